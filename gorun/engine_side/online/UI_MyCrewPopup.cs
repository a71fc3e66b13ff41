/*
 * Switches between a page for players without a crew and the page of their own crew, and routes
 * the crew actions to the crew manager. Init has to run first: it stores the services, subscribes
 * to OpenMyCrewPage, wires the buttons and sets up the applicant list before the first Refresh.
 * Refresh asks the manager whether the player is in a crew and shows one of the two panels.
 * ShowMyCreInfo keeps the loaded crew in _creInfo, which AsHead consults before a kick or a change
 * of text.
 */
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The own-crew page: founding a crew without one; with one its name, head, members, notice, introduction and
/// points, the member list, the applicants, and the buttons to leave, kick, change the texts and donate.
/// Every redraw reads the service again.
/// </summary>
public sealed class UI_MyCrewPopup : Component
{
    public const string HeadOnlyText = "크루 헤드만 가능합니다.";
    public const string CrewNameAskText = "크루명을 입력 해 주세요.\r\n(2~16자 한글 영어 숫자만 가능합니다)";
    public const string LeaveAskText = "정말로 크루에서 탈퇴하고 싶습니까?";
    public const string KickAskText = "추방할 크루 멤버의 이름을 입력 해 주세요.\r\n(즉시 추방됩니다. 주의 해 주세요)";
    public const string MemoAskText = "크루의 외부 소개글을 적어주세요 (최대 50자)";
    public const string NoticeAskText = "크루멤버들이 볼 공지글을 적어주세요.(내부공개, 최대 50자)";

    private GrEventManager _grEventManager = null!;
    private CrewManager _crewManager = null!;
    private EventManager _eventManager = null!;

    public SceneObject MyCrewPanel = null!;

    public SceneObject NonCrewPanel = null!;

    public Button Button_MakeNewCrew = null!;

    public Button Button_ExitFromCrew = null!;

    public Button Button_KickMember = null!;

    public Button Button_ChangeNotice = null!;

    public Button Button_ChangeMemo = null!;

    public Button Button_DonateCrewPoint = null!;

    public Label Text_CrewTitle = null!;

    public Label Text_CrewHead = null!;

    public Label Text_CrewMemberCount = null!;

    public Label Text_Notice = null!;

    public Label Text_Memo = null!;

    public Label Text_CrewLevel = null!;

    public SceneObject CrewMemberLayout = null!;

    /// <summary>Builds one member row under the layout.</summary>
    public Func<SceneObject, UI_CrewMemberElemInList> UI_CrewMemberElemInListPrf = null!;

    public UI_CrewApplyList UI_CrewApplyList = null!;

    /// <summary>
    /// The crew as last loaded, or null once the page without a crew was shown. AsHead judges
    /// headship by this stored object and does not read the service again.
    /// </summary>
    public CrewInfo? _creInfo;

    public readonly List<UI_CrewMemberElemInList> _crewMemberElems = new();

    public void Init(GrEventManager ilEventManager, CrewManager crewManager, EventManager eventManager)
    {
        _grEventManager = ilEventManager;
        _crewManager = crewManager;
        _eventManager = eventManager;
        _grEventManager.OpenMyCrewPage += OpenMyCrewPage;
        MyCrewPanel.SetActive(false);
        NonCrewPanel.SetActive(false);
        Button_MakeNewCrew.SetListener(MakeNewCrew);
        Button_ExitFromCrew.SetListener(ExitFromCrew);
        Button_KickMember.SetListener(KickMember);
        Button_ChangeMemo.SetListener(ChangeMemo);
        Button_ChangeNotice.SetListener(ChangeNotice);
        Button_DonateCrewPoint.SetListener(DonateCrewPoint);
        // The list's own Init reads the applicants at once, whether or not the player is the head.
        UI_CrewApplyList.Init(_grEventManager, _crewManager);
        Refresh();
    }

    public void OpenMyCrewPage() => Refresh();

    public void Refresh()
    {
        if (_crewManager.IsPlayerInCrew())
        {
            ShowMyCreInfo();
        }
        else
        {
            ShowNoneCrewInfo();
        }
    }

