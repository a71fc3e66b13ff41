using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// An offline balance tool: estimates how many kills each monster level takes when the hero, with a given weapon
/// and accessory at level 100 and high study levels, buys the cheapest hero stat after every kill. Nothing in the
/// game calls it.
/// </summary>
public sealed class PlayerDataSimulator : PlayerData
{
    private const int EquipLevel = 100;
    private const int MaxKillsPerLevel = 9999;
    private const int LastLevel = 200;

    private static readonly EHeroUpgrade[] BoughtStats = [EHeroUpgrade.BaseAttack, EHeroUpgrade.Hook, EHeroUpgrade.Kick, EHeroUpgrade.Slash];

    private readonly InventoryManager _inventoryManager;
    private readonly HeroUpgradeManager _heroUpgradeManager;
    private readonly HeroAttackManager _heroAttackManager;

    public PlayerDataSimulator(GameSetting gameSetting)
        : this(new EventManager(), gameSetting, new GrEventManager())
    {
    }

    private PlayerDataSimulator(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager)
        : base(eventManager, gameSetting, grEventManager)
    {
        _inventoryManager = new InventoryManager(gameSetting, grEventManager, this);
        _heroUpgradeManager = new HeroUpgradeManager(eventManager, gameSetting, grEventManager, this);
        AttachGrowth(_inventoryManager, _heroUpgradeManager);
        // The collections of a new save (pet 1 in its slot, no avatar options): the simulator rerolls nothing, so no supplier.
        var pets = new PetManager(eventManager, grEventManager, this);
        var avatars = new AvatarManager(eventManager, gameSetting, grEventManager, this, this, null!);
        pets.Initialize();
        avatars.Initialize();
        var forms = new HeroFormManager(this, pets, avatars, gameSetting, eventManager, grEventManager);
        _heroAttackManager = new HeroAttackManager(
            this, this, _inventoryManager, _inventoryManager, pets, avatars, null, this, forms, gameSetting);
    }

    /// <summary>The kills each level took before the hero could go on, as (level, kills), up to level 200.</summary>
    public List<(int Level, int Kills)> GoldFarmingSimulator(int weaponId, int acceId)
    {
        var record = GetPlayerDataDto();
        Equip(record.InventoryDto, weaponId, acceId);
        var floor = TemplateDic.MonsterTemplateDic.GetTemplate(1)!.MaxHP;
        record.Study_GoldUpLv = weaponId * 2000;
        record.Study_PhysicalUpLv = weaponId * 2000;
        record.Study_MonsterHealthDownLv = weaponId * 30;

        var result = new List<(int, int)>();
        var level = 1;
        var kills = 0;
        var lastGold = 0d;
        while (kills <= MaxKillsPerLevel && level < LastLevel)
        {
            var row = TemplateDic.MonsterTemplateDic.GetTemplate(level)!;
            var next = TemplateDic.MonsterTemplateDic.GetTemplate(level + 1)!;

            // The average is read before the physical study is set to 500, as the tool always did.
            var average = _heroAttackManager.CalcAverageDamage();
            record.Study_PhysicalUpLv = 500;
            if (Math.Max(floor, average) * _heroAttackManager.GetStudyAttackMultiplier() >= 0.75 * next.MaxHP)
            {
                result.Add((level, kills));
                TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 을  {1} 잡고다음단계", level, kills));
                kills = 0;
                level++;
                continue;
            }

            lastGold = row.Money * GetStudyAcceGoldMultiplier() * SaveLoadManager.MonsterDropGoldMultiplier;
            Gold += lastGold;
            BuyCheapestStat();
            kills++;
        }

        TDebug.Log("마지막 적을 잡아 번 돈은 " + lastGold.ToCallString());
        return result;
    }

    private void Equip(InventoryDTO inventory, int weaponId, int acceId)
    {
        inventory.Weapons[weaponId] = new IEquipDTO { ID = weaponId, Amount = 1, LV = EquipLevel };
        inventory.Acces[acceId] = new IEquipDTO { ID = acceId, Amount = 1, LV = 1 };
        inventory.UsingWeaponID = weaponId;
        inventory.UsingAcceID = acceId;
        _inventoryManager.GetUsingAcce().Debug_SetLv(EquipLevel);
        var weapon = _inventoryManager.GetUsingWeapon();
        var acce = _inventoryManager.GetUsingAcce();
        TDebug.Assert(weapon.ID == weaponId && weapon.LV == EquipLevel && acce.ID == acceId && acce.LV == EquipLevel, "the simulator's equipment is not set up");
    }

    private void BuyCheapestStat()
    {
        var cheapest = BoughtStats[0];
        var price = _heroUpgradeManager.GetHeroUpgradePriceForNext(cheapest);
        for (var i = 1; i < BoughtStats.Length; i++)
        {
            var candidate = _heroUpgradeManager.GetHeroUpgradePriceForNext(BoughtStats[i]);
            if (candidate < price)
            {
                price = candidate;
                cheapest = BoughtStats[i];
            }
        }

        if (price <= Gold)
        {
            TDebug.Assert(_heroUpgradeManager.TryHeroUpgrade(cheapest, false), "an affordable upgrade failed: " + cheapest);
        }
    }
}
