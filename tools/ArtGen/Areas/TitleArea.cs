/*
 * Registers three single pictures and one six-cell sheet for the title scene, each as a drawing
 * callback that runs only when the catalogue is rendered. Every painter works back to front, so a
 * later shape covers an earlier one and the order of calls is part of the picture. The painters
 * hold pixel positions that assume the canvas size given in Describe, so a size and its painter
 * must change together. Nothing is random, so the same code gives the same picture on each run.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The title scene of the shipped game (Sprite/Gorun/Title/*): the sky, the ground strip that scrolls under the
/// running hero (its two ends meet, so two copies side by side repeat without a seam), the hero's six running
/// frames and the logo.
/// </summary>
public sealed class TitleArea : IArtArea
{
    private const string Title = "Gorun/Title/";
    /// <summary>
    /// Also the period of the waves in Ground. The trees (6 x 120) and the pebbles (12 x 60) add up
    /// to this same 720, so a new width needs new counts or spacing, or the seam shows.
    /// </summary>
    private const int GroundWidth = 720;
    private const int GroundHeight = 300;
    private const int HeroFrames = 6;
    /// <summary>
    /// Hero places itself at x 100, the middle of this cell, with fixed numbers; a new size does
    /// not scale the drawing.
    /// </summary>
    private const int HeroSize = 200;

    public string Name => "title";

    public void Describe(ArtCatalog catalog)
    {
        catalog.Sprite(Title + "Sky", 720, 1280, Sky);
        catalog.Sprite(Title + "Ground", GroundWidth, GroundHeight, Ground);
        catalog.Sprite(Title + "Logo", 620, 270, Logo);
        var frames = new List<SheetCell>();
        for (int i = 0; i < HeroFrames; i++)
        {
            // The cast avoids integer division, which would give 0 for each frame. Phases run 0,
            // 1/6 ... 5/6 and stop short of 1, which would repeat frame 0 and make the loop
            // stutter. The variable lives inside the loop so that each callback captures its own
            // value; capturing i would hand them all the final one.
            float phase = i / (float)HeroFrames;
            frames.Add(new SheetCell("HeroRun_" + i, HeroSize, HeroSize, c => Hero(c, phase)));
        }

        catalog.Sheet(Title + "HeroRun", frames);
    }

    private static void Sky(SKCanvas c)
    {
        var all = new SKRect(0, 0, 720, 1280);
        using (var sky = Shapes.Vertical(all, Ink.Of(0x5FA8F0FF), Ink.Of(0xFBD9B4FF)))
        {
            c.DrawRect(all, sky);
        }

        // The glow reaches zero alpha at 260, the radius of the circle it fills, so no edge shows.
        // The solid disc goes on top of it.
        using (var sun = Shapes.Radial(new SKPoint(560, 420), 260, Ink.White(0.55f), Ink.White(0f)))
        {
            c.DrawCircle(560, 420, 260, sun);
        }

        using (var disc = Shapes.Fill(Ink.Of(0xFFF4D6FF)))
        {
            c.DrawCircle(560, 420, 62, disc);
        }

        Cloud(c, 130, 250, 1.0f);
        Cloud(c, 470, 150, 0.7f);
        Cloud(c, 620, 560, 0.8f);
        Cloud(c, 90, 640, 0.6f);

        // Two ranges of far mountains; the nearer one is darker, both fade into the haze.
        Range(c, 900, 170, 0.011f, 0.0043f, 0x9DB7E0FF, 0xC9D7EDFF);
        // Drawn second so that it covers the foot of the paler range behind it.
        Range(c, 990, 120, 0.017f, 0.0071f, 0x7E9ACCFF, 0xAFC2E4FF);
    }

    /// <summary>
    /// The point is the local origin, with the cloud reaching 110 units to each side before
    /// scaling. The shade oval ends at 40 and the white one over it at 32, which leaves a thin
    /// shaded underside.
    /// </summary>
    internal static void Cloud(SKCanvas c, float x, float y, float scale)
    {
        using var puff = Shapes.Fill(Ink.White(0.85f));
        using var shade = Shapes.Fill(Ink.Alpha(0xD9E6F5FF, 0.9f));
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        c.DrawOval(new SKRect(-110, -10, 110, 40), shade);
        c.DrawCircle(-55, 0, 42, puff);
        c.DrawCircle(0, -22, 58, puff);
        c.DrawCircle(58, -4, 44, puff);
        c.DrawOval(new SKRect(-110, -14, 110, 32), puff);
        c.Restore();
    }

    /// <summary>
    /// Fills a ridge down to the canvas bottom. The two sines weigh 0.3 and 0.15 around 0.55, so
    /// the crest stays between 0.1 and 1.0 of the height above baseY: for 900 and 170 that is y 730
    /// to 883. The gradient therefore starts at the highest possible peak.
    /// </summary>
    private static void Range(SKCanvas c, float baseY, float height, float f1, float f2, uint top, uint bottom)
    {
        using var path = new SKPath();
        path.MoveTo(0, 1280);
        // 720 is a multiple of the step, so the last point lands exactly on the right edge before
        // the outline drops to the bottom.
        for (int x = 0; x <= 720; x += 6)
        {
            float y = baseY - height * (0.55f + 0.3f * MathF.Sin(x * f1 + 1.3f) + 0.15f * MathF.Sin(x * f2 * 5f + 0.4f));
            path.LineTo(x, y);
        }

        path.LineTo(720, 1280);
        path.Close();
        using var paint = Shapes.Vertical(new SKRect(0, baseY - height, 720, 1280), Ink.Of(top), Ink.Of(bottom));
        c.DrawPath(path, paint);
    }

    // Every shape of the strip repeats with the strip's width, so its right edge continues its left edge.
    private static void Ground(SKCanvas c)
    {
        const float tau = MathF.PI * 2f;
        // Whole cycles make the value at x 720 equal the one at x 0, which is what joins the
        // strip's ends. A fractional count would leave a step at the seam.
        float Wave(float x, int cycles, float phase) => MathF.Sin(x / GroundWidth * tau * cycles + phase);

        using (var hills = new SKPath())
        {
            hills.MoveTo(0, GroundHeight);
            for (int x = 0; x <= GroundWidth; x += 4)
            {
                // The crest moves at most 26 + 12 = 38 from 70, so it stays between y 32 and 108,
                // above the dirt that starts at 150.
                hills.LineTo(x, 70 - 26 * Wave(x, 2, 0.5f) - 12 * Wave(x, 5, 1.7f));
            }

            hills.LineTo(GroundWidth, GroundHeight);
            hills.Close();
            using var paint = Shapes.Vertical(new SKRect(0, 20, GroundWidth, 160), Ink.Of(0x7CCB6AFF), Ink.Of(0x4E9E4CFF));
            c.DrawPath(hills, paint);
        }

        // The last tree stands at 640 and the next copy's first at 760, again 120 apart. Scales
        // cycle 0.7, 0.85, 1.0, and six trees hold two full cycles, so the pattern carries on too.
        // No crown crosses an edge, where it would be cut.
        for (int i = 0; i < 6; i++)
        {
            float x = 40 + i * 120;
            // Follows only the larger hill wave. The smaller one can shift the crest, but the
            // tree's origin still falls 4 to 40 pixels below it, so no trunk floats.
            float y = 92 - 20 * Wave(x, 2, 0.5f);
            Tree(c, x, y, 0.7f + 0.15f * (i % 3));
        }

        var path = new SKRect(0, 150, GroundWidth, GroundHeight);
        using (var dirt = Shapes.Vertical(path, Ink.Of(0xD9A56BFF), Ink.Of(0xB07A45FF)))
        {
            c.DrawRect(path, dirt);
        }

        // Comes after the dirt and starts above it, at 140, to hide the straight line at 150 where
        // dirt meets hills.
        using (var edge = Shapes.Fill(Ink.Of(0x3E8A43FF)))
        {
            using var grassEdge = new SKPath();
            grassEdge.MoveTo(0, 140);
            for (int x = 0; x <= GroundWidth; x += 12)
            {
                grassEdge.LineTo(x, 158 + 5 * Wave(x, 30, 0f));
            }

            grassEdge.LineTo(GroundWidth, 140);
            grassEdge.Close();
            c.DrawPath(grassEdge, edge);
        }

        using var pebble = Shapes.Fill(Ink.Alpha(0x8C5E33FF, 0.75f));
        using var light = Shapes.Fill(Ink.White(0.25f));
        for (int i = 0; i < 12; i++)
        {
            float x = 30 + i * 60;
            // Remainders scatter the pebbles in a repeatable way: i = 1 gives y 237 and radius 6,
            // i = 2 gives y 204 and radius 7. The widest reaches 14 pixels from its centre, so
            // none is cut at the strip's ends.
            float y = 200 + (i * 37 % 70);
            float r = 5 + (i * 13 % 6);
            c.DrawOval(new SKRect(x - r * 1.4f, y - r, x + r * 1.4f, y + r), pebble);
            c.DrawOval(new SKRect(x - r, y - r, x + r * 0.3f, y - r * 0.2f), light);
        }
    }

    private static void Tree(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        using (var trunk = Shapes.Fill(Ink.Of(0x7A5234FF)))
        {
            c.DrawRect(new SKRect(-7, -20, 7, 30), trunk);
        }

        using (var leaves = Shapes.Vertical(new SKRect(-40, -100, 40, -10), Ink.Of(0x5DBB5AFF), Ink.Of(0x2F7E3CFF)))
        {
            c.DrawCircle(0, -55, 38, leaves);
            c.DrawCircle(-24, -34, 26, leaves);
            c.DrawCircle(24, -34, 26, leaves);
        }

        c.Restore();
    }

    /// <summary>One frame of a round little fighter running; <paramref name="phase"/> 0..1 is the stride.</summary>
    private static void Hero(SKCanvas c, float phase)
    {
        float a = phase * MathF.PI * 2f;
        // Negative is up. The absolute sine gives two hops per stride, one for each step: frames 0
        // and 3 are at 0, the other four at about -8.7.
        float bob = MathF.Abs(MathF.Sin(a)) * -10f;
        using var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), 7f);
        using var skin = Shapes.Fill(Ink.Of(0xFFD7B0FF));
        using var shirt = Shapes.Fill(Ink.Of(Palette.Danger));
        using var pants = Shapes.Fill(Ink.Of(0x3B4A8CFF));
        using var glove = Shapes.Fill(Ink.Of(Palette.Gold));

        c.Save();
        c.Translate(100, 108 + bob);

        using (var shadow = Shapes.Fill(Ink.InkAlpha(0.25f)))
        {
            // Subtracting bob cancels the translation above, so the shadow stays on the ground
            // while the body hops.
            c.DrawOval(new SKRect(-40, 78 - bob, 40, 90 - bob), shadow);
        }

        // The far leg and arm come before the body so that it covers their tops. Each leg is half
        // a turn from the other and from the arm on its own side. In frame 1 the far leg is at
        // about -24 degrees and the far arm at +43.
        Limb(c, new SKPoint(-4, 38), 36, 28 * MathF.Sin(a + MathF.PI), pants, outline, 14);
        Arm(c, new SKPoint(-14, 4), 50 * MathF.Sin(a), skin, glove, outline);

        var body = new SKRect(-26, -14, 26, 44);
        // The 7 pixel stroke goes first and the fill hides its inner half, leaving a 3.5 pixel
        // rim. The head and limbs use the same order.
        c.DrawRoundRect(body, 18, 18, outline);
        c.DrawRoundRect(body, 18, 18, shirt);
        using (var belt = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawRect(new SKRect(-25, 30, 25, 37), belt);
        }

        Limb(c, new SKPoint(6, 38), 36, 28 * MathF.Sin(a), pants, outline, 14);

        c.DrawCircle(4, -42, 34, outline);
        c.DrawCircle(4, -42, 34, skin);
        using (var hair = Shapes.Fill(Ink.Of(0x3A2A22FF)))
        {
            using var cap = new SKPath();
            // The arc's box is the head circle's own, so the hair follows the skull; 195 to 355
            // degrees runs over the top.
            cap.AddArc(new SKRect(-30, -76, 38, -8), 195, 160);
            cap.Close();
            c.DrawPath(cap, hair);
            c.DrawOval(new SKRect(-34, -62, -16, -44), hair);
        }

        using (var band = Shapes.Fill(Ink.Of(Palette.Primary)))
        {
            c.DrawRect(new SKRect(-29, -62, 37, -55), band);
            // The loose end flaps twice per stride, and so meets its start when the frames loop.
            c.DrawRect(new SKRect(-46, -64 + 6 * MathF.Sin(a * 2), -28, -57 + 6 * MathF.Sin(a * 2)), band);
        }

        using (var eye = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawOval(new SKRect(17, -48, 26, -35), eye);
        }

        using (var shine = Shapes.Fill(Ink.White(0.9f)))
        {
            c.DrawCircle(21, -45, 2.2f, shine);
        }

        using (var cheek = Shapes.Fill(Ink.Alpha(Palette.Danger, 0.35f)))
        {
            c.DrawCircle(27, -27, 6, cheek);
        }

        using (var mouth = Shapes.Stroke(Ink.Of(0x8A3B2EFF), 3f))
        {
            c.DrawArc(new SKRect(14, -32, 30, -20), 20, 120, false, mouth);
        }

        Arm(c, new SKPoint(14, 4), 50 * MathF.Sin(a + MathF.PI), skin, glove, outline);
        c.Restore();
    }

    /// <summary>
    /// Draws a leg hanging from the hip, which is the pivot. Positive degrees swing it to the left,
    /// behind the hero, who faces right; the shoe reaches further right for the same reason. The
    /// paints belong to the caller.
    /// </summary>
    private static void Limb(SKCanvas c, SKPoint hip, float length, float degrees, SKPaint fill, SKPaint outline, float width)
    {
        c.Save();
        c.Translate(hip.X, hip.Y);
        c.RotateDegrees(degrees);
        var leg = new SKRect(-width / 2, 0, width / 2, length);
        c.DrawRoundRect(leg, width / 2, width / 2, outline);
        c.DrawRoundRect(leg, width / 2, width / 2, fill);
        using (var shoe = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawRoundRect(new SKRect(-width / 2 - 2, length - 8, width / 2 + 10, length + 6), 6, 6, shoe);
        }

        c.Restore();
    }

    /// <summary>
    /// Works like Limb with fixed sizes. The glove is drawn last and covers the wrist.
    /// </summary>
    private static void Arm(SKCanvas c, SKPoint shoulder, float degrees, SKPaint skin, SKPaint glove, SKPaint outline)
    {
        c.Save();
        c.Translate(shoulder.X, shoulder.Y);
        c.RotateDegrees(degrees);
        var arm = new SKRect(-6, 0, 6, 26);
        c.DrawRoundRect(arm, 6, 6, outline);
        c.DrawRoundRect(arm, 6, 6, skin);
        c.DrawCircle(0, 32, 12, outline);
        c.DrawCircle(0, 32, 12, glove);
        c.Restore();
    }

    private static void Logo(SKCanvas c)
    {
        const string word = "GORUN";
        using var font = new SKFont(Fonts.GothicBold, 168f);
        float width = font.MeasureText(word);
        // Text is placed by its left end, so half of the spare width of the 620 pixel canvas
        // centres the word whatever the font measures.
        float x = (620 - width) / 2f;
        const float baseline = 170f;

        using (var glow = Shapes.Fill(Ink.White(0.35f)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18f);
            c.DrawOval(new SKRect(40, 30, 580, 200), glow);
        }

        using var path = font.GetTextPath(word, new SKPoint(x, baseline));
        Shapes.Glossy(c, path, Ink.Of(0xFFE27AFF), Ink.Of(Palette.GoldDeep), outline: 7f, gloss: 0.45f);

        var ribbon = new SKRect(150, 196, 470, 252);
        using (var back = Shapes.Fill(Ink.InkAlpha(0.9f)))
        {
            // Grown by 4 on each side, with radius 30 against the face's 26, so the dark rim keeps
            // its width round the corners.
            c.DrawRoundRect(Frames.Inset(ribbon, -4), 30, 30, back);
        }

        using (var face = Shapes.Vertical(ribbon, Ink.Of(Palette.Danger), Ink.Of(Palette.DangerDeep)))
        {
            c.DrawRoundRect(ribbon, 26, 26, face);
        }

        const string tagline = "방치형 액션 RPG";
        using var small = new SKFont(Fonts.GothicBold, 30f);
        using var white = Shapes.Fill(Ink.White(1f));
        float tagWidth = small.MeasureText(tagline);
        c.DrawText(tagline, (620 - tagWidth) / 2f, 235f, SKTextAlign.Left, small, white);
    }
}
