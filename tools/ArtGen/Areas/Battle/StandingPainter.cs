/*
 * Paints a front-facing figure from flat shapes laid back to front: cape, torso, neck, head, hair,
 * face, horns. Later shapes cover the seams of earlier ones, so the order of the blocks matters as
 * much as their numbers. Coordinates are absolute, centred on x 190, and fit a canvas 380 wide and
 * 560 high.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>The story's standing pictures: a half-length figure in its colours; the villain gets horns and a cape.</summary>
internal static class StandingPainter
{
    public static void Draw(SKCanvas c, uint cloth, uint hair, bool villain)
    {
        var body = new SKRect(60, 300, 320, 560);
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 8f);
        if (villain)
        {
            using var cape = Shapes.Fill(Ink.Of(0x2A1020FF));
            using var capePath = new SKPath();
            capePath.MoveTo(80, 300);
            capePath.LineTo(10, 560);
            capePath.LineTo(370, 560);
            capePath.LineTo(300, 300);
            capePath.Close();
            c.DrawPath(capePath, cape);
        }

        using (var paint = Shapes.Vertical(body, Ink.Shade(cloth, 0.2f), Ink.Shade(cloth, -0.3f)))
        {
            Shapes.RoundRect(c, body, 70, paint);
            Shapes.RoundRect(c, body, 70, rim);
        }

        using (var neck = Shapes.Fill(Ink.Of(0xF6CFA6FF)))
        {
            // The neck starts inside the head, whose circle ends at y 294, and runs 20 below the
            // torso's top at 300, so it hides the torso's rim there and leaves no gap.
            c.DrawRect(new SKRect(160, 260, 220, 320), neck);
            c.DrawCircle(190, 190, 104, neck);
            c.DrawCircle(190, 190, 104, rim);
        }

        using (var hairPaint = Shapes.Fill(Ink.Of(hair)))
        using (var path = new SKPath())
        {
            path.MoveTo(84, 200);
            path.CubicTo(70, 60, 310, 60, 296, 200);
            path.LineTo(270, 150);
            path.LineTo(240, 170);
            path.LineTo(200, 130);
            path.LineTo(150, 165);
            path.LineTo(110, 150);
            path.Close();
            c.DrawPath(path, hairPaint);
        }

        using var eye = Shapes.Fill(Ink.Of(villain ? 0xD01E2EFFu : Palette.Ink));
        c.DrawOval(new SKRect(140, 190, 162, 222), eye);
        c.DrawOval(new SKRect(218, 190, 240, 222), eye);
        using var mouth = Shapes.Stroke(Ink.Of(0x7A3B2EFF), 5f);
        mouth.StrokeCap = SKStrokeCap.Round;
        // Y grows downwards: the villain's right mouth corner rises 6 into a smirk, the others'
        // drops 4.
        c.DrawLine(170, 252, 210, villain ? 246 : 256, mouth);
        if (villain)
        {
            using var horn = Shapes.Fill(Ink.Of(Palette.Paper));
            // Mirrors one horn about x 190: side -1 puts the tip at x 70, side 1 at x 310.
            foreach (var side in new[] { -1f, 1f })
            {
                using var path = new SKPath();
                path.MoveTo(190 + side * 70, 110);
                path.LineTo(190 + side * 120, 20);
                path.LineTo(190 + side * 100, 120);
                path.Close();
                c.DrawPath(path, horn);
                c.DrawPath(path, rim);
            }
        }
    }
}
