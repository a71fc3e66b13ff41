/*
 * Turns the growth model's numbers into the Korean strings of the hero, study and equipment cards.
 * Titles and effects are picked by a switch that throws for a value without a case, None included.
 * Nothing is cached: effects are read from the managers or item passed in, so a label has to be
 * requested again after a purchase. Prices and multipliers are shortened by ToCallString, while
 * percentages, levels and counts go through Format.
 */
using System.Globalization;

namespace Gorun.Native;

/// <summary>The labels of the growth cards: titles, effects, prices and merge labels, from the model's numbers.</summary>
public static class GrowthCardTexts
{
    public static string GetHeroTitle(EHeroUpgrade upgradeType) => upgradeType switch
    {
        EHeroUpgrade.BaseAttack => "잽 공격력",
        EHeroUpgrade.Hook => "훅 공격력",
        EHeroUpgrade.HookChance => "훅 발동률",
        EHeroUpgrade.Kick => "킥 공격력",
        EHeroUpgrade.KickChance => "킥 발동률",
        EHeroUpgrade.Slash => "베기 공격력",
        EHeroUpgrade.SlashChance => "베기 발동률",
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    /// <summary>
    /// The attacks form a chain of jab, hook, kick and slash, so each multiple and conversion rate
    /// is worded against the attack before it, not against the jab throughout. Only BaseAttack also
    /// shows its value at the next level.
    /// </summary>
    public static string GetHeroEffect(EHeroUpgrade upgradeType, HeroAttackManager attack) => upgradeType switch
    {
        EHeroUpgrade.BaseAttack => attack.GetBaseAttackDamage().ToCallString() + "\r\n->" + attack.GetNextBaseAttackDamage().ToCallString(),
        EHeroUpgrade.Hook => "잽 공격력의 x" + attack.GetHookDamageMultiple().ToCallString() + " 배",
        EHeroUpgrade.HookChance => ChanceText("잽의 {0:0.0}%를 훅으로 전환.\r\n(최종{1:0.000}%)", attack, EAttackType.Hook),
        EHeroUpgrade.Kick => "훅 공격력의 x" + attack.GetKickDamageMultiple().ToCallString() + " 배",
        EHeroUpgrade.KickChance => ChanceText("훅의 {0:0.0}%를 킥으로 전환.\r\n(최종{1:0.000}%)", attack, EAttackType.Kick),
        EHeroUpgrade.Slash => "킥 공격력의 x" + attack.GetSlashDamageMultiple().ToCallString() + " 배",
        EHeroUpgrade.SlashChance => ChanceText("킥의 {0:0.0}%를 베기로 전환.\r\n(최종{1:0.000}%)", attack, EAttackType.Slash),
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    public static string GetHeroPrice(double price) => price.ToCallString() + " 원";

    public static string GetStudyTitle(EStudyUpgrade upgradeType) => upgradeType switch
    {
        EStudyUpgrade.PhysicalUpLv => "코어근육 단련",
        EStudyUpgrade.GoldUpLv => "부루미의 경제학",
        EStudyUpgrade.GemUpLv => "트레져 헌팅",
        EStudyUpgrade.CritUpLv => "비공 찌르기",
        EStudyUpgrade.SpeedUpLv => "닌자의 속도",
        EStudyUpgrade.MonsterHealthDownLv => "의술 수업",
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    /// <summary>
    /// The gem, skill chance and speed values are fractions and are multiplied by 100 here, so a
    /// gem multiplier of 1.25 reads 125.00%. The monster health value is already a percentage and
    /// must not be scaled again.
    /// </summary>
    public static string GetStudyEffect(EStudyUpgrade upgradeType, HeroAttackManager attack, HeroUpgradeManager upgrades) => upgradeType switch
    {
        EStudyUpgrade.PhysicalUpLv => "총 공격력 x" + attack.GetStudyAttackMultiplier().ToCallString() + " 배",
        EStudyUpgrade.GoldUpLv => "돈 획득량 x" + upgrades.GetStudyGoldMultiplier().ToCallString() + " 배",
        EStudyUpgrade.GemUpLv => Format("보석 획득량 x{0:0.00}%", upgrades.GetStudyGemBonusMultiplier() * 100),
        EStudyUpgrade.CritUpLv => Format("스킬 전환률 x{0:0.0}%", attack.GetStudySkillChanceMultiplier() * 100),
        EStudyUpgrade.SpeedUpLv => Format("공속증가 x{0:0.0}%", attack.GetStudyAttackSpeedMultiplier() * 100),
        EStudyUpgrade.MonsterHealthDownLv => Format("적 체력 감소 -{0:0.00}%", upgrades.GetStudyMonsterHealthMinusPercent()),
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeType), upgradeType, null),
    };

    /// <summary>
    /// A study can be paid for in gold or gems, so the unit word tells this price from the gem
    /// price below.
    /// </summary>
    public static string GetStudyGoldPrice(double price) => price.ToCallString() + "골드";

    public static string GetStudyGemPrice(int gems) => Format("{0} 보석", gems);

    public static string GetLevel(int lv) => Format("LV {0}", lv);

    public static string GetEquipLevel(int lv, int maxLv) => Format("LV {0}/{1}", lv, maxLv);

    public static string GetEquipAmount(int amount) => Format("{0} 개", amount);

    /// <summary>
    /// Prints the item ID itself, the same number EquipTemplate.GetRare returns, not the ERarelity
    /// band it falls in.
    /// </summary>
    public static string GetRareText(int equipId) => Format("레어도:{0}", equipId);

    /// <summary>
    /// The caller decides whether a merge is possible; the flag only switches the wording between
    /// copies used and copies needed.
    /// </summary>
    public static string GetMergeLabel(bool canMerge, int requireAmount) =>
        Format(canMerge ? "조합 (x{0}사용)" : "조합 (x{0}필요)", requireAmount);

    public static string GetEquipUpgradeLabel(double price) => "강화 : " + price.ToCallString() + " 골드)";

    /// <summary>
    /// The case is chosen by the object's class, not by its EquipType. A null item matches neither
    /// class and reaches the throw, where the ?. keeps building the exception from failing first.
    /// </summary>
    public static string GetEquipEffect(IEquip equip) => equip switch
    {
        Weapon weapon => "공격력 " + weapon.GetAttackMultiplier().ToCallString() + " 배 증가",
        Acce acce => "골드획득 " + acce.GetMoneyMultiplier().ToCallString() + " 배 증가\r\n" + GetAcceSpeedText(acce.GetSpeedMultiplier()),
        _ => throw new ArgumentOutOfRangeException(nameof(equip), equip?.EquipType, null),
    };

    // The percentage is cut toward zero, never rounded: 0.159 reads 15.
    public static string GetAcceSpeedText(double speedMultiplier) => Format("공속 {0}% 증가", (int)(speedMultiplier * 100));

    /// <summary>
    /// The argument order is fixed by the format strings: {0} is the share converted from the
    /// previous attack, {1} the final chance. Both are printed as they come, without scaling.
    /// </summary>
    private static string ChanceText(string format, HeroAttackManager attack, EAttackType type) =>
        Format(format, attack.GetSkillConversionPercent(type), attack.GetSkillChance(type));

    /// <summary>
    /// The invariant culture keeps a point as the decimal separator whatever the device language,
    /// unlike the draw rate texts, which follow the current culture.
    /// </summary>
    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
