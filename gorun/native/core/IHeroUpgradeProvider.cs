namespace Gorun.Native;

/// <summary>The seven hero stat levels, read and written by the upgrades.</summary>
public interface IHeroUpgradeProvider
{
    int BaseAttackLevel { get; set; }

    int AttackLevelHook { get; set; }

    int ChanceLevelHook { get; set; }

    int AttackLevelKick { get; set; }

    int ChanceLevelKick { get; set; }

    int AttackLevelSlash { get; set; }

    int ChanceLevelSlash { get; set; }
}
