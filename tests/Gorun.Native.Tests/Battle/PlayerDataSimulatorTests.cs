using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

[Collection(ProcessStateCollection.Name)]
public sealed class PlayerDataSimulatorTests
{
    [Fact]
    public void GoldFarming_WalksTheLevelsInOrder_CountingTheKillsEachTook()
    {
        var result = new PlayerDataSimulator(new GameSetting()).GoldFarmingSimulator(1, 1);

        Assert.NotEmpty(result);
        Assert.Equal(Enumerable.Range(1, result.Count), result.Select(r => r.Level));
        Assert.All(result, r => Assert.InRange(r.Kills, 0, 9999));

        // Later levels need gold the first ones never ask for: the hero must farm somewhere on the way.
        Assert.Contains(result, r => r.Kills > 0);
    }
}
