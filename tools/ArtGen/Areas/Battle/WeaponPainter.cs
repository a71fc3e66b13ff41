/*
 * Paints one sword upright around a local origin near the guard, then lets the canvas transform
 * move that origin to (80, 80) and tilt the whole weapon to the upper left. Dark shapes go down
 * first and slightly smaller coloured ones on top, which leaves the outlines.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>Swords by item level: the blade grows longer and the guard richer with the level, tinted by its rarity band.</summary>
internal static class WeaponPainter
{
    public static void Sword(SKCanvas c, int id, uint rarity)
    {
        // Runs from 80 to 112 in steps of 4 and restarts at multiples of 9: id 8 gives 112, id 9
        // gives 80. At 112 the tip lies 110 above the origin, which the tilt brings to about (2,
        // 2), just inside a 160 canvas.
        float length = 80f + (id % 9) * 4f;
        c.Save();
        c.Translate(80, 80);
        c.RotateDegrees(-45);
        using (var glow = Shapes.Radial(new SKPoint(0, -20), 70, Ink.Alpha(rarity, 0.35f), Ink.Alpha(rarity, 0f)))
        {
            c.DrawCircle(0, -20, 70, glow);
        }

        using var blade = new SKPath();
        blade.MoveTo(-9, 18);
        blade.LineTo(-9, 18 - length);
        blade.LineTo(0, 18 - length - 16);
        blade.LineTo(9, 18 - length);
        blade.LineTo(9, 18);
        blade.Close();
        using (var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 5f))
        {
            c.DrawPath(blade, rim);
        }

        using (var steel = Shapes.Vertical(blade.Bounds, Ink.Of(0xF2F6FFFF), Ink.Shade(rarity, -0.1f)))
        {
            c.DrawPath(blade, steel);
        }

        using var edge = Shapes.Stroke(Ink.White(0.8f), 2f);
        c.DrawLine(-3, 14, -3, 18 - length, edge);
        var guard = new SKRect(-26, 16, 26, 28);
        using var guardRim = Shapes.Fill(Ink.Of(Palette.Ink));
        Shapes.RoundRect(c, Frames.Inset(guard, -3), 6, guardRim);
        using var gold = Shapes.Fill(Ink.Of(id > 27 ? Palette.Gold : 0x9A7B55FF));
        Shapes.RoundRect(c, guard, 5, gold);
        Shapes.RoundRect(c, new SKRect(-8, 26, 8, 58), 5, guardRim);
        using var grip = Shapes.Fill(Ink.Of(0x5A3A2AFF));
        Shapes.RoundRect(c, new SKRect(-5, 28, 5, 55), 4, grip);
        using var jewel = Shapes.Fill(Ink.Of(rarity));
        c.DrawCircle(0, 22, 5, jewel);
        c.Restore();
    }
}
