namespace Gorun.Native;

/// <summary>What a pet draw needs of the pet collection: the pets of a rarity, adding drawn pets, and the copies held.</summary>
public interface IPetDrawPool
{
    /// <summary>Every pet of that rarity, owned or not.</summary>
    List<Pet> GetPetsByRarity(ERarelity rarelity);

    /// <summary>Adds one copy per listed pet ID and posts the brag notices of legendary pets.</summary>
    void AddPetsForDebug(List<int> petIds);

    int GetTotalPetCount();
}
