/*
 * Paints pictures of currency, goods and menu items, and Sized adapts a drawing method to a sprite
 * of a given size. A typical icon builds its paths, passes them to Shapes.Glossy from back to
 * front, and finishes with flat fills or strokes for the details. Neighbouring parts overlap by a
 * few units so that the later one hides the earlier one's edge, which makes both the coordinates
 * and the call order matter. Methods that rotate or clip the canvas restore it before they return.
 */
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Drawing;

/// <summary>
/// The shared icons, drawn on a 100 x 100 grid and scaled to the sprite size: glossy bodies with a
/// dark outline, so every icon reads on dark panels, on paper and on rarity frames alike.
/// </summary>
public static partial class IconPainter
{
    /// <summary>
    /// Returns a callback; nothing is painted until it is invoked with a canvas. A size of 50
    /// scales by 0.5, so the point (80, 40) lands on (40, 20) and a stroke of 3 becomes 1.5. Icons
    /// that take colours, such as Spool, need a lambda that supplies them.
    /// </summary>
    public static Action<SKCanvas> Sized(int size, Action<SKCanvas> draw100) => c =>
    {
        // Save and Restore keep the scale inside this icon; otherwise the next drawing on the same
        // canvas would be scaled as well.
        c.Save();
        c.Scale(size / 100f);
        draw100(c);
        c.Restore();
    };

    public static void Coin(SKCanvas c)
    {
        // Two coins behind one: a stack reads as money better than a single disc.
        DrawCoin(c, 38, 58, 24, 0.8f);
        // The light value rises from 0.8 to 1 towards the front coin, which sets it off from the
        // two behind it.
        DrawCoin(c, 62, 62, 22, 0.9f);
        DrawCoin(c, 48, 42, 28, 1f);
    }

    /// <summary>
    /// A light of 1 gives the full 0.35 highlight and leaves the deep gold unshaded; 0.8 gives 0.28
    /// and -0.2. The ring and the mark follow the radius, so r = 28 has a ring at 19.6 and a mark
    /// 23.5 high, while the line widths stay the same for every coin.
    /// </summary>
    private static void DrawCoin(SKCanvas c, float x, float y, float r, float light)
    {
        using var disc = new SKPath();
        disc.AddCircle(x, y, r);
        Shapes.Glossy(c, disc, Ink.Shade(Palette.Gold, 0.35f * light), Ink.Shade(Palette.GoldDeep, light - 1f), outline: 3f, gloss: 0.4f);
        using var ring = Shapes.Stroke(Ink.Alpha(Palette.GoldDeep, 0.9f), 2.5f);
        c.DrawCircle(x, y, r * 0.7f, ring);
        using var mark = Shapes.Fill(Ink.Alpha(Palette.GoldDeep, 0.9f));
        c.DrawRect(new SKRect(x - r * 0.12f, y - r * 0.42f, x + r * 0.12f, y + r * 0.42f), mark);
    }

    public static void Gem(SKCanvas c)
    {
        using var body = Shapes.Polygon(new(30, 22), new(70, 22), new(90, 42), new(50, 88), new(10, 42));
        Shapes.Glossy(c, body, Ink.Shade(Palette.Gem, 0.4f), Ink.Of(Palette.GemDeep), outline: 3.5f, gloss: 0.2f);
        using var facet = Shapes.Stroke(Ink.White(0.55f), 2f);
        // The facet lines reuse the corners of the body polygon and meet at x 40 and 60 on the
        // line at y 42. Moving a corner means moving the lines that end on it.
        c.DrawLine(10, 42, 90, 42, facet);
        c.DrawLine(30, 22, 40, 42, facet);
        c.DrawLine(70, 22, 60, 42, facet);
        c.DrawLine(40, 42, 50, 88, facet);
        c.DrawLine(60, 42, 50, 88, facet);
        using var spark = Shapes.Star(new SKPoint(33, 32), 7, 0.3f, 4, 0);
        using var white = Shapes.Fill(Ink.White(0.95f));
        c.DrawPath(spark, white);
    }

