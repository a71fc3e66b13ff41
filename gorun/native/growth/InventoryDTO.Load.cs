using System.Globalization;

namespace Gorun.Native;

// A loaded inventory that breaks its rules fails the record load naming the field, so the stored row is never
// replaced by a repaired guess; the title's load failure leaves it untouched.
public partial class InventoryDTO
{
    /// <summary>Every key equals its entry's ID, amounts are 0 or more, levels 1 or more, and the equipped IDs are entries.</summary>
    public void CheckRules()
    {
        CheckSide(Weapons, nameof(Weapons), UsingWeaponID, nameof(UsingWeaponID));
        CheckSide(Acces, nameof(Acces), UsingAcceID, nameof(UsingAcceID));
    }

    private static void CheckSide(Dictionary<int, IEquipDTO>? items, string field, int usingId, string usingField)
    {
        if (items is null)
        {
            throw new SaveRecordFormatException("InventoryDto." + field + " is missing");
        }

        foreach (var (id, entry) in items)
        {
            if (entry is null || entry.ID != id || entry.Amount < 0 || entry.LV < 1)
            {
                throw new SaveRecordFormatException(string.Format(CultureInfo.InvariantCulture,
                    "InventoryDto.{0}[{1}]: an entry must hold its own ID, 0 or more copies and a level of 1 or more", field, id));
            }
        }

        if (!items.ContainsKey(usingId))
        {
            throw new SaveRecordFormatException(string.Format(CultureInfo.InvariantCulture,
                "InventoryDto.{0}: {1} is not an entry of {2}", usingField, usingId, field));
        }
    }
}
