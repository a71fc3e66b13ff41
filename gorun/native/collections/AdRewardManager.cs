using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Rewarded videos: a player's request becomes a video request within the daily limits (gems and silver thread) or while
/// the buff of that type does not run; a watched video is booked, counted and reported.
/// </summary>
public sealed class AdRewardManager : IInitializable
{
    public const string DailyLimitText = "오늘은 다 보았습니다. 내일 다시 시도 해 주세요.";
    public const string NoVideoText = "아직 준비된 광고가 없습니다. (광고 송출에는 일정 시간이 필요합니다)";

    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly IServerDateTimeProvider _serverTime;
    private readonly IPlayerDataDTOProvider _dataDtoProvider;
    private readonly IBuffInfoProvider _buffInfoProvider;

    public AdRewardManager(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager,
        IServerDateTimeProvider serverTime, IPlayerDataDTOProvider dataDtoProvider, IBuffInfoProvider buffInfoProvider)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _serverTime = serverTime;
        _dataDtoProvider = dataDtoProvider;
        _buffInfoProvider = buffInfoProvider;
    }

    private PlayerDataDTO Record => _dataDtoProvider.GetPlayerDataDto();

    public void Initialize()
    {
        _grEventManager.ShowRewardAd += OnShowRewardAd;
        _grEventManager.RecalcTodayAdSeen += RecalcRemainAdToday;
    }

    public void OnShowRewardAd(EAdRewardType adRewardType)
    {
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "광고타입 : {0}", adRewardType));
        switch (adRewardType)
        {
            case EAdRewardType.AttackPower or EAdRewardType.AttackSpeed or EAdRewardType.CritChance or EAdRewardType.AutoClick:
                if (_buffInfoProvider.GetBuffRemainSec(adRewardType) > 0f)
                {
                    return;
                }

                break;
            case EAdRewardType.SilverThread:
                if (GetRemainSilverThreadAd() <= 0)
                {
                    _grEventManager.Notify_ShowAutoFadeAlertPopup(DailyLimitText, EFadeDelay.Short);
                    return;
                }

                break;
            case EAdRewardType.Gem:
                if (GetRemainGemAd() <= 0)
                {
                    _grEventManager.Notify_ShowAutoFadeAlertPopup(DailyLimitText, EFadeDelay.Short);
                    return;
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(adRewardType), adRewardType, null);
        }

        // A video closed before its reward grants nothing and shows nothing.
        _grEventManager.Raise_ShowRewardVideoAd(() => RewardAdSeen(adRewardType), static () => { }, OnAdFailed);
    }

    public int GetRemainGemAd() => Math.Max(0, _gameSetting.MaxGemAdShow - Record.SeenGemAdToday);

    public int GetRemainSilverThreadAd() => Math.Max(0, _gameSetting.MaxSilverThreadAdShow - Record.SeenSThreadAdToday);

    /// <summary>
    /// The day roll-over of both counters, by the Korean calendar date of the server. Without a last view the counters
    /// reset (the last view counts as one day before now); without server time nothing changes.
    /// </summary>
    public void RecalcRemainAdToday()
    {
        if (!TryReadServerTime(out var now))
        {
            return;
        }

        var last = StoredTime.TryRead(Record.LastAdShowDateTime, "LastAdShowDateTime", out var shown) ? shown : now.AddDays(-1);
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "마지막으로 광고 본 시간 : {0}, now : {1}", last, now));
        if (last.Date != now.Date)
        {
            Record.SeenGemAdToday = 0;
            Record.SeenSThreadAdToday = 0;
        }
    }

    /// <summary>
    /// Books a watched video. The player watched it, so it pays even when the server time cannot be read; the last view
    /// then keeps its earlier stamp.
    /// </summary>
    public void RewardAdSeen(EAdRewardType adRewardType)
    {
        if (adRewardType is < EAdRewardType.Gem or > EAdRewardType.AutoClick)
        {
            throw new ArgumentOutOfRangeException(nameof(adRewardType), adRewardType, null);
        }

        if (TryReadServerTime(out var now))
        {
            Record.LastAdShowDateTime = StoredTime.Write(now);
        }

        _grEventManager.Notify_RewardShowAd(adRewardType, _gameSetting.RewardAdTermSec);
        if (adRewardType == EAdRewardType.Gem)
        {
            Record.SeenGemAdToday++;
        }
        else if (adRewardType == EAdRewardType.SilverThread)
        {
            Record.SeenSThreadAdToday++;
        }

        _eventManager.Raise_SendAnalyticsCustomEvent("RewardAdSeen", adRewardType.ToString(), 1);
    }

    public void OnAdFailed() => _grEventManager.Notify_ShowAutoFadeAlertPopup(NoVideoText, EFadeDelay.Short);

    // A watched video pays even without server time, so the player is not told of the failed read.
    private bool TryReadServerTime(out DateTime now) => ServerTimeReader.TryRead(_serverTime, "rewarded video", null, out now);
}
