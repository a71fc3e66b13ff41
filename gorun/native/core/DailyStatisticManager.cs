using Platform.Core.Injection;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>
/// Once per session, three seconds into play: on the first session of a new day (by the day of the month,
/// in server time) reports what the player gained since the last report, as analytics events and a row of
/// the backend table "DailyGain", then starts counting anew; every session reports the lifetime spending totals.
/// </summary>
public class DailyStatisticManager : IInitializable
{
    private const float ReportDelaySec = 3f;

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly IServerDateTimeProvider _serverDateTimeProvider;
    private float _passedSec;
    private bool _isSentThisSession;

    public DailyStatisticManager(
        EventManager eventManager, GrEventManager grEventManager,
        IPlayerDataDTOProvider playerDataDtoProvider, IServerDateTimeProvider serverDateTimeProvider)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
        _playerDataDtoProvider = playerDataDtoProvider;
        _serverDateTimeProvider = serverDateTimeProvider;
    }

    public void Initialize() => _eventManager.Tick += OnTick;

    private void OnTick(float dt)
    {
        if (_isSentThisSession)
        {
            return;
        }

        _passedSec += dt;
        if (_passedSec < ReportDelaySec)
        {
            return;
        }

        ReportDailyGainOnNewDay();
        ReportTotals();
        _isSentThisSession = true;
    }

    private void ReportDailyGainOnNewDay()
    {
        DateTime now;
        try
        {
            now = _serverDateTimeProvider.GetServerDateTime();
        }
        catch (InvalidOperationException e)
        {
            // Without the server's time no day can be told; the gains keep counting until a session that has it.
            IDebug.LogError("일일 획득 재화 보고를 건너뜀: 서버 시간을 읽지 못함. " + e.Message);
            return;
        }

        var gain = _playerDataDtoProvider.GetPlayerDataDto().DailyGainDTO;
        if (string.IsNullOrEmpty(gain.StartTime) || !TryReadStamp(gain.StartTime, out var start))
        {
            gain.StartTime = now.ToYYMMFormat();
            return;
        }

        // The whole Korean date: a session on the same day number of a later month is a new day too.
        if (start.Date == now.Date)
        {
            return;
        }

        Send("Gem", gain.Gem);
        Send("GoldThread", gain.GThread);
        Send("SilverThread", gain.SThread);
        Send("BerserkerPotion", gain.BPotion);
        Send("HeroismPotion", gain.HPotion);
        Send("RootBox", gain.RootBox);
        var row = new ParamWrapper()
            .Add("Gem", gain.Gem).Add("GThread", gain.GThread).Add("SThread", gain.SThread)
            .Add("BPotion", gain.BPotion).Add("HPotion", gain.HPotion).Add("RootBox", gain.RootBox);
        var reply = BackendHelper.TryInsertRowToTable("DailyGain", row);
        if (!reply.IsSuccess)
        {
            IDebug.LogError("일일 획득 재화 서버 기록 실패." + reply.GetErrorInfo());
        }

        gain.Reset(now);
        _eventManager.Notify_SaveGame();
    }

    private void ReportTotals()
    {
        var record = _playerDataDtoProvider.GetPlayerDataDto();
        _eventManager.Raise_SendAnalyticsCustomEvent("Gem", "TotalUse", record.TotalUsedGem);
        _eventManager.Raise_SendAnalyticsCustomEvent("Gem", "TotalHas", record.Gem);
        _eventManager.Raise_SendAnalyticsCustomEvent("GoldThread", "TotalUse", record.TotalUsedGoldThread);
        _eventManager.Raise_SendAnalyticsCustomEvent("SilverThread", "TotalUse", record.TotalUsedSilverThread);
    }

    private void Send(string key, int value) => _eventManager.Raise_SendAnalyticsCustomEvent("DailyGain", key, value);

    // A stamp that is no 14-digit date (a hand-edited or damaged record) starts the count again instead of stopping the tick.
    private static bool TryReadStamp(string stamp, out DateTime start)
    {
        try
        {
            start = stamp.ToDateTimeByYYMM();
            return true;
        }
        catch (FormatException)
        {
            TDebug.LogWarning("DailyGainDTO.StartTime is not a date: " + stamp);
            start = default;
            return false;
        }
    }
}
