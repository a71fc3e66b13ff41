/*
 * Paints the corridor picture behind the runner as one belt, 720 wide. Belt is the entry point and
 * works from back to front: wall gradient, bricks, arches, torches, banners, then the floor with
 * its track. Later steps may overlap earlier ones, and the floor hides whatever hangs below the
 * wall. The helpers share only the constants and the canvas. Spacings of 90, 120 and 360 divide
 * 720 evenly, and shapes centred on an edge are drawn at both edges.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// The dungeon corridor behind the runner: a vaulted stone wall with torches and banners above a flagstone
/// floor and the lit track the run follows. Every shape repeats a whole number of times across the width, so
/// the left edge continues the right one and two copies make a belt.
/// </summary>
internal static class CorridorPainter
{
    /// <summary>
    /// The repeat distance, which hard-coded positions below assume: 8 bricks or dashes of 90, 6
    /// joints of 120, 2 arches of 360. DungeonArea registers the sprite with its own literal 720,
    /// so a change must reach both places.
    /// </summary>
    public const int Width = 720;

    /// <summary>Where the floor meets the wall, and the track band the runner's feet stand on.</summary>
    public const float FloorTop = 790f;
    public const float TrackTop = 840f;
    public const float TrackBottom = 900f;

    private const uint Stone = 0x3A3550FF;
    private const uint Mortar = 0x221F33FF;
    private const uint Floor = 0x4A4058FF;
    private const uint Flame = 0xFFB347FF;

    public static void Belt(SKCanvas c)
    {
        using (var dark = Shapes.Vertical(new SKRect(0, 0, Width, FloorTop), Ink.Of(0x15131FFF), Ink.Of(Stone)))
        {
            c.DrawRect(new SKRect(0, 0, Width, FloorTop), dark);
        }

        Bricks(c);
        Arches(c);
        for (int i = 0; i < 2; i++)
        {
            Torch(c, 180f + (i * 360f), 520f);
        }

        Banner(c, 360f, 300f, 0xB3263AFF);
        // This banner and the next are halves of one: each is cut in the middle by its edge, and
        // the neighbouring copy supplies the rest. Their colour and height must stay equal.
        Banner(c, 0f, 300f, 0x2F5FCFFF);
        Banner(c, 720f, 300f, 0x2F5FCFFF);
        FloorAndTrack(c);
    }

    private static void Bricks(SKCanvas c)
    {
        using var mortar = Shapes.Stroke(Ink.Alpha(Mortar, 0.8f), 3f);
        // The fixed seed gives the same wall on each run. One number is drawn per brick,
        // off-canvas ones included, so changing the row or column count shifts the shades that
        // follow.
        var random = new Random(71);
        for (int row = 0; row < 17; row++)
        {
            float y = 94f + (row * 42f);
            if (y > FloorTop)
            {
                break;
            }

            // Odd rows start half a brick over; column -1 then fills the left edge from x -45 to
            // 45, and column 7 runs from 675 past the right edge.
            float offset = row % 2 == 0 ? 0f : 45f;
            for (int col = -1; col < 8; col++)
            {
                float x = offset + (col * 90f);
                var brick = new SKRect(x + 2, y + 2, x + 88, y + 40);
                float shade = ((float)random.NextDouble() * 0.16f) - 0.08f;
                using var fill = Shapes.Fill(Ink.Shade(Stone, shade + (row * 0.015f)));
                c.DrawRect(brick, fill);
                c.DrawRect(brick, mortar);
            }
        }
    }

    // Dark arches between the torches, three across the width.
    private static void Arches(SKCanvas c)
    {
        using var shadow = Shapes.Fill(Ink.Alpha(0x0C0A14FF, 0.75f));
        using var rim = Shapes.Stroke(Ink.Alpha(0x8A7FA8FF, 0.6f), 6f);
        for (int i = 0; i < 2; i++)
        {
            // The passes give centres 0 and 720, then 360 and 1080. The first pair shows as two
            // half arches that join across copies; the second leaves one whole arch, since 1080 -
            // 110 is beyond the width.
            float cx = i * 360f;
            foreach (var x in new[] { cx, cx + 720f })
            {
                using var path = new SKPath();
                path.MoveTo(x - 110, FloorTop);
                path.LineTo(x - 110, 420);
                path.ArcTo(new SKRect(x - 110, 310, x + 110, 530), 180, 180, false);
                path.LineTo(x + 110, FloorTop);
                path.Close();
                c.DrawPath(path, shadow);
                c.DrawPath(path, rim);
            }
        }
    }

    private static void Torch(SKCanvas c, float x, float y)
    {
        BattleArea.Glow(c, x, y - 40, 150, 0xFF9A3CFF);
        using var holder = Shapes.Fill(Ink.Of(0x2A2436FF));
        c.DrawRect(new SKRect(x - 8, y - 20, x + 8, y + 50), holder);
        c.DrawRect(new SKRect(x - 20, y - 24, x + 20, y - 12), holder);
        using var flame = Shapes.Vertical(new SKRect(x - 18, y - 90, x + 18, y - 20), Ink.Of(0xFFF1C2FF), Ink.Of(Flame));
        using var path = new SKPath();
        path.MoveTo(x, y - 92);
        path.CubicTo(x + 26, y - 60, x + 20, y - 26, x, y - 22);
        path.CubicTo(x - 20, y - 26, x - 26, y - 60, x, y - 92);
        c.DrawPath(path, flame);
    }

    private static void Banner(SKCanvas c, float x, float top, uint colour)
    {
        using var cloth = Shapes.Vertical(new SKRect(x - 40, top, x + 40, top + 170), Ink.Shade(colour, 0.15f), Ink.Shade(colour, -0.3f));
        using var path = new SKPath();
        path.MoveTo(x - 40, top);
        path.LineTo(x + 40, top);
        path.LineTo(x + 40, top + 170);
        path.LineTo(x, top + 140);
        path.LineTo(x - 40, top + 170);
        path.Close();
        c.DrawPath(path, cloth);
        using var trim = Shapes.Stroke(Ink.Of(0xFFC83DFF), 4f);
        c.DrawPath(path, trim);
        using var emblem = Shapes.Fill(Ink.Alpha(0xFFC83DFF, 0.9f));
        using var star = Shapes.Star(new SKPoint(x, top + 62), 22f);
        c.DrawPath(star, emblem);
    }

    private static void FloorAndTrack(SKCanvas c)
    {
        var floor = new SKRect(0, FloorTop, Width, 1280);
        using (var paint = Shapes.Vertical(floor, Ink.Shade(Floor, 0.1f), Ink.Shade(Floor, -0.5f)))
        {
            c.DrawRect(floor, paint);
        }

        using var seam = Shapes.Stroke(Ink.Alpha(Mortar, 0.7f), 3f);
        c.DrawLine(0, FloorTop, Width, FloorTop, seam);
        for (int row = 0; row < 6; row++)
        {
            // The courses widen downwards, which gives the floor depth: y is 814, 868, 950, 1060
            // and 1198, and row 5 at 1364 falls below the bottom edge.
            float y = FloorTop + 24f + (row * row * 14f) + (row * 40f);
            c.DrawLine(0, y, Width, y, seam);
            float step = 120f;
            float offset = row % 2 == 0 ? 0f : 60f;
            for (float x = offset; x < Width; x += step)
            {
                c.DrawLine(x, y, x, y + 24f + (row * 20f), seam);
            }
        }

        var track = new SKRect(0, TrackTop, Width, TrackBottom);
        using (var band = Shapes.Vertical(track, Ink.Alpha(0xE8D2A8FF, 0.35f), Ink.Alpha(0xE8D2A8FF, 0.15f)))
        {
            c.DrawRect(track, band);
        }

        using var edge = Shapes.Fill(Ink.Alpha(0xFFE9A0FF, 0.45f));
        c.DrawRect(new SKRect(0, TrackTop - 3, Width, TrackTop + 1), edge);
        c.DrawRect(new SKRect(0, TrackBottom - 1, Width, TrackBottom + 3), edge);
        using var dash = Shapes.Fill(Ink.Alpha(0xFFE9A0FF, 0.35f));
        for (int i = 0; i < 8; i++)
        {
            // Dashes are 40 long every 90. Their y, 868 to 872, is the middle of the 840 to 900
            // track written out by hand, so it does not follow TrackTop or TrackBottom.
            c.DrawRect(new SKRect((i * 90f) + 20f, 868, (i * 90f) + 60f, 872), dash);
        }
    }
}
