using System.Globalization;

namespace Gorun.Native;

// A loaded stash whose counts and level points cannot belong together fails the record load naming the field.
public partial class RootBoxDto
{
    /// <summary>Counts are 0 or more; the level points are 0 for an empty stash and at least 1 per box otherwise.</summary>
    public void CheckRules()
    {
        if (RootBoxInventory is null)
        {
            throw new SaveRecordFormatException("RootBoxDto.RootBoxInventory is missing");
        }

        foreach (var (id, count) in RootBoxInventory)
        {
            if (count < 0)
            {
                throw new SaveRecordFormatException(string.Format(CultureInfo.InvariantCulture, "RootBoxDto.RootBoxInventory[{0}]: {1} boxes", id, count));
            }
        }

        var boxes = GetRootBoxAmount();
        if (TotRootLvPoint < boxes || (boxes == 0 && TotRootLvPoint != 0))
        {
            throw new SaveRecordFormatException(string.Format(CultureInfo.InvariantCulture,
                "RootBoxDto.TotRootLvPoint: {0} cannot be the loot levels of {1} boxes", TotRootLvPoint, boxes));
        }
    }
}
