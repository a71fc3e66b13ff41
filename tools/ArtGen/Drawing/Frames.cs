/*
 * Paints box-shaped interface art from the canvas origin to a size of w by h. Panel, Button and
 * Tab stack filled shapes from the outside in: a dark shape first, then smaller ones over it, and
 * the part left uncovered becomes the rim. Radii shrink with the insets so that inner corners
 * follow outer ones. No state is kept between calls, and clips are set between Save and Restore so
 * that they don't reach later drawing.
 */
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Nine-slice friendly panels, buttons, wells and controls: corners inside the border, flat middles.</summary>
public static class Frames
{
    /// <summary>A raised panel: dark rim, gradient body, a soft inner rim and a top highlight.</summary>
    public static void Panel(SKCanvas c, int w, int h, float radius, uint top, uint bottom, uint rim)
    {
        var outer = new SKRect(1, 1, w - 1, h - 1);
        using (var edge = Shapes.Fill(Ink.InkAlpha(0.85f)))
        {
            Shapes.RoundRect(c, outer, radius, edge);
        }

        // The inset leaves a 2.5 wide ring of the dark fill showing, which is the panel's rim. The
        // later insets start from this body, so changing 2.5 moves the inner lines too.
        var body = Inset(outer, 2.5f);
        using (var fill = Shapes.Vertical(body, Ink.Of(top), Ink.Of(bottom)))
        {
            Shapes.RoundRect(c, body, radius - 2f, fill);
        }

        using (var inner = Shapes.Stroke(Ink.Alpha(rim, 0.9f), 2f))
        {
            Shapes.RoundRect(c, Inset(body, 3f), radius - 5f, inner);
        }

        using var shine = Shapes.Stroke(Ink.White(0.16f), 1.5f);
        c.Save();
        // Limits the highlight to the top strip, as high as the corner radius. Without the clip
        // the light stroke would run round the whole panel.
        c.ClipRect(new SKRect(0, 0, w, radius));
        Shapes.RoundRect(c, Inset(body, 1f), radius - 3f, shine);
        c.Restore();
    }

    /// <summary>A recessed well: darker than the panel, shadowed along its top edge.</summary>
    public static void Well(SKCanvas c, int w, int h, float radius, uint fill, uint rim)
    {
        var rect = new SKRect(1, 1, w - 1, h - 1);
        using (var bottomLight = Shapes.Fill(Ink.White(0.10f)))
        {
            // The light shape starts 1.5 lower and the body over it ends 1.5 higher, so the only
            // light left uncovered is a thin strip along the bottom edge.
            Shapes.RoundRect(c, new SKRect(rect.Left, rect.Top + 1.5f, rect.Right, rect.Bottom), radius, bottomLight);
        }

        using (var body = Shapes.Fill(Ink.Of(fill)))
        {
            Shapes.RoundRect(c, new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 1.5f), radius, body);
        }

