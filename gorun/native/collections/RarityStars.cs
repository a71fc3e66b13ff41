namespace Gorun.Native;

/// <summary>The stars a card lights for a rarity, shared by the avatar and pet cards.</summary>
public static class RarityStars
{
    /// <summary>Normal shows no star, Legendary five.</summary>
    public static int Count(ERarelity rarlity) => rarlity switch
    {
        >= ERarelity.Normal and <= ERarelity.Legendary => (int)rarlity,
        _ => throw new ArgumentOutOfRangeException(nameof(rarlity), rarlity, null),
    };
}
