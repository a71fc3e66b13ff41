namespace Gorun.Native;

/// <summary>What a gold purchase raises: a hero stat, a study, or the equipped weapon's or accessory's upgrade level.</summary>
public enum EGoldPurchase
{
    HeroStat = 0,
    Study = 1,
    WeaponUpgrade = 2,
    AcceUpgrade = 3,
}

/// <summary>One level the gold can buy now: its kind, the stat or study it raises (as its enum value), and its price.</summary>
public readonly record struct GoldPurchase(EGoldPurchase Kind, int Type, double Price);

/// <summary>
/// Every next level gold can buy at this moment (seven stats, six studies, the equipped weapon and accessory), each
/// at its current price, and buying one of them through the services the upgrade cards use. A scripted player ranks
/// them by what they add per gold.
/// </summary>
public sealed class GoldPurchases
{
    private readonly HeroUpgradeManager _upgrades;
    private readonly InventoryManager _inventory;
    private readonly GameSetting _gameSetting;

    public GoldPurchases(HeroUpgradeManager upgrades, InventoryManager inventory, GameSetting gameSetting)
    {
        _upgrades = upgrades;
        _inventory = inventory;
        _gameSetting = gameSetting;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the levels below their caps, whatever the gold held.</summary>
    public void List(List<GoldPurchase> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        for (var stat = EHeroUpgrade.BaseAttack; stat <= EHeroUpgrade.SlashChance; stat++)
        {
            if (_upgrades.GetHeroUpgradeLv(stat) < _gameSetting.MaxHeroUpgradeCap)
            {
                into.Add(new GoldPurchase(EGoldPurchase.HeroStat, (int)stat, _upgrades.GetHeroUpgradePriceForNext(stat)));
            }
        }

        for (var study = EStudyUpgrade.PhysicalUpLv; study <= EStudyUpgrade.MonsterHealthDownLv; study++)
        {
            if (_upgrades.GetStudyUpgradeLv(study) < _gameSetting.MaxStudyLvCap)
            {
                into.Add(new GoldPurchase(EGoldPurchase.Study, (int)study, _upgrades.GetStudyUpgradePriceByGold(study)));
            }
        }

        AddEquip(into, _inventory.GetUsingWeapon(), EGoldPurchase.WeaponUpgrade);
        AddEquip(into, _inventory.GetUsingAcce(), EGoldPurchase.AcceUpgrade);
    }

    /// <summary>Buys one level of the purchase; false when the gold is short or it reached its cap meanwhile.</summary>
    public bool Buy(GoldPurchase purchase) => purchase.Kind switch
    {
        EGoldPurchase.HeroStat => _upgrades.TryHeroUpgrade((EHeroUpgrade)purchase.Type, true),
        EGoldPurchase.Study => _upgrades.TryStudyUpgrade((EStudyUpgrade)purchase.Type, EPayType.Gold),
        EGoldPurchase.WeaponUpgrade => _inventory.TryUpgradeEquip(_inventory.GetUsingWeapon()),
        EGoldPurchase.AcceUpgrade => _inventory.TryUpgradeEquip(_inventory.GetUsingAcce()),
        _ => throw new ArgumentOutOfRangeException(nameof(purchase), purchase.Kind, null),
    };

    private static void AddEquip(List<GoldPurchase> into, IEquip equip, EGoldPurchase kind)
    {
        if (!equip.IsMaxLV())
        {
            into.Add(new GoldPurchase(kind, equip.ID, equip.GetUpgradePrice()));
        }
    }
}
