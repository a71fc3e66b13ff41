/*
 * Draws one monster in a fixed cell from its level, a boss flag and the stage's colour. Draw picks
 * the body kind and colours, paints the shadow, hands over to one of five body methods and then
 * adds the eyes, with horns and a crown for a boss. The body methods build a path around a shared
 * centre and pass it to Outlined, which gives them the same ink rim, shading and gloss. Face and
 * boss gear are placed from that centre and not from the body's shape, so a new body has to fit
 * them.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>
/// Monsters facing left, one of five body kinds by level and a colour drawn from the stage's hue, so that the
/// 40 levels of a stage read as one family. The boss look adds a crown, horns, angry eyes and a darker hide.
/// </summary>
internal static class MonsterPainter
{
    public static void Draw(SKCanvas c, int level, bool boss, uint stageHue)
    {
        // Seeding by level alone makes a level's monster repeat. The first draw sets the colour
        // shift and the second the eye height, so a draw added between them would move the eyes.
        var random = new Random(level * 7919);
        // The shift runs from -0.25 to 0.25. It is drawn for a boss too, although its colour is
        // then replaced, so a boss has the same eye height as the ordinary monster of that level.
        float hueShift = (float)(random.NextDouble() - 0.5) * 0.5f;
        var body = Ink.Shade(stageHue, hueShift);
        if (boss)
        {
            body = Ink.Shade(stageHue, -0.35f);
        }

        var deep = Shade(body, -0.35f);
        var centre = new SKPoint(124, 140);
        using (var shadow = Shapes.Fill(Ink.InkAlpha(0.3f)))
        {
            c.DrawOval(new SKRect(44, 210, 204, 232), shadow);
        }

        // The kinds repeat every five levels: level 1 gives 0 and a Blob, level 7 gives 6 % 5 = 1
        // and a Beast. Level 5 gives 4 and falls to the default, as does level 0, where the
        // remainder is -1.
        switch ((level - 1) % 5)
        {
            case 0:
                Blob(c, centre, body, deep);
                break;
            case 1:
                Beast(c, centre, body, deep);
                break;
            case 2:
                Bat(c, centre, body, deep);
                break;
            case 3:
                Ghost(c, centre, body, deep);
                break;
            default:
                Golem(c, centre, body, deep);
                break;
        }

        // The eyes land between y 132 and 142, and 22 left of the centre because the monster faces
        // left. They come after the body, which would otherwise cover them.
        float eyeY = centre.Y - 8 + (float)(random.NextDouble() * 10);
        Eyes(c, new SKPoint(centre.X - 22, eyeY), boss);
        if (boss)
        {
            // The crown goes on after the horns because its base overlaps their inner ends. Both
            // positions are the same for all five bodies.
            Horns(c, centre, deep);
            Crown(c, new SKPoint(centre.X, centre.Y - 82));
        }
    }

    private static SKColor Shade(SKColor color, float amount)
    {
        // Ink.Shade takes red in the highest byte and alpha in the lowest, while SKColor packs
        // alpha first. The channels are therefore reordered by hand; a plain cast would mix them
        // up.
        uint rgba = ((uint)color.Red << 24) | ((uint)color.Green << 16) | ((uint)color.Blue << 8) | color.Alpha;
        return Ink.Shade(rgba, amount);
    }

    private static void Outlined(SKCanvas c, SKPath path, SKColor fill, SKColor deep)
    {
        // The rim is stroked before the fill, which covers its inner half, so 4 of its 8 pixels
        // remain outside the shape. The caller keeps the path and disposes it.
        using (var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 8f))
        {
            rim.StrokeJoin = SKStrokeJoin.Round;
            c.DrawPath(path, rim);
        }

        // Gradient and gloss are measured from the bounds of the whole path. Two ears or two wings
        // in one path therefore share one gradient and get one gloss. The bounds include the
        // curves' control points, so they can be larger than the visible shape.
        var bounds = path.Bounds;
        using (var paint = Shapes.Vertical(bounds, Shade(fill, 0.25f), deep))
        {
            c.DrawPath(path, paint);
        }

        using var gloss = Shapes.Fill(Ink.White(0.28f));
        c.DrawOval(new SKRect(bounds.Left + bounds.Width * 0.2f, bounds.Top + bounds.Height * 0.1f, bounds.Left + bounds.Width * 0.5f, bounds.Top + bounds.Height * 0.28f), gloss);
    }

    private static void Blob(SKCanvas c, SKPoint o, SKColor body, SKColor deep)
    {
        using var path = new SKPath();
        path.MoveTo(o.X - 78, o.Y + 78);
        path.CubicTo(o.X - 96, o.Y - 10, o.X - 40, o.Y - 78, o.X, o.Y - 78);
        path.CubicTo(o.X + 40, o.Y - 78, o.X + 96, o.Y - 10, o.X + 78, o.Y + 78);
        path.Close();
        Outlined(c, path, body, deep);
    }

    private static void Beast(SKCanvas c, SKPoint o, SKColor body, SKColor deep)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(o.X - 70, o.Y - 66, o.X + 74, o.Y + 64));
        using var ears = new SKPath();
        ears.MoveTo(o.X - 56, o.Y - 40);
        ears.LineTo(o.X - 44, o.Y - 96);
        ears.LineTo(o.X - 14, o.Y - 58);
        ears.Close();
        ears.MoveTo(o.X + 20, o.Y - 60);
        ears.LineTo(o.X + 50, o.Y - 98);
        ears.LineTo(o.X + 62, o.Y - 40);
        ears.Close();
        // The ears are painted first so that the body covers their roots and no rim shows where
        // they join.
        Outlined(c, ears, body, deep);
        Outlined(c, path, body, deep);
        using var feet = Shapes.Fill(deep);
        using var rim = Shapes.Fill(Ink.Of(Palette.Ink));
        // The feet are centred 8 left of the body's middle, toward the side the monster faces.
        // Each is a larger ink oval with a smaller coloured one on top.
        foreach (var x in new[] { o.X - 46, o.X + 30 })
        {
            c.DrawOval(new SKRect(x - 24, o.Y + 56, x + 24, o.Y + 84), rim);
            c.DrawOval(new SKRect(x - 20, o.Y + 59, x + 20, o.Y + 80), feet);
        }
    }

    private static void Bat(SKCanvas c, SKPoint o, SKColor body, SKColor deep)
    {
        using var wings = new SKPath();
        wings.MoveTo(o.X - 30, o.Y - 10);
        wings.LineTo(o.X - 112, o.Y - 60);
        wings.LineTo(o.X - 92, o.Y + 10);
        wings.LineTo(o.X - 104, o.Y + 30);
        wings.LineTo(o.X - 30, o.Y + 24);
        wings.Close();
        wings.MoveTo(o.X + 30, o.Y - 10);
        wings.LineTo(o.X + 112, o.Y - 60);
        wings.LineTo(o.X + 92, o.Y + 10);
        wings.LineTo(o.X + 104, o.Y + 30);
        wings.LineTo(o.X + 30, o.Y + 24);
        wings.Close();
        // The wings get a darker fill to fall back behind the body. Their roots, 30 from the
        // centre, disappear under the circle of radius 58 drawn next.
        Outlined(c, wings, Shade(body, -0.2f), deep);
        using var path = new SKPath();
        // The circle ends at y 198 while the shadow starts at 210, so the bat seems to hover.
        path.AddCircle(o.X, o.Y, 58);
        Outlined(c, path, body, deep);
        using var fang = Shapes.Fill(Ink.White(1f));
        using var fangs = new SKPath();
        fangs.MoveTo(o.X - 26, o.Y + 26);
        fangs.LineTo(o.X - 20, o.Y + 42);
        fangs.LineTo(o.X - 14, o.Y + 26);
        fangs.Close();
        c.DrawPath(fangs, fang);
    }

    private static void Ghost(SKCanvas c, SKPoint o, SKColor body, SKColor deep)
    {
        using var path = new SKPath();
        path.MoveTo(o.X - 70, o.Y + 80);
        path.LineTo(o.X - 70, o.Y - 20);
        path.CubicTo(o.X - 70, o.Y - 96, o.X + 70, o.Y - 96, o.X + 70, o.Y - 20);
        path.LineTo(o.X + 70, o.Y + 80);
        for (int i = 0; i < 4; i++)
        {
            // The hem runs from right to left in four scallops of 35, which fill the width of 140
            // exactly. The first bends around 52.5 and ends at 35, and the last ends at -70, where
            // the path began. Each rises 12 at its middle, half the control point's 24.
            float x = o.X + 70 - ((i + 0.5f) * 35f);
            path.QuadTo(x, o.Y + 56, x - 17.5f, o.Y + 80);
        }

        path.Close();
        Outlined(c, path, body, deep);
    }

    private static void Golem(SKCanvas c, SKPoint o, SKColor body, SKColor deep)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(o.X - 72, o.Y - 70, o.X + 72, o.Y + 80), 26, 26);
        Outlined(c, path, body, deep);
        // The cracks are a darker shade of the body's own deep colour, so they follow the stage's
        // palette.
        using var crack = Shapes.Stroke(Shade(deep, -0.3f), 4f);
        c.DrawLine(o.X + 20, o.Y + 30, o.X + 40, o.Y + 60, crack);
        c.DrawLine(o.X + 40, o.Y + 60, o.X + 30, o.Y + 76, crack);
        using var gem = Shapes.Fill(Ink.Of(Palette.Gem));
        c.DrawCircle(o.X + 8, o.Y + 40, 10, gem);
    }

    private static void Eyes(SKCanvas c, SKPoint at, bool angry)
    {
        using var white = Shapes.Fill(Ink.White(1f));
        using var pupil = Shapes.Fill(Ink.Of(angry ? 0xD01E2EFFu : Palette.Ink));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 3f);
        // The eyes are 28 wide and 36 apart, which leaves a gap of 8. Pupils sit 5 left of each
        // middle, so the monster looks toward the hero's side.
        foreach (var dx in new[] { -18f, 18f })
        {
            c.DrawOval(new SKRect(at.X + dx - 14, at.Y - 16, at.X + dx + 14, at.Y + 16), white);
            c.DrawOval(new SKRect(at.X + dx - 14, at.Y - 16, at.X + dx + 14, at.Y + 16), rim);
            c.DrawCircle(at.X + dx - 5, at.Y + 2, 7, pupil);
        }

        if (angry)
        {
            using var brow = Shapes.Stroke(Ink.Of(Palette.Ink), 6f);
            brow.StrokeCap = SKStrokeCap.Round;
            // The brows start high on the outside and drop toward the middle, and that slant makes
            // the scowl.
            c.DrawLine(at.X - 32, at.Y - 24, at.X - 6, at.Y - 14, brow);
            c.DrawLine(at.X + 32, at.Y - 24, at.X + 6, at.Y - 14, brow);
        }
    }

    private static void Horns(SKCanvas c, SKPoint o, SKColor deep)
    {
        using var horn = Shapes.Fill(Ink.Of(0xF6EEDCFF));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 5f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var path = new SKPath();
            // Multiplying each x offset by side mirrors one outline into both horns, so a change
            // to the curve keeps them symmetrical.
            path.MoveTo(o.X + side * 40, o.Y - 56);
            path.QuadTo(o.X + side * 88, o.Y - 80, o.X + side * 84, o.Y - 118);
            path.QuadTo(o.X + side * 66, o.Y - 84, o.X + side * 24, o.Y - 66);
            path.Close();
            c.DrawPath(path, horn);
            c.DrawPath(path, rim);
        }
    }

    private static void Crown(SKCanvas c, SKPoint at)
    {
        using var path = new SKPath();
        path.MoveTo(at.X - 34, at.Y + 16);
        path.LineTo(at.X - 38, at.Y - 18);
        path.LineTo(at.X - 16, at.Y);
        path.LineTo(at.X, at.Y - 26);
        path.LineTo(at.X + 16, at.Y);
        path.LineTo(at.X + 38, at.Y - 18);
        path.LineTo(at.X + 34, at.Y + 16);
        path.Close();
        // The gradient takes its extent from the path's bounds, so the outline must be complete
        // before this paint is made.
        using var gold = Shapes.Vertical(path.Bounds, Ink.Of(0xFFE680FF), Ink.Of(Palette.GoldDeep));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 4f);
        c.DrawPath(path, gold);
        c.DrawPath(path, rim);
        using var jewel = Shapes.Fill(Ink.Of(Palette.Danger));
        c.DrawCircle(at.X, at.Y + 6, 5, jewel);
    }
}
