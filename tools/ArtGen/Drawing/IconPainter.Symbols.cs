/*
 * Paints the interface pictograms at fixed coordinates on a 100-unit square, leaving the scale to
 * the caller's canvas, for example through Sized. Marks made of plain lines build a path and pass
 * it to InkedStroke; solid pictures hand their paths to Shapes.Glossy and then lay details over
 * them. Statement order is stacking order, so moving a draw call changes what hides what. Paths
 * and paints live only for the call, except the path from Heart, which its caller must dispose.
 */
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>The interface symbols: marks, arrows and small pictograms for buttons and notices.</summary>
public static partial class IconPainter
{
    public static void Cross(SKCanvas c, uint color)
    {
        using var x = new SKPath();
        x.MoveTo(26, 26);
        x.LineTo(74, 74);
        // The second MoveTo lifts the pen, so both diagonals belong to one path. InkedStroke can
        // then lay the whole rim before any colour; stroked one by one, the second bar's rim would
        // cut across the first bar.
        x.MoveTo(74, 26);
        x.LineTo(26, 74);
        InkedStroke(c, x, Ink.Of(color), 15f, 26f);
    }

    public static void Plus(SKCanvas c, uint color)
    {
        using var p = new SKPath();
        p.MoveTo(50, 20);
        p.LineTo(50, 80);
        p.MoveTo(20, 50);
        p.LineTo(80, 50);
        InkedStroke(c, p, Ink.Of(color), 16f, 28f);
    }

    public static void Check(SKCanvas c, uint color)
    {
        using var p = new SKPath();
        p.MoveTo(20, 52);
        p.LineTo(42, 74);
        p.LineTo(82, 28);
        InkedStroke(c, p, Ink.Of(color), 15f, 26f);
    }

    /// <summary>
    /// Points left: the shaft runs from x 70 to 28 and the head has its tip at x 26. A
    /// right-pointing arrow needs a mirrored or rotated canvas.
    /// </summary>
    public static void Arrow(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(70, 50);
        p.LineTo(28, 50);
        p.MoveTo(48, 28);
        p.LineTo(26, 50);
        p.LineTo(48, 72);
        InkedStroke(c, p, Ink.White(1f), 14f, 26f);
    }