    public static void Spool(SKCanvas c, uint thread, uint deep)
    {
        using var top = new SKPath();
        top.AddRoundRect(new SKRect(18, 14, 82, 26), 5, 5);
        using var bottom = new SKPath();
        bottom.AddRoundRect(new SKRect(18, 74, 82, 86), 5, 5);
        using var core = new SKPath();
        core.AddRoundRect(new SKRect(26, 24, 74, 76), 8, 8);
        // The core spans y 24 to 76 and is painted before the two end plates, which each cover 2
        // units of it, so the thread seems to go in behind them.
        Shapes.Glossy(c, core, Ink.Shade(thread, 0.35f), Ink.Of(deep), outline: 3f, gloss: 0.3f);
        using var wind = Shapes.Stroke(Ink.Alpha(deep, 0.8f), 2f);
        // Gives six lines, starting at y 32, 39, 46, 53, 60 and 67. Each drops 3 units to the
        // right, like wound thread, and the last ends at y 70, above the lower plate at 74.
        for (int y = 32; y <= 68; y += 7)
        {
            c.DrawLine(28, y, 72, y + 3, wind);
        }

        Shapes.Glossy(c, top, Ink.Of(0xC89B6CFF), Ink.Of(0x8A5A32FF), outline: 3f, gloss: 0.3f);
        Shapes.Glossy(c, bottom, Ink.Of(0xC89B6CFF), Ink.Of(0x8A5A32FF), outline: 3f, gloss: 0.3f);
        using var tail = Shapes.Stroke(Ink.Of(thread), 3f);
        using var loose = new SKPath();
        loose.MoveTo(72, 60);
        // The curve swings outwards as it falls: halfway along it is near (88, 74), already right
        // of the lower plate, which ends at x 82. The loose thread therefore hangs beside the
        // plate and not across it.
        loose.CubicTo(92, 62, 88, 84, 96, 92);
        c.DrawPath(loose, tail);
    }

    public static void Potion(SKCanvas c, uint liquid, uint deep)
    {
        using var flask = new SKPath();
        flask.MoveTo(40, 14);
        flask.LineTo(60, 14);
        flask.LineTo(60, 36);
        flask.CubicTo(84, 44, 88, 86, 50, 90);
        // This curve mirrors the one before it about x 50 (84 and 16, 88 and 12); change them
        // together or the flask goes lopsided.
        flask.CubicTo(12, 86, 16, 44, 40, 36);
        flask.Close();
        Shapes.Glossy(c, flask, Ink.White(0.9f), Ink.Of(0xC9D6E8FF), outline: 3.5f, gloss: 0f);
        c.Save();
        // The liquid, bubbles and shine are simple shapes, and the clip cuts them to the glass.
        // The liquid is a plain rectangle from y 52 down that gets its round bottom only from this
        // clip.
        c.ClipPath(flask, antialias: true);
        using (var fill = Shapes.Vertical(new SKRect(0, 50, 100, 92), Ink.Shade(liquid, 0.25f), Ink.Of(deep)))
        {
            c.DrawRect(new SKRect(0, 52, 100, 100), fill);
        }

        using (var bubble = Shapes.Fill(Ink.White(0.6f)))
        {
            c.DrawCircle(42, 66, 4, bubble);
            c.DrawCircle(56, 76, 3, bubble);
            c.DrawCircle(48, 80, 2, bubble);
        }

        using (var shine = Shapes.Fill(Ink.White(0.45f)))
        {
            c.DrawRoundRect(new SKRect(28, 46, 34, 78), 3, 3, shine);
        }

        // The clip must end before the cork, which is wider than the neck (x 36 to 64 against 40
        // to 60) and rises above the flask's top at y 14; it would be cut off otherwise.
        c.Restore();
        using var cork = new SKPath();
        cork.AddRoundRect(new SKRect(36, 6, 64, 18), 4, 4);
        Shapes.Glossy(c, cork, Ink.Of(0xC89B6CFF), Ink.Of(0x8A5A32FF), outline: 3f, gloss: 0.3f);
    }

