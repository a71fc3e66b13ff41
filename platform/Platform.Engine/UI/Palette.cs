namespace Platform.Engine.UI;

/// <summary>
/// The one palette of the placeholder art and the widgets, as 0xRRGGBBAA. The art generator links this
/// file too, so a colour changed here changes the sprites and the code-drawn widgets together.
/// </summary>
public static class Palette
{
    /// <summary>Near-black blue of text outlines, shadows and the screen backdrop.</summary>
    public const uint Ink = 0x161A2AFF;

    public const uint Night = 0x21263BFF;

    /// <summary>Body of dark panels, top and bottom of their gradient.</summary>
    public const uint PanelTop = 0x3A4264FF;

    public const uint PanelBottom = 0x2C3350FF;

    /// <summary>Rim of dark panels and the lines that divide them.</summary>
    public const uint PanelRim = 0x5C6894FF;

    /// <summary>Recessed wells inside panels: list backgrounds, input fields, empty bars.</summary>
    public const uint Well = 0x1B2034FF;

    /// <summary>Light paper panels for dialogues and cards.</summary>
    public const uint Paper = 0xF6EEDCFF;

    public const uint PaperShade = 0xE2D5B9FF;

    public const uint PaperRim = 0xB89E74FF;

    /// <summary>Text on dark panels.</summary>
    public const uint TextLight = 0xF4F1EAFF;

    /// <summary>Secondary text on dark panels.</summary>
    public const uint TextMuted = 0xA9B0C9FF;

    /// <summary>Text on paper.</summary>
    public const uint TextDark = 0x2A2436FF;

    public const uint Gold = 0xFFC83DFF;

    public const uint GoldDeep = 0xD38B12FF;

    public const uint Gem = 0x3FD8E8FF;

    public const uint GemDeep = 0x1C8FB8FF;

    /// <summary>Main action buttons.</summary>
    public const uint Primary = 0x4A8CFFFF;

    public const uint PrimaryDeep = 0x2F5FCFFF;

    /// <summary>Confirm, buy, claim.</summary>
    public const uint Positive = 0x46C46EFF;

    public const uint PositiveDeep = 0x2A8C4AFF;

    /// <summary>Emphasis and special offers.</summary>
    public const uint Accent = 0xFF9F2EFF;

    public const uint AccentDeep = 0xD0661AFF;

    /// <summary>Warnings, badges, destructive actions.</summary>
    public const uint Danger = 0xF0475AFF;

    public const uint DangerDeep = 0xB3263AFF;

    /// <summary>Cancel and secondary buttons.</summary>
    public const uint Neutral = 0x7D88A8FF;

    public const uint NeutralDeep = 0x55607EFF;

    /// <summary>Greyed-out controls.</summary>
    public const uint Disabled = 0x6B6F7DFF;

    public const uint White = 0xFFFFFFFF;

    public const uint Clear = 0x00000000;

    /// <summary>Rarity colour by rarity 0..5 (Normal, Superior, Great, Rare, Epic, Legendary); hue and lightness both differ.</summary>
    public static uint Rarity(int rarity) => rarity switch
    {
        0 => 0xB4BBCBFF, // Normal: stone grey
        1 => 0x5ED16AFF, // Superior: leaf green
        2 => 0x3FA2FFFF, // Great: sky blue
        3 => 0xB464FFFF, // Rare: violet
        4 => 0xFF8C1AFF, // Epic: orange
        5 => 0xFF3D5AFF, // Legendary: crimson, drawn with gold trim
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "rarity is 0 to 5"),
    };

    /// <summary>Darker partner of each rarity colour, for rims and gradients.</summary>
    public static uint RarityDeep(int rarity) => rarity switch
    {
        0 => 0x6E7587FF,
        1 => 0x2E8C3CFF,
        2 => 0x1F5FC2FF,
        3 => 0x6E2FC0FF,
        4 => 0xB85508FF,
        5 => 0xA8102EFF,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "rarity is 0 to 5"),
    };

    /// <summary>Number of rarity grades.</summary>
    public const int RarityCount = 6;
}
