namespace Gorun.Native;

// The draw side of a collection with no pets and no avatars: no entry of any rarity, nothing held. A pet or
// avatar draw is therefore refused before it is paid for.
public sealed partial class EmptyCollectionProvider : IPetDrawPool, IAvatarDrawPool
{
    public List<Pet> GetPetsByRarity(ERarelity rarelity) => [];

    public void AddPetsForDebug(List<int> petIds)
    {
    }

    public int GetTotalPetCount() => 0;

    public List<Avatar> GetAvatarsByRarity(ERarelity rarity) => [];

    public void AddAvatarsForDebug(List<int> avatarIds)
    {
    }

    public int GetTotalAvatarCount() => 0;
}
