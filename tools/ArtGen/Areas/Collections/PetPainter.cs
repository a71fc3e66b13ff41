/*
 * Draws a pet in one of four animation frames from a PetLook, which holds the colours and switches
 * on the optional parts. PetPainter.Draw puts the ground shadow down first, shifts the canvas by
 * the frame's bounce, and then stacks the parts from back to front, so that the trunk and head
 * cover the roots of tail, wings, ears and horns. Rarity plays no part in the body itself; it only
 * decides what is added after the shift is undone. The small helpers build paths or paint a single
 * part, and no state is kept between calls.
 */
using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Areas.Collections;

/// <summary>How one pet looks: body colour, ears, and the extras that tell its kind apart.</summary>
public sealed record PetLook(uint Body, PetEars Ears, bool Wings = false, bool Tail = false, bool Horns = false, bool Mask = false, bool Stripes = false, bool Crest = false, uint Belly = 0xFFF4E0FF);

public enum PetEars
{
    /// <summary>
    /// Matches no case in PetPainter.Ears, so the head stays bare; looks with wings or horns often
    /// use it.
    /// </summary>
    None,
    Round,
    Pointy,
    Tall,
    Tufts,
}

/// <summary>
/// A round little pet on a 100 x 100 grid: a body with a head, eyes and cheeks, ears by kind, wings, tail, horns,
/// a mask or stripes; the rarest wear a crown and the epic ones sparkle. The frame number bounces and flaps it.
/// </summary>
public static class PetPainter
{
    /// <summary>
    /// Vertical shift per frame, where negative is up: the pet jumps at frame 1, comes down through
    /// frame 2 and sinks 2 below its rest at frame 3.
    /// </summary>
    private static readonly float[] Bounce = [0f, -5f, -2f, 2f];
    /// <summary>
    /// Wing angle per frame, in step with Bounce; both need four entries, because they are indexed
    /// by frame % 4.
    /// </summary>
    private static readonly float[] Flap = [0f, -18f, -30f, -10f];

    /// <summary>
    /// The frame may be any number from 0 up, as it wraps after four; a negative one would give a
    /// negative index and throw. Rarity 4 adds sparkles, 5 and above a crown, and lower values
    /// nothing.
    /// </summary>
    public static void Draw(SKCanvas c, PetLook look, int rarity, int frame)
    {
        var lift = Bounce[frame % 4];
        // Only the landing frame stretches the trunk: its height goes from 40 to 42, so its bottom
        // moves from 90 to 92 before the bounce is added.
        var squash = frame % 4 == 3 ? 1.05f : 1f;
        using (var shadow = Shapes.Fill(Ink.InkAlpha(0.25f)))
        {
            // Painted before the canvas is shifted, so the shadow stays on the ground while the
            // pet bounces.
            c.DrawOval(new SKRect(26, 86, 74, 94), shadow);
        }

        c.Save();
        c.Translate(0, lift);
        var body = Ink.Of(look.Body);
        var deep = Ink.Shade(look.Body, -0.35f);
        if (look.Tail)
        {
            using var tail = new SKPath();
            tail.MoveTo(70, 78);
            tail.CubicTo(98, 76, 96, 40, 80, 38);
            tail.CubicTo(90, 52, 84, 64, 66, 66);
            tail.Close();
            Shapes.Glossy(c, tail, body, deep, outline: 2.5f, gloss: 0.2f);
        }

        if (look.Wings)
        {
            Wing(c, 30, 62, -1, Flap[frame % 4], body, deep);
            Wing(c, 70, 62, 1, Flap[frame % 4], body, deep);
        }

        using (var trunk = new SKPath())
        {
            trunk.AddOval(new SKRect(28, 50, 72, 50 + (40 * squash)));
            Shapes.Glossy(c, trunk, body, deep, outline: 2.5f, gloss: 0.25f);
        }

        using (var belly = Shapes.Fill(Ink.Of(look.Belly)))
        {
            c.DrawOval(new SKRect(38, 62, 62, 86), belly);
        }

        // Ears, horns and crest come before the head, whose circle then hides their lower edges.
        // Moved after it, they would lie on the forehead with their bases showing.
        Ears(c, look.Ears, body, deep);
        if (look.Horns)
        {
            using var horn = Shapes.Polygon(new(36, 22), new(40, 6), new(46, 22));
            Shapes.Glossy(c, horn, Ink.Of(0xFFF2D0FF), Ink.Of(0xC9A86AFF), outline: 2f, gloss: 0f);
            using var horn2 = Shapes.Polygon(new(54, 22), new(60, 6), new(64, 22));
            Shapes.Glossy(c, horn2, Ink.Of(0xFFF2D0FF), Ink.Of(0xC9A86AFF), outline: 2f, gloss: 0f);
        }

        if (look.Crest)
        {
            using var crest = Shapes.Polygon(new(44, 18), new(50, 0), new(56, 18));
            Shapes.Glossy(c, crest, Ink.Of(0xFFE27AFF), Ink.Of(0xF0803AFF), outline: 2f, gloss: 0f);
        }

        using (var head = new SKPath())
        {
            head.AddCircle(50, 38, 22);
            Shapes.Glossy(c, head, body, deep, outline: 2.5f, gloss: 0.35f);
        }

        if (look.Stripes)
        {
            using var stripe = Shapes.Stroke(Ink.InkAlpha(0.7f), 3f);
            c.DrawLine(40, 18, 42, 26, stripe);
            c.DrawLine(50, 16, 50, 25, stripe);
            c.DrawLine(60, 18, 58, 26, stripe);
            c.DrawLine(30, 66, 36, 68, stripe);
            c.DrawLine(70, 66, 64, 68, stripe);
        }

        if (look.Mask)
        {
            using var mask = Shapes.Fill(Ink.InkAlpha(0.6f));
            // The mask lies over the head but under the face, so the eyes stay bright on top of
            // it.
            c.DrawOval(new SKRect(32, 30, 68, 44), mask);
        }

        Face(c);
        c.Restore();
        if (rarity >= 5)
        {
            // The bounce has been undone by the Restore above, so the crown gets the lift as an
            // argument to stay on the head.
            Crown(c, lift);
        }
        else if (rarity == 4)
        {
            Sparkles(c, frame);
        }
    }

