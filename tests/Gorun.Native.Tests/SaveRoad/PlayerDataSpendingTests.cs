/*
 * Checks how the player state spends gold, gems, threads, tickets and potions while no backend is
 * connected. Each test builds a PlayerScene, spends through its Player, and compares the result
 * with the balances, the record or the event log. Tests that read the log clear it first, because
 * the scene logs its start-up events too. The theory over the currencies goes through Run, which
 * turns a Spend value into the matching property and method. The OfflineStart constructor resets
 * process-wide state, so the class joins the collection that runs one test at a time.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.SaveRoad;

[Collection(SaveRoadCollection.Name)]
public class PlayerDataSpendingTests : OfflineStart
{
    /// <summary>
    /// Picks the branch taken in Run. It is public because it appears in the signature of a public
    /// test method.
    /// </summary>
    public enum Spend
    {
        Gold,
        Gem,
        GoldThread,
        SilverThread,
        Ticket,
    }

    /// <summary>
    /// Two kinds of refusal are covered. A price of zero or less, NaN, or a gold price of 0.5 is
    /// refused silently, so the toast is null. A price above the balance, such as 51 against 50, is
    /// refused with the currency's own toast. A price equal to the balance is accepted and leaves
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(Spend.Gold, 100, 0.5, false, null, 100)]
    [InlineData(Spend.Gold, 100, double.NaN, false, null, 100)]
    [InlineData(Spend.Gold, 100, -50, false, null, 100)]
    [InlineData(Spend.Gold, 100, 100.5, false, "골드가 부족합니다.", 100)]
    [InlineData(Spend.Gold, 100, 100, true, null, 0)]
    [InlineData(Spend.Gem, 50, 0, false, null, 50)]
    [InlineData(Spend.Gem, 50, -10, false, null, 50)]
    [InlineData(Spend.Gem, 50, 51, false, "보석이 부족합니다.", 50)]
    [InlineData(Spend.Gem, 50, 50, true, null, 0)]
    [InlineData(Spend.GoldThread, 50, -1, false, null, 50)]
    [InlineData(Spend.GoldThread, 50, 51, false, "황금실이 부족합니다.", 50)]
    [InlineData(Spend.GoldThread, 50, 50, true, null, 0)]
    [InlineData(Spend.SilverThread, 50, 0, false, null, 50)]
    [InlineData(Spend.SilverThread, 50, 51, false, "은실이 부족합니다.", 50)]
    [InlineData(Spend.SilverThread, 50, 20, true, null, 30)]
    [InlineData(Spend.Ticket, 5, -3, false, null, 5)]
    [InlineData(Spend.Ticket, 5, 0, false, null, 5)]
    [InlineData(Spend.Ticket, 5, 6, false, "도전장이 부족합니다.", 5)]
    [InlineData(Spend.Ticket, 5, 5, true, null, 0)]
    public void Spend_RefusesOrTakes_AndNeverAddsToTheBalance(Spend spend, double balance, double price, bool expected, string? toast, double left)
    {
        var scene = new PlayerScene();
        scene.Log.Clear();

        // Run sets the balance after the log was cleared, so the refused rows also require that
        // setting a balance raises no PlayerStatChanged.
        var answer = Run(scene, spend, balance, price, out var after);

        Assert.Equal(expected, answer);
        Assert.Equal(left, after);
        // The log writes a toast as its message followed by the delay, hence the trailing "Short".
        // A null toast demands an empty list, not merely a different message.
        Assert.Equal(toast is null ? Array.Empty<string>() : new[] { $"toast {toast} Short" }, scene.Log.Toasts);
        // Counts whole-line matches, so the booking lines a successful spend also writes do not
        // disturb the count.
        Assert.Equal(expected ? 1 : 0, scene.Log.Lines.Count(l => l == "PlayerStatChanged"));
    }

    [Fact]
    public void TryUseGem_TakesThenCountsThenBooks_WithTheBalanceAfter()
    {
        var scene = new PlayerScene();
        scene.Player.Gem = 150;
        scene.Log.Clear();

        Assert.True(scene.Player.TryUseGem(30, EGemUseReason.Gacha));

        // The last number is the balance after the spend: 150 - 30 = 120. The whole list is
        // compared, so a further event or a swapped order fails the test.
        Assert.Equal([ "PlayerStatChanged", "UsedGem Gacha 30 120" ], scene.Log.Lines);
        Assert.Equal(30, scene.Record.TotalUsedGem);
    }

    [Fact]
    public void TryUseThreads_BookTheirSpend_SilverMergesAreNotCounted()
    {
        var scene = new PlayerScene();
        scene.Player.GoldThread = 100;
        scene.Player.SilverThread = 100;
        scene.Log.Clear();

        Assert.True(scene.Player.TryUseGoldThread(40, EThreadReason.AOptRolling));
        Assert.True(scene.Player.TryUseSilverThread(10, EThreadReason.Merge));
        Assert.True(scene.Player.TryUseSilverThread(5, EThreadReason.AOptRolling));

        // Each booking carries its own balance after the spend: silver goes from 100 to 90 for the
        // merge, then to 85 for the roll.
        Assert.Equal(
            [
                "PlayerStatChanged", "UsedGoldThread AOptRolling 40 60",
                "PlayerStatChanged", "UsedSilverThread Merge 10 90",
                "PlayerStatChanged", "UsedSilverThread AOptRolling 5 85",
            ],
            scene.Log.Lines);
        Assert.Equal(40, scene.Record.TotalUsedGoldThread);
        // 15 silver threads were spent, but the merge's 10 are only booked as an event; the
        // running total takes the roll's 5.
        Assert.Equal(5, scene.Record.TotalUsedSilverThread);
    }

    [Fact]
    public void TryUseFriendShipTicket_WithNone_ShowsItsToast()
    {
        // No ticket is handed out here: the test relies on a fresh record holding none.
        var scene = new PlayerScene();
        scene.Log.Clear();

        Assert.False(scene.Player.TryUseFriendShipTicket());

        Assert.Equal([ "toast 우정티켓이 부족합니다. Short" ], scene.Log.Lines);
    }

    /// <summary>
    /// Both potions start at 10. Kiwami is accepted but takes from neither, and an amount of -5
    /// leaves 10 instead of raising it to 15.
    /// </summary>
    [Theory]
    [InlineData(EPotion.Berserk, 3, 7, 10)]
    [InlineData(EPotion.Heroism, 3, 10, 7)]
    [InlineData(EPotion.Kiwami, 3, 10, 10)]
    [InlineData(EPotion.Berserk, -5, 10, 10)]
    public void DecreasePotion_TakesFromItsKind_AndNeverAdds(EPotion potion, int amount, int berserkAfter, int heroismAfter)
    {
        var scene = new PlayerScene();
        scene.Player.PotionBerserk = 10;
        scene.Player.PotionHeroism = 10;

        scene.Player.DecreasePotion(potion, amount);

        Assert.Equal(berserkAfter, scene.Player.PotionBerserk);
        Assert.Equal(heroismAfter, scene.Player.PotionHeroism);
    }

    [Fact]
    public void DecreasePotion_OfAnUnknownKind_ThrowsNamingPotion()
    {
        var scene = new PlayerScene();

        // The cast makes a value that DecreasePotion has no case for. The parameter name is
        // compared with its case, so "potion" would not match.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => scene.Player.DecreasePotion((EPotion)7, 1));
        Assert.Equal("Potion", e.ParamName);
    }

    /// <summary>
    /// Sets the balance, spends, and reads the balance back through the same property, so "after"
    /// shows the state itself and not a computed figure. Only gold keeps the doubles as they are;
    /// the other branches cast to int, so fractional or NaN prices belong in gold rows alone.
    /// </summary>
    private static bool Run(PlayerScene scene, Spend spend, double balance, double price, out double after)
    {
        var p = scene.Player;
        bool answer;
        switch (spend)
        {
            case Spend.Gold:
                p.Gold = balance;
                answer = p.TryUseGold(price);
                after = p.Gold;
                break;
            case Spend.Gem:
                p.Gem = (int)balance;
                answer = p.TryUseGem((int)price, EGemUseReason.Study);
                after = p.Gem;
                break;
            case Spend.GoldThread:
                p.GoldThread = (int)balance;
                answer = p.TryUseGoldThread((int)price, EThreadReason.AOptRolling);
                after = p.GoldThread;
                break;
            case Spend.SilverThread:
                p.SilverThread = (int)balance;
                answer = p.TryUseSilverThread((int)price, EThreadReason.AOptRolling);
                after = p.SilverThread;
                break;
            // Ticket lands here, and its balance sits on the record, not on the player. A new
            // Spend value needs its own case, or it would be run as a ticket.
            default:
                scene.Record.ChallangeTicket = (int)balance;
                answer = p.TryUseTicket((int)price);
                after = scene.Record.ChallangeTicket;
                break;
        }

        return answer;
    }
}