    public static void Padlock(SKCanvas c)
    {
        using var shackle = Shapes.Stroke(Ink.InkAlpha(0.95f), 16f);
        using var shackleFace = Shapes.Stroke(Ink.Of(0xC7CEDFFF), 8f);
        using var arc = new SKPath();
        // Skia measures arcs in degrees clockwise from the right, so 180 plus a sweep of 180 goes
        // over the top, from (30, 35) to (70, 35). The line after it adds the right leg, and the
        // MoveTo starts the left leg on its own.
        arc.AddArc(new SKRect(30, 14, 70, 56), 180, 180);
        arc.LineTo(70, 46);
        arc.MoveTo(30, 35);
        arc.LineTo(30, 46);
        c.DrawPath(arc, shackle);
        c.DrawPath(arc, shackleFace);
        // The body comes after the shackle because its top edge at y 44 has to cover the legs,
        // which end at y 46.
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(20, 44, 80, 88), 8, 8);
        Shapes.Glossy(c, body, Ink.Shade(Palette.Gold, 0.3f), Ink.Of(Palette.GoldDeep), outline: 3.5f, gloss: 0.3f);
        using var hole = Shapes.Fill(Ink.InkAlpha(0.9f));
        c.DrawCircle(50, 62, 6, hole);
        c.DrawRect(new SKRect(47, 62, 53, 76), hole);
    }

    public static void Speaker(SKCanvas c)
    {
        using var box = Shapes.Polygon(new(14, 38), new(32, 38), new(54, 18), new(54, 82), new(32, 62), new(14, 62));
        Shapes.Glossy(c, box, Ink.Of(0xF1F4FAFF), Ink.Of(0xA9B3CCFF), outline: 3.5f, gloss: 0.2f);
        using var wave = Shapes.Stroke(Ink.White(1f), 6f);
        // The edge is 6 wider than the wave, so 3 units of dark show on each side.
        using var waveEdge = Shapes.Stroke(Ink.InkAlpha(0.9f), 12f);
        foreach (float r in new[] { 14f, 28f })
        {
            using var arc = new SKPath();
            // Start -45 and sweep 90 give the quarter circle that faces right, centred on (56,
            // 50). The dark bands cover radii 8 to 20 and 22 to 34, so the second wave's edge
            // doesn't touch the first wave.
            arc.AddArc(new SKRect(56 - r, 50 - r, 56 + r, 50 + r), -45, 90);
            c.DrawPath(arc, waveEdge);
            c.DrawPath(arc, wave);
        }
    }

    public static void MusicNote(SKCanvas c)
    {
        using var note = new SKPath();
        note.AddOval(new SKRect(14, 64, 42, 86));
        note.AddOval(new SKRect(58, 56, 86, 78));
        note.AddRect(new SKRect(36, 18, 42, 76));
        note.AddRect(new SKRect(80, 10, 86, 68));
        note.AddPoly([new(36, 18), new(86, 10), new(86, 24), new(36, 32)]);
        // The heads, stems and beam overlap. Simplify fuses them into one contour, so the outline
        // goes round the whole note and not across its joints; it gives null on failure, and then
        // the unmerged path is used.
        using var merged = note.Simplify() ?? note;
        Shapes.Glossy(c, merged, Ink.Shade(Palette.Rarity(3), 0.35f), Ink.Of(Palette.RarityDeep(3)), outline: 3.5f, gloss: 0.25f);
    }

    public static void Ticket(SKCanvas c)
    {
        // The stub goes first, since its filled body would cover the heart at the centre.
        TicketStub(c, Palette.Danger, 0.35f, Palette.DangerDeep);
        using var heart = Heart(50, 50, 13);
        using var white = Shapes.Fill(Ink.White(0.95f));
        c.DrawPath(heart, white);
    }

    /// <summary>A ticket with notched ends in one colour, lightened by <paramref name="lighten"/>; its mark goes on top.</summary>
    public static void TicketStub(SKCanvas c, uint color, float lighten, uint deep)
    {
        using var ticket = new SKPath();
        ticket.AddRoundRect(new SKRect(8, 28, 92, 72), 6, 6);
        ticket.AddCircle(8, 50, 9);
        ticket.AddCircle(92, 50, 9);
        ticket.FillType = SKPathFillType.EvenOdd;
        using var clean = ticket.Simplify() ?? ticket;
        Shapes.Glossy(c, clean, Ink.Shade(color, lighten), Ink.Of(deep), outline: 3.5f, gloss: 0.25f);
    }

    public static void HeartIcon(SKCanvas c)
    {
        using var heart = Heart(50, 52, 36);
        Shapes.Glossy(c, heart, Ink.Shade(Palette.Danger, 0.35f), Ink.Of(Palette.DangerDeep), outline: 3.5f, gloss: 0.35f);
    }

    public static void Shield(SKCanvas c)
    {
        using var shield = new SKPath();
        // Runs clockwise from the top centre down the right side to the point at (50, 92) and back
        // up the left. The left side mirrors the right with x replaced by 100 - x (88 and 12, 74
        // and 26), so an edit to one side needs the same edit on the other.
        shield.MoveTo(50, 8);
        shield.CubicTo(66, 16, 78, 18, 88, 18);
        shield.CubicTo(88, 58, 74, 80, 50, 92);
        shield.CubicTo(26, 80, 12, 58, 12, 18);
        shield.CubicTo(22, 18, 34, 16, 50, 8);
        shield.Close();
        Shapes.Glossy(c, shield, Ink.Shade(Palette.Positive, 0.3f), Ink.Of(Palette.PositiveDeep), outline: 3.5f, gloss: 0.3f);
        using var star = Shapes.Star(new SKPoint(50, 48), 18, 0.45f);
        using var gold = Shapes.Fill(Ink.Of(Palette.Gold));
        c.DrawPath(star, gold);
    }

    public static void Book(SKCanvas c)
    {
        using var cover = new SKPath();
        cover.AddRoundRect(new SKRect(18, 10, 82, 90), 6, 6);
        Shapes.Glossy(c, cover, Ink.Shade(Palette.Accent, 0.2f), Ink.Of(Palette.AccentDeep), outline: 3.5f, gloss: 0.2f);
        using var pages = Shapes.Fill(Ink.Of(Palette.Paper));
        // The strip ends 4 above the cover's bottom and 2 short of its right side, so the cover
        // frames the pages. The spine shade below stops at y 80, where this strip begins, and so
        // doesn't darken it.
        c.DrawRect(new SKRect(24, 80, 80, 86), pages);
        using var spine = Shapes.Fill(Ink.InkAlpha(0.35f));
        c.DrawRect(new SKRect(18, 10, 28, 80), spine);
        using var label = new SKPath();
        label.AddRoundRect(new SKRect(38, 26, 72, 44), 4, 4);
        using var paper = Shapes.Fill(Ink.Of(Palette.Paper));
        c.DrawPath(label, paper);
    }

    public static void Gift(SKCanvas c)
    {
        using var box = new SKPath();
        box.AddRoundRect(new SKRect(16, 44, 84, 88), 5, 5);
        using var lid = new SKPath();
        lid.AddRoundRect(new SKRect(10, 30, 90, 48), 5, 5);
        // The box is painted before the lid, which overlaps it from y 44 to 48 and hides its top
        // edge. The ribbon follows both because it crosses them in one piece.
        Shapes.Glossy(c, box, Ink.Shade(Palette.Primary, 0.25f), Ink.Of(Palette.PrimaryDeep), outline: 3.5f, gloss: 0.15f);
        Shapes.Glossy(c, lid, Ink.Shade(Palette.Primary, 0.35f), Ink.Of(Palette.PrimaryDeep), outline: 3.5f, gloss: 0.3f);
        using var ribbon = Shapes.Fill(Ink.Of(Palette.Gold));
        c.DrawRect(new SKRect(44, 30, 56, 88), ribbon);
        using var bow = Shapes.Stroke(Ink.Of(Palette.Gold), 7f);
        // The loops meet at x 50, above the middle of the ribbon, and rest on the lid's top edge
        // at y 30.
        c.DrawOval(new SKRect(28, 12, 50, 30), bow);
        c.DrawOval(new SKRect(50, 12, 72, 30), bow);
    }

    public static void Play(SKCanvas c)
    {
        using var disc = new SKPath();
        disc.AddCircle(50, 50, 40);
        Shapes.Glossy(c, disc, Ink.Shade(Palette.Danger, 0.3f), Ink.Of(Palette.DangerDeep), outline: 3.5f, gloss: 0.3f);
        // The triangle sits right of centre by its box (x 40 to 72), but its centre of mass is (40
        // + 72 + 40) / 3, about 50.7, so it looks centred in the disc.
        using var tri = Shapes.Polygon(new(40, 30), new(72, 50), new(40, 70));
        using var white = Shapes.Fill(Ink.White(1f));
        c.DrawPath(tri, white);
    }

    public static void Clock(SKCanvas c)
    {
        using var face = new SKPath();
        face.AddCircle(50, 52, 38);
        Shapes.Glossy(c, face, Ink.Of(0xFFFFFFFF), Ink.Of(0xD4DCEBFF), outline: 4f, gloss: 0f);
        using var hand = Shapes.Stroke(Ink.Of(Palette.TextDark), 6f);
        // Both hands start at the face's centre (50, 52) and have the same thickness; length tells
        // them apart, 24 against about 18. The pin is painted last to cover their joint.
        c.DrawLine(50, 52, 50, 28, hand);
        c.DrawLine(50, 52, 66, 60, hand);
        using var pin = Shapes.Fill(Ink.Of(Palette.Danger));
        c.DrawCircle(50, 52, 5, pin);
    }

    public static void Info(SKCanvas c)
    {
        using var disc = new SKPath();
        disc.AddCircle(50, 50, 40);
        Shapes.Glossy(c, disc, Ink.Shade(Palette.Primary, 0.3f), Ink.Of(Palette.PrimaryDeep), outline: 3.5f, gloss: 0.3f);
        using var white = Shapes.Fill(Ink.White(1f));
        c.DrawCircle(50, 30, 6, white);
        // The stem is 12 wide, the same as the dot's diameter, and starts 6 below the dot's lower
        // edge at y 36.
        c.DrawRoundRect(new SKRect(44, 42, 56, 74), 4, 4, white);
    }

    /// <summary>
    /// Builds a closed heart from its bottom tip, up the left lobe to the notch and down the
    /// mirrored right lobe. The size is a scale factor, not a width: Heart(50, 52, 36) has its tip
    /// at y 84.4 and its notch at y 39.4. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Heart(float cx, float cy, float size)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy + size * 0.9f);
        p.CubicTo(cx - size * 1.4f, cy, cx - size * 0.7f, cy - size, cx, cy - size * 0.35f);
        p.CubicTo(cx + size * 0.7f, cy - size, cx + size * 1.4f, cy, cx, cy + size * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>Strokes <paramref name="path"/> in <paramref name="color"/> over a wider dark rim, the way every line icon is inked.</summary>
    private static void InkedStroke(SKCanvas c, SKPath path, SKColor color, float width, float rimWidth)
    {
        // The rim must be drawn first, or it would bury the colour. What stays visible on each
        // side is half the difference of the widths, so 26 and 15 leave 5.5, and a rim no wider
        // than the line would vanish. The path still belongs to the caller.
        using var rim = Shapes.Stroke(Ink.InkAlpha(0.95f), rimWidth);
        c.DrawPath(path, rim);
        using var stroke = Shapes.Stroke(color, width);
        c.DrawPath(path, stroke);
    }
}
