using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>The default avatar, a young fighter in a blue gi and a red headband, facing right.</summary>
internal static class HeroPainter
{
    private const uint Skin = 0xF6CFA6FF;
    private const uint Gi = 0x2F6FE0FF;
    private const uint GiDeep = 0x1F47A8FF;
    private const uint Pants = 0x2A2F4AFF;
    private const uint Hair = 0x3B2A20FF;
    private const uint Band = 0xF0475AFF;
    private const uint Glove = 0xE8463AFF;
    private const float HipX = 118f;
    private const float FootY = 246f;

    public static void Draw(SKCanvas c, HeroPose pose, bool eyesOnly)
    {
        float hipY = FootY - 70f + pose.Bob;
        c.Save();
        c.RotateDegrees(pose.Lean * 0.5f, HipX, hipY);
        var shoulder = new SKPoint(HipX + 4, hipY - 62);
        var head = new SKPoint(HipX + 8, hipY - 100);
        if (eyesOnly)
        {
            Eyes(c, head, berserk: true);
            c.Restore();
            return;
        }

        Shadow(c);
        Limb(c, new SKPoint(HipX - 8, hipY), pose.BackLeg, 72f, 24f, Ink.Shade(Pants, -0.25f), Ink.Of(0x1B1E30FF));
        Limb(c, new SKPoint(shoulder.X - 14, shoulder.Y + 6), pose.BackArm, 50f, 17f, Ink.Of(GiDeep), Ink.Shade(Glove, -0.25f), fist: 15f);
        Torso(c, hipY, shoulder);
        Head(c, head);
        Limb(c, new SKPoint(HipX + 8, hipY), pose.FrontLeg, 72f, 25f, Ink.Of(Pants), Ink.Of(0x1B1E30FF));
        float reach = 36f + (pose.FrontReach * 30f);
        Limb(c, new SKPoint(shoulder.X + 10, shoulder.Y + 6), pose.FrontArm, reach, 18f, Ink.Of(Gi), Ink.Of(Glove), fist: 18f);
        c.Restore();
    }

    private static void Shadow(SKCanvas c)
    {
        using var paint = Shapes.Fill(Ink.InkAlpha(0.28f));
        c.DrawOval(new SKRect(HipX - 62, FootY - 6, HipX + 66, FootY + 10), paint);
    }

    private static void Torso(SKCanvas c, float hipY, SKPoint shoulder)
    {
        var body = new SKRect(HipX - 26, shoulder.Y - 4, HipX + 32, hipY + 10);
        using (var outline = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            Shapes.RoundRect(c, Frames.Inset(body, -3), 20, outline);
        }

        using (var gi = Shapes.Vertical(body, Ink.Shade(Gi, 0.15f), Ink.Of(GiDeep)))
        {
            Shapes.RoundRect(c, body, 18, gi);
        }

        // The gi's crossed collar and the black belt.
        using var collar = Shapes.Stroke(Ink.White(0.85f), 5f);
        c.DrawLine(HipX - 12, shoulder.Y, HipX + 10, shoulder.Y + 34, collar);
        c.DrawLine(HipX + 20, shoulder.Y, HipX + 4, shoulder.Y + 24, collar);
        using var belt = Shapes.Fill(Ink.Of(0x1B1E30FF));
        c.DrawRect(new SKRect(body.Left, hipY - 10, body.Right, hipY), belt);
    }

