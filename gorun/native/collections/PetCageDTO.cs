namespace Gorun.Native;

/// <summary>
/// The saved pet collection, under the record field <c>PetCageDto</c>. A new player owns pet 1 and
/// has it in slot 1, with slots 2 and 3 empty.
/// </summary>
public partial class PetCageDTO
{
    /// <summary>Pet ID to its entry; an ID without an entry is not owned.</summary>
    public Dictionary<int, PetDTO> Pets = new() { [1] = new PetDTO() };

    /// <summary>Slot number 1 to 3 to the pet in it; 0 means empty.</summary>
    public Dictionary<int, int> UsingPets = new() { [1] = 1, [2] = 0, [3] = 0 };
}
