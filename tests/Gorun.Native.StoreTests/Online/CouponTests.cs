/*
 * Redeems coupons created in the embedded store through a CouponRedeemer that shares the hub and
 * game of an OnlineWorld. The constructor turns each reward event into a line of text, so a test
 * can compare kind, amount and source at once; modals, gems and saves are read from the world. The
 * redeemer refuses a code until two seconds have been ticked, so tests that are not about the wait
 * go through Redeem.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Online;

[Collection(SaveRoadCollection.Name)]
public sealed class CouponTests : IDisposable
{
    private readonly OnlineWorld _world = new();
    private readonly CouponRedeemer _coupons;
    private readonly List<string> _grants = [];
    private readonly List<string> _counted = [];

    public CouponTests()
    {
        _coupons = new CouponRedeemer(new BackendHelper(), _world.Scene.Hub, _world.Scene.Game);
        var game = _world.Scene.Game;
        game.RewardGem += (amount, source, _) => _grants.Add($"Gem {amount} {source}");
        game.RewardPotion += (potion, source, amount) => _grants.Add($"Potion {potion} {amount} {source}");
        game.RewardGoldThread += (amount, reason) => _grants.Add($"GoldThread {amount} {reason}");
        game.RewardSilverThread += (amount, reason) => _grants.Add($"SilverThread {amount} {reason}");
        game.RewardAvatar += (id, amount) => _grants.Add($"Avatar {id} {amount}");
        game.CouponUsed += _counted.Add;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The last two columns vary by kind: a gem coupon is counted and saved, potions are only
    /// counted, threads are only saved.
    /// </summary>
    [Theory]
    [InlineData("Gem", "쿠폰 SPRING25 을 사용했습니다. 보석 100 개를 받았습니다", "Gem 100 Coupon", true, true)]
    [InlineData("BerserkerPotion", "쿠폰 SPRING25 을 사용했습니다. 버서커포션 100 개를 받았습니다", "Potion Berserk 100 Coupon", true, false)]
    [InlineData("HeroismPotion", "쿠폰 SPRING25 을 사용했습니다. 히어로포션 100 개를 받았습니다", "Potion Heroism 100 Coupon", true, false)]
    [InlineData("GoldThread", "쿠폰 SPRING25 을 사용했습니다. 황금실 100 개를 받았습니다", "GoldThread 100 Coupon", false, true)]
    [InlineData("SilverThread", "쿠폰 SPRING25 을 사용했습니다. 은실 100 개를 받았습니다", "SilverThread 100 Coupon", false, true)]
    public void Coupon_GrantsItsGift_CountsAndSavesAsItsKindSays(string type, string modal, string grant, bool counted, bool saved)
    {
        _world.Backend.Admin(admin => admin.CreateCoupon("SPRING25", type, 100, null, null, null));

        Assert.True(Redeem("spring25"));

        // The coupon is stored in upper case and typed in lower case. The modal and the counted
        // code must echo the typed form, so the expected text is converted first.
        Assert.Equal(modal.Replace("SPRING25", "spring25", StringComparison.Ordinal), _world.Modals[^1]);
        Assert.Equal([grant], _grants);
        Assert.Equal(counted ? ["spring25"] : [], _counted);
        Assert.Equal(saved ? 1 : 0, _world.Saves);
    }

    [Fact]
    public void UsedCode_IsRefused_WithTheOneRefusalText()
    {
        _world.Backend.Admin(admin => admin.CreateCoupon("SPRING25", "Gem", 100, null, null, null));
        Assert.True(Redeem("SPRING25"));

        // True means the attempt was taken, not that a gift was given; the gems staying at 100
        // show the refusal.
        Assert.True(Redeem("SPRING25"));

        Assert.Equal("SPRING25 은(는) 잘못된 쿠폰이거나 이미 사용/만료 된 코드입니다.", _world.Modals[^1]);
        Assert.Equal(100, _world.Gem);
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.0f, true)]
    public void Attempts_WaitTwoSecondsAfterTheLastAcceptedOne(float wait, bool accepted)
    {
        _world.Backend.Admin(admin => admin.CreateCoupon("SPRING25", "Gem", 100, null, null, null));
        // A wrong code also counts as an accepted attempt and restarts the wait, so the tick below
        // alone decides the outcome.
        Assert.True(Redeem("WRONG"));

        _coupons.Tick(wait);
        var answered = _coupons.TryUseCoupon("SPRING25");

        Assert.Equal(accepted, answered);
        Assert.Equal(accepted ? 100 : 0, _world.Gem);
        // An accepted attempt sets the counter back to 0, while a refused one leaves it at 1.9, so
        // trying too early does not lengthen the wait.
        Assert.Equal(accepted ? 0f : wait, _coupons.PassedSecLastInput);
        if (!accepted)
        {
            Assert.Equal(CouponRedeemer.WaitText, _world.Modals[^1]);
        }
    }

    [Fact]
    public void FirstSecondsOfTheScene_AreRefused_AndAnEmptyCodeDoesNothing()
    {
        // An empty code is turned away without a modal, whereas a real code at the same moment
        // gets the wait text.
        Assert.False(_coupons.TryUseCoupon(string.Empty));
        Assert.Empty(_world.Modals);

        Assert.False(_coupons.TryUseCoupon("SPRING25"));

        Assert.Equal([CouponRedeemer.WaitText], _world.Modals);
    }

    [Theory]
    [InlineData("Avatar", 399L)] // no such avatar template
    [InlineData("Avatar", null)]
    [InlineData("Diamond", null)] // a type this client does not know
    public void SpentCodeWhoseGiftCannotBeGranted_AsksForTheOperators_AndLogsAWarningRow(string type, long? templateId)
    {
        _world.Backend.Admin(admin => admin.CreateCoupon("BADGIFT", type, 1, templateId, null, null));

        Assert.True(Redeem("BADGIFT"));

        Assert.Equal(CouponRedeemer.AskOperatorText("BADGIFT"), _world.Modals[^1]);
        Assert.Empty(_grants);
        Assert.Equal(0, _world.Saves);
        // Pending backend work has to finish before the log rows are read.
        _world.Backend.Drain();
        Assert.Contains(_world.Backend.GameLogs("Warning"), row => row.ToString().Contains("BADGIFT", StringComparison.Ordinal));
    }

    private bool Redeem(string code)
    {
        // Ticks exactly the two-second minimum, which the redeemer already accepts.
        _coupons.Tick(2f);
        return _coupons.TryUseCoupon(code);
    }
}
