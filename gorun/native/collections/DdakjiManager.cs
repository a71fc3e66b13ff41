using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The board of the server's daily event: 42 face-down cards, up to <see cref="MaxPickPerDay"/> turned per Korean
/// calendar day, each paying the event's reward kind by its rank. The board lives in the save, one per event.
/// </summary>
public sealed class DdakjiManager : IInitializable
{
    public const string NoServerTimeText = ServerTimeReader.NoServerTimeText;
    public const string PickCountResetText = "날짜가 지나, 딱지 뽑기 회수가 충전되었습니다.";

    private readonly DailyEventServerInfoManager _serverInfo;
    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _dataDtoProvider;
    private readonly IServerDateTimeProvider _serverTime;

    public DdakjiManager(DailyEventServerInfoManager serverInfo, EventManager eventManager, GrEventManager grEventManager,
        IPlayerDataDTOProvider dataDtoProvider, IServerDateTimeProvider serverTime)
    {
        _serverInfo = serverInfo;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _dataDtoProvider = dataDtoProvider;
        _serverTime = serverTime;
    }

    public int MaxPickPerDay { get; set; } = 6;

    /// <summary>The running event's key; null until <see cref="InitLazy"/> found one.</summary>
    public string? ActiveEventKey { get; private set; }

    public DateTime EventStartDateTime { get; private set; }

    public DateTime EventFinishDateTime { get; private set; }

    public DdakjiBoard CurrentBoard => Boards[ActiveEventKey!];

    public EReward RewardType => CurrentBoard.RewardType;

    public int MaxSumOfReward => CurrentBoard.GetTotalReward();

    private Dictionary<string, DdakjiBoard> Boards => _dataDtoProvider.GetPlayerDataDto().ddakjiDto.DdakjiBoardDict;

    public void Initialize()
    {
    }

    /// <summary>
    /// Finds the running event and prepares its board. Only a clear answer clears the saved board: no event, or a
    /// window that is over. A read that fails, an event the game cannot run, or no server time leaves the save as it is
    /// and the game runs without an event until its next start.
    /// </summary>
    public void InitLazy()
    {
        var read = _serverInfo.FetchDailyEvent(out var info);
        if (read == EDailyEventRead.NoEvent)
        {
            TDebug.Log("daily event: none runs");
            Boards.Clear();
            return;
        }

        if (read == EDailyEventRead.Failed || !IsRunnable(info, out var rewardType) || !TryReadServerTime(out var now, toastOnFailure: false))
        {
            TDebug.LogWarning("daily event: not started this time; the saved board is kept");
            return;
        }

        TDebug.Log($"daily event: {info.EventName} ({info.RewardType}) {info.StartDateTime:yyyy-MM-dd HH:mm} - {info.FinishDateTime:yyyy-MM-dd HH:mm}");
        ActiveEventKey = info.EventName;
        EventStartDateTime = info.StartDateTime;
        EventFinishDateTime = info.FinishDateTime;
        if (info.StartDateTime < now && now < info.FinishDateTime)
        {
            if (Boards.ContainsKey(info.EventName))
            {
                UpdatePickInfo(now);
                return;
            }

            Boards.Clear();
            var board = new DdakjiBoard(rewardType);
            Boards[info.EventName] = board;
            TDebug.Assert(Boards.Count > 0, "딱지 보드가 0개");
            TDebug.Assert(board.Board.Count > 0, "딱지 보드의 개수가 0 ");
            BackendHelper.Log("ddakji", "state", "newBoardMade");
            return;
        }

        Boards.Clear();
        BackendHelper.Log("ddakji", "state", "oldBoardDelete");
    }

    public bool IsHasDailyEvent() => ActiveEventKey is not null && Boards.ContainsKey(ActiveEventKey);

    public IReadOnlyList<Ddakji> GetBoardDdakjiListReadOnly() => CurrentBoard.Board;

    /// <summary>The day roll-over: a pick count from an earlier Korean calendar date (or none yet) goes back to 0.</summary>
    public void UpdatePickInfo()
    {
        if (TryReadServerTime(out var now, toastOnFailure: false))
        {
            UpdatePickInfo(now);
        }
    }

