using Gorun.Harness.Pacing;
using Gorun.Native;

namespace Gorun.Native.Tests.Battle;

/// <summary>The scripted player's gem split: half of every gem gained waits for the pet and avatar draws.</summary>
public sealed class GemPlanTests
{
    // Gem balances seen one after another (a drop is gems spent) and the gems set aside after the last.
    [Theory]
    [InlineData(new[] { 3000 }, 1500)]
    [InlineData(new[] { 3000, 0, 4000 }, 2000)] // spending on equipment empties the balance: the set-aside follows it down
    [InlineData(new[] { 10000, 7000 }, 5000)] // an equipment draw below what is set aside leaves the set-aside whole
    [InlineData(new[] { 10000, 4000 }, 4000)] // never more than the balance
    [InlineData(new[] { 1000, 1000, 1000 }, 500)] // an unchanged balance sets nothing more aside
    [InlineData(new[] { 1000, 3001 }, 1500.5)]
    public void HalfOfEachGain_IsSetAside(int[] balances, double setAside)
    {
        var plan = new GemPlan();

        foreach (var gem in balances)
        {
            plan.Observe(gem);
        }

        Assert.Equal(setAside, plan.CollectionGems);
    }

    [Fact]
    public void ACollectionDraw_TakesItsPriceFromTheSetAside_AndTheNextGainCountsFromTheNewBalance()
    {
        var plan = new GemPlan();
        plan.Observe(80000);

        plan.SpentOnCollection(30000);
        plan.Observe(50000);
        plan.Observe(52000);

        Assert.Equal(11000, plan.CollectionGems);
    }

    [Fact]
    public void EachKindOfDraw_TakesItsOwnTurns()
    {
        var plan = new GemPlan();
        plan.Observe(100000);

        var seen = new List<EGachaType> { plan.NextEquipment, plan.NextCollection };
        plan.DrewEquipment();
        seen.Add(plan.NextEquipment);
        seen.Add(plan.NextCollection);
        plan.DrewCollection(30000);
        plan.DrewEquipment();
        seen.Add(plan.NextEquipment);
        seen.Add(plan.NextCollection);

        Assert.Equal(
            [EGachaType.weapon, EGachaType.pet, EGachaType.acce, EGachaType.pet, EGachaType.weapon, EGachaType.avatar],
            seen);
        Assert.Equal(20000, plan.CollectionGems);
    }
}
