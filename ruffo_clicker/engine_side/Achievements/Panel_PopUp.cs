/*
 * Brings up one shared popup for two events: a newly completed achievement and a request to see
 * one. Both handlers pass their achievement to Show, so a later event replaces what the popup
 * displays.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>Opens the scene's achievement popup on a completion and when the player asks to see one.</summary>
public sealed class Panel_PopUp : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    public AchivementPopupView? AchivementPopupViewPrf { get; set; }

    protected override void OnCreated()
    {
        _rfEventManager.Event_UserCompleteNewAchivement += OnUserCompleteNewAchivement;
        _rfEventManager.Event_UserWantSeeAchivementPopUp += OnUserWantSeeAchivementPopUp;
    }

    protected override void OnDestroyed()
    {
        // Mirrors OnCreated: a handler left subscribed would keep this component referenced by the
        // event manager and still be called after its destruction.
        _rfEventManager.Event_UserCompleteNewAchivement -= OnUserCompleteNewAchivement;
        _rfEventManager.Event_UserWantSeeAchivementPopUp -= OnUserWantSeeAchivementPopUp;
    }

    private void OnUserCompleteNewAchivement(Achievement achievement)
    {
        TDebug.Log("Panel_PopUp : OnUserCompleteNewAchivement()");
        Show(achievement);
    }

    private void OnUserWantSeeAchivementPopUp(Achievement achievement)
    {
        TDebug.Log("Panel_PopUp : OnUserWantSeeAchivementPopUp()");
        Show(achievement);
    }

    private void Show(Achievement achievement)
    {
        if (AchivementPopupViewPrf is not { } popup)
        {
            return;
        }

        popup.Owner.SetActive(true);
        popup.achievementRef = achievement;
        // Apart from a claim, the popup refreshes itself only in OnStarted, so without this call a
        // reopened popup would keep the previous achievement's texts.
        popup.Refresh();
    }
}
