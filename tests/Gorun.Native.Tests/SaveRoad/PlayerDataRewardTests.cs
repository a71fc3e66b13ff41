/*
 * Pins what reward events do to balances, counters and the log. A typical test sets a balance on a
 * PlayerScene, clears the log so that earlier lines do not count, raises an event on scene.Game
 * and compares the log line by line, which makes the order of effects part of the contract. The
 * kinds differ in that order, in what the day's gain counts at a cap, and in whether landing
 * exactly on the cap shows a toast, so one kind's rule cannot be assumed for another.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

[Collection(SaveRoadCollection.Name)]
public class PlayerDataRewardTests : OfflineStart
{
    [Fact]
    public void RewardGold_AboveTheCap_StopsAtTheCapWithItsToast_AndStillAnnouncesTheBalance()
    {
        var scene = new PlayerScene();
        scene.Player.Gold = 9e199;
        scene.Log.Clear();

        scene.Game.Notify_RewardGold(2e199);

        // 9e199 + 2e199 = 1.1e200 goes past the cap of 1e200, so the balance is cut, and the toast
        // comes before the change is announced.
        Assert.Equal(1e200, scene.Player.Gold);
        Assert.Equal([ "toast 골드 최대치 도달 Short", "PlayerStatChanged" ], scene.Log.Lines);
    }

    [Fact]
    public void RewardGold_LandingOnTheCap_IsAnOrdinaryGrant()
    {
        var scene = new PlayerScene();
        scene.Player.Gold = 5e199;
        scene.Log.Clear();

        scene.Game.Notify_RewardGold(5e199);

        // 5e199 twice is exactly 1e200 and shows no toast: for gold, the cap is reported only when
        // the sum goes beyond it.
        Assert.Equal(1e200, scene.Player.Gold);
        Assert.Equal([ "PlayerStatChanged" ], scene.Log.Lines);
    }

    [Fact]
    public void RewardGem_AddsCountsReportsBooksSoundsAndToasts_InThatOrder()
    {
        var scene = new PlayerScene();
        scene.Player.Gem = 100;
        scene.Record.TotalGotGem = 1000;
        scene.Log.Clear();

        // The last argument, 5, shows up only in the toast's brackets: the balance grows by 15,
        // from 100 to 115, and not by 20.
        scene.Game.Notify_RewardGem(15, EGemResource.RootingBox, 5);

        // The analytics total already includes the grant, 1000 + 15, and GotGem gives the balance
        // after it, so each counter has to move before it is reported.
        Assert.Equal(
            [
                "analytics Gem TotalGot 1015", "PlayerStatChanged", "GotGem RootingBox 15 115",
                "sound Positive 1", "toast 보석 획득 +15 (+5) Short",
            ],
            scene.Log.Lines);
        Assert.Equal(115, scene.Player.Gem);
        Assert.Equal(15, scene.Record.DailyGainDTO.Gem);
    }

    /// <summary>
    /// Landing exactly on 100,000,000 counts as capped here, unlike gold. The second row sums to
    /// 2,099,999,990, which still fits in an int.
    /// </summary>
    [Theory]
    [InlineData(99_999_990, 10, true)]
    [InlineData(99_999_990, 2_000_000_000, true)]
    [InlineData(99_999_980, 10, false)]
    public void RewardGem_ReachingTheCap_StopsThereAndSaysSo(int balance, int grant, bool capped)
    {
        var scene = new PlayerScene();
        scene.Player.Gem = balance;
        scene.Log.Clear();

        scene.Game.Notify_RewardGem(grant, EGemResource.Mail, 0);

        Assert.Equal(capped ? 100_000_000 : balance + grant, scene.Player.Gem);
        // From 99,999,990 only 10 gems fit, so the day's and the lifetime count both take 10,
        // while the closing toast still names the full grant.
        Assert.Equal(capped ? 100_000_000 - balance : grant, scene.Record.DailyGainDTO.Gem);
        Assert.Equal(capped ? 100_000_000 - balance : grant, scene.Record.TotalGotGem);
        Assert.Equal(capped ? "toast 최대 보석량 도달 Short" : "analytics Gem TotalGot " + grant, scene.Log.Lines[0]);
        Assert.Equal($"toast 보석 획득 +{grant} Short", scene.Log.Lines[^1]);
    }

    // The event carries the balance after the cap, and the day counts what reached the balance.
    [Theory]
    [InlineData(true, 99_990, 30, 100_000, 10, true)]
    [InlineData(true, 100_000, 30, 100_000, 0, true)]
    [InlineData(true, 50, 30, 80, 30, false)]
    [InlineData(false, 9_995, 10, 10_000, 5, true)]
    [InlineData(false, 9_000, 10, 9_010, 10, false)]
    public void RewardThread_CapsBeforeItTells_AndCountsOnlyWhatWasAdded(bool gold, int balance, int grant, int after, int counted, bool capped)
    {
        var scene = new PlayerScene();
        if (gold)
        {
            scene.Player.GoldThread = balance;
        }
        else
        {
            scene.Player.SilverThread = balance;
        }

        scene.Log.Clear();

        if (gold)
        {
            scene.Game.Notify_RewardGoldThread(grant, EThreadReason.Coupon);
        }
        else
        {
            scene.Game.Notify_RewardSilverThread(grant, EThreadReason.Ad);
        }

        var (name, got, reason, cap) = gold ? ("황금실", "GotGoldThread", "Coupon", "최대 황금실 도달") : ("은실", "GotSilverThread", "Ad", "최대 은실 도달");
        // The toast and the event name the grant asked for, even when less fits: 99,990 + 30 gives
        // a balance of 100,000 and a day count of 10, with 30 in both lines. With the balance
        // already full the day count stays 0, and both lines still appear.
        var expected = new List<string> { "PlayerStatChanged", $"toast {name} 획득 +{grant} Short", $"{got} {reason} {grant} {after}" };
        if (capped)
        {
            // The cap toast comes after the event, although the balance was cut before it.
            expected.Add($"toast {cap} Short");
        }

        Assert.Equal(expected, scene.Log.Lines);
        Assert.Equal(after, gold ? scene.Player.GoldThread : scene.Player.SilverThread);
        Assert.Equal(counted, gold ? scene.Record.DailyGainDTO.GThread : scene.Record.DailyGainDTO.SThread);
    }

    [Theory]
    [InlineData(EPotion.Berserk, "toast 버서커 포션 획득 +5 Short")]
    [InlineData(EPotion.Heroism, "toast 히어로 포션 획득 +5 Short")]
    [InlineData(EPotion.Kiwami, null)]
    public void RewardPotion_AddsToItsKindAndDay_CappedWithoutAToast(EPotion potion, string? toast)
    {
        var scene = new PlayerScene();
        scene.Player.PotionBerserk = 999_998;
        scene.Player.PotionHeroism = 7;
        scene.Log.Clear();

        // Berserk starts at 999,998, so 5 more are cut to 1,000,000, yet the day count takes the
        // full 5 and not the 2 that fitted. Kiwami changes none of the checked balances or counts
        // and still raises PlayerStatChanged.
        scene.Game.Notify_RewardPotion(potion, EGemResource.RootingBox, 5);

        // Potions show their toast before PlayerStatChanged, the reverse of threads and tickets.
        var expected = toast is null ? new[] { "PlayerStatChanged" } : new[] { toast, "PlayerStatChanged" };
        Assert.Equal(expected, scene.Log.Lines);
        Assert.Equal(potion == EPotion.Berserk ? 1_000_000 : 999_998, scene.Player.PotionBerserk);
        Assert.Equal(potion == EPotion.Heroism ? 12 : 7, scene.Player.PotionHeroism);
        Assert.Equal(potion == EPotion.Berserk ? 5 : 0, scene.Record.DailyGainDTO.BPotion);
        Assert.Equal(potion == EPotion.Heroism ? 5 : 0, scene.Record.DailyGainDTO.HPotion);
    }

    [Fact]
    public void RewardPotion_OfAnUnknownKind_ThrowsNamingPotion()
    {
        var scene = new PlayerScene();

        // The cast makes a value outside the potion kinds handled above. It has to throw instead
        // of passing silently, and the parameter name is compared with its capital letter.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => scene.Game.Notify_RewardPotion((EPotion)9, EGemResource.Mail, 1));
        Assert.Equal("Potion", e.ParamName);
    }

    [Fact]
    public void RewardFriendBuffTicket_ReachingTheCap_StopsThereAfterItsToast()
    {
        var scene = new PlayerScene();
        scene.Player.FriendBuffTicket = 998;
        scene.Log.Clear();

        // 998 + 2 lands exactly on the cap of 1000, which is enough for the cap toast, as with
        // gems and unlike gold.
        scene.Game.Notify_RewardFriendBuffTicket(2, EFriendBuffTicketResource.Mail);

        Assert.Equal([ "PlayerStatChanged", "toast 우정티켓 획득 +2 Short", "toast 최대 티켓량 도달 Short" ], scene.Log.Lines);
        Assert.Equal(1000, scene.Player.FriendBuffTicket);
    }

    [Fact]
    public void RewardChallengeTicket_ShowsItsToastLonger()
    {
        var scene = new PlayerScene();
        scene.Log.Clear();

        scene.Game.Notify_RewardChallengeTicket(2);

        Assert.Equal([ "PlayerStatChanged", "toast 도전장 획득 +2 Long" ], scene.Log.Lines);
        // The count is read from the record without a ToJson call, so the grant has to write it
        // there at once.
        Assert.Equal(2, scene.Record.ChallangeTicket);
    }

    /// <summary>
    /// The rows use 0 as well as negative amounts, because the assert demands more than 0.
    /// </summary>
    public static TheoryData<string, Action<GrEventManager>> NonPositiveGrants => new()
    {
        { "gold thread", g => g.Notify_RewardGoldThread(0, EThreadReason.Mail) },
        { "silver thread", g => g.Notify_RewardSilverThread(-3, EThreadReason.Mail) },
        { "potion", g => g.Notify_RewardPotion(EPotion.Berserk, EGemResource.Mail, 0) },
        { "friendship ticket", g => g.Notify_RewardFriendBuffTicket(-1, EFriendBuffTicketResource.Mail) },
    };

    [Theory]
    [MemberData(nameof(NonPositiveGrants))]
    public void NonPositiveGrant_OfThreadPotionOrTicket_FailsItsAssertAndChangesNothing(string what, Action<GrEventManager> grant)
    {
        var scene = new PlayerScene();
        // ToJson copies the live balances into the record before writing, so comparing the texts
        // covers the values held in either place.
        var before = scene.Player.ToJson();
        scene.Log.Clear();

        var e = Assert.Throws<TAssertException>(() => grant(scene.Game));

        Assert.StartsWith("assert error! amount >0, amount : ", e.Message, StringComparison.Ordinal);
        Assert.Equal(before, scene.Player.ToJson());
        Assert.Empty(scene.Log.Lines);
        Assert.NotNull(what);
    }

    [Fact]
    public void StageChanged_MovesTheHuntingStage_AndTheHighestOnlyUp()
    {
        var scene = new PlayerScene();

        scene.Game.Notify_StageChanged(3);
        scene.Game.Notify_StageChanged(2);

        // Going back to stage 2 moves the hunting stage down, while the highest keeps 3.
        Assert.Equal(2, scene.Record.HuntingStage);
        Assert.Equal(3, scene.Record.MaxStage);
    }

    [Fact]
    public void ResetSilverThreadAdCount_ClearsTheDaysCount()
    {
        var scene = new PlayerScene();
        scene.Record.SeenSThreadAdToday = 12;

        scene.Game.Notify_ResetSilverThreadAdCount();

        // The day's count lives in the record, so the reset shows there without a ToJson call.
        Assert.Equal(0, scene.Record.SeenSThreadAdToday);
    }
}