    public void ShowMyCreInfo()
    {
        NonCrewPanel.SetActive(false);
        MyCrewPanel.SetActive(true);
        // The panels are switched before this read, so when it fails the own-crew page is open
        // with its labels and _creInfo as they were.
        if (!_crewManager.GetMyCrewInfo(out var crew))
        {
            return;
        }

        _creInfo = crew!;
        Text_CrewTitle.Text = crew!.Name;
        Text_CrewHead.Text = "헤드 : " + crew.HeadNick;
        Text_CrewMemberCount.Text = crew.GetMemberAmountString();
        Text_Notice.Text = crew.Notice;
        Text_Memo.Text = crew.Memo;
        Text_CrewLevel.Text = _crewManager.GetCrewLevelString(crew);
        ShowMemberList(crew);
        // This changes only whether the list is visible; its rows are rebuilt by its own Init and
        // by the RefreshCrewApplyList event.
        UI_CrewApplyList.Owner.SetActive(crew.IsPlayerIsHead());
    }

    public void ShowNoneCrewInfo()
    {
        // With the crew forgotten, AsHead refuses the head's actions until a crew is loaded again.
        _creInfo = null;
        NonCrewPanel.SetActive(true);
        MyCrewPanel.SetActive(false);
    }

    public void ShowMemberList(CrewInfo crew)
    {
        ArgumentNullException.ThrowIfNull(crew);
        // The members are read before the old rows go, so an exception in the read leaves the
        // shown list intact.
        _crewManager.GetGuildMemberList(crew.CrewIndate, out var members);
        foreach (var row in _crewMemberElems)
        {
            row.Owner.Destroy();
        }

        _crewMemberElems.Clear();
        foreach (var member in members)
        {
            var row = UI_CrewMemberElemInListPrf(CrewMemberLayout);
            row.Refresh(member, _grEventManager);
            _crewMemberElems.Add(row);
        }
    }

    public void MakeNewCrew()
    {
        // Checked before the popup opens, so a player who fails the condition is not asked for a
        // name.
        if (_crewManager.UserCanMakeNewCrewCondition())
        {
            _eventManager.Raise_InputMessagePopup(CrewNameAskText, name => _crewManager.TryMakeNewCrew(name), false);
        }
    }

    /// <summary>
    /// TryExitFromCrew is handed over uncalled and runs from the alert's first button, so pressing
    /// the page's leave button alone changes nothing.
    /// </summary>
    public void ExitFromCrew() =>
        _grEventManager.Raise_AlertMessageSpawn(
            LeaveAskText, null, [new AlertButtonInfo(_crewManager.TryExitFromCrew, "탈퇴합니다!"), AlertButtonInfo.Cancel()], false);

    /// <summary>
    /// The headship check comes before the popup; the name typed there then goes straight to the
    /// manager's KickMember.
    /// </summary>
    public void KickMember() => AsHead(() => _eventManager.Raise_InputMessagePopup(KickAskText, _crewManager.KickMember, false));

    public void ChangeMemo() => AsHead(() => _eventManager.Raise_InputMessagePopup(MemoAskText, memo => _crewManager.ModifyCrewMemo(memo), true));

    public void ChangeNotice() => AsHead(() => _eventManager.Raise_InputMessagePopup(NoticeAskText, notice => _crewManager.ModifyCrewNotice(notice), true));

    public void DonateCrewPoint() => _crewManager.DonateCrewPoint();

    protected override void OnDestroyed()
    {
        // Guards against destruction before Init, when there is no manager to detach from.
        if (_grEventManager is not null)
        {
            _grEventManager.OpenMyCrewPage -= OpenMyCrewPage;
        }
    }

    private void AsHead(Action ask)
    {
        // Comparing with true folds two cases into one refusal: no loaded crew gives null and an
        // ordinary member gives false. Only a head reaches the question.
        if (_creInfo?.IsPlayerIsHead() != true)
        {
            _grEventManager.Raise_AlertMessageSpawn(HeadOnlyText);
            return;
        }

        ask();
    }
}
