/*
 * Shows one crew's details in a popup and sends the player's application to join it. Init
 * subscribes Refresh to OpenCrewInfoPopup and hides the panel, so raising that event with a crew
 * both fills and opens it. The details come from the CrewInfo handed over; the level text and the
 * player's own membership are asked of the crew manager. Refresh also picks one of three states
 * for the apply button.
 */
using System.Globalization;
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The info popup of one crew as the list read it, with its apply button.</summary>
public sealed class UI_CrewInfoPopup : Component
{
    private GrEventManager _grEventManager = null!;
    private CrewManager _crewManager = null!;

    public SceneObject Panel = null!;

    public Label Text_Name = null!;

    public Label Text_Master = null!;

    public Label Text_MemberCount = null!;

    public Label Text_Memo = null!;

    public Label Text_CrewLevel = null!;

    public Label Text_ApplyType = null!;

    public Label Text_ApplyText = null!;

    public Button Button_Apply = null!;

    public Button Button_Close = null!;

    public void Init(GrEventManager ilEventManager, CrewManager crewManager, EventManager eventManager)
    {
        _grEventManager = ilEventManager;
        _crewManager = crewManager;
        _grEventManager.OpenCrewInfoPopup += Refresh;
        Panel.SetActive(false);
        Button_Close.SetListener(() => Panel.SetActive(false));
    }

    public void Refresh(CrewInfo crew)
    {
        ArgumentNullException.ThrowIfNull(crew);
        Panel.SetActive(true);
        Text_Name.Text = "크루명 : " + crew.Name;
        Text_Master.Text = "헤드 : " + crew.HeadNick;
        Text_ApplyType.Text = "가입조건 : " + (crew.IsAcceptMemberInstant ? "자동가입" : "승인필요");
        Text_Memo.Text = "소개: " + crew.Memo;
        Text_MemberCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", crew.MemberAmount, crew.MaxMemberAmount);
        Text_CrewLevel.Text = _crewManager.GetCrewLevelString(crew);

        // The popup is reused for one crew after another, so the handler of the previous crew is
        // dropped before a state is chosen. The two disabled states attach none.
        Button_Apply.RemoveAllListeners();
        // Fullness is tested first: a player who already has a crew still sees the disabled button
        // on a full crew, while on a crew with room the button is hidden.
        if (crew.IsMemberFull)
        {
            ShowApply(true, false, "가득참");
        }
        else if (_crewManager.IsPlayerInCrew())
        {
            ShowApply(false, false, "가입불가");
        }
        else
        {
            ShowApply(true, true, "가입신청");
            Button_Apply.SetListener(() => TryApplyCrew(crew));
        }
    }

    public void TryApplyCrew(CrewInfo crew)
    {
        // On false the popup stays open on the same crew, with the apply button still usable.
        if (_crewManager.TryApplyCrew(crew))
        {
            Panel.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        // Without Init there is no manager and nothing was subscribed.
        if (_grEventManager is not null)
        {
            _grEventManager.OpenCrewInfoPopup -= Refresh;
        }
    }

    private void ShowApply(bool shown, bool enabled, string text)
    {
        Button_Apply.Owner.SetActive(shown);
        Button_Apply.Interactable = enabled;
        Text_ApplyText.Text = text;
    }
}
