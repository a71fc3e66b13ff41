using System.Globalization;
using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The crew operations over the backend's guild service. The whole crew list is read once and kept until a change
/// the player makes asks for it again; everything else is read anew on every call. Each call blocks until the
/// service answers and comes back as a <see cref="BroWrapper"/>; with no service connected it answers a failure.
/// </summary>
public class CrewServerConnectorBackend : ICrewServerConnector
{
    public const string CrewListReadFailedText = "크루리스트 불러오기 실패.";

    private readonly GrEventManager _grEventManager;
    private readonly Func<IBackendGuilds?> _guilds;
    private readonly List<CrewInfo> _crewInfos = new();
    private bool _isInit;

    public CrewServerConnectorBackend(GrEventManager grEventManager)
    {
        ArgumentNullException.ThrowIfNull(grEventManager);
        _grEventManager = grEventManager;
        _guilds = () => BackendHelper.GuildsOrNull;
    }

    public BroWrapper TryApplyCrew(string guildIndate) => Call(guilds => guilds.ApplyGuild(guildIndate));

    public BroWrapper TryMakeCrew(string CrewName) => Call(guilds => guilds.CreateGuild(CrewName, 1));

    public bool IsPlayerInCrew() => GetUserCrew().IsSuccess;

    /// <summary>The kept crew of that name; false when the list holds none.</summary>
    public bool TryFindCrewInfo(string CrewName, out CrewInfo? foundInfo)
    {
        foundInfo = GetCrewList().Find(crew => string.Equals(crew.Name, CrewName, StringComparison.Ordinal));
        return foundInfo is not null;
    }

    public List<CrewInfo> GetCrewList()
    {
        if (!_isInit)
        {
            Init();
        }

        return _crewInfos;
    }

    public void ForceReFetchCrewListFromServer() => Init();

    public BroWrapper TryExitFromCrew() => Call(guilds => guilds.Withdraw());

    /// <summary>
    /// Reads every crew. A failed read shows its text and keeps the list held so far, so a button that asked
    /// for it goes on with that list.
    /// </summary>
    public void Init()
    {
        if (_guilds() is null || !BackendHelper.TryGetTotalCrewList(out var rows))
        {
            _grEventManager.Raise_AlertMessageSpawn(CrewListReadFailedText);
            return;
        }

        _crewInfos.Clear();
        foreach (var row in rows)
        {
            var info = CrewInfo.FromGuild(row);
            TDebug.AssertNotNull(info, "crewInfo", nameof(Init), string.Empty);
            _crewInfos.Add(info);
        }

        _isInit = true;
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "총 읽어온 크루 개수 {0} ", _crewInfos.Count));
    }

    /// <summary>Makes the player's crew take applicants at once. It sets that whatever it is given: every crew of the game does.</summary>
    public BroWrapper SetApplyAcceptAuto(bool isAuto) => Call(guilds => guilds.SetImmediateRegistration(true));

    public BroWrapper GetUserCrew() => Call(guilds => guilds.GetMyGuild());

    public BroWrapper GetOtherCrew(string crewIndate) => Call(guilds => guilds.GetGuild(crewIndate));

    public BroWrapper GetCrewMemberList(string crewIndate) => Call(guilds => guilds.GetMembers(crewIndate));

    public BroWrapper KickMember(string memberIndate)
    {
        TDebug.Log("kickmember, indate = " + memberIndate);
        return Call(guilds => guilds.Expel(memberIndate));
    }

    public BroWrapper ModifyCrewNotice(string notice) => Call(guilds => guilds.Modify(new BackendParams().Add("notice", notice)));

    public BroWrapper ModifyCrewMemo(string memo) => Call(guilds => guilds.Modify(new BackendParams().Add("memo", memo)));

    public BroWrapper AcceptApply(string gamerIndate) => Call(guilds => guilds.Approve(gamerIndate));

    public BroWrapper DenyApply(string gamerIndate) => Call(guilds => guilds.Reject(gamerIndate));

    public BroWrapper GetApplyUserList() => Call(guilds => guilds.GetApplicants());

    public BroWrapper TryGetMyGuildGoodsInfo() => Call(guilds => guilds.GetMyGuildGoods());

    public void DonateGuildGoods(int amount)
    {
        var reply = Call(guilds => guilds.Contribute(1, amount));
        if (!reply.IsSuccess)
        {
            IDebug.LogError(reply.ErrorCode);
        }
    }

    /// <summary>What was donated to the crew; 0 when the goods cannot be read.</summary>
    public int GetGuildPoint(string guildIndate)
    {
        var reply = Call(guilds => guilds.GetGuildGoods(guildIndate));
        var amount = reply.JsonData?["goods"]?["totalGoods1Amount"]?["N"]?.ToString();
        return int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var points) ? points : 0;
    }

    private BroWrapper Call(Func<IBackendGuilds, BackendReply> call)
    {
        var guilds = _guilds();
        return guilds is null
            ? new BroWrapper(BackendReply.Failure(BackendStatus.Unavailable, BackendErrorCode.NotInitialized, "서버와 연결되어 있지 않습니다."))
            : new BroWrapper(call(guilds));
    }
}
