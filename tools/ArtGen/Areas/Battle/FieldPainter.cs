/*
 * Builds a 720 by 1280 backdrop from back to front, each layer hiding the unfinished lower edge of
 * the one before it. Background paints sky, stars, two Range outlines, the earth and then the
 * details on it. Town calls Background first with its own colours and stands a row of houses on
 * the result, while Clouds draws only the puffs. Random choices come from fixed or stage-based
 * seeds, so a stage looks the same on each run.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The stage backgrounds: sky, two ranges of hills and the ground the fight stands on. Every shape repeats a
/// whole number of times across the width, so the left edge continues the right one.
/// </summary>
internal static class FieldPainter
{
    /// <summary>
    /// The hill outline steps by 8, the tufts by 60 and the stones by 180, and all three divide
    /// 720. A new width needs steps and counts that still fill it exactly, or the seam will show.
    /// </summary>
    public const int Width = 720;
    public const float Horizon = 720f;

    public static void Background(SKCanvas c, int stage, uint sky, uint ground)
    {
        var all = new SKRect(0, 0, Width, 1280);
        // The gradient ends at the horizon although the whole cell is filled; the earth painted
        // later covers the part below.
        using (var paint = Shapes.Vertical(new SKRect(0, 0, Width, Horizon), Ink.Shade(sky, -0.25f), Ink.Shade(sky, 0.35f)))
        {
            c.DrawRect(all, paint);
        }

        var random = new Random(stage * 31 + 7);
        using (var star = Shapes.Fill(Ink.White(0.55f)))
        {
            for (int i = 0; i < 30; i++)
            {
                c.DrawCircle((float)random.NextDouble() * Width, (float)random.NextDouble() * 420f, 1.5f + (float)random.NextDouble() * 2f, star);
            }
        }

        // The far range goes first so that the nearer, lower one overlaps it. Their flat feet end
        // at y 750 and 770, below the horizon at 720, and the earth painted next hides them.
        Range(c, Horizon - 10f, 170f, 2, 5, Ink.Shade(sky, -0.3f), stage);
        Range(c, Horizon + 10f, 110f, 3, 7, Ink.Shade(ground, -0.35f), stage + 3);
        var earth = new SKRect(0, Horizon, Width, 1280);
        using (var paint = Shapes.Vertical(earth, Ink.Shade(ground, 0.1f), Ink.Shade(ground, -0.45f)))
        {
            c.DrawRect(earth, paint);
        }

        // A worn path across the field, and tufts spaced evenly so they repeat at the seam.
        using (var path = Shapes.Fill(Ink.Alpha(0xE8D2A8FF, 0.55f)))
        {
            c.DrawRect(new SKRect(0, 860, Width, 960), path);
        }

        using var edge = Shapes.Fill(Ink.Alpha(0x000000FF, 0.12f));
        c.DrawRect(new SKRect(0, 956, Width, 964), edge);
        using var tuft = Shapes.Fill(Ink.Shade(ground, 0.3f));
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 60 make exactly 720, and the even count keeps the two rows
            // alternating across the seam: the tuft after x 680 would stand at 740, which is x 20
            // of the next copy.
            float x = (i * 60f) + 20f;
            float y = i % 2 == 0 ? 800f : 1030f;
            using var blade = new SKPath();
            blade.MoveTo(x - 12, y);
            blade.LineTo(x - 6, y - 20);
            blade.LineTo(x, y);
            blade.LineTo(x + 6, y - 26);
            blade.LineTo(x + 12, y);
            blade.Close();
            c.DrawPath(blade, tuft);
        }

        using var stone = Shapes.Fill(Ink.Shade(ground, -0.25f));
        for (int i = 0; i < 4; i++)
        {
            c.DrawOval(new SKRect((i * 180f) + 70f, 1120f, (i * 180f) + 120f, 1140f), stone);
        }
    }

    public static void Clouds(SKCanvas c)
    {
        using var puff = Shapes.Fill(Ink.White(0.75f));
        foreach (var (x, y, s) in new[] { (120f, 90f, 1f), (420f, 150f, 0.8f), (640f, 70f, 0.65f) })
        {
            c.Save();
            // Moving before scaling keeps the cloud's centre at x, y and shrinks only the offsets
            // around it; Save and Restore stop one cloud's transform from reaching the next.
            c.Translate(x, y);
            c.Scale(s);
            c.DrawCircle(-50, 10, 36, puff);
            c.DrawCircle(0, -10, 50, puff);
            c.DrawCircle(52, 8, 38, puff);
            c.DrawOval(new SKRect(-90, 0, 90, 40), puff);
            c.Restore();
        }
    }

    public static void Town(SKCanvas c)
    {
        Background(c, 0, 0xF7C98BFF, 0x9A8A6AFF);
        var random = new Random(11);
        for (int i = 0; i < 6; i++)
        {
            float x = 20 + (i * 120f);
            // Houses are 140 to 220 tall and all stand on y 780, so only their tops vary. Even the
            // lowest leaves room for the windows, which end 54 below the wall's top.
            float h = 140f + (float)random.NextDouble() * 80f;
            var wall = new SKRect(x, Horizon + 60 - h, x + 96, Horizon + 60);
            using (var paint = Shapes.Fill(Ink.Of(i % 2 == 0 ? 0xF6EEDCFFu : 0xE2D5B9FFu)))
            {
                c.DrawRect(wall, paint);
            }

            using (var roof = Shapes.Fill(Ink.Of(i % 3 == 0 ? Palette.Danger : Palette.PrimaryDeep)))
            using (var path = new SKPath())
            {
                path.MoveTo(x - 10, wall.Top);
                path.LineTo(x + 48, wall.Top - 50);
                path.LineTo(x + 106, wall.Top);
                path.Close();
                c.DrawPath(path, roof);
            }

            using var window = Shapes.Fill(Ink.Of(0xFFE680FF));
            c.DrawRect(new SKRect(x + 20, wall.Top + 30, x + 40, wall.Top + 54), window);
            c.DrawRect(new SKRect(x + 56, wall.Top + 30, x + 76, wall.Top + 54), window);
            using var rim = Shapes.Stroke(Ink.InkAlpha(0.6f), 3f);
            c.DrawRect(wall, rim);
        }
    }

    private static void Range(SKCanvas c, float baseY, float height, int wavesA, int wavesB, SKColor color, int phase)
    {
        using var path = new SKPath();
        path.MoveTo(0, baseY);
        for (int x = 0; x <= Width; x += 8)
        {
            float t = x / (float)Width * MathF.Tau;
            // The two sines swing by 0.3 and 0.15 around 0.55, so the outline stays between 0.1
            // and 1 times height above baseY. Whole wave counts give the same y at t = 0 and at a
            // full turn, which is what joins the left edge to the right.
            float y = baseY - height * (0.55f + (0.3f * MathF.Sin((t * wavesA) + phase)) + (0.15f * MathF.Sin((t * wavesB) + (phase * 2))));
            path.LineTo(x, y);
        }

        path.LineTo(Width, baseY + 40);
        path.LineTo(0, baseY + 40);
        path.Close();
        using var paint = Shapes.Fill(color);
        c.DrawPath(path, paint);
    }
}