    public static void Chest(SKCanvas c)
    {
        using var lid = new SKPath();
        lid.AddRoundRect(new SKRect(14, 24, 86, 50), 12, 12);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(14, 44, 86, 86), 6, 6);
        // The body goes first so that the lid, which reaches down to y 50, covers its top edge at
        // y 44.
        Shapes.Glossy(c, body, Ink.Of(0xB9733AFF), Ink.Of(0x7A4020FF), outline: 3.5f, gloss: 0.15f);
        Shapes.Glossy(c, lid, Ink.Of(0xD08A48FF), Ink.Of(0x8C4E26FF), outline: 3.5f, gloss: 0.3f);
        using var band = Shapes.Fill(Ink.Of(Palette.Gold));
        using var bandEdge = Shapes.Stroke(Ink.InkAlpha(0.8f), 2f);
        // The bands span x 26 to 34 and 66 to 74, the same distance from both sides. They run from
        // the lid's top to the body's bottom, so they have to follow both.
        foreach (float x in new[] { 26f, 66f })
        {
            var r = new SKRect(x, 24, x + 8, 86);
            c.DrawRect(r, band);
            c.DrawRect(r, bandEdge);
        }

        // The plate straddles the lid's lower edge at y 50, which makes it look as if it holds the
        // lid shut, so it is painted after the lid and the body.
        using var lockPlate = new SKPath();
        lockPlate.AddRoundRect(new SKRect(42, 40, 58, 60), 4, 4);
        Shapes.Glossy(c, lockPlate, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep), outline: 2.5f, gloss: 0.4f);
        using var hole = Shapes.Fill(Ink.InkAlpha(0.9f));
        c.DrawCircle(50, 49, 2.6f, hole);
        c.DrawRect(new SKRect(49, 49, 51, 55), hole);
    }

    public static void Sword(SKCanvas c)
    {
        c.Save();
        // The sword is laid out upright on the line x = 50 and turned 45 degrees clockwise about
        // the centre. Its tip at (50, 4) lands near (82.5, 17.5) and the pommel's centre near (20,
        // 80). Edit the coordinates below as if the sword stood upright.
        c.RotateDegrees(45, 50, 50);
        using var blade = Shapes.Polygon(new(44, 62), new(44, 16), new(50, 4), new(56, 16), new(56, 62));
        Shapes.Glossy(c, blade, Ink.Of(0xF2F6FFFF), Ink.Of(0x9AA8C4FF), outline: 3f, gloss: 0.2f);
        using var fuller = Shapes.Stroke(Ink.Alpha(0x7C89A6FF, 0.9f), 2f);
        c.DrawLine(50, 16, 50, 58, fuller);
        using var guard = new SKPath();
        guard.AddRoundRect(new SKRect(30, 60, 70, 68), 4, 4);
        // The guard covers the last 2 units of the blade. The grip then starts 1 unit inside the
        // guard, and the pommel covers the grip's last 2 units, so no gaps open between the parts.
        Shapes.Glossy(c, guard, Ink.Shade(Palette.Gold, 0.3f), Ink.Of(Palette.GoldDeep), outline: 3f, gloss: 0.3f);
        using var grip = new SKPath();
        grip.AddRoundRect(new SKRect(45, 67, 55, 88), 3, 3);
        Shapes.Glossy(c, grip, Ink.Of(0x8C5A3CFF), Ink.Of(0x5A321EFF), outline: 3f, gloss: 0.2f);
        using var pommel = new SKPath();
        pommel.AddCircle(50, 92, 6);
        Shapes.Glossy(c, pommel, Ink.Shade(Palette.Gold, 0.3f), Ink.Of(Palette.GoldDeep), outline: 3f, gloss: 0.4f);
        c.Restore();
    }

    public static void Ring(SKCanvas c)
    {
        using var band = new SKPath();
        band.AddCircle(50, 60, 28);
        band.AddCircle(50, 60, 19);
        // Even-odd filling turns the inner circle into a hole and leaves a band 9 wide. Both
        // circles run in the same direction, so the default winding rule would fill a solid disc.
        band.FillType = SKPathFillType.EvenOdd;
        Shapes.Glossy(c, band, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep), outline: 3f, gloss: 0.35f);
        using var setting = Shapes.Polygon(new(38, 30), new(62, 30), new(70, 20), new(50, 6), new(30, 20));
        Shapes.Glossy(c, setting, Ink.Shade(Palette.Rarity(3), 0.4f), Ink.Of(Palette.RarityDeep(3)), outline: 3f, gloss: 0.3f);
    }

    public static void Paw(SKCanvas c)
    {
        using var pad = new SKPath();
        pad.AddOval(new SKRect(28, 48, 72, 86));
        Shapes.Glossy(c, pad, Ink.Of(0xFFB38AFF), Ink.Of(0xD9745AFF), outline: 3f, gloss: 0.3f);
        // The toes are centred in mirrored pairs about x 50: 22 with 78 at y 40, and 38 with 62 at
        // y 22.
        foreach (var (x, y) in new[] { (22f, 40f), (38f, 22f), (62f, 22f), (78f, 40f) })
        {
            using var toe = new SKPath();
            toe.AddOval(new SKRect(x - 9, y - 11, x + 9, y + 11));
            Shapes.Glossy(c, toe, Ink.Of(0xFFB38AFF), Ink.Of(0xD9745AFF), outline: 3f, gloss: 0.3f);
        }
    }

    public static void Shirt(SKCanvas c)
    {
        using var shirt = new SKPath();
        // Goes clockwise from the left of the neck: right sleeve, right side, hem, then the left
        // side as a mirror image with x replaced by 100 - x, such as 90 and 10 for the sleeve
        // ends.
        shirt.MoveTo(36, 14);
        shirt.LineTo(64, 14);
        shirt.LineTo(90, 30);
        shirt.LineTo(80, 48);
        shirt.LineTo(70, 42);
        shirt.LineTo(70, 88);
        shirt.LineTo(30, 88);
        shirt.LineTo(30, 42);
        shirt.LineTo(20, 48);
        shirt.LineTo(10, 30);
        shirt.Close();
        Shapes.Glossy(c, shirt, Ink.Shade(Palette.Primary, 0.3f), Ink.Of(Palette.PrimaryDeep), outline: 3.5f, gloss: 0.25f);
        using var collar = Shapes.Stroke(Ink.White(0.85f), 4f);
        using var neck = new SKPath();
        neck.MoveTo(38, 15);
        // A quadratic curve reaches only halfway to its control point, so the collar dips to y
        // 22.5 and not to 30.
        neck.QuadTo(50, 30, 62, 15);
        c.DrawPath(neck, collar);
        using var star = Shapes.Star(new SKPoint(50, 56), 11, 0.45f);
        using var gold = Shapes.Fill(Ink.Of(Palette.Gold));
        c.DrawPath(star, gold);
    }

    public static void Gear(SKCanvas c)
    {
        using var gear = new SKPath();
        const int teeth = 8;
        for (int i = 0; i < teeth * 4; i++)
        {
            // 32 points spaced 11.25 degrees apart, four to a tooth. Points 0 and 1 of each four
            // lie on radius 42 and make the tip, points 2 and 3 lie on radius 32 and make the gap,
            // so a tooth and its gap take 45 degrees. Point 0 is at (92, 50).
            float a = i * MathF.PI * 2f / (teeth * 4);
            float r = (i % 4) is 0 or 1 ? 42f : 32f;
            var p = new SKPoint(50 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
            if (i == 0)
            {
                gear.MoveTo(p);
            }
            else
            {
                gear.LineTo(p);
            }
        }

        gear.Close();
        gear.AddCircle(50, 50, 13);
        // With even-odd filling the circle added above becomes the axle hole, since it lies wholly
        // inside the gear.
        gear.FillType = SKPathFillType.EvenOdd;
        Shapes.Glossy(c, gear, Ink.Of(0xDCE2F0FF), Ink.Of(0x8893B0FF), outline: 3f, gloss: 0.3f);
    }

    public static void Envelope(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(12, 26, 88, 78), 6, 6);
        Shapes.Glossy(c, body, Ink.Of(Palette.Paper), Ink.Of(Palette.PaperShade), outline: 3.5f, gloss: 0f);
        using var fold = Shapes.Stroke(Ink.Alpha(Palette.PaperRim, 1f), 3f);
        using var flap = new SKPath();
        // The fold is an open V with its point at (50, 56). The seal is centred on that same point
        // and painted last, so it covers the corner of the V.
        flap.MoveTo(14, 29);
        flap.LineTo(50, 56);
        flap.LineTo(86, 29);
        c.DrawPath(flap, fold);
        using var seal = new SKPath();
        seal.AddCircle(50, 56, 8);
        Shapes.Glossy(c, seal, Ink.Shade(Palette.Danger, 0.3f), Ink.Of(Palette.DangerDeep), outline: 2f, gloss: 0.4f);
    }

    public static void Bubble(SKCanvas c)
    {
        using var bubble = new SKPath();
        bubble.AddRoundRect(new SKRect(10, 16, 90, 70), 20, 20);
        // The tail is a separate contour that starts inside the balloon, at y 66 and 68 against
        // the balloon's bottom at 70. The overlap lets Simplify fuse the two; without it the
        // outline would run between balloon and tail.
        bubble.MoveTo(28, 66);
        bubble.LineTo(22, 88);
        bubble.LineTo(46, 68);
        bubble.Close();
        using var merged = bubble.Simplify() ?? bubble;
        Shapes.Glossy(c, merged, Ink.Of(0xFFFFFFFF), Ink.Of(0xD4DCEBFF), outline: 3.5f, gloss: 0f);
        using var dot = Shapes.Fill(Ink.Of(Palette.PanelBottom));
        // The dots are 18 apart around x 50, at y 43, the middle of the balloon without its tail.
        foreach (float x in new[] { 32f, 50f, 68f })
        {
            c.DrawCircle(x, 43, 6, dot);
        }
    }

    public static void Trophy(SKCanvas c)
    {
        using var handles = Shapes.Stroke(Ink.Of(Palette.GoldDeep), 6f);
        // The handles are whole ovals painted before the cup. The cup is wider at the top (x 24 to
        // 76) and hides their inner parts there, so they look attached to its sides.
        c.DrawOval(new SKRect(10, 22, 34, 50), handles);
        c.DrawOval(new SKRect(66, 22, 90, 50), handles);
        using var cup = new SKPath();
        cup.MoveTo(24, 14);
        cup.LineTo(76, 14);
        cup.CubicTo(76, 50, 62, 62, 50, 62);
        cup.CubicTo(38, 62, 24, 50, 24, 14);
        cup.Close();
        Shapes.Glossy(c, cup, Ink.Shade(Palette.Gold, 0.4f), Ink.Of(Palette.GoldDeep), outline: 3.5f, gloss: 0.35f);
        // The stem starts at y 60, 2 units inside the cup's bottom at 62, and widens to meet the
        // foot at y 76.
        using var stem = Shapes.Polygon(new(44, 60), new(56, 60), new(60, 76), new(40, 76));
        Shapes.Glossy(c, stem, Ink.Shade(Palette.Gold, 0.2f), Ink.Of(Palette.GoldDeep), outline: 3f, gloss: 0.2f);
        using var foot = new SKPath();
        foot.AddRoundRect(new SKRect(28, 76, 72, 90), 4, 4);
        Shapes.Glossy(c, foot, Ink.Of(0x8C5A3CFF), Ink.Of(0x5A321EFF), outline: 3f, gloss: 0.2f);
        using var star = Shapes.Star(new SKPoint(50, 34), 10, 0.45f);
        using var white = Shapes.Fill(Ink.White(0.9f));
        c.DrawPath(star, white);
    }
}
