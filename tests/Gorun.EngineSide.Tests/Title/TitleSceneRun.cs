using Gorun.EngineSide.Tests.Support;
using Platform.Core.Settings;

namespace Gorun.EngineSide.Tests.Title;

/// <summary>"GorunTitle" as the app starts it, on the run's own backend store; the player taps where the controls are laid out.</summary>
internal sealed class TitleSceneRun(Action<TitleSceneRun>? beforeStart = null, ManualTimeSource? clock = null, MemorySettingsStore? settings = null)
    : GameSceneRun(GRTitleSceneInstaller.SceneName, settings, clock: clock, beforeStart: r => beforeStart?.Invoke((TitleSceneRun)r), startFrames: 2)
{
    public BackendManagerForTitle Title => Find<BackendManagerForTitle>();

    public ModalPanel Modal => Find<ModalPanel>();

    public void CloseModal()
    {
        Check("a message is showing", Modal.IsShowing);
        Tap("the message's OK button", Modal.button);
    }
}
