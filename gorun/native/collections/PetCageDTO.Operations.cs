using System.Globalization;

namespace Gorun.Native;

// Grants and the record-level merge of the saved pet collection.
public partial class PetCageDTO
{
    /// <summary>One copy per listed ID; a new ID gets an entry of amount 1 at level 1.</summary>
    public void AddPets(List<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        foreach (var id in ids)
        {
            if (Pets.TryGetValue(id, out var entry))
            {
                entry.A += 1;
            }
            else
            {
                Pets[id] = new PetDTO { A = 1, LV = 1, ID = id };
            }
        }
    }

    public int GetAmount(int petId) => Pets.TryGetValue(petId, out var entry) ? entry.A : 0;

    public PetDTO? GetPetDtoOrNull(int id) => Pets.GetValueOrDefault(id);

    /// <summary>Not Legendary, and the saved amount covers one merge.</summary>
    public bool CanMerge(int id)
    {
        var row = TemplateDic.PetTemplateDic.GetTemplate(id)!;
        return row.Rarelity != ERarelity.Legendary && GetAmount(id) >= row.MergeRequireAmount;
    }

    /// <summary>Takes the copies of one merge and adds one pet of the next ID, in the record only.</summary>
    public bool TryMerge(int id)
    {
        if (!CanMerge(id))
        {
            return false;
        }

        var entry = Pets[id];
        entry.A -= TemplateDic.PetTemplateDic.GetTemplate(id)!.MergeRequireAmount;
        IDebug.Assert(entry.A >= 0, string.Format(CultureInfo.InvariantCulture, "_petDto.A >=0. id {0}", id));
        AddPets([id + 1]);
        return true;
    }
}
