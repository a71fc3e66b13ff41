using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Palette colours as Skia colours, with the small colour arithmetic the painters need.</summary>
public static class Ink
{
    public static SKColor Of(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    public static SKColor Alpha(uint rgba, float alpha) => Of(rgba).WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>Mixes towards white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static SKColor Shade(uint rgba, float amount)
    {
        var c = Of(rgba);
        float target = amount > 0 ? 255f : 0f;
        float k = MathF.Abs(amount);
        byte Mix(byte v) => (byte)Math.Clamp(MathF.Round(v + (target - v) * k), 0f, 255f);
        return new SKColor(Mix(c.Red), Mix(c.Green), Mix(c.Blue), c.Alpha);
    }

    public static SKColor InkAlpha(float alpha) => Alpha(Palette.Ink, alpha);

    public static SKColor White(float alpha) => Alpha(Palette.White, alpha);
}
