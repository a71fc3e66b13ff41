/*
 * Covers the bonus logic from the weighted draw to the effect. The draw is tested through a seeded
 * random source, so its counts repeat from run to run. The effect tests fill a SuperRuffo from a
 * CSV row or by setting its properties, then call ActiveEffect and DeActivateEffect and watch
 * which hub events fire. The last test runs a pearl bonus against a started model, to show that
 * the event reaches the player record.
 */
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Bonus;

[Collection(SharedStateCollection.Name)]
public sealed class BonusModelTests
{
    private const string Header = "ID,title,desc,SuperEffectType,effectPower,effectTimeSecond,spawnRate";

    /// <summary>
    /// An empty list and a list of zeros both give index 0, so a caller gets 0 even when there is
    /// nothing to pick; with 0 and 2 the zero weight is passed over and index 1 comes back.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, 0)]
    [InlineData(new[] { 0f, 0f, 0f }, 0)]
    [InlineData(new[] { 5f }, 0)]
    [InlineData(new[] { 0f, 2f }, 1)]
    public void TheWeightedPick_OfASingleChoice_IsThatChoice(float[] weights, int index)
    {
        TRandom.Seed = 7;
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(index, RuffoLib.GetRandomIndexFromPercentList(weights));
        }
    }

    [Fact]
    public void TheWeightedPick_FollowsTheWeights_AndNeverPicksAZeroWeightBehindAPositiveOne()
    {
        // TRandom is static, so the seed fixes the draws for this test and also stays set for
        // whatever runs after it.
        TRandom.Seed = 7;
        var counts = new int[3];
        for (var i = 0; i < 8000; i++)
        {
            counts[RuffoLib.GetRandomIndexFromPercentList([1f, 0f, 3f])]++;
        }

        Assert.Equal(0, counts[1]);
        // Weight 1 out of a sum of 4 is a quarter, about 2000 of the 8000 draws; the range leaves
        // three points either way for chance.
        Assert.InRange(counts[0] / 8000d, 0.22, 0.28);
    }

    // One row per effect: what the hub hears on the touch and at the end.
    [Theory]
    [InlineData("SuperRuffoBonus", "bonus 10", "")]
    [InlineData("SuperFeverStart", "fever 10", "")]
    [InlineData("SuperPearlBonus", "pearl 10 at (1, 2, -6)", "")]
    [InlineData("SuperTouchPowerUp", "touch True 10", "touch False 10")]
    [InlineData("SuperAutoRuffoUp", "auto True 10", "auto False 10")]
    [InlineData("SuperBargainSale", "sale True 10", "sale False 10")]
    public void EachEffect_StartsOnTheTouch_AndTimedOnesEndAtTheEnd(string effect, string onTouch, string atEnd)
    {
        var hub = new RFEventManager();
        // Handlers write what they hear as text, so one string comparison checks the event, its
        // arguments and that no other subscribed event fired.
        var heard = new List<string>();
        hub.Event_SuperRuffoActivated_SuperRuffoBonus += p => heard.Add("bonus " + p);
        hub.Event_SuperRuffoActivated_SuperFeverStart += p => heard.Add("fever " + p);
        hub.Event_IncresePearl += (n, at) => heard.Add("pearl " + n + " at (" + at.X + ", " + at.Y + ", " + at.Z + ")");
        hub.Event_SuperRuffoActivated_SuperTouchPowerUp += (on, p) => heard.Add("touch " + on + " " + p);
        hub.Event_SuperRuffoActivated_AutoRuffoUp += (on, p) => heard.Add("auto " + on + " " + p);
        hub.Event_SuperRuffoActivated_SuperBargainSale += (on, p) => heard.Add("sale " + on + " " + p);
        var bonus = new SuperRuffo(hub) { WorldPosition = new TVector3(1f, 2f, -6f) };
        bonus.ApplyCSVData(CSVReader.Parse(Header + "\n0,t,d," + effect + ",10.9,5,1")[0]);
        // Overrides the 10.9 read from the row. Pearls keep the fraction to show that only 10
        // whole pearls are sent; the other effects pass their power on, so they get a plain 10
        // that matches the expected text.
        bonus.effectPower = effect == "SuperPearlBonus" ? 10.9f : 10f;

        bonus.ActiveEffect();
        Assert.Equal(onTouch, string.Join("; ", heard));
        // Clearing here separates the end from the touch: one-shot effects must then add nothing,
        // while timed ones send the same event with False.
        heard.Clear();
        bonus.DeActivateEffect();
        Assert.Equal(atEnd, string.Join("; ", heard));
    }

    /// <summary>
    /// The rows break the effect name, the power and the ID in turn; each must surface as the same
    /// InvalidDataException, whatever failed underneath.
    /// </summary>
    [Theory]
    [InlineData("0,t,d,SuperWhat,1,1,1")]
    [InlineData("0,t,d,SuperFeverStart,lots,1,1")]
    [InlineData("x,t,d,SuperFeverStart,1,1,1")]
    public void ABadBonusRow_IsReportedAsOne(string line)
    {
        var bonus = new SuperRuffo(new RFEventManager());
        var error = Assert.Throws<InvalidDataException>(() => bonus.ApplyCSVData(CSVReader.Parse(Header + "\n" + line)[0]));
        Assert.Equal("superRuffo CSV error", error.Message);
    }

    [Fact]
    public void AnEffectOutOfRange_FailsOnTouchAndAtTheEnd()
    {
        var bonus = new SuperRuffo(new RFEventManager()) { eSuperRuffoEffect = (ESuperRuffoEffect)6 };
        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name to its message.
        Assert.StartsWith("enum 범위를 넘었습니다.", Assert.Throws<ArgumentOutOfRangeException>(bonus.ActiveEffect).Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentOutOfRangeException>(bonus.DeActivateEffect);
    }

    [Fact]
    public void APearlBonus_CreditsTheWholePearlsOfItsPower()
    {
        using var model = new TapModel().Started();
        var bonus = new SuperRuffo(model.Hub) { eSuperRuffoEffect = ESuperRuffoEffect.SuperPearlBonus, effectPower = 2.9f };
        bonus.ActiveEffect();
        Assert.Equal(2d, model.Record.Pearl);
    }
}
