using System.Globalization;
using Platform.Core.Injection;

namespace Gorun.Native;

/// <summary>
/// The weapons and accessories the player holds: adding, merging, equipping and upgrading with gold. Reads the
/// inventory fresh from the player state on every call; nothing here saves (the next save carries it).
/// </summary>
public sealed class InventoryManager : IWeaponDamageProvider, IInventoryManager, IInitializable
{
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly PlayerData _playerData;

    public InventoryManager(GameSetting gameSetting, GrEventManager grEventManager, PlayerData playerData)
    {
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _playerData = playerData;
    }

    private InventoryDTO Inventory => _playerData.InventoryDto;

    public void Initialize()
    {
        GrowthTableRules.CheckEquipTables();
        _grEventManager.MergeAll += OnMergeAll;
        _grEventManager.DoEquipStrongest += OnDoEquipStrongest;
        _grEventManager.RewardWeapon += OnRewardWeapon;
        _grEventManager.RewardAcce += OnRewardAcce;
    }

    /// <summary>Adds one copy per listed ID, then posts a brag notice for each top item (level 48 and up).</summary>
    public void AddItems(List<int> ids, EEquipType type)
    {
        ArgumentNullException.ThrowIfNull(ids);
        Inventory.AddItems(ids, type);
        foreach (var id in ids)
        {
            if (id < _gameSetting.ProudeItemEquipLevel && id != 50)
            {
                continue;
            }

            var row = InventoryDTO.GetEquipIconInfo(id, type);
            var message = id == 50
                ? "☆" + SaveLoadManager.PlayerNick + "님이 최강장비'" + row.GetName() + "' 을(를) 획득했습니다!☆"
                : string.Format(CultureInfo.InvariantCulture, "{0}님이 '{1}({2}단계)' 을(를) 획득!", SaveLoadManager.PlayerNick, row.GetName(), row.GetRare());
            _grEventManager.Notify_SocialProudEventHappen(new SocialProudEvent(message, false));
        }
    }

    /// <summary>What draws and loot boxes call.</summary>
    public void AddItemsForDebug(List<int> ids, EEquipType type) => AddItems(ids, type);

    public void OnRewardWeapon(int id, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            AddItems([id], EEquipType.Weapon);
        }
    }

    public void OnRewardAcce(int id, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            AddItems([id], EEquipType.Acce);
        }
    }

    public bool CanMerge(EEquipType equipType, int id) => Inventory.CanMerge(equipType, id);

    /// <summary>Merges one ID once; re-equips the strongest when the equipped item's last copy went into it.</summary>
    public void TryMerge(EEquipType equipType, int id)
    {
        if (!CanMerge(equipType, id))
        {
            return;
        }

        Inventory.DoMerge(equipType, id);
        if (Inventory.GetItems(equipType)[Inventory.GetUsingId(equipType)].Amount == 0)
        {
            EquipStrongestEquip(equipType);
        }

        _grEventManager.Notify_EquipStateChanged(equipType, id);
        _grEventManager.Notify_EquipStateChanged(equipType, id + 1);
    }

    /// <summary>Merges every ID as far as it goes; equips the strongest when anything was made. Answers the gains.</summary>
    public Dictionary<int, int> OnMergeAll(EEquipType equipType)
    {
        var gains = Inventory.MergeAll(equipType);
        if (gains.Count > 0)
        {
            EquipStrongest(equipType);
        }

        return gains;
    }

    /// <summary>Equips a held item with the " 장비함." toast; nothing when it is not held.</summary>
    public void TryEquip(EEquipType equipType, int id)
    {
        if (!Inventory.HasItem(equipType, id))
        {
            return;
        }

        Inventory.SetUsingId(equipType, id);
        var equip = Inventory.GetEquip(equipType, id)!;
        var name = equipType == EEquipType.Weapon ? ((Weapon)equip).Name : ((Acce)equip).Name;
        _grEventManager.Notify_ShowAutoFadeAlertPopup(name + " 장비함.", EFadeDelay.Short);
        if (equipType == EEquipType.Weapon)
        {
            _grEventManager.Notify_EquipWeaponChanged(Inventory.GetUsingWeapon());
        }
    }

    /// <summary>The equip-strongest button: equips the strongest held item, with the toast even when it was equipped.</summary>
    public void EquipStrongestEquip(EEquipType equipType) => TryEquip(equipType, Inventory.GetStrongestId(equipType));

    public void OnDoEquipStrongest(EEquipType type) => EquipStrongestEquip(type);

    /// <summary>After merge-all: moves up to the strongest item only when it is above the equipped one, without a toast.</summary>
    public void EquipStrongest(EEquipType type)
    {
        if (Inventory.EquipStrongest(type) && type == EEquipType.Weapon)
        {
            _grEventManager.Notify_EquipWeaponChanged(Inventory.GetUsingWeapon());
        }
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public double GetUpgradePrice(IEquip equip)
    {
        ArgumentNullException.ThrowIfNull(equip);
        return equip.GetUpgradePrice();
    }

    /// <summary>Buys one upgrade level with gold; false at the highest level or when the gold is short (its toast shows).</summary>
    public bool TryUpgradeEquip(IEquip equip)
    {
        ArgumentNullException.ThrowIfNull(equip);
        var price = equip.GetUpgradePrice();
        if (equip.IsMaxLV() || !_playerData.TryUseGold(price))
        {
            return false;
        }

        equip.LevelUP();
        _grEventManager.Notify_EquipStateChanged(equip.EquipType, equip.ID);
        return true;
    }

    public Weapon GetUsingWeapon() => Inventory.GetUsingWeapon();

    public Acce GetUsingAcce() => Inventory.GetUsingAcce();

    public double GetWeaponDamageMultiplier() => GetUsingWeapon().GetAttackMultiplier();

    public bool HasUpgradeAbleWeapon() => HasEntryAbove(Inventory.Weapons, Inventory.UsingWeaponID);

    public bool HasUpgradeAbleAcce() => HasEntryAbove(Inventory.Acces, Inventory.UsingAcceID);

    public bool IsEquippingBetterItemThanThis(EEquipType equipType, int otherItemId) => otherItemId < Inventory.GetUsingId(equipType);

    public bool TryGetEquipDto(int id, EEquipType equipType, out IEquipDTO? equip) => Inventory.TryGetEquipDto(id, equipType, out equip);

    public int GetTotalWeaponCount() => SumAmounts(Inventory.Weapons);

    public int GetTotalAcceCount() => SumAmounts(Inventory.Acces);

    private static bool HasEntryAbove(Dictionary<int, IEquipDTO> items, int usingId)
    {
        foreach (var id in items.Keys)
        {
            if (id > usingId)
            {
                return true;
            }
        }

        return false;
    }

    private static int SumAmounts(Dictionary<int, IEquipDTO> items)
    {
        var total = 0;
        foreach (var entry in items.Values)
        {
            total += entry.Amount;
        }

        return total;
    }
}
