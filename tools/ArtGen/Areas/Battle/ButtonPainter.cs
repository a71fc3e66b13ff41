/*
 * Paints each button or icon at fixed coordinates on the caller's canvas, with no scaling or
 * clearing, so each picture assumes a cell of its own size. Attack and FormIcon call Disc for the
 * shaded round base and then lay their emblem on it, while Story and Skull draw without a disc.
 * Later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>The battle's round buttons and icons: the attack fist, the two form emblems, the story scroll and the boss skull.</summary>
internal static class ButtonPainter
{
    public static void Attack(SKCanvas c)
    {
        Disc(c, 100, 100, 96, Palette.Danger, Palette.DangerDeep);
        using var glove = Shapes.Fill(Ink.White(1f));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 6f);
        var fist = new SKRect(58, 62, 142, 132);
        Shapes.RoundRect(c, fist, 24, glove);
        Shapes.RoundRect(c, fist, 24, rim);
        using var knuckle = Shapes.Stroke(Ink.InkAlpha(0.6f), 4f);
        // Three lines split the 84-wide fist into four fingers of 21 each, at x 79, 100 and 121.
        for (int i = 1; i < 4; i++)
        {
            c.DrawLine(58 + (i * 21), 64, 58 + (i * 21), 92, knuckle);
        }

        c.DrawLine(66, 104, 110, 104, knuckle);
        using var cuff = Shapes.Fill(Ink.Of(Palette.Gold));
        Shapes.RoundRect(c, new SKRect(70, 130, 130, 150), 6, cuff);
    }

    /// <summary>
    /// The horned mask mirrors about x 60, the disc's centre, and gets eyes in the disc's colour;
    /// the other form is a plain star.
    /// </summary>
    public static void FormIcon(SKCanvas c, uint colour, bool horns)
    {
        Disc(c, 60, 60, 56, colour, Palette.Ink);
        using var face = Shapes.Fill(Ink.White(0.95f));
        using var path = new SKPath();
        if (horns)
        {
            path.MoveTo(30, 48);
            path.LineTo(22, 20);
            path.LineTo(46, 38);
            path.LineTo(74, 38);
            path.LineTo(98, 20);
            path.LineTo(90, 48);
            path.LineTo(84, 84);
            path.LineTo(60, 98);
            path.LineTo(36, 84);
            path.Close();
        }
        else
        {
            var star = Shapes.Star(new SKPoint(60, 62), 40, 0.45f);
            // AddPath copies the star's outline, so the star can be disposed before the path is
            // drawn.
            path.AddPath(star);
            star.Dispose();
        }

        c.DrawPath(path, face);
        using var eye = Shapes.Fill(Ink.Of(colour));
        if (horns)
        {
            c.DrawOval(new SKRect(40, 54, 56, 64), eye);
            c.DrawOval(new SKRect(64, 54, 80, 64), eye);
        }
    }

    public static void Story(SKCanvas c)
    {
        using var paper = Shapes.Fill(Ink.Of(Palette.Paper));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 5f);
        var page = new SKRect(18, 14, 78, 82);
        Shapes.RoundRect(c, page, 8, paper);
        Shapes.RoundRect(c, page, 8, rim);
        using var roll = Shapes.Fill(Ink.Of(Palette.PaperRim));
        // The rolls go on after the page to hide its ends: the page runs from y 14 to 82, and the
        // rolls cover 8 to 22 and 74 to 88.
        Shapes.RoundRect(c, new SKRect(12, 8, 84, 22), 7, roll);
        Shapes.RoundRect(c, new SKRect(12, 74, 84, 88), 7, roll);
        using var line = Shapes.Stroke(Ink.InkAlpha(0.55f), 4f);
        for (int i = 0; i < 3; i++)
        {
            c.DrawLine(28, 36 + (i * 12), 68, 36 + (i * 12), line);
        }
    }

    public static void Skull(SKCanvas c)
    {
        using var bone = Shapes.Fill(Ink.White(1f));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 5f);
        c.DrawCircle(48, 42, 30, bone);
        c.DrawCircle(48, 42, 30, rim);
        var jaw = new SKRect(32, 60, 64, 84);
        // The cranium reaches down to y 72 and the jaw starts at 60, so painting the jaw second
        // hides the rim between them and joins the two.
        Shapes.RoundRect(c, jaw, 6, bone);
        Shapes.RoundRect(c, jaw, 6, rim);
        using var hole = Shapes.Fill(Ink.Of(Palette.Ink));
        c.DrawCircle(37, 42, 8, hole);
        c.DrawCircle(59, 42, 8, hole);
        c.DrawLine(42, 64, 42, 82, rim);
        c.DrawLine(54, 64, 54, 82, rim);
    }

    /// <summary>
    /// Each layer is smaller than the last. The body at r - 5 leaves an ink ring 5 wide, and the
    /// lip, a 5-wide stroke at r - 8, covers r - 10.5 to r - 5.5, just inside the body. These
    /// insets are fixed while the gloss and gradient scale with r, so a small disc looks heavier.
    /// </summary>
    internal static void Disc(SKCanvas c, float x, float y, float r, uint face, uint deep)
    {
        using (var outline = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawCircle(x, y, r, outline);
        }

        using (var body = Shapes.Radial(new SKPoint(x - r * 0.3f, y - r * 0.4f), r * 1.6f, Ink.Shade(face, 0.3f), Ink.Shade(face, -0.2f)))
        {
            c.DrawCircle(x, y, r - 5, body);
        }

        using var lip = Shapes.Stroke(Ink.Alpha(deep, 0.6f), 5f);
        c.DrawCircle(x, y, r - 8, lip);
        using var gloss = Shapes.Fill(Ink.White(0.25f));
        c.DrawOval(new SKRect(x - r * 0.6f, y - r * 0.8f, x + r * 0.6f, y - r * 0.2f), gloss);
    }
}