        // The shade below is a plain rectangle over the full width, so the rounded clip keeps it
        // out of the corners. The clip ends before the edge is stroked, or it would trim that
        // line.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(rect, radius, radius);
            c.ClipPath(clip, antialias: true);
        }

        using (var shade = Shapes.Vertical(new SKRect(0, 0, w, radius), Ink.InkAlpha(0.45f), Ink.InkAlpha(0f)))
        {
            c.DrawRect(new SKRect(0, 0, w, radius), shade);
        }

        c.Restore();
        using var edge = Shapes.Stroke(Ink.Alpha(rim, 0.8f), 1.5f);
        // 0.75 is half the stroke width, which puts the stroke's outer side exactly on the well's
        // border.
        Shapes.RoundRect(c, Inset(rect, 0.75f), radius, edge);
    }

    /// <summary>A raised button: a darker lip underneath, a gradient face and a gloss; pressing is a tint.</summary>
    public static void Button(SKCanvas c, int w, int h, float radius, uint face, uint deep, float lip = 6f)
    {
        var outer = new SKRect(1, 1, w - 1, h - 1);
        using (var edge = Shapes.Fill(Ink.InkAlpha(0.9f)))
        {
            Shapes.RoundRect(c, outer, radius, edge);
        }

        var lipRect = Inset(outer, 2f);
        using (var under = Shapes.Fill(Ink.Of(deep)))
        {
            Shapes.RoundRect(c, lipRect, radius - 2f, under);
        }

        // The face stops short of the bottom by the lip height, and the deep colour below it stays
        // visible. With h = 64 and lip = 6 the under layer spans y 3 to 61 and the face 3 to 55.
        var faceRect = new SKRect(lipRect.Left, lipRect.Top, lipRect.Right, lipRect.Bottom - lip);
        using (var body = Shapes.Vertical(faceRect, Ink.Shade(face, 0.22f), Ink.Of(face)))
        {
            Shapes.RoundRect(c, faceRect, radius - 2f, body);
        }

        // The gloss ends at 46% of the face height: for a face from y 3 to 55 it covers 6 to about
        // 27. Its radius is held at 2 or more because small buttons would otherwise reach zero or
        // below.
        var gloss = new SKRect(faceRect.Left + 4, faceRect.Top + 3, faceRect.Right - 4, faceRect.Top + faceRect.Height * 0.46f);
        using (var shine = Shapes.Vertical(gloss, Ink.White(0.38f), Ink.White(0.06f)))
        {
            Shapes.RoundRect(c, gloss, MathF.Max(2f, radius - 6f), shine);
        }
    }

    /// <summary>A tab: rounded on top only, brighter when selected.</summary>
    public static void Tab(SKCanvas c, int w, int h, float radius, uint top, uint bottom, bool selected)
    {
        // The shape runs to h with no bottom margin, and the body below does the same, so no dark
        // rim separates the tab from what it stands on.
        var rect = new SKRect(1, 1, w - 1, h);
        using (var outline = Shapes.TopRounded(rect, radius))
        using (var edge = Shapes.Fill(Ink.InkAlpha(0.85f)))
        {
            c.DrawPath(outline, edge);
        }

        var body = new SKRect(rect.Left + 2.5f, rect.Top + 2.5f, rect.Right - 2.5f, rect.Bottom);
        using (var face = Shapes.TopRounded(body, radius - 2f))
        using (var fill = Shapes.Vertical(body, Ink.Shade(top, selected ? 0.1f : -0.1f), Ink.Shade(bottom, selected ? 0f : -0.25f)))
        {
            c.DrawPath(face, fill);
        }

        if (selected)
        {
            using var line = Shapes.Fill(Ink.Of(Palette.Gold));
            // Starting and ending one radius in keeps the square-ended line clear of the rounded
            // corners.
            c.DrawRect(new SKRect(body.Left + radius, body.Top + 2, body.Right - radius, body.Top + 5), line);
        }
    }

    /// <summary>A hollow rounded outline: frames a window onto the world without covering it.</summary>
    public static void Outline(SKCanvas c, int w, int h, float radius, uint rim)
    {
        var outer = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        using (var edge = Shapes.Stroke(Ink.InkAlpha(0.85f), 5f))
        {
            Shapes.RoundRect(c, outer, radius, edge);
        }

        using var line = Shapes.Stroke(Ink.Alpha(rim, 1f), 2.5f);
        Shapes.RoundRect(c, Inset(outer, 1.5f), radius - 1.5f, line);
    }

    /// <summary>A soft blurred rounded shadow to lay under floating panels.</summary>
    public static void SoftShadow(SKCanvas c, int w, int h, float radius, float blur)
    {
        using var paint = Shapes.Shadow(blur, 0.55f);
        // A margin of twice the blur gives the shadow room to fade before the sprite ends. With
        // blur = 8 the shape starts at 16, so w and h must be larger than 32.
        Shapes.RoundRect(c, new SKRect(blur * 2, blur * 2, w - blur * 2, h - blur * 2), radius, paint);
    }

    /// <summary>
    /// Nothing is clamped: an inset over half the width or height gives a rectangle whose sides
    /// have crossed.
    /// </summary>
    public static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