    private static void Face(SKCanvas c)
    {
        using var eye = Shapes.Fill(Ink.Of(0x23263AFF));
        c.DrawCircle(42, 38, 4f, eye);
        c.DrawCircle(58, 38, 4f, eye);
        using var shine = Shapes.Fill(Ink.White(0.95f));
        c.DrawCircle(43.4f, 36.6f, 1.5f, shine);
        c.DrawCircle(59.4f, 36.6f, 1.5f, shine);
        using var cheek = Shapes.Fill(Ink.Alpha(0xFF7A8AFF, 0.55f));
        c.DrawOval(new SKRect(32, 43, 40, 48), cheek);
        c.DrawOval(new SKRect(60, 43, 68, 48), cheek);
        using var mouth = Shapes.Stroke(Ink.Of(0x23263AFF), 1.8f);
        using var smile = new SKPath();
        smile.MoveTo(46, 46);
        smile.QuadTo(50, 50, 54, 46);
        c.DrawPath(smile, mouth);
    }

    private static void Ears(SKCanvas c, PetEars ears, SKColor body, SKColor deep)
    {
        switch (ears)
        {
            case PetEars.Round:
                Ear(c, Circle(33, 20, 8), body, deep);
                Ear(c, Circle(67, 20, 8), body, deep);
                break;
            case PetEars.Pointy:
                Ear(c, Shapes.Polygon(new(28, 30), new(30, 6), new(46, 20)), body, deep);
                Ear(c, Shapes.Polygon(new(72, 30), new(70, 6), new(54, 20)), body, deep);
                break;
            case PetEars.Tall:
                Ear(c, Oval(new SKRect(34, -6, 46, 26)), body, deep);
                Ear(c, Oval(new SKRect(54, -6, 66, 26)), body, deep);
                break;
            case PetEars.Tufts:
                Ear(c, Shapes.Polygon(new(30, 24), new(28, 10), new(42, 18)), body, deep);
                Ear(c, Shapes.Polygon(new(70, 24), new(72, 10), new(58, 18)), body, deep);
                break;
        }
    }

    // Draws the ear and disposes of its path.
    private static void Ear(SKCanvas c, SKPath path, SKColor body, SKColor deep)
    {
        using (path)
        {
            Shapes.Glossy(c, path, body, deep, outline: 2.5f, gloss: 0f);
        }
    }

    /// <summary>
    /// Returns a new path that the receiver has to dispose; here that is done by Ear.
    /// </summary>
    private static SKPath Circle(float x, float y, float radius)
    {
        var path = new SKPath();
        path.AddCircle(x, y, radius);
        return path;
    }

    private static SKPath Oval(SKRect bounds)
    {
        var path = new SKPath();
        path.AddOval(bounds);
        return path;
    }

    /// <summary>
    /// Side is -1 for the left wing and 1 for the right. It mirrors both the outline and the turn,
    /// so one angle moves the two wings symmetrically: -18 lifts both tips.
    /// </summary>
    private static void Wing(SKCanvas c, float x, float y, int side, float degrees, SKColor body, SKColor deep)
    {
        c.Save();
        // Puts the origin at the wing's root on the trunk's edge, so the rotation swings the wing
        // about its joint and not about the corner of the canvas.
        c.Translate(x, y);
        c.RotateDegrees(degrees * side);
        using var wing = new SKPath();
        wing.MoveTo(0, 0);
        wing.CubicTo(side * 22, -14, side * 28, 4, side * 20, 14);
        wing.CubicTo(side * 12, 10, side * 6, 12, 0, 10);
        wing.Close();
        Shapes.Glossy(c, wing, body, deep, outline: 2.5f, gloss: 0.2f);
        c.Restore();
    }

    private static void Crown(SKCanvas c, float lift)
    {
        using var crown = Shapes.Polygon(new(38, 14 + lift), new(36, 2 + lift), new(44, 8 + lift), new(50, 0 + lift), new(56, 8 + lift), new(64, 2 + lift), new(62, 14 + lift));
        Shapes.Glossy(c, crown, Ink.Of(0xFFE27AFF), Ink.Of(0xD09A2AFF), outline: 2f, gloss: 0.4f);
    }

    private static void Sparkles(SKCanvas c, int frame)
    {
        using var white = Shapes.Fill(Ink.Of(0xFFF4B0FF));
        (float X, float Y)[] spots = [(14, 24), (86, 30), (84, 76), (16, 70)];
        for (var i = 0; i < spots.Length; i++)
        {
            // The spots run clockwise from the upper left, so the parity picks opposite corners:
            // at frame 0 spots 0 and 2 are large, at frame 1 spots 1 and 3, which makes them
            // twinkle in turn.
            var size = ((i + frame) % 2 == 0) ? 7f : 4f;
            using var star = Shapes.Star(new SKPoint(spots[i].X, spots[i].Y), size, 0.3f, 4, 0);
            c.DrawPath(star, white);
        }
    }
}
