/*
 * Draws flames, a soft ring and screen-wide rays at fixed places on the caller's canvas. Fire and
 * Concentrate take their uneven shapes from a seeded Random, so the same arguments repeat the same
 * picture, and adding or moving a random draw changes the shapes after it. The methods are
 * independent and keep nothing between calls.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>The forms' fire and aura around the hero and the concentration lines over the screen.</summary>
internal static class EffectPainter
{
    public static void Fire(SKCanvas c, uint outer, uint inner, int seed)
    {
        var random = new Random(seed);
        // Layers go from back to front at scales 1, 0.72 and 0.44, so the small inner flame stays
        // visible over the two outer ones.
        for (int layer = 0; layer < 3; layer++)
        {
            float scale = 1f - (layer * 0.28f);
            var colour = layer == 0 ? Ink.Alpha(outer, 0.55f) : layer == 1 ? Ink.Alpha(outer, 0.8f) : Ink.Alpha(inner, 0.9f);
            using var paint = Shapes.Fill(colour);
            using var path = new SKPath();
            float baseY = 330f;
            float half = 130f * scale;
            path.MoveTo(150 - half, baseY);
            int tongues = 5;
            for (int i = 0; i < tongues; i++)
            {
                float x0 = 150 - half + (i * 2 * half / tongues);
                float x1 = x0 + (2 * half / tongues);
                float top = baseY - ((200f + (float)random.NextDouble() * 110f) * scale);
                // Each tongue rises to top and falls to a notch 40 * scale above the base, where
                // the next begins. In the first layer a tongue is 260 / 5 = 52 wide and its tip
                // lies between y 130 and 20.
                path.QuadTo(x0 - 10, (baseY + top) / 2, (x0 + x1) / 2, top);
                path.QuadTo(x1 + 10, (baseY + top) / 2, x1, baseY - (40 * scale));
            }

            path.LineTo(150 + half, baseY);
            path.Close();
            c.DrawPath(path, paint);
        }
    }

    public static void Aura(SKCanvas c, uint colour)
    {
        using var ring = Shapes.Radial(new SKPoint(180, 180), 180, Ink.Alpha(colour, 0f), Ink.Alpha(colour, 0f));
        // This gradient replaces the one Radial set. It peaks at 0.8 * 180 = 144 from the centre
        // and is clear again at 180, so the circle shows no hard edge.
        ring.Shader = SKShader.CreateRadialGradient(
            new SKPoint(180, 180), 180, [Ink.Alpha(colour, 0f), Ink.Alpha(colour, 0.15f), Ink.Alpha(colour, 0.7f), Ink.Alpha(colour, 0f)],
            [0f, 0.55f, 0.8f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(180, 180, 180, ring);
    }

    public static void Concentrate(SKCanvas c)
    {
        // The middle stays clear out to 0.45 * 760 = 342. The top corners lie about 787 away, past
        // the radius, and Clamp holds them at the darkest colour.
        using var shade = SKShader.CreateRadialGradient(new SKPoint(360, 700), 760, [SKColors.Transparent, new SKColor(0, 0, 0, 0), new SKColor(30, 0, 0, 170)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { Shader = shade, IsAntialias = true })
        {
            c.DrawRect(new SKRect(0, 0, 720, 1280), paint);
        }

        var random = new Random(5);
        using var line = Shapes.Fill(Ink.White(0.22f));
        for (int i = 0; i < 64; i++)
        {
            float angle = i / 64f * MathF.Tau + (float)random.NextDouble() * 0.05f;
            float inner = 430f + (float)random.NextDouble() * 140f;
            var dir = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            var normal = new SKPoint(-dir.Y, dir.X);
            using var path = new SKPath();
            path.MoveTo(360 + dir.X * inner, 700 + dir.Y * inner);
            // The far end at 1400 is beyond all corners of the 720 by 1280 screen, so the ray's
            // blunt base, 28 wide, stays out of sight.
            path.LineTo(360 + dir.X * 1400 + normal.X * 14, 700 + dir.Y * 1400 + normal.Y * 14);
            path.LineTo(360 + dir.X * 1400 - normal.X * 14, 700 + dir.Y * 1400 - normal.Y * 14);
            path.Close();
            c.DrawPath(path, line);
        }
    }
}
