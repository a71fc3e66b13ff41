using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The HUD's chat button: opens the chat in full mode.</summary>
public sealed class Button_Chat : Component
{
    [Inject] private BackendEventManager _backendEventManager = null!;

    public Button Button { get; set; } = null!;

    protected override void OnCreated() => Button.SetListener(() => _backendEventManager.Notify_ChatModeChange(EChatMode.Full));
}
