namespace Gorun.Native;

/// <summary>The rarity shared by equipment, pets, avatars, loot boxes and loot rewards.</summary>
public enum ERarelity
{
    Normal = 0,
    Superior = 1,
    Great = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
}