    public int GetRemainPickCountThisDay() => Math.Max(0, MaxPickPerDay - CurrentBoard.PickCountThisDay);

    public string GetLastPickDateTimeString()
    {
        if (!StoredTime.TryRead(CurrentBoard.LastPickDateTime, "ddakjiDto.LastPickDateTime", out var time))
        {
            return string.Empty;
        }

        return string.Format(CultureInfo.InvariantCulture, "마지막으로 뽑은 시간: {0}월 {1}일 {2}:{3}", time.Month, time.Day, time.Hour, time.Minute);
    }

    /// <summary>Turns card <paramref name="id"/>; false (nothing changes) with no pick left today, a turned card or no server time.</summary>
    public bool TryPickDdakji(int id, out int reward)
    {
        reward = 0;
        var board = CurrentBoard;
        TDebug.Assert(board.Board.Count > 0, "현재 보드가 없다.");
        var card = board.Board[id];
        TDebug.AssertNotNull(card, nameof(card), nameof(TryPickDdakji), string.Format(CultureInfo.InvariantCulture, "{0} 번째 딱지가 없음!", id));
        if (GetRemainPickCountThisDay() <= 0 || card.Got || !TryReadServerTime(out var now, toastOnFailure: true))
        {
            return false;
        }

        card.Got = true;
        board.PickCountThisDay++;
        board.LastPickDateTime = StoredTime.Write(now);
        reward = board.GetRewardByRank(card.RK);
        BackendHelper.Log("ddakji", "state", "pick");
        switch (board.RewardType)
        {
            case EReward.Gem:
                _grEventManager.Notify_RewardGem(reward, EGemResource.Ddakji, 0);
                break;
            case EReward.BerserkerPotion:
                _grEventManager.Notify_RewardPotion(EPotion.Berserk, EGemResource.Ddakji, reward);
                break;
            case EReward.HeroismPotion:
                _grEventManager.Notify_RewardPotion(EPotion.Heroism, EGemResource.Ddakji, reward);
                break;
            case EReward.SilverThread:
                _grEventManager.Notify_RewardSilverThread(reward, EThreadReason.Ddakji);
                break;
            case EReward.None or EReward.NewbiePack or EReward.Gold or EReward.RootBoxExtendLv:
                break;
            default:
                throw new ArgumentOutOfRangeException(null, board.RewardType, "the board pays an unknown reward kind");
        }

        _eventManager.Notify_SaveGame();
        return true;
    }

    public DdakjiDTO GetDdakjiDto_ForDebug() => _dataDtoProvider.GetPlayerDataDto().ddakjiDto;

    private void UpdatePickInfo(DateTime now)
    {
        var board = CurrentBoard;
        if (StoredTime.TryRead(board.LastPickDateTime, "ddakjiDto.LastPickDateTime", out var last) && last.Date == now.Date)
        {
            return;
        }

        board.PickCountThisDay = 0;
        BackendHelper.Log("ddakji", "state", "pickCountReseted");
        _grEventManager.Raise_AlertMessageSpawn(PickCountResetText);
    }

    // The event key enters the save as a dictionary key, so it must be a bare word; the reward kind must be one a board pays.
    private static bool IsRunnable(DailyEventInfo info, out EReward rewardType)
    {
        rewardType = info.RewardType switch
        {
            "Gem" => EReward.Gem,
            "BPotion" => EReward.BerserkerPotion,
            "HPotion" => EReward.HeroismPotion,
            "SThread" => EReward.SilverThread,
            _ => EReward.None,
        };
        if (rewardType == EReward.None)
        {
            TDebug.LogWarning("'" + info.RewardType + "' 보상타입은 아직 지원하지 않는 보상타입입니다.");
            return false;
        }

        if (!SaveTextRules.IsBareWordKey(info.EventName))
        {
            TDebug.LogWarning("daily event: the event name '" + info.EventName + "' cannot key a saved board");
            return false;
        }

        return true;
    }

    private bool TryReadServerTime(out DateTime now, bool toastOnFailure) =>
        ServerTimeReader.TryRead(_serverTime, "daily event", toastOnFailure ? _grEventManager : null, out now);
}
