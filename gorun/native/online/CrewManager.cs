/*
 * Checks a crew request locally, sends it to the guild service, and turns the reply's success
 * flag, status code or message into a modal text or, for leaving and for some reads, a log line.
 * Successful changes usually end in RefreshCrewUIAll, which refetches the crew list before the
 * pages are notified. Operations on the player's own crew that need its key or size first call
 * GetMyCrewInfo, which also brings BackendHelper.PlayerCrewName up to date. That cached name is
 * the state shared with the rest of the program, so joining, founding and leaving must set or
 * clear it before the refresh.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The rules of crews and what the player is told: founding, applying, leaving, and for the head kicking,
/// answering applicants and changing the notice and introduction; members donate. Every refusal and every server
/// failure is a modal message. It keeps no crew state of its own: the list is the connector's, the rest is read
/// anew on each use.
/// </summary>
public class CrewManager : IInitializable
{
    public const int CrewListPageSize = 10;
    /// <summary>
    /// Inclusive: a text of exactly 50 characters is accepted.
    /// </summary>
    public const int MaxCrewTextLength = 50;

    public const string CrewNameRuleText =
        "크루명이 규칙에 맞지 않습니다.\r\n 크루명은 최소 2자 - 최대 16자이며, 한글, 영문, 숫자 사용가능하며 특수문자는 불가능합니다.";

    private readonly ICrewServerConnector _connector;
    private readonly CrewServerConnectorBackend _backend;
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerResourceSupplier _resources;
    private readonly IPlayerDataDTOProvider _playerData;

    /// <summary>
    /// <paramref name="connector"/> answers the operations every crew server has; <paramref name="backend"/> the
    /// guild operations of the backend (in the game both are one connector).
    /// </summary>
    public CrewManager(
        ICrewServerConnector connector, CrewServerConnectorBackend backend, EventManager eventManager, GameSetting gameSetting,
        GrEventManager grEventManager, IPlayerResourceSupplier resources, IPlayerDataDTOProvider playerData)
    {
        _connector = connector ?? throw new ArgumentNullException(nameof(connector));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _eventManager = eventManager ?? throw new ArgumentNullException(nameof(eventManager));
        _gameSetting = gameSetting ?? throw new ArgumentNullException(nameof(gameSetting));
        _grEventManager = grEventManager ?? throw new ArgumentNullException(nameof(grEventManager));
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _playerData = playerData ?? throw new ArgumentNullException(nameof(playerData));
    }

    public void Initialize()
    {
    }

    /// <summary>
    /// Tests gems, then level, then membership, and stops at the first refusal, so the player sees
    /// one message at a time. Having exactly the price or exactly the needed level is enough.
    /// </summary>
    public bool UserCanMakeNewCrewCondition()
    {
        if (_resources.Gem < _gameSetting.CrewMakeGemPrice)
        {
            Show(string.Format(CultureInfo.InvariantCulture, "보석이 부족하여 크루를 만들 수 없습니다.\r\n{0} 보석이 필요합니다.", _gameSetting.CrewMakeGemPrice));
            return false;
        }

        if (_playerData.GetPlayerDataDto().MaxMonsterLevel < _gameSetting.CrewMakeNeededLv)
        {
            Show(string.Format(CultureInfo.InvariantCulture, "레벨이 부족하여 크루를 만들 수 없습니다.\r\n {0}레벨 이상이 필요합니다.", _gameSetting.CrewMakeNeededLv));
            return false;
        }

        if (IsPlayerInCrew())
        {
            Show("이미 크루에 가입되어 있어 새 크루를 만들 수 없습니다.");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The length is tested only after the character test has passed. Both ends are allowed, and a
    /// precomposed Hangul syllable counts as one character, so a two-syllable name is long enough.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the crew rules; the screens reach it through the service.")]
    public bool IsCrewNameValid(string? name) =>
        StringExtention.IsContainOnlyEngKorNum(name) && name!.Length is >= 2 and <= 16;

    /// <summary>
    /// Founds the crew on the server first and settles the price, cached name and screens
    /// afterwards, so a refused name or failed call costs no gems. Callers are expected to have
    /// passed UserCanMakeNewCrewCondition, which shows its own message when it refuses.
    /// </summary>
    public bool TryMakeNewCrew(string crewName)
    {
        TDebug.Assert(UserCanMakeNewCrewCondition(), "UserCanMakeNewCrewCondition()");
        if (!IsCrewNameValid(crewName))
        {
            Show(CrewNameRuleText);
            return false;
        }

        var reply = _connector.TryMakeCrew(crewName);
        if (!reply.IsSuccess)
        {
            // The error code is tested before the message. Replies with another code are matched
            // against the service's whole Korean text, so a different wording falls through to the
            // general message with the error details.
            Show(reply.ErrorCode == "PreconditionFailed"
                ? CrewNameRuleText
                : reply.Message switch
                {
                    "crewName 사전 조건을 만족하지 않습니다." => "crewName 은(는) 이미 사용중인 크루명 입니다.",
                    "JoinedGamer 사전 조건을 만족하지 않습니다." => "이미 크루에 가입되어 있어 크루를 만들 수 없습니다.",
                    _ => "크루를 만들지 못했습니다. " + reply.GetErrorInfo(),
                });
            return false;
        }

        _resources.TryUseGem(_gameSetting.CrewMakeGemPrice, EGemUseReason.Crew);
        BackendHelper.PlayerCrewName = crewName;
        Show(crewName + " 크루를 만드는 데 성공했습니다!");
        _backend.SetApplyAcceptAuto(false);
        RefreshCrewUIAll();
        // Asked for last, once the gems are spent and the crew name is cached.
        _eventManager.Notify_SaveGame();
        return true;
    }

    /// <summary>
    /// Refuses a full crew or a player already in one before calling the server. The member count
    /// comes from the passed record and may be out of date, so the server can still answer that the
    /// crew is full, which the "429" arm reports.
    /// </summary>
    public bool TryApplyCrew(CrewInfo crew)
    {
        ArgumentNullException.ThrowIfNull(crew);
        if (crew.MemberAmount >= crew.MaxMemberAmount)
        {
            Show("인원이 가득 찬 크루라서 가입할 수 없습니다.");
            return false;
        }

        if (IsPlayerInCrew())
        {
            Show("이미 크루에 가입하고 계십니다. 기존 크루를 탈퇴 후 가입신청 해 주세요.");
            return false;
        }

        var reply = _connector.TryApplyCrew(crew.CrewIndate);
        if (reply.IsSuccess)
        {
            // Without instant acceptance, success means only that the application is waiting: the
            // player has no crew yet, so the cached name and the screens are left alone.
            if (!crew.IsAcceptMemberInstant)
            {
                Show(crew.Name + " 에 가입 신청 하였습니다.");
                return true;
            }

            Show("축하합니다! " + crew.Name + " 에 가입 성공 하셨습니다!");
            // Stored before the membership check and the refresh below, so both run with the new
            // crew's name in place.
            BackendHelper.PlayerCrewName = crew.Name;
            IDebug.Assert(IsPlayerInCrew(), "PlayerHasCrew()");
            RefreshCrewUIAll();
            return true;
        }

        // Reached only when the call failed; status codes are texts here, hence the quoted
        // numbers.
        Show(reply.StatusCode switch
        {
            "409" => "이미 가입요청한 크루 입니다.",
            "403" => "가입 자격이 부족합니다.",
            "412" => "이미 크루에 가입되어 있습니다.",
            "429" => "크루원 최대수를 넘었습니다.",
            _ => "크루 가입에 오류가 발생했습니다. " + reply.GetErrorInfo(),
        });
        return false;
    }

    /// <summary>
    /// Clears the cached crew name only after the server confirms. On failure the name stays;
    /// status "412" tells the head that the other members must leave first, and other failures are
    /// only logged.
    /// </summary>
    public void TryExitFromCrew()
    {
        var reply = _connector.TryExitFromCrew();
        if (!reply.IsSuccess)
        {
            if (reply.StatusCode == "412")
            {
                Show("길드마스터는 모든 크루멤버가 탈퇴한 후 탈퇴할 수 있습니다.");
            }
            else
            {
                IDebug.LogError("길드 탈퇴 실패. " + reply.ErrorCode + " ");
            }

            return;
        }

        BackendHelper.PlayerCrewName = null;
        Show("길드에서 탈퇴하였습니다.");
        RefreshCrewUIAll();
    }

    /// <summary>
    /// The server kicks by account key, not by nickname, so this reads the player's own crew for
    /// its key, then its member list, and looks the nickname up there.
    /// </summary>
    public void KickMember(string nick)
    {
        if (!GetMyCrewInfo(out var crew))
        {
            return;
        }

        // A failed read leaves the list empty, so it ends in the same "not a member" message as an
        // unknown nickname.
        GetGuildMemberList(crew!.CrewIndate, out var members);
        var member = members.Find(m => string.Equals(m.NickName, nick, StringComparison.Ordinal));
        if (member is null)
        {
            Show(nick + " 은(는) 멤버가 아닙니다.");
            return;
        }

        var reply = _backend.KickMember(member.GamerInDate);
        switch (reply.StatusCode)
        {
            case "403":
                Show("헤드만 멤버를 추방 가능합니다.");
                break;
            case "404":
                Show(member.NickName + " 은(는) 멤버가 아닙니다.");
                break;
            case "204" when reply.IsSuccess:
                Show(member.NickName + " 을(를) 크루에서 추방하였습니다.");
                RefreshCrewUIAll();
                break;
            default:
                ShowError(reply);
                break;
        }
    }

    public bool ModifyCrewNotice(string notice) =>
        ModifyText(notice, "공지가 너무 깁니다. 50자 안으로 적어주세요.", _backend.ModifyCrewNotice);

    public bool ModifyCrewMemo(string memo) =>
        ModifyText(memo, "소개글이 너무 깁니다. 50자 안으로 적어주세요.", _backend.ModifyCrewMemo);

    /// <summary>Donates 1 to the crew; it costs the player nothing.</summary>
    public void DonateCrewPoint()
    {
        _backend.DonateGuildGoods(1);
        // Only the player's own crew page is notified; the crew list is not refetched.
        _grEventManager.Notify_OpenMyCrewPage();
    }

    /// <summary>
    /// Reads the crew anew to learn its present size, so a full crew is refused before the server
    /// is asked. When that read fails, GetMyCrewInfo has already told the player.
    /// </summary>
    public void TryAcceptApply(CrewApplyUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        if (!GetMyCrewInfo(out var crew))
        {
            return;
        }

        if (crew!.IsMemberFull)
        {
            Show("크루 인원수가 최대입니다.");
            return;
        }

        var reply = _backend.AcceptApply(user.GamerIndate);
        if (reply.StatusCode == "412")
        {
            Show("이미 다른 크루에 가입한 유저입니다.");
        }
        else if (reply.IsSuccess)
        {
            Show(user.Nick + " 의 가입을 승인하였습니다.");
        }
        else
        {
            ShowError(reply);
        }

        // Runs after a failed answer too, because the applicant may have joined another crew and
        // the shown list may no longer hold.
        _grEventManager.Notify_RefreshCrewApplyList();
        RefreshCrewUIAll();
    }

    public void TryDenyApply(CrewApplyUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        var reply = _backend.DenyApply(user.GamerIndate);
        if (reply.IsSuccess)
        {
            Show(user.Nick + " 의 가입을 거절 하였습니다.");
        }
        else
        {
            ShowError(reply);
        }

        // As with accepting, the lists are refreshed whether or not the server took the answer.
        _grEventManager.Notify_RefreshCrewApplyList();
        RefreshCrewUIAll();
    }

    public bool IsPlayerInCrew() => _connector.IsPlayerInCrew();

    public bool PlayerHasCrew() => _connector.IsPlayerInCrew();

    /// <summary>
    /// Page <paramref name="pageNumber"/> of the kept list, 10 a page. Past the end the last page comes again
    /// with <paramref name="pageHas"/> false; before the start the first page, also with it false.
    /// </summary>
    public List<CrewInfo> GetCrewList(int pageNumber, out bool pageHas)
    {
        var crews = _connector.GetCrewList();
        int page;
        // With 25 crews, page 2 starts at 20 and holds 5. Page 3 would start at 30, so it steps
        // back to page 2 with pageHas false. The step back is a single page, so callers should
        // advance one page at a time: page 5 becomes page 4, which is empty. The product is taken
        // as long so that a huge page number cannot overflow.
        if ((long)pageNumber * CrewListPageSize >= crews.Count)
        {
            pageHas = false;
            page = pageNumber - 1;
        }
        else
        {
            pageHas = pageNumber >= 0;
            page = Math.Max(pageNumber, 0);
        }

        // Keeps the range inside the list, since GetRange throws otherwise. An empty list asked
        // for page 0 gives page -1, clamped to start 0 with no entries. The result is a new list,
        // so adding to or removing from it leaves the kept one unchanged.
        var start = (int)Math.Clamp((long)page * CrewListPageSize, 0, crews.Count);
        return crews.GetRange(start, Math.Min(CrewListPageSize, crews.Count - start));
    }

    /// <summary>
    /// Besides returning the crew, this corrects the cached crew name. Each failure shows the "no
    /// crew" message and gives null, so callers need no message of their own and may use the crew
    /// only after true.
    /// </summary>
    public bool GetMyCrewInfo(out CrewInfo? crewInfo)
    {
        var reply = _backend.GetUserCrew();
        if (reply.IsSuccess && reply.JsonData?["guild"] is JObject guild)
        {
            crewInfo = CrewInfo.FromGuild(guild);
            BackendHelper.PlayerCrewName = crewInfo.Name;
            return true;
        }

        // Only "404" clears the name; after another failure, such as a server error, membership is
        // unknown and the cached name stays.
        if (reply.StatusCode == "404")
        {
            BackendHelper.PlayerCrewName = null;
        }

        Show("길드에 가입되어 있지 않습니다.");
        crewInfo = null;
        return false;
    }

    /// <summary>
    /// Unlike GetMyCrewInfo, a failure is logged rather than shown, and the cached crew name is not
    /// touched.
    /// </summary>
    public bool GetOtherCrewInfo(string crewIndate, out CrewInfo? crewInfo)
    {
        var reply = _backend.GetOtherCrew(crewIndate);
        if (reply.IsSuccess && reply.JsonData?["guild"] is JObject guild)
        {
            crewInfo = CrewInfo.FromGuild(guild);
            return true;
        }

        IDebug.LogError("존재하지 않는 crewIndate 입니다. " + crewIndate);
        crewInfo = null;
        return false;
    }

    /// <summary>
    /// The list is never null: a failed read logs an error and leaves it empty, and elements of
    /// "rows" that are no objects are skipped.
    /// </summary>
    public void GetGuildMemberList(string crewIndate, out List<CrewMember> members)
    {
        members = new List<CrewMember>();
        var reply = _backend.GetCrewMemberList(crewIndate);
        if (!reply.IsSuccess)
        {
            IDebug.LogError(crewIndate + " 는 존재하지 않는 크루 인데이트 입니다");
            return;
        }

        foreach (var row in BackendRows.Rows(reply.JsonData) ?? new JArray())
        {
            if (row is JObject member)
            {
                members.Add(CrewMember.FromRow(member));
            }
        }
    }

    /// <summary>
    /// A reply without rows gives an empty list and no message, so callers cannot tell a failed
    /// read from having no applicants.
    /// </summary>
    public List<CrewApplyUser> GetApplyUserList()
    {
        var list = new List<CrewApplyUser>();
        foreach (var row in BackendRows.Rows(_backend.GetApplyUserList().JsonData) ?? new JArray())
        {
            if (row is JObject applicant)
            {
                list.Add(CrewApplyUser.FromRow(applicant));
            }
        }

        return list;
    }

    /// <summary>
    /// Asks the backend for the points by the crew's key on each call; the record's own CrewExp is
    /// not used.
    /// </summary>
    public string GetCrewLevelString(CrewInfo crew)
    {
        ArgumentNullException.ThrowIfNull(crew);
        return string.Format(CultureInfo.InvariantCulture, "크루 경험치 : {0} pt", _backend.GetGuildPoint(crew.CrewIndate));
    }

    public int GetCrewTotalExp(string indate) => _backend.GetGuildPoint(indate);

    public bool TryFindCrewInfo(string CrewName, out CrewInfo? foundInfo) => _connector.TryFindCrewInfo(CrewName, out foundInfo);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the crew rules; the screens reach it through the service.")]
    public string GetNotice() => "길드공지";

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the crew rules; the screens reach it through the service.")]
    public string GetMemo() => "메모";

    /// <summary>
    /// The refetch comes first, so that pages reading the crew list when notified do not draw the
    /// old one.
    /// </summary>
    public void RefreshCrewUIAll()
    {
        _connector.ForceReFetchCrewListFromServer();
        _grEventManager.Notify_OpenCrewPage();
        _grEventManager.Notify_OpenMyCrewPage();
    }

    /// <summary>
    /// Shared path of the notice and the introduction: the length is checked before the passed
    /// backend call runs, and the screens refresh only after success. An empty or null text is
    /// refused with the same message as one of 51 characters, so neither text can be blanked here.
    /// </summary>
    private bool ModifyText(string text, string tooLongText, Func<string, BroWrapper> modify)
    {
        if (string.IsNullOrEmpty(text) || text.Length > MaxCrewTextLength)
        {
            Show(tooLongText);
            return false;
        }

        var reply = modify(text);
        if (!reply.IsSuccess)
        {
            ShowError(reply);
            return false;
        }

        RefreshCrewUIAll();
        return true;
    }

    private void ShowError(BroWrapper reply) => Show("오류발생, " + reply.GetErrorInfo());

    private void Show(string message) => _grEventManager.Raise_AlertMessageSpawn(message);
}
