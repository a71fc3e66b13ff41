/*
 * Paints the rarity artwork onto a caller's canvas: a square frame, a letter sign, and a filled or
 * hollow star, all scaled from the size passed in. Nothing is kept between calls, and paints and
 * paths are disposed as soon as they are drawn. The frame is built from the outside in, each layer
 * covering the middle of the one before so that only a margin of it shows, which makes the drawing
 * order part of the design. Rarity runs from 0 to 5 and picks both colours and trim.
 */
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Icon frames, letter signs and stars of the six rarities. Apart from the hue each grade adds trim
/// (rivets from Rare, corner jewels from Epic, a gold double rim for Legendary), so the grades stay
/// apart for players who cannot tell the colours.
/// </summary>
public static class RarityPainter
{
    /// <summary>
    /// Indexed directly by rarity, so the order must follow the grades: 3 gives R, 4 gives E, 5
    /// gives L. A rarity outside 0 to 5 throws in Sign.
    /// </summary>
    public const string Letters = "NSGREL";

    public static void Frame(SKCanvas c, int size, int rarity)
    {
        uint hue = Palette.Rarity(rarity);
        uint deep = Palette.RarityDeep(rarity);
        float r = size * 0.16f;
        var outer = new SKRect(1, 1, size - 1, size - 1);
        using (var edge = Shapes.Fill(Ink.InkAlpha(0.92f)))
        {
            Shapes.RoundRect(c, outer, r, edge);
        }

        // Reassigned below for rarity 5, so the rim, well and rivets that follow are all placed
        // from whichever band is left.
        var band = Frames.Inset(outer, 2.5f);
        if (rarity == 5)
        {
            using var gold = Shapes.Vertical(band, Ink.Shade(Palette.Gold, 0.35f), Ink.Of(Palette.GoldDeep));
            Shapes.RoundRect(c, band, r - 2f, gold);
            band = Frames.Inset(band, 4f);
            using var dark = Shapes.Fill(Ink.InkAlpha(0.9f));
            Shapes.RoundRect(c, band, r - 5f, dark);
            band = Frames.Inset(band, 1.5f);
        }

        // Corner radii shrink by a few pixels per layer (r - 3 here, r - 6 for the well) so the
        // nested corners keep roughly parallel curves.
        using (var rim = Shapes.Vertical(band, Ink.Shade(hue, 0.3f), Ink.Of(deep)))
        {
            Shapes.RoundRect(c, band, r - 3f, rim);
        }

        var well = Frames.Inset(band, size * 0.055f);
        using (var inner = Shapes.Vertical(well, Ink.Shade(hue, -0.35f), Ink.Shade(deep, -0.55f)))
        {
            Shapes.RoundRect(c, well, r - 6f, inner);
        }

        // Both stops share the hue and differ only in alpha, so the light fades out without a
        // colour shift; drawing it through the well's shape keeps it off the rim.
        using (var glow = Shapes.Radial(new SKPoint(size / 2f, size * 0.45f), size * 0.42f, Ink.Alpha(hue, 0.45f), Ink.Alpha(hue, 0f)))
        {
            Shapes.RoundRect(c, well, r - 6f, glow);
        }

        using (var inset = Shapes.Stroke(Ink.InkAlpha(0.5f), 2f))
        {
            Shapes.RoundRect(c, well, r - 6f, inset);
        }

        if (rarity >= 3)
        {
            float d = band.Left + size * 0.028f + 1f;
            using var rivet = Shapes.Fill(Ink.White(0.85f));
            foreach (var p in Corners(d, size - d))
            {
                c.DrawCircle(p, size * 0.018f, rivet);
            }
        }

        // Jewels come after the rivets and overlap them. At size 128 a jewel is centred 10.88 from
        // the edges and reaches 7.68 each way.
        if (rarity >= 4)
        {
            float d = size * 0.085f;
            foreach (var p in Corners(d, size - d))
            {
                float s = size * 0.06f;
                using var jewel = Shapes.Polygon(new SKPoint(p.X, p.Y - s), new SKPoint(p.X + s, p.Y), new SKPoint(p.X, p.Y + s), new SKPoint(p.X - s, p.Y));
                Shapes.Glossy(c, jewel, Ink.Shade(rarity == 5 ? Palette.Gold : hue, 0.4f), Ink.Of(rarity == 5 ? Palette.GoldDeep : deep), outline: 1.5f, gloss: 0.5f);
            }
        }
    }

    public static void Sign(SKCanvas c, int size, int rarity)
    {
        string letter = Letters[rarity].ToString();
        using var font = new SKFont(Fonts.GothicBold, size * 0.82f) { Edging = SKFontEdging.Antialias };
        using var path = font.GetTextPath(letter, SKPoint.Empty);
        var b = path.Bounds;
        // Glyph bounds rarely start at the origin, so their own left and top are subtracted. With
        // size 100, width 60 and left 4 the shift is 16, putting the left edge at 20 and leaving
        // 20 on each side.
        path.Offset((size - b.Width) / 2f - b.Left, (size - b.Height) / 2f - b.Top);
        // The stroke straddles the contour; the fill drawn afterwards hides its inner half,
        // leaving a visible border of 0.07 of the size.
        using (var outline = Shapes.Stroke(Ink.InkAlpha(0.95f), size * 0.14f))
        {
            c.DrawPath(path, outline);
        }

        using var fill = Shapes.Vertical(path.Bounds, Ink.Shade(Palette.Rarity(rarity), 0.45f), Ink.Of(Palette.Rarity(rarity)));
        c.DrawPath(path, fill);
    }

    public static void Star(SKCanvas c, int size, bool filled)
    {
        // With a tip pointing up, the star spans about 0.09 to 0.89 of the height, because its
        // lower tips reach less far than the top one; the centre at 0.53 makes up for that.
        using var star = Shapes.Star(new SKPoint(size / 2f, size * 0.53f), size * 0.44f, 0.48f);
        if (filled)
        {
            Shapes.Glossy(c, star, Ink.Shade(Palette.Gold, 0.45f), Ink.Of(Palette.GoldDeep), outline: size * 0.05f, gloss: 0.45f);
            return;
        }

        using var hollow = Shapes.Fill(Ink.InkAlpha(0.55f));
        c.DrawPath(star, hollow);
        using var rim = Shapes.Stroke(Ink.Alpha(Palette.PanelRim, 0.9f), size * 0.05f);
        c.DrawPath(star, rim);
    }

    private static SKPoint[] Corners(float near, float far) =>
        [new(near, near), new(far, near), new(near, far), new(far, far)];
}
