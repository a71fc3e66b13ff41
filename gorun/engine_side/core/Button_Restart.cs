using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>Loads the scene again after a rewarded video, when the ad policy allows one.</summary>
public sealed class Button_Restart : Component
{
    [Inject] private EventManager _eventManager = null!;

    public Button Button { get; set; } = null!;

    protected override void OnStarted() => Button.AddListener(_eventManager.Raise_SceneLoadAfterAdShow);

    protected override void OnDestroyed() => Button.RemoveListener(_eventManager.Raise_SceneLoadAfterAdShow);
}
