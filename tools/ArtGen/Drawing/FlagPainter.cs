/*
 * Paints one flag in layers: field, canton, hoist triangle, cross, emblem, shading and rim, each
 * covering the last. While the layers go down, Paint also settles where the emblem sits: in the
 * canton if there is one, else where the cross puts it, else in the hoist triangle, else in the
 * middle of the cloth. Sizes are nearly all fractions of the cloth, so the design scales with the
 * rectangle given. All but the rim is clipped to the rounded cloth, and the helpers rely on that
 * clip to trim what they draw past the edge.
 */
using FlagDesign;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// Draws a flag design onto a 3:2 cloth: the field, the canton, the hoist triangle, the cross and the emblem,
/// then a soft wave of light and shade across the cloth and a dark rim.
/// </summary>
public static class FlagPainter
{
    public static void Paint(SKCanvas c, FlagLook look, SKRect cloth)
    {
        var clip = new SKRoundRect(cloth, cloth.Height * 0.06f);
        c.Save();
        c.ClipRoundRect(clip, antialias: true);
        Field(c, look, cloth);
        // The middle 40% of the width and 60% of the height, used when nothing below moves it:
        // 73.6 x 70.8 on a 184 x 118 cloth.
        var emblemBox = new SKRect(cloth.Left + cloth.Width * 0.3f, cloth.Top + cloth.Height * 0.2f, cloth.Right - cloth.Width * 0.3f, cloth.Bottom - cloth.Height * 0.2f);
        // Zero means no canton, and likewise no hoist below, so pure black cannot be asked for in
        // either.
        if (look.Canton != 0)
        {
            var canton = new SKRect(cloth.Left, cloth.Top, cloth.Left + cloth.Width * 0.44f, cloth.Top + cloth.Height * 0.5f);
            Fill(c, canton, look.Canton);
            emblemBox = Frames.Inset(canton, canton.Height * 0.12f);
        }

        if (look.Hoist != 0)
        {
            using var hoist = Shapes.Polygon(new SKPoint(cloth.Left, cloth.Top), new SKPoint(cloth.Left + cloth.Width * 0.36f, cloth.MidY), new SKPoint(cloth.Left, cloth.Bottom));
            using var paint = Shapes.Fill(Rgb(look.Hoist));
            c.DrawPath(hoist, paint);
            // Takes the emblem only if neither canton nor cross claims it, since this runs before
            // the cross is drawn.
            if (look.Canton == 0 && look.Cross == CrossKind.None)
            {
                // The right side is at 24% of the width, where the triangle still reaches 16.7% of
                // the height from the middle. The box needs 16%, so its corners just fit.
                emblemBox = new SKRect(cloth.Left + cloth.Width * 0.02f, cloth.MidY - cloth.Height * 0.16f, cloth.Left + cloth.Width * 0.24f, cloth.MidY + cloth.Height * 0.16f);
            }
        }

        if (look.Cross != CrossKind.None)
        {
            // The cross is drawn in any case; only its box gives way to a canton.
            var box = Cross(c, look.Cross, look.CrossColour, cloth);
            if (look.Canton == 0)
            {
                emblemBox = box;
            }
        }

        if (look.Emblem != EmblemKind.None)
        {
            Emblem(c, look.Emblem, look.EmblemColour, emblemBox);
        }

        // Comes after the emblem so that the folds shade it too, and before Restore so that the
        // clip still holds.
        Cloth(c, cloth);
        c.Restore();
        // Drawn once the clip is gone, which would cut off the stroke's outer half. The floor of 2
        // keeps it visible on a small cloth.
        using var rim = Shapes.Stroke(Ink.InkAlpha(0.85f), Math.Max(2f, cloth.Height * 0.03f));
        c.DrawRoundRect(clip, rim);
    }

