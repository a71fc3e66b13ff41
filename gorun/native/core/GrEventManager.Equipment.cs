namespace Gorun.Native;

// Equipment, draws and loot boxes.
public sealed partial class GrEventManager
{
    /// <summary>An item was merged or upgraded.</summary>
    public event Action<EEquipType, int>? EquipStateChanged;

    public void Notify_EquipStateChanged(EEquipType equipType, int id) => EquipStateChanged?.Invoke(equipType, id);

    /// <summary>The equipped weapon changed.</summary>
    public event Action<Weapon>? EquipWeaponChanged;

    public void Notify_EquipWeaponChanged(Weapon weapon) => EquipWeaponChanged?.Invoke(weapon);

    /// <summary>Redraw all item cards of a type.</summary>
    public event Action<EEquipType>? RefreshInventoryAll;

    public void Notify_RefreshInventoryAll(EEquipType typ) => RefreshInventoryAll?.Invoke(typ);

    /// <summary>Equip the strongest item of a type.</summary>
    public event Action<EEquipType>? DoEquipStrongest;

    public void Notify_DoEquipStrongest(EEquipType type) => DoEquipStrongest?.Invoke(type);

    /// <summary>Merge every mergeable item of a type; the answer maps item ID to copies made.</summary>
    public event Func<EEquipType, Dictionary<int, int>>? MergeAll;

    /// <summary>The last handler's map, or null without a handler.</summary>
    public Dictionary<int, int>? Notify_MergeAll(EEquipType equipType) => MergeAll?.Invoke(equipType);

    /// <summary>Run a draw.</summary>
    public event Action<EGachaType, int>? TryRunGacha;

    public void Notify_TryRunGacha(EGachaType gachaType, int amount) => TryRunGacha?.Invoke(gachaType, amount);

    /// <summary>Spawn loot-box objects for a killed monster.</summary>
    public event Action<Monster, int>? RequestRootBoxGo;

    public void Notify_RequestRootBoxGo(Monster e, int amount) => RequestRootBoxGo?.Invoke(e, amount);

    /// <summary>A dropped box reached the stash: store it.</summary>
    public event Action<RootingBoxTemplate, int>? RootBoxAddToInventory;

    public void Order_RootBoxAddToInventory(RootingBoxTemplate template, int lootLv) => RootBoxAddToInventory?.Invoke(template, lootLv);

    /// <summary>The loot-box stash changed.</summary>
    public event Action? RootStashInfoChanged;

    public void Notify_RootStashInfoChanged() => RootStashInfoChanged?.Invoke();

    /// <summary>Fill the loot-box stash (console command).</summary>
    public event Action? Debug_GiveRootMax;

    public void Notify_Debug_GiveRootMax() => Debug_GiveRootMax?.Invoke();

    /// <summary>Switch automatic box opening on (console command).</summary>
    public event Action? AutoLootOn;

    public void Notify_AutoLootOn() => AutoLootOn?.Invoke();

    /// <summary>The stash was enlarged.</summary>
    public event Action? RootboxSizeChanged;

    public void Notify_RootboxSizeChanged() => RootboxSizeChanged?.Invoke();
}
