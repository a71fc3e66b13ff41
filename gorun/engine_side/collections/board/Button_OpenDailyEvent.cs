/*
 * Passes a press to GrEventManager, so the button needs no reference to the board page;
 * Button_OpenDaiylyEventPage must be set before OnCreated runs.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The daily board's menu button: opens the board page.</summary>
public sealed class Button_OpenDailyEvent : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public Button Button_OpenDaiylyEventPage { get; set; } = null!;

    protected override void OnCreated() => Button_OpenDaiylyEventPage.SetListener(_grEventManager.Notify_OpenDailyEventPage);
}
