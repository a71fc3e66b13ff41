using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>A developer's button: plays a rewarded video and ignores how it ends. Shown only in a developer build.</summary>
public sealed class Button_Debug_ShowAdVideo : Component
{
    [Inject] private EventManager _eventManager = null!;

    public Button Button { get; set; } = null!;

    protected override void OnStarted()
    {
        Button.Owner.SetActive(ProcessSettings.IsEditor);
        Button.AddListener(ShowAd);
    }

    protected override void OnDestroyed() => Button.RemoveListener(ShowAd);

    private void ShowAd() => _eventManager.Raise_ShowAd(null, null, null);
}
