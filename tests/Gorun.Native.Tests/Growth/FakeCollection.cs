/*
 * Replaces the pet and avatar collections for draws and loot. Draw code reads the pools by rarity
 * and hands the drawn IDs to the Add methods, which only record them; the pools stay as the test
 * set them. The effect methods return neutral values except for the root powers a test raises.
 */
namespace Gorun.Native.Tests.Growth;

/// <summary>Pets and avatars as a draw and the loot read them: a settable pool per rarity and settable effect powers.</summary>
internal sealed class FakeCollection : IPetDrawPool, IAvatarDrawPool, IPetEffectProvider, IAvatarEffectProvider
{
    public Dictionary<ERarelity, List<Pet>> Pets { get; } = new();

    public Dictionary<ERarelity, List<Avatar>> Avatars { get; } = new();

    public List<int> AddedPets { get; } = new();

    public List<int> AddedAvatars { get; } = new();

    public double PetRootPower { get; set; }

    public double AvatarRootDropPower { get; set; }

    public double AvatarRootGemPower { get; set; }

    /// <summary>Puts one pet and one avatar of every rarity in the pools, with IDs 10 + rarity.</summary>
    public FakeCollection WithOneOfEachRarity()
    {
        // Normal is 0 and Legendary 5, so the IDs run from 10 to 15 and a drawn ID reveals its
        // rarity.
        for (var rarity = ERarelity.Normal; rarity <= ERarelity.Legendary; rarity++)
        {
            Pets[rarity] = [new Pet(new PetTemplate { ID = 10 + (int)rarity, Rarelity = rarity })];
            Avatars[rarity] = [new Avatar(new AvatarTemplate { ID = 10 + (int)rarity, Rarelity = rarity })];
        }

        return this;
    }

    /// <summary>
    /// A rarity without a pool gives an empty list instead of throwing, so removing a key is how a
    /// test sets up a collection that lacks a rarity.
    /// </summary>
    public List<Pet> GetPetsByRarity(ERarelity rarelity) => Pets.TryGetValue(rarelity, out var pets) ? pets : [];

    public void AddPetsForDebug(List<int> petIds) => AddedPets.AddRange(petIds);

    /// <summary>
    /// Counts recorded IDs with repeats: drawing the same pet twice gives 2.
    /// </summary>
    public int GetTotalPetCount() => AddedPets.Count;

    public List<Avatar> GetAvatarsByRarity(ERarelity rarity) => Avatars.TryGetValue(rarity, out var avatars) ? avatars : [];

    public void AddAvatarsForDebug(List<int> avatarIds) => AddedAvatars.AddRange(avatarIds);

    public int GetTotalAvatarCount() => AddedAvatars.Count;

    public double GetTotalEffectPower(EPetType type) => type == EPetType.Root ? PetRootPower : 0;

    public float GetTotalFormHelpSec() => 0;

    public double GetTotalPetDamageMultiplier(out double first, out double second, out double third)
    {
        first = second = third = 1;
        return 1;
    }

    public double GetAvatarAttackMultiplierFromAvatarLv() => 1;

    /// <summary>
    /// The root options are multipliers around 1, so a power of 0.5 gives 1.5 and the default 0
    /// changes nothing. None and FormChargeUp give 0, and the remaining options give a factor of 1.
    /// </summary>
    public double GetAvatarEffectForCalc(EAvatarOption option) => option switch
    {
        EAvatarOption.RootDropUp => 1 + AvatarRootDropPower,
        EAvatarOption.RootGemUp => 1 + AvatarRootGemPower,
        EAvatarOption.None or EAvatarOption.FormChargeUp => 0,
        _ => 1,
    };
}
