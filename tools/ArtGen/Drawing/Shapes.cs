/*
 * Supplies the paints, paths and layered drawing that painters combine into artwork. The factory
 * methods hand back new Skia objects that the caller owns and must dispose, while the methods
 * taking a canvas draw at once and return nothing. Gradient paints are fixed to canvas
 * coordinates, so they must be made from the bounds of the shape at its final position. Glossy
 * builds on the other helpers to stack shadow, rim, body and shine.
 */
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>Filled and stroked primitives with anti-aliasing, the vocabulary of every painter.</summary>
public static class Shapes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// Only the rectangle's top, bottom and left are read; the colour varies with y alone, and
    /// clamping extends the end colours beyond the rectangle.
    /// </summary>
    public static SKPaint Vertical(SKRect rect, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp),
    };

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>A rounded rectangle with only the top corners rounded (tabs).</summary>
    public static SKPath TopRounded(SKRect rect, float radius)
    {
        var path = new SKPath();
        var rr = new SKRoundRect();
        // Radii go clockwise from the top left, so the two empty points leave the bottom right and
        // bottom left corners square.
        rr.SetRectRadii(rect, [new SKPoint(radius, radius), new SKPoint(radius, radius), SKPoint.Empty, SKPoint.Empty]);
        path.AddRoundRect(rr);
        return path;
    }

    /// <summary>A star of <paramref name="points"/> tips; <paramref name="innerRatio"/> sets how deep the notches are.</summary>
    public static SKPath Star(SKPoint center, float outer, float innerRatio = 0.5f, int points = 5, float rotationDegrees = -90f)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd steps are notches, hence twice as many vertices as
            // points.
            float r = i % 2 == 0 ? outer : outer * innerRatio;
            // Canvas y grows downwards, so -90 degrees puts the first tip at the top. Five points
            // give steps of 36 degrees: -90, -54, -18 and so on.
            float a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            var p = new SKPoint(center.X + r * MathF.Cos(a), center.Y + r * MathF.Sin(a));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        // Joins the last notch to the first tip; without it a stroked star would lack that edge.
        path.Close();
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>The soft drop shadow every raised shape casts, offset down.</summary>
    public static SKPaint Shadow(float blur, float alpha) => new()
    {
        IsAntialias = true,
        Color = Ink.InkAlpha(alpha),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    /// <summary>Draws a path with a dark outline, a vertical gradient body and a gloss on its upper part.</summary>
    public static void Glossy(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float outline = 4f, float gloss = 0.35f)
    {
        var bounds = path.Bounds;
        // The shift applies to the shadow only; Restore must come before the rim, or the later
        // layers would move down by 4 as well.
        using (var shadow = Shadow(3f, 0.35f))
        {
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }

        // Doubled because the body painted next covers the inner half of the stroke: an outline of
        // 4 is drawn 8 wide and shows 4 outside the path.
        using (var rim = Stroke(Ink.InkAlpha(0.9f), outline * 2f))
        {
            canvas.DrawPath(path, rim);
        }

        using (var body = Vertical(bounds, top, bottom))
        {
            canvas.DrawPath(path, body);
        }

        if (gloss > 0f)
        {
            canvas.Save();
            // The oval is wider than the path, so the clip confines the shine to the shape; the
            // Restore below lifts it again for the caller's later drawing.
            canvas.ClipPath(path, antialias: true);
            var glossRect = new SKRect(bounds.Left - 4, bounds.Top - 4, bounds.Right + 4, bounds.Top + bounds.Height * 0.45f);
            using var shine = Vertical(glossRect, Ink.White(gloss), Ink.White(0f));
            // The oval starts above the shape, so only its curved lower part shows. For a path
            // from 0 to 100 it runs from -33.4 to 45, where the white has faded to nothing.
            canvas.DrawOval(new SKRect(glossRect.Left, glossRect.Top - glossRect.Height * 0.6f, glossRect.Right, glossRect.Bottom), shine);
            canvas.Restore();
        }
    }
}
