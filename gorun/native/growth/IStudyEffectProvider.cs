namespace Gorun.Native;

/// <summary>The study effects, computed from the current study levels on every call.</summary>
public interface IStudyEffectProvider
{
    double GetStudyGoldMultiplier();

    double GetStudyGemBonusMultiplier();

    double GetStudyMonsterHealthMinusPercent();
}
