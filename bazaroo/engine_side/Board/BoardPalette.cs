using Microsoft.Xna.Framework;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>
/// How the players' colours look on the board: the five plain colours of the model drawn as the palette's
/// softer shades of the same hues, so the tiles read as one set; any other colour is drawn as it is.
/// </summary>
public static class BoardPalette
{
    public static readonly Color Red = new(0xE8, 0x4A, 0x5F);
    public static readonly Color Blue = new(0x3D, 0x8B, 0xF2);
    public static readonly Color Green = new(0x3F, 0xBF, 0x73);
    public static readonly Color Yellow = new(0xF2, 0xC1, 0x3D);
    public static readonly Color Magenta = new(0xB4, 0x5C, 0xE6);

    public static readonly Color Link = new(0x8A, 0x96, 0xBE);
    public static readonly Color Backdrop = new(0x21, 0x26, 0x3B);

    public static Color Of(TColor color)
    {
        if (color == TColor.Red)
        {
            return Red;
        }

        if (color == TColor.Blue)
        {
            return Blue;
        }

        if (color == TColor.Green)
        {
            return Green;
        }

        if (color == TColor.Yellow)
        {
            return Yellow;
        }

        if (color == TColor.Magenta)
        {
            return Magenta;
        }

        return new Color(color.R, color.G, color.B, color.A);
    }
}
