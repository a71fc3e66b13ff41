/*
 * Covers AdRewardManager from the request for a reward video to its payment, daily counters and
 * time stamp. Tests raise requests on the hub; the listener for ShowRewardVideoAd keeps the three
 * callbacks in _video, and the test then plays the ad service by calling Finished, Skipped or
 * Failed. Toasts, rewards and analytics go to one ordered list, and the settable clock and the
 * Buffs fake supply the time and the running buffs.
 */
using Gorun.Native.Tests.MainScene;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

[Collection(ProcessStateCollection.Name)]
public sealed class AdRewardTests
{
    private static readonly DateTime Now = new(2026, 12, 28, 9, 30, 0);

    private readonly PlayerDataDTO _record = new();
    private readonly GrEventManager _hub = new();
    private readonly EventManager _studioHub = new();
    private readonly List<string> _events = [];
    private readonly SetServerClock _clock = new() { Now = Now };
    private readonly Buffs _buffs = new();
    private readonly AdRewardManager _ads;
    /// <summary>
    /// Stays null until the manager asks for a video, so a null here proves that a request was
    /// refused before any ad was shown.
    /// </summary>
    private (Action Finished, Action Skipped, Action Failed)? _video;

    public AdRewardTests()
    {
        _hub.ShowAutofadeAlertPopup += (text, _) => _events.Add("Toast " + text);
        _hub.RewardShowAd += (type, sec) => _events.Add($"RewardShowAd {type} {sec}");
        _hub.ShowRewardVideoAd += (finished, skipped, failed) => _video = (finished, skipped, failed);
        _studioHub.SendAnalyticsCustomEvent += (name, key, value) => _events.Add($"Analytics {name} {key} {value}");
        _ads = new AdRewardManager(_studioHub, new GameSetting(), _hub, _clock, new RecordProvider(_record), _buffs);
        _ads.Initialize();
    }

    [Fact]
    public void AWatchedGemVideo_IsBookedCountedAndReported()
    {
        _hub.Notify_ShowRewardAd(EAdRewardType.Gem);
        _video!.Value.Finished();

        // The reward is raised before the analytics event. The stamp is the server clock's time as
        // fourteen digits, year first and seconds last.
        Assert.Equal(["RewardShowAd Gem 900", "Analytics RewardAdSeen Gem 1"], _events);
        Assert.Equal((1, 29, "20261228093000"), (_record.SeenGemAdToday, _ads.GetRemainGemAd(), _record.LastAdShowDateTime));
    }

    /// <summary>
    /// The stamp has the same day number but another month, so a comparison of days alone would
    /// miss the change. The request is judged by the counters as they stand; it is the
    /// recalculation that sets both of them back to zero.
    /// </summary>
    [Theory]
    [InlineData(EAdRewardType.Gem)]
    [InlineData(EAdRewardType.SilverThread)]
    public void After30Views_TheDailyLimitRefuses_AndTheNextKoreanDateResets(EAdRewardType type)
    {
        _record.SeenGemAdToday = 30;
        _record.SeenSThreadAdToday = 30;
        _record.LastAdShowDateTime = "20261128093000"; // the same day of the month, one month earlier

        _hub.Notify_ShowRewardAd(type);
        Assert.Null(_video);
        Assert.Equal(["Toast " + AdRewardManager.DailyLimitText], _events);

        _hub.Notify_RecalcTodayAdSeen();
        Assert.Equal((0, 0), (_record.SeenGemAdToday, _record.SeenSThreadAdToday));
    }

    /// <summary>
    /// A view earlier on the same date keeps the count, while a missing stamp counts as another
    /// day.
    /// </summary>
    [Fact]
    public void TheSameDate_KeepsTheCounters_AndNoViewYetResetsThem()
    {
        _record.SeenGemAdToday = 5;
        _record.LastAdShowDateTime = "20261228000100";
        _ads.RecalcRemainAdToday();
        Assert.Equal(5, _record.SeenGemAdToday);

        _record.LastAdShowDateTime = null;
        _ads.RecalcRemainAdToday();
        Assert.Equal(0, _record.SeenGemAdToday);
    }

    /// <summary>
    /// One stamp has the wrong layout; the other has fourteen digits but no real date. Both must
    /// reset the counter without an exception, and the next finished view writes a valid stamp.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28")]
    [InlineData("99999999999999")]
    public void ADamagedLastViewTime_CountsAsNoViewYet_AndTheNextViewMendsIt(string damaged)
    {
        _record.SeenGemAdToday = 30;
        _record.LastAdShowDateTime = damaged;

        _hub.Notify_RecalcTodayAdSeen();
        Assert.Equal(0, _record.SeenGemAdToday);

        _hub.Notify_ShowRewardAd(EAdRewardType.Gem);
        _video!.Value.Finished();
        Assert.Equal((1, "20261228093000"), (_record.SeenGemAdToday, _record.LastAdShowDateTime));
    }

    [Fact]
    public void ABuffVideo_WhileThatBuffRuns_DoesNothingAndShowsNothing()
    {
        // A buff with time left blocks its own video silently, without the toast the daily limit
        // gives.
        _buffs.Remaining = 12f;

        _hub.Notify_ShowRewardAd(EAdRewardType.AttackPower);

        Assert.Null(_video);
        Assert.Empty(_events);
    }

    [Fact]
    public void AFailedVideo_Toasts_AndASkippedOneGrantsNothing()
    {
        _hub.Notify_ShowRewardAd(EAdRewardType.AutoClick);
        // Skipping adds no event at all, so the single toast in the list comes from the failure.
        _video!.Value.Skipped();
        _video!.Value.Failed();

        Assert.Equal(["Toast " + AdRewardManager.NoVideoText], _events);
    }

    /// <summary>
    /// A clock failure must not cost the player the reward: the view is paid and counted, and only
    /// the stamp keeps its earlier value.
    /// </summary>
    [Fact]
    public void AWatchedVideo_PaysEvenWithoutServerTime_AndKeepsTheLastStamp()
    {
        _record.LastAdShowDateTime = "20261227120000";
        _clock.Fails = true;

        _ads.RewardAdSeen(EAdRewardType.SilverThread);

        Assert.Equal("RewardShowAd SilverThread 900", _events[0]);
        Assert.Equal((1, "20261227120000"), (_record.SeenSThreadAdToday, _record.LastAdShowDateTime));
    }

    [Fact]
    public void ATypeOutsideTheList_IsRefusedByName()
    {
        Assert.Equal("adRewardType", Assert.Throws<ArgumentOutOfRangeException>(() => _ads.OnShowRewardAd((EAdRewardType)6)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => _ads.RewardAdSeen((EAdRewardType)6));
        // The unknown type is refused before anything is paid or reported.
        Assert.Empty(_events);
    }

    /// <summary>
    /// One value answers for every type, so a test can make the asked buff run without naming it;
    /// zero means that none runs.
    /// </summary>
    private sealed class Buffs : IBuffInfoProvider
    {
        public float Remaining { get; set; }

        public bool HasBuff(EAdRewardType adRewardType) => Remaining > 0f;

        public float GetBuffRemainSec(EAdRewardType adRewardType) => Remaining;
    }
}
