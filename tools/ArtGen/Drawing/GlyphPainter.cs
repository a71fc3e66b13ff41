using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Outlined, gradient-filled glyphs from the Hangul font, one sheet cell per character. Every cell of a
/// sheet has the same height and baseline, so a label can set them side by side like type.
/// </summary>
public static class GlyphPainter
{
    /// <summary>Cell height for <paramref name="fontSize"/>: the font's ascent plus descent plus the outline.</summary>
    public static int CellHeight(float fontSize, float outline)
    {
        using var font = MakeFont(fontSize);
        var m = font.Metrics;
        return (int)MathF.Ceiling(-m.Ascent + m.Descent + outline * 2f + ShadowOffset(fontSize));
    }

    public static IReadOnlyList<SheetCell> Cells(string characters, float fontSize, float outline, SKColor top, SKColor bottom)
    {
        var cells = new List<SheetCell>(characters.Length);
        int height = CellHeight(fontSize, outline);
        foreach (char ch in characters)
        {
            string text = ch.ToString();
            // Tight cells: damage numbers read as one block, not as spaced-out type.
            float left;
            int width;
            using (var font = MakeFont(fontSize))
            using (var path = font.GetTextPath(text, SKPoint.Empty))
            {
                left = path.Bounds.Left;
                width = (int)MathF.Ceiling(path.Bounds.Width + outline * 2f + 2f);
            }

            float x = outline + 1f - left;
            cells.Add(new SheetCell(text, width, height, c => Draw(c, text, x, fontSize, outline, top, bottom)));
        }

        return cells;
    }

    private static void Draw(SKCanvas c, string text, float x, float fontSize, float outline, SKColor top, SKColor bottom)
    {
        using var font = MakeFont(fontSize);
        float baseline = outline - font.Metrics.Ascent;
        using var path = font.GetTextPath(text, new SKPoint(x, baseline));
        float shadow = ShadowOffset(fontSize);
        using (var drop = Shapes.Stroke(Ink.InkAlpha(0.55f), outline * 2f))
        {
            c.Save();
            c.Translate(0, shadow);
            c.DrawPath(path, drop);
            c.Restore();
        }

        using (var rim = Shapes.Stroke(Ink.InkAlpha(1f), outline * 2f))
        {
            c.DrawPath(path, rim);
        }

        var capTop = baseline + font.Metrics.CapHeight * -1f;
        var band = new SKRect(0, capTop, 1, baseline);
        using var fill = Shapes.Vertical(band, top, bottom);
        c.DrawPath(path, fill);
        using var shine = Shapes.Vertical(new SKRect(0, capTop, 1, capTop + (baseline - capTop) * 0.5f), Ink.White(0.45f), Ink.White(0f));
        c.Save();
        c.ClipPath(path, antialias: true);
        c.DrawRect(new SKRect(0, capTop - fontSize, c.LocalClipBounds.Right, capTop + (baseline - capTop) * 0.45f), shine);
        c.Restore();
    }

    private static float ShadowOffset(float fontSize) => MathF.Round(fontSize * 0.05f);

    private static SKFont MakeFont(float size) => new(Fonts.GothicBold, size) { Edging = SKFontEdging.Antialias, Subpixel = false };
}
