using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The friendship buffs every player shares: each row of "FriendBuff" younger than its hours multiplies every
/// hero's damage by its power. Reads keep the last good list when the table cannot be read, and ignore rows
/// whose hours or power are not this build's ticket's, so nobody can write a buff of their own making.
/// </summary>
public sealed class FriendBuffManager : IFriendDamageProvider, IInitializable
{
    private readonly EventManager _eventManager;
    private readonly IFriendBuffServerBridge _serverBridge;
    private readonly IServerDateTimeProvider _serverDateTimeProvider;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private List<FriendBuff> _activeBuffs = [];

    public FriendBuffManager(EventManager eventManager, IFriendBuffServerBridge serverBridge, IServerDateTimeProvider serverDateTimeProvider, GameSetting gameSetting, GrEventManager grEventManager)
    {
        _eventManager = eventManager;
        _serverBridge = serverBridge;
        _serverDateTimeProvider = serverDateTimeProvider;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
    }

    /// <summary>Called after each read and each expiry; nothing in the game sets it.</summary>
    public Action? BuffInfoChangedAction { get; set; }

    public void Initialize()
    {
    }

    public IReadOnlyList<FriendBuff> ActiveBuffs() => _activeBuffs;

    public double GetFriendBuffDamageMultiplier()
    {
        if (_activeBuffs.Count == 0)
        {
            return 1;
        }

        double sum = 0;
        foreach (var buff in _activeBuffs)
        {
            sum += buff.Power;
        }

        return sum;
    }

    /// <summary>
    /// Spends one ticket on a buff for every player. When the row cannot be written the ticket is given back and
    /// the error shown, so a ticket is never spent on nothing. True when the buff was offered.
    /// </summary>
    public bool UseTicket(PlayerData playerData, bool isShowNick)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        if (!playerData.TryUseFriendShipTicket())
        {
            return false;
        }

        if (!OnTicketUsed(isShowNick, out var errorInfo))
        {
            playerData.FriendBuffTicket += 1;
            _grEventManager.Notify_PlayerStatChanged();
            _grEventManager.Raise_AlertMessageSpawn("우정티켓 사용에 실패했습니다. " + errorInfo);
            return false;
        }

        _grEventManager.Notify_ShowAutoFadeAlertPopup("우정티켓을 사용하였습니다.", EFadeDelay.Short);
        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        return true;
    }

    /// <summary>Offers the ticket's buff to every player; false when the row could not be written.</summary>
    public bool OnTicketUsed(bool isShowNick, out string errorInfo)
    {
        var nick = SaveLoadManager.PlayerNick;
        if (!_serverBridge.TryInsertFriendBuffInfo(nick, _gameSetting.FriendBuffTicketHour, _gameSetting.FriendBuffTicketPower, isShowNick, out errorInfo))
        {
            return false;
        }

        _eventManager.Notify_SaveGame();
        FetchFriendBuffFromServer();
        if (isShowNick)
        {
            _grEventManager.Notify_SocialProudEventHappen(new SocialProudEvent("!!" + nick + " 님이 우정티켓을 사용하셨습니다!!", true));
        }

        return true;
    }

    public void FetchFriendBuffFromServer()
    {
        FetchFromServer();
        BuffInfoChangedAction?.Invoke();
    }

    /// <summary>Replaces the buffs with the table's running rows; a failed read keeps the buffs held so far.</summary>
    public void FetchFromServer()
    {
        try
        {
            if (!_serverBridge.TryFetchFriendBuffJson(out var json))
            {
                TDebug.LogWarning("FetchFriendBuffFromServer 에 실패함.");
                return;
            }

            _activeBuffs = ParseRunning(json, _serverDateTimeProvider.GetServerDateTime());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or InvalidCastException)
        {
            TDebug.LogWarning("FetchFriendBuffFromServer 에 실패함. " + e.Message);
        }
    }

    /// <summary>
    /// The running buffs of a table read (newest first): it stops at the first row already over, since every
    /// older row is over too; rows of another hour or power are skipped.
    /// </summary>
    public List<FriendBuff> ParseRunning(string json, DateTime now)
    {
        var buffs = new List<FriendBuff>();
        // Dates stay texts: the in-dates are read by the one server-time parser.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (JObject.Load(reader)["rows"] is not JArray rows)
        {
            return buffs;
        }

        foreach (var token in rows)
        {
            var row = token as JObject;
            var started = KoreaTime.TryParseServerTime(BackendRows.Text(row, "inDate"), out var start);
            if (started && start.AddHours(_gameSetting.FriendBuffTicketHour) <= now)
            {
                break;
            }

            if (!started
                || !int.TryParse(BackendRows.Number(row, "Hour"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var hour)
                || !double.TryParse(BackendRows.Number(row, "Power"), NumberStyles.Float, CultureInfo.InvariantCulture, out var power)
                || hour != _gameSetting.FriendBuffTicketHour
                || power != _gameSetting.FriendBuffTicketPower)
            {
                continue;
            }

            var buff = new FriendBuff(BackendRows.Text(row, "Nick") ?? string.Empty, start, hour, power, now, BackendRows.Text(row, "IsShowNick"));
            if (buff.RemainSec > 0)
            {
                buffs.Add(buff);
            }
        }

        return buffs;
    }

    public void OnTick(float sec)
    {
        var before = _activeBuffs.Count;
        foreach (var buff in _activeBuffs)
        {
            buff.DecreaseRemainSec(sec);
        }

        _activeBuffs.RemoveAll(static buff => buff.RemainSec <= 0);
        if (_activeBuffs.Count < before)
        {
            BuffInfoChangedAction?.Invoke();
        }
    }

    public string GetShortEffectString() =>
        _activeBuffs.Count == 0 ? "우정버프 : 없음" : string.Format(CultureInfo.InvariantCulture, "우정버프 x{0}배", Math.Truncate(GetFriendBuffDamageMultiplier()));

    public string GetTotalBuffInfoString()
    {
        var text = new StringBuilder("※발동중인 우정버프들※\r\n");
        if (_activeBuffs.Count == 0)
        {
            text.Append("\r\n (아무도 발동하고 있지 않습니다)");
        }

        text.AppendFormat(CultureInfo.InvariantCulture, "\r\n 총 x{0} 배 발동중", Math.Truncate(GetFriendBuffDamageMultiplier()));
        foreach (var buff in _activeBuffs)
        {
            var remain = TimeSpan.FromSeconds(buff.RemainSec);
            text.AppendFormat(CultureInfo.InvariantCulture, "\r\n {0}님의 버프 : {1}배 ({2}시간 {3}분 남음)", buff.IsShowNick ? buff.Nick : "???", Math.Truncate(buff.Power), remain.Hours, remain.Minutes);
        }

        text.Append("\r\n \r\n (우정버프는 우정티켓을 사용하여 모든 유저에게 걸리는 공격력 강화입니다. 시험기능이며 추후 변경될 수 있습니다)");
        return text.ToString();
    }

    /// <summary>Replaces the running buffs (tests).</summary>
    public void SetBuffList_ForDebug(List<FriendBuff> list) => _activeBuffs = list;
}