    /// <summary>
    /// Plain needs at least one band and Diagonal two, or the index fails. The striped kinds share
    /// the cloth equally among however many there are.
    /// </summary>
    private static void Field(SKCanvas c, FlagLook look, SKRect cloth)
    {
        var bands = look.Bands;
        switch (look.Field)
        {
            case FieldKind.Plain:
                Fill(c, cloth, bands[0]);
                break;
            case FieldKind.Horizontal:
                for (var i = 0; i < bands.Length; i++)
                {
                    float top = cloth.Top + cloth.Height * i / bands.Length;
                    // The extra half pixel runs under the next band and prevents a hairline gap
                    // between antialiased edges; after the last band the clip removes it. Three
                    // bands on a cloth from y 4, 118 high, start at 4, 43.3 and 82.7.
                    Fill(c, new SKRect(cloth.Left, top, cloth.Right, cloth.Top + cloth.Height * (i + 1) / bands.Length + 0.5f), bands[i]);
                }

                break;
            case FieldKind.Vertical:
                for (var i = 0; i < bands.Length; i++)
                {
                    float left = cloth.Left + cloth.Width * i / bands.Length;
                    Fill(c, new SKRect(left, cloth.Top, cloth.Left + cloth.Width * (i + 1) / bands.Length + 0.5f, cloth.Bottom), bands[i]);
                }

                break;
            case FieldKind.Diagonal:
                // The second colour fills the whole cloth first, so nothing shows through along
                // the diagonal.
                Fill(c, cloth, bands[1]);
                using (var upper = Shapes.Polygon(new SKPoint(cloth.Left, cloth.Top), new SKPoint(cloth.Right, cloth.Top), new SKPoint(cloth.Left, cloth.Bottom)))
                using (var paint = Shapes.Fill(Rgb(bands[0])))
                {
                    c.DrawPath(upper, paint);
                }

                break;
        }
    }

    // Returns the box the emblem takes when the cross decides it: the upper hoist square of a nordic cross, else the crossing.
    private static SKRect Cross(SKCanvas c, CrossKind kind, uint colour, SKRect cloth)
    {
        float bar = cloth.Height * 0.18f;
        using var paint = Shapes.Fill(Rgb(colour));
        switch (kind)
        {
            case CrossKind.Straight:
                c.DrawRect(new SKRect(cloth.MidX - bar / 2, cloth.Top, cloth.MidX + bar / 2, cloth.Bottom), paint);
                c.DrawRect(new SKRect(cloth.Left, cloth.MidY - bar / 2, cloth.Right, cloth.MidY + bar / 2), paint);
                return new SKRect(cloth.MidX - bar * 1.1f, cloth.MidY - bar * 1.1f, cloth.MidX + bar * 1.1f, cloth.MidY + bar * 1.1f);
            case CrossKind.Nordic:
                float x = cloth.Left + cloth.Width * 0.36f;
                c.DrawRect(new SKRect(x - bar / 2, cloth.Top, x + bar / 2, cloth.Bottom), paint);
                c.DrawRect(new SKRect(cloth.Left, cloth.MidY - bar / 2, cloth.Right, cloth.MidY + bar / 2), paint);
                // Leaves 0.3 of a bar free on all sides: the bar's own half width is 0.5, hence
                // the 0.8. On a 184 x 118 cloth the box is about 42.9 x 35.6.
                return new SKRect(cloth.Left + bar * 0.3f, cloth.Top + bar * 0.3f, x - bar * 0.8f, cloth.MidY - bar * 0.8f);
            // Takes any kind not named above and draws both diagonals; Paint has already ruled out
            // None.
            default:
                using (var stroke = Shapes.Stroke(Rgb(colour), bar))
                {
                    // Square caps run past the corners, so the bars fill them and the clip trims
                    // the rest.
                    stroke.StrokeCap = SKStrokeCap.Square;
                    c.DrawLine(cloth.Left, cloth.Top, cloth.Right, cloth.Bottom, stroke);
                    c.DrawLine(cloth.Left, cloth.Bottom, cloth.Right, cloth.Top, stroke);
                }

                return new SKRect(cloth.MidX - bar * 1.2f, cloth.MidY - bar * 1.2f, cloth.MidX + bar * 1.2f, cloth.MidY + bar * 1.2f);
        }
    }

