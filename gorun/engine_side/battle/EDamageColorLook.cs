using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The glyph sheet and font size of each damage colour: the stronger the attack, the larger and hotter the number.</summary>
public static class EDamageColorLook
{
    public static (string GlyphSheet, float FontSize) Of(EDamageColor damageColor) => damageColor switch
    {
        EDamageColor.White => ("Font/DamageWhite", 50f),
        EDamageColor.Yellow => ("Font/DamageYellow", 55f),
        EDamageColor.Red => ("Font/DamageRed", 65f),
        EDamageColor.Purple => ("Font/DamagePurple", 90f),
        _ => throw new ArgumentOutOfRangeException(nameof(damageColor), damageColor, null),
    };
}
