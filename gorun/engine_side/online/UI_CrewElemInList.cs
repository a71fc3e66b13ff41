/*
 * Draws one crew in a reusable row, or hides the row when there is no crew for it. Init starts the
 * row empty, Refresh fills and shows it, and RefreshEmpty hides it and sets Shown back to null.
 */
using System.Globalization;
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>One row of the crew list: name, members, and a button that opens the crew's info popup.</summary>
public sealed class UI_CrewElemInList : Component
{
    private GrEventManager _grEventManager = null!;

    public SceneObject Panel = null!;

    public Label Text_Name = null!;

    public Label Text_MemberCount = null!;

    public Button Button_ShowInfo = null!;

    public CrewInfo? Shown { get; private set; }

    public void Init(GrEventManager ilEventManager, CrewManager crewManager)
    {
        _grEventManager = ilEventManager;
        RefreshEmpty();
    }

    public void Refresh(CrewInfo crewInfo, bool playerHasCrew)
    {
        ArgumentNullException.ThrowIfNull(crewInfo);
        Shown = crewInfo;
        Panel.SetActive(true);
        Text_Name.Text = "크루명 : " + crewInfo.Name;
        // A crew with 7 of 30 places taken reads "7/30".
        Text_MemberCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", crewInfo.MemberAmount, crewInfo.MaxMemberAmount);
        // The handler captures this crew, so it is set again on every refill; otherwise a reused
        // row would open the crew it showed before.
        Button_ShowInfo.SetListener(() => _grEventManager.Notify_OpenCrewInfoPopup(crewInfo));
    }

    public void RefreshEmpty()
    {
        Shown = null;
        Panel.SetActive(false);
    }
}