    private static void Emblem(SKCanvas c, EmblemKind kind, uint colour, SKRect box)
    {
        // Goes by the shorter side, so the emblem fits a wide or a tall box with 5% to spare at
        // each end.
        float r = Math.Min(box.Width, box.Height) * 0.45f;
        var centre = new SKPoint(box.MidX, box.MidY);
        using var paint = Shapes.Fill(Rgb(colour));
        using var edge = Shapes.Stroke(Ink.InkAlpha(0.35f), Math.Max(1f, r * 0.08f));
        switch (kind)
        {
            case EmblemKind.Star:
                using (var star = Shapes.Star(centre, r, 0.45f))
                {
                    c.DrawPath(star, paint);
                    c.DrawPath(star, edge);
                }

                break;
            case EmblemKind.Sun:
                using (var rays = Shapes.Star(centre, r, 0.72f, points: 12))
                {
                    c.DrawPath(rays, paint);
                }

                // The disc covers the middle of the rays, and it alone gets the edge line.
                c.DrawCircle(centre, r * 0.6f, paint);
                c.DrawCircle(centre, r * 0.6f, edge);
                break;
            case EmblemKind.Moon:
                using (var moon = new SKPath())
                using (var bite = new SKPath())
                {
                    moon.AddCircle(centre.X, centre.Y, r * 0.85f);
                    bite.AddCircle(centre.X + r * 0.38f, centre.Y - r * 0.12f, r * 0.72f);
                    // Cutting one path from the other gives a single outline, so the edge line
                    // follows the inner curve too. The cutting circle lies to the right and
                    // slightly up and reaches past the moon, so the crescent opens that way.
                    using var crescent = moon.Op(bite, SKPathOp.Difference);
                    c.DrawPath(crescent, paint);
                    c.DrawPath(crescent, edge);
                }

                break;
            case EmblemKind.Diamond:
                using (var diamond = Shapes.Polygon(new SKPoint(centre.X, centre.Y - r), new SKPoint(centre.X + r * 0.7f, centre.Y), new SKPoint(centre.X, centre.Y + r), new SKPoint(centre.X - r * 0.7f, centre.Y)))
                {
                    c.DrawPath(diamond, paint);
                    c.DrawPath(diamond, edge);
                }

                break;
            case EmblemKind.Ring:
                using (var ring = Shapes.Stroke(Rgb(colour), r * 0.3f))
                {
                    // The stroke is centred on 0.75 r and 0.3 r wide, so the ring spans 0.6 r to
                    // 0.9 r.
                    c.DrawCircle(centre, r * 0.75f, ring);
                }

                break;
        }
    }

    // Light and shade in soft vertical waves, so the cloth reads as fabric rather than a tile.
    private static void Cloth(SKCanvas c, SKRect cloth)
    {
        var colours = new SKColor[9];
        var stops = new float[9];
        for (var i = 0; i < colours.Length; i++)
        {
            // Nine stops sample 1.6 waves across the cloth. Crests become white and troughs ink,
            // with the minus sign turning the negative wave into a positive alpha: stop 0 is about
            // 9% white, stop 3 about 19% ink.
            float t = i / (float)(colours.Length - 1);
            float wave = MathF.Sin(t * MathF.PI * 3.2f + 0.6f);
            colours[i] = wave > 0 ? Ink.White(0.16f * wave) : Ink.InkAlpha(-0.2f * wave);
            stops[i] = t;
        }

        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(cloth.Left, cloth.Top), new SKPoint(cloth.Right, cloth.Top + cloth.Height * 0.2f), colours, stops, SKShaderTileMode.Clamp),
        };
        c.DrawRect(cloth, paint);
        // Fades to nothing exactly where the rectangle ends, so the highlight leaves no line.
        using var top = Shapes.Vertical(new SKRect(cloth.Left, cloth.Top, cloth.Right, cloth.Top + cloth.Height * 0.35f), Ink.White(0.14f), Ink.White(0f));
        c.DrawRect(new SKRect(cloth.Left, cloth.Top, cloth.Right, cloth.Top + cloth.Height * 0.35f), top);
    }

    private static void Fill(SKCanvas c, SKRect rect, uint rgb)
    {
        using var paint = Shapes.Fill(Rgb(rgb));
        c.DrawRect(rect, paint);
    }

    /// <summary>
    /// Design colours carry no alpha, so the shift makes room for an opaque one: 0x123456 becomes
    /// 0x123456FF.
    /// </summary>
    private static SKColor Rgb(uint rgb) => Ink.Of((rgb << 8) | 0xFF);
}
