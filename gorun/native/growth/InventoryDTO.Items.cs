using System.Globalization;

namespace Gorun.Native;

// Adding, merging and equipping. Entries are never removed: a merged-away item keeps its entry at 0 copies.
public partial class InventoryDTO
{
    private const string RemoveMissingMessage = "존재하지 않는 아이템을 없애려 함. id ";

    /// <summary>Adds one copy per listed ID, in order; a new entry starts at level 1.</summary>
    public void AddItems(List<int> res, EEquipType type)
    {
        ArgumentNullException.ThrowIfNull(res);
        var items = GetItems(type);
        foreach (var id in res)
        {
            AddOne(items, id);
        }
    }

    /// <summary>
    /// True when the item is held in at least its row's merge amount and the table has a row for the next ID:
    /// the last item of a table never merges.
    /// </summary>
    public bool CanMerge(EEquipType equipType, int id)
    {
        var rowCount = GetRowCount(equipType);
        if (id >= rowCount || !GetItems(equipType).TryGetValue(id, out var entry) || !HasRow(equipType, id + 1))
        {
            return false;
        }

        return entry.Amount >= GetMergeRequireAmount(equipType, id);
    }

    /// <summary>Consumes the merge amount of <paramref name="id"/> and adds one copy of the next ID at level 1.</summary>
    public bool DoMerge(EEquipType equipType, int id)
    {
        IDebug.Assert(CanMerge(equipType, id), "CanMerge(equipType, id)");
        RemoveItem(equipType, id, GetMergeRequireAmount(equipType, id));
        AddOne(GetItems(equipType), id + 1);
        return true;
    }

    public void RemoveItem(EEquipType equipType, int id, int removeAmount)
    {
        var found = GetItems(equipType).TryGetValue(id, out var entry);
        if (!found || entry!.Amount < removeAmount)
        {
            IDebug.Assert(false, RemoveMissingMessage + id.ToString(CultureInfo.InvariantCulture));
        }

        entry!.Amount -= removeAmount;
    }

    /// <summary>
    /// Merges every ID from 1 to the highest held as far as it goes, lower IDs first, so copies made of a lower ID
    /// merge further when the walk reaches them. Answers each ID that gained copies with the number gained, in the
    /// dictionary's order.
    /// </summary>
    public Dictionary<int, int> MergeAll(EEquipType equipType)
    {
        var items = GetItems(equipType);
        var before = new Dictionary<int, int>(items.Count);
        var highest = 0;
        foreach (var (id, entry) in items)
        {
            before[id] = entry.Amount;
            highest = Math.Max(highest, id);
        }

        for (var id = 1; id <= highest; id++)
        {
            while (CanMerge(equipType, id))
            {
                DoMerge(equipType, id);
            }
        }

        var gains = new Dictionary<int, int>();
        foreach (var (id, entry) in items)
        {
            var gained = before.TryGetValue(id, out var had) ? entry.Amount - had : entry.Amount;
            if (entry.Amount > 0 && gained > 0)
            {
                gains[id] = gained;
            }
        }

        return gains;
    }

    /// <summary>The entry exists and holds at least one copy.</summary>
    public bool HasItem(EEquipType equipType, int id) => GetItems(equipType).TryGetValue(id, out var entry) && entry.Amount > 0;

    /// <summary>Equips the strongest held item of a side when it is above the equipped one; answers whether it did.</summary>
    public bool EquipStrongest(EEquipType type)
    {
        var strongest = GetStrongestId(type);
        if (strongest <= GetUsingId(type))
        {
            return false;
        }

        SetUsingId(type, strongest);
        return true;
    }

    public Weapon GetStrongestWeapon() => GetWeapon(GetStrongestId(EEquipType.Weapon))!;

    public Acce GetStrongestAcce() => GetAcce(GetStrongestId(EEquipType.Acce))!;

    /// <summary>The highest ID held in at least one copy, or 0 when nothing of that side is held.</summary>
    public int GetStrongestId(EEquipType type)
    {
        var strongest = 0;
        foreach (var (id, entry) in GetItems(type))
        {
            if (entry.Amount > 0 && id > strongest)
            {
                strongest = id;
            }
        }

        return strongest;
    }

