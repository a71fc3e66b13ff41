/*
 * Converts the palette's packed numbers into drawing colours through one shared routine, computing
 * each afresh on every read, so no colour is cached here.
 */
using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>The palette's colours for drawing (premultiplied), and rarity colours by grade.</summary>
public static class UiColors
{
    public static Color From(uint rgba)
    {
        // This constructor leaves alpha at 255, which the scaling below relies on to end at the
        // packed alpha.
        var c = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8));
        // Scales all four channels, alpha included, so 0xFF000080 becomes about (128, 0, 0, 128),
        // and alpha 0 gives all zeros.
        return c * ((byte)rgba / 255f);
    }

    /// <summary>Rarity 0..5 (Normal .. Legendary).</summary>
    public static Color Rarity(int rarity) => From(Palette.Rarity(rarity));

    public static Color TextLight => From(Palette.TextLight);

    public static Color TextMuted => From(Palette.TextMuted);

    public static Color TextDark => From(Palette.TextDark);

    public static Color Gold => From(Palette.Gold);

    public static Color Gem => From(Palette.Gem);

    public static Color Positive => From(Palette.Positive);

    public static Color Danger => From(Palette.Danger);

    public static Color Accent => From(Palette.Accent);

    /// <summary>The shadow under light text.</summary>
    public static Color TextShadow => From(Palette.Ink) * 0.7f;
}
