/*
 * Checks how used silver and gold thread turns into avatar experience, and how that experience
 * sets the level, its range, the bar's fill and the attack factor. The tests write the used-thread
 * totals straight into the save record of a fresh CollectionScene and read the results back
 * through its AvatarManager, so no reroll has to run first.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class AvatarLevelTests : IDisposable
{
    private readonly CollectionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private AvatarManager Avatars => _scene.Avatars;

    // The shipped ladder: level L begins at 15 x (L - 1)^2 experience and gives 4 % more final attack a level, up to 40.
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 15, 1.0)]
    [InlineData(35, 2, 55, 2, 15, 60, 1.04)]
    [InlineData(60, 0, 60, 3, 60, 135, 1.08)]
    [InlineData(0, 2281, 22810, 39, 21660, 22815, 2.52)]
    public void UsedThread_MakesTheLevel_ItsRangeAndItsFactor(int silver, int gold, int exp, int level, int start, int next, double multiplier)
    {
        // Silver counts 1 point and gold 10: 35 silver and 2 gold make 55, inside level 2's range
        // of 15 to 60.
        _scene.Record.TotalUsedSilverThread = silver;
        _scene.Record.TotalUsedGoldThread = gold;

        Assert.Equal((exp, level, start, next), (Avatars.GetAvatarExpByUsedThread(), Avatars.GetAvatarLv(), Avatars.CurrentLvStartExp(), Avatars.NextLvExp()));
        Assert.Equal(multiplier, Avatars.GetAvatarAttackMultiplierFromAvatarLv(), 10);
        Assert.Equal((float)(exp - start) / (next - start), Avatars.GetExpFillPercent());
    }

    [Fact]
    public void LastLevel_EndsAtItsOwnStart_AndShowsAFullBar()
    {
        // 5000 gold makes 50000 experience, far past level 40's start of 15 x 39^2 = 22815. With
        // start and next equal there, the fill cannot come from the usual division, so it must
        // read 1.
        _scene.Record.TotalUsedGoldThread = 5000;

        Assert.Equal(40, Avatars.GetAvatarLv());
        Assert.Equal(Avatars.CurrentLvStartExp(), Avatars.NextLvExp());
        Assert.Equal(1f, Avatars.GetExpFillPercent());
    }

    [Fact]
    public void LevelText_ShowsTheLevelAndItsFactorAsAPercentage()
    {
        _scene.Record.TotalUsedSilverThread = 55;

        Assert.Equal("아바타레벨 : 2\r\n최종 공격력 배율 보너스 : 104.00%\r\n(아바타레벨은 은실 재설정시 1점, 황금실 재설정시 10점의 경험치를 얻을 수 있습니다)",
            Avatars.GetAvatarLvEffectString());
    }
}
