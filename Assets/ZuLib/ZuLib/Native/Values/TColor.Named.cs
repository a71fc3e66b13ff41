/*
 * Gives the colour type a fixed palette. The plain names pass float components straight to the
 * constructor, while the numbered shades pass byte values through FromRBGColor, which divides by
 * 255. Each read builds a new value, so changing a returned colour leaves the palette as it was.
 */
namespace ZuLib.Native;

public partial struct TColor
{
    public static TColor Black => new(0f, 0f, 0f, 1f);

    public static TColor White => new(1f, 1f, 1f, 1f);

    public static TColor Red => new(1f, 0f, 0f, 1f);

    public static TColor Green => new(0f, 1f, 0f, 1f);

    public static TColor Blue => new(0f, 0f, 1f, 1f);

    public static TColor Yellow => new(1f, 0.92156863f, 0.015686275f, 1f);

    public static TColor Cyan => new(0f, 1f, 1f, 1f);

    public static TColor Magenta => new(1f, 0f, 1f, 1f);

    public static TColor Grey => new(0.5f, 0.5f, 0.5f, 1f);

    public static TColor Pink => new(1f, 0.7529412f, 0.79607844f, 1f);

    /// <summary>
    /// White with zero alpha, so a Lerp from here to White changes alpha alone.
    /// </summary>
    public static TColor Transparent => new(1f, 1f, 1f, 0f);

    public static TColor RED8 => FromRBGColor(224, 49, 49, 255);

    public static TColor RED5 => FromRBGColor(255, 107, 107, 255);

    public static TColor INDIGO8 => FromRBGColor(59, 91, 219, 255);

    public static TColor INDIGO5 => FromRBGColor(92, 124, 250, 255);

    public static TColor GREEN8 => FromRBGColor(47, 158, 68, 255);

    public static TColor GREEN5 => FromRBGColor(81, 207, 102, 255);

    public static TColor YELLOW8 => FromRBGColor(240, 140, 0, 255);

    public static TColor YELLOW6 => FromRBGColor(250, 176, 5, 255);
}
