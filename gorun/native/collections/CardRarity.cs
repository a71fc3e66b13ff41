namespace Gorun.Native;

/// <summary>How the equipment, avatar and pet cards mark a rarity: the stars they light and the letter of its frame and sign.</summary>
public static class CardRarity
{
    private const string Letters = "NSGREL";

    /// <summary>Normal shows no star, Legendary five.</summary>
    public static int Stars(ERarelity rarlity) => IsKnown(rarlity)
        ? (int)rarlity
        : throw new ArgumentOutOfRangeException(nameof(rarlity), rarlity, null);

    /// <summary>'N', 'S', 'G', 'R', 'E' or 'L', the first letter of the rarity's name.</summary>
    public static char Letter(ERarelity rarity) => IsKnown(rarity)
        ? Letters[(int)rarity]
        : throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null);

    private static bool IsKnown(ERarelity rarity) => rarity is >= ERarelity.Normal and <= ERarelity.Legendary;
}
