using ZuLib.Native;

namespace QMB.Extensions.EngineSide;

public static class ColorExtention
{
    /// <summary>The complementary colour (1 − r, 1 − g, 1 − b) with the same alpha.</summary>
    public static TColor Invert(this TColor c) => new(1f - c.R, 1f - c.G, 1f - c.B, c.A);
}