    private static void Head(SKCanvas c, SKPoint head)
    {
        using (var outline = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            c.DrawCircle(head, 37, outline);
        }

        using (var skin = Shapes.Radial(new SKPoint(head.X - 6, head.Y - 8), 44, Ink.Shade(Skin, 0.1f), Ink.Of(Skin)))
        {
            c.DrawCircle(head, 34, skin);
        }

        using (var hair = Shapes.Fill(Ink.Of(Hair)))
        using (var path = new SKPath())
        {
            path.MoveTo(head.X - 36, head.Y - 2);
            path.CubicTo(head.X - 40, head.Y - 48, head.X + 30, head.Y - 56, head.X + 36, head.Y - 10);
            path.LineTo(head.X + 24, head.Y - 22);
            path.LineTo(head.X + 14, head.Y - 12);
            path.LineTo(head.X + 2, head.Y - 24);
            path.LineTo(head.X - 12, head.Y - 14);
            path.LineTo(head.X - 22, head.Y - 6);
            path.Close();
            c.DrawPath(path, hair);
            c.DrawCircle(head.X - 30, head.Y - 14, 12, hair);
        }

        using (var band = Shapes.Fill(Ink.Of(Band)))
        {
            c.DrawRect(new SKRect(head.X - 34, head.Y - 20, head.X + 34, head.Y - 11), band);
            using var tail = new SKPath();
            tail.MoveTo(head.X - 32, head.Y - 18);
            tail.LineTo(head.X - 58, head.Y - 28);
            tail.LineTo(head.X - 54, head.Y - 12);
            tail.Close();
            c.DrawPath(tail, band);
        }

        Eyes(c, head, berserk: false);
        using var mouth = Shapes.Stroke(Ink.Of(0x7A3B2EFF), 3f);
        c.DrawLine(head.X + 14, head.Y + 18, head.X + 24, head.Y + 16, mouth);
    }

    private static void Eyes(SKCanvas c, SKPoint head, bool berserk)
    {
        if (berserk)
        {
            BattleArea.Glow(c, head.X + 18, head.Y + 1, 16, 0xFF2A2AFF);
            using var red = Shapes.Fill(Ink.Of(0xFF3030FF));
            c.DrawOval(new SKRect(head.X + 12, head.Y - 4, head.X + 24, head.Y + 5), red);
            c.DrawOval(new SKRect(head.X - 2, head.Y - 4, head.X + 8, head.Y + 5), red);
            return;
        }

        using var eye = Shapes.Fill(Ink.Of(Palette.Ink));
        c.DrawOval(new SKRect(head.X + 13, head.Y - 5, head.X + 22, head.Y + 6), eye);
        c.DrawOval(new SKRect(head.X - 1, head.Y - 5, head.X + 7, head.Y + 6), eye);
        using var shine = Shapes.Fill(Ink.White(0.9f));
        c.DrawCircle(head.X + 19, head.Y - 2, 2, shine);
        using var brow = Shapes.Stroke(Ink.Of(Hair), 4f);
        c.DrawLine(head.X + 10, head.Y - 11, head.X + 24, head.Y - 8, brow);
    }

    // A limb from its root at an angle (0 down, positive forward), with an optional fist at its end.
    private static void Limb(SKCanvas c, SKPoint root, float angle, float length, float width, SKColor color, SKColor end, float fist = 0f)
    {
        float rad = angle * MathF.PI / 180f;
        var tip = new SKPoint(root.X + MathF.Sin(rad) * length, root.Y + MathF.Cos(rad) * length);
        using (var outline = Shapes.Stroke(Ink.Of(Palette.Ink), width + 6f))
        {
            outline.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(root, tip, outline);
        }

        using (var paint = Shapes.Stroke(color, width))
        {
            paint.StrokeCap = SKStrokeCap.Round;
            c.DrawLine(root, tip, paint);
        }

        using var endPaint = Shapes.Fill(end);
        using var endRim = Shapes.Fill(Ink.Of(Palette.Ink));
        if (fist > 0f)
        {
            c.DrawCircle(tip, fist + 3f, endRim);
            c.DrawCircle(tip, fist, endPaint);
            using var shine = Shapes.Fill(Ink.White(0.35f));
            c.DrawCircle(tip.X - fist * 0.3f, tip.Y - fist * 0.35f, fist * 0.35f, shine);
        }
        else
        {
            // A shoe, pointing forward along the ground.
            var shoe = new SKRect(tip.X - 14, tip.Y - 10, tip.X + 22, tip.Y + 8);
            Shapes.RoundRect(c, Frames.Inset(shoe, -3), 9, endRim);
            Shapes.RoundRect(c, shoe, 8, endPaint);
        }
    }
}
