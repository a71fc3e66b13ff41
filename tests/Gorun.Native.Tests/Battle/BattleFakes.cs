/*
 * Supplies the battle code with settable values in place of its growth, collection, online and
 * loot providers. Tests assign a property and the matching interface method returns it, directly
 * or through a simple formula, so expected damage can be worked out by hand. Most multipliers
 * start at 1 and so leave a product unchanged. The stash also records what it receives.
 */
namespace Gorun.Native.Tests.Battle;

/// <summary>Forms whose levels, use and battle speed the test sets.</summary>
internal sealed class FakeForms : IFormEffectProvider
{
    public int BerserkLV { get; set; }

    public int HeroismLV { get; set; }

    public bool IsUsingBerserk { get; set; }

    public bool IsUsingHeroism { get; set; }

    public bool IsUsingKiwami { get; set; }

    public int KiwamiLV { get; set; }

    public double BattleSpeed { get; set; } = 1;

    public double HeroismMultiplier { get; set; } = 1;

    public double GetCurrentBattleSpeed() => BattleSpeed;

    /// <summary>
    /// Depends on the level alone, not on IsUsingBerserk: level 3 gives 300 and level 0 gives 0.
    /// </summary>
    public double GetBerserkAttackMultiplier() => 100 * BerserkLV;

    public double GetHeroismAttackMultiplier() => HeroismMultiplier;

    public double GetKiwamiAttackMultiplier() => 10000d * KiwamiLV;
}

/// <summary>A stash that keeps every box it is given, with a drop chance and room set by the test.</summary>
internal sealed class FakeStash : ILootBoxStash
{
    public double DropChance { get; set; } = 0.08;

    public int RootBoxEmptySpace { get; set; } = 1000;

    public List<(ERarelity Rarity, int LootLv)> Stored { get; } = [];

    public double GetRootBoxDropChance() => DropChance;

    public RootingBoxTemplate GetRootTemplateByMonster(Monster monster) => new() { Rarity = ERarelity.Normal };

    public void OnRootBoxAddToInventory(RootingBoxTemplate rootingBoxTemplate, int lootLv)
    {
        // Space falls by one per box and is not checked here, so a full stash is something the
        // caller has to notice through RootBoxEmptySpace.
        Stored.Add((rootingBoxTemplate.Rarity, lootLv));
        RootBoxEmptySpace--;
    }
}

/// <summary>Pets and an avatar whose effects the test sets; neutral by default.</summary>
internal sealed class FakeCollection : IPetEffectProvider, IAvatarEffectProvider
{
    public Dictionary<EPetType, double> PetPower { get; } = [];

    public float FormHelpSec { get; set; }

    public double PetDamage { get; set; } = 1;

    public double AvatarLevelMultiplier { get; set; } = 1;

    public Dictionary<EAvatarOption, double> AvatarOptions { get; } = [];

    /// <summary>
    /// A pet type that was not set yields 0.
    /// </summary>
    public double GetTotalEffectPower(EPetType type) => PetPower.GetValueOrDefault(type);

    public float GetTotalFormHelpSec() => FormHelpSec;

    public double GetTotalPetDamageMultiplier(out double first, out double second, out double third)
    {
        // The whole multiplier sits in the first part and the others are 1, so the product of the
        // three parts equals the returned value.
        first = PetDamage;
        second = 1;
        third = 1;
        return PetDamage;
    }

    public double GetAvatarAttackMultiplierFromAvatarLv() => AvatarLevelMultiplier;

    /// <summary>
    /// A value set by the test wins. Otherwise None and FormChargeUp give 0 and the other options
    /// give 1, a neutral factor.
    /// </summary>
    public double GetAvatarEffectForCalc(EAvatarOption option) =>
        AvatarOptions.TryGetValue(option, out var value) ? value : option is EAvatarOption.None or EAvatarOption.FormChargeUp ? 0 : 1;
}

internal sealed class FakeWeapon : IWeaponDamageProvider
{
    public double Multiplier { get; set; } = 1;

    public double GetWeaponDamageMultiplier() => Multiplier;
}

internal sealed class FakeFriend : IFriendDamageProvider
{
    public double Multiplier { get; set; } = 1;

    public double GetFriendBuffDamageMultiplier() => Multiplier;
}

internal sealed class FakeServerClock : IServerDateTimeProvider
{
    /// <summary>
    /// The time stands still until a test assigns it; null makes the next read throw, as when the
    /// server cannot be reached.
    /// </summary>
    public DateTime? Now { get; set; } = new DateTime(2026, 3, 2, 12, 0, 0);

    public DateTime GetServerDateTime() => Now ?? throw new InvalidOperationException("server time could not be read");
}
