/*
 * Study effects that change nothing, unless a test sets GoldMultiplier to something other than 1.
 */
namespace Gorun.Native.Tests.SaveRoad.Support;

internal sealed class FakeStudy : IStudyEffectProvider
{
    public double GoldMultiplier { get; set; } = 1;

    public double GetStudyGoldMultiplier() => GoldMultiplier;

    public double GetStudyGemBonusMultiplier() => 1;

    public double GetStudyMonsterHealthMinusPercent() => 0;
}