    public Weapon? GetWeapon(int id) =>
        Weapons.TryGetValue(id, out var entry) ? new Weapon(entry, TemplateDic.WeaponTemplateDic.GetTemplate(id)!) : null;

    public Acce? GetAcce(int id) =>
        Acces.TryGetValue(id, out var entry) ? new Acce(entry, TemplateDic.AcceTemplateDic.GetTemplate(id)!) : null;

    public IEquip? GetEquip(EEquipType eEquipType, int id) => eEquipType switch
    {
        EEquipType.Weapon => GetWeapon(id),
        EEquipType.Acce => GetAcce(id),
        _ => throw new ArgumentOutOfRangeException(nameof(eEquipType), eEquipType, null),
    };

    // The equipped items are read on every blow (damage, attack speed): their views are kept while they still wrap
    // the saved entry of the equipped ID, so a blow makes no new view.
    private Weapon? _usingWeaponView;
    private Acce? _usingAcceView;

    public Weapon GetUsingWeapon()
    {
        if (_usingWeaponView is { } view && view.ID == UsingWeaponID
            && Weapons.TryGetValue(UsingWeaponID, out var entry) && ReferenceEquals(view.DTO, entry))
        {
            return view;
        }

        return _usingWeaponView = GetWeapon(UsingWeaponID)!;
    }

    public Acce GetUsingAcce()
    {
        if (_usingAcceView is { } view && view.ID == UsingAcceID
            && Acces.TryGetValue(UsingAcceID, out var entry) && ReferenceEquals(view.DTO, entry))
        {
            return view;
        }

        return _usingAcceView = GetAcce(UsingAcceID)!;
    }

    /// <summary>The entry of that ID whatever its amount; false for a missing entry or an unknown side.</summary>
    public bool TryGetEquipDto(int id, EEquipType equipType, out IEquipDTO? equip)
    {
        equip = null;
        return equipType switch
        {
            EEquipType.Weapon => Weapons.TryGetValue(id, out equip),
            EEquipType.Acce => Acces.TryGetValue(id, out equip),
            _ => false,
        };
    }

    /// <summary>The table row of an item, as a reward icon.</summary>
    public static IiconInfo GetEquipIconInfo(int id, EEquipType type) => type switch
    {
        EEquipType.Weapon => TemplateDic.WeaponTemplateDic.GetTemplate(id)!,
        EEquipType.Acce => TemplateDic.AcceTemplateDic.GetTemplate(id)!,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private static void AddOne(Dictionary<int, IEquipDTO> items, int id)
    {
        if (items.TryGetValue(id, out var entry))
        {
            entry.Amount++;
        }
        else
        {
            items.Add(id, new IEquipDTO { Amount = 1, ID = id, LV = 1 });
        }
    }

    public int GetUsingId(EEquipType type) => type == EEquipType.Weapon ? UsingWeaponID : UsingAcceID;

    internal void SetUsingId(EEquipType type, int id)
    {
        if (type == EEquipType.Weapon)
        {
            UsingWeaponID = id;
        }
        else
        {
            UsingAcceID = id;
        }
    }

    internal Dictionary<int, IEquipDTO> GetItems(EEquipType type) => type switch
    {
        EEquipType.Weapon => Weapons,
        EEquipType.Acce => Acces,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    private static int GetRowCount(EEquipType type) => type == EEquipType.Weapon
        ? TemplateDic.WeaponTemplateDic.GetTemplates().Count
        : TemplateDic.AcceTemplateDic.GetTemplates().Count;

    private static bool HasRow(EEquipType type, int id) => type == EEquipType.Weapon
        ? TemplateDic.WeaponTemplateDic.TryGetTemplate(id, out _)
        : TemplateDic.AcceTemplateDic.TryGetTemplate(id, out _);

    private static int GetMergeRequireAmount(EEquipType type, int id) => type == EEquipType.Weapon
        ? TemplateDic.WeaponTemplateDic.GetTemplate(id)!.MergeRequireAmount
        : TemplateDic.AcceTemplateDic.GetTemplate(id)!.MergeRequireAmount;
}
