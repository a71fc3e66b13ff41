/*
 * Builds the hero from simple shapes placed relative to the hip, so one HeroPose moves the whole
 * body and one AvatarLook colours it. Draw turns the canvas for the lean and then paints from the
 * far side to the near side through Shadow, Limb, Torso and Head, and Head in turn calls Headwear
 * and Eyes. With eyesOnly it paints just the red eyes under the same transform, so that overlay
 * lines up with a body drawn in the same pose. The helpers work in the turned canvas and leave
 * restoring it to Draw.
 */
using ArtGen.Drawing;
using Platform.Engine.UI;
using SkiaSharp;

namespace ArtGen.Areas;

/// <summary>The hero's body facing right, dressed in one avatar's look (the default avatar's without one).</summary>
internal static class HeroPainter
{
    /// <summary>
    /// The hip's x is the pivot of the lean and the origin for torso, head and limbs, while FootY
    /// fixes the ground. The hip rests 70 above it, at y 176, and the legs are 72 long.
    /// </summary>
    private const float HipX = 118f;
    private const float FootY = 246f;

    public static void Draw(SKCanvas c, HeroPose pose, bool eyesOnly) => Draw(c, pose, eyesOnly, AvatarLook.Default);

    /// <summary>The head's centre in a cell for that pose, before the lean: a face picture centres on it.</summary>
    public static SKPoint HeadOf(HeroPose pose) => new(HipX + 8, FootY - 70f + pose.Bob - 100);

    public static void Draw(SKCanvas c, HeroPose pose, bool eyesOnly, AvatarLook look)
    {
        // Bob shifts the hip and everything hung from it, feet included, because the legs have a
        // fixed length. Positive values move down, as y grows downward.
        float hipY = FootY - 70f + pose.Bob;
        c.Save();
        // Only half the lean is applied, around the hip. A lean of 12 turns the canvas 6 degrees
        // clockwise and carries the head about 10 pixels to the right.
        c.RotateDegrees(pose.Lean * 0.5f, HipX, hipY);
        var shoulder = new SKPoint(HipX + 4, hipY - 62);
        var head = HeadOf(pose);
        if (eyesOnly)
        {
            // The eyes must be drawn after the rotation and at the same head point as in a full
            // drawing, or the overlay would slip off the face. This early exit needs its own
            // Restore to balance the Save.
            Eyes(c, head, berserk: true, look.Hair);
            c.Restore();
            return;
        }

        Shadow(c);
        // The order gives the depth: back leg and back arm go under the torso, front leg and front
        // arm over it. The back limbs are also darker, so they read as farther away.
        Limb(c, new SKPoint(HipX - 8, hipY), pose.BackLeg, 72f, 24f, Ink.Shade(look.Pants, -0.25f), Ink.Of(0x1B1E30FF));
        Limb(c, new SKPoint(shoulder.X - 14, shoulder.Y + 6), pose.BackArm, 50f, 17f, Ink.Of(look.GiDeep), Ink.Shade(look.Glove, -0.25f), fist: 15f);
        Torso(c, hipY, shoulder, look);
        Head(c, head, look);
        Limb(c, new SKPoint(HipX + 8, hipY), pose.FrontLeg, 72f, 25f, Ink.Of(look.Pants), Ink.Of(0x1B1E30FF));
        // The front arm's length follows the pose: a reach of 0.5 gives 51 and a reach of 1 gives
        // 66. The back arm stays at 50.
        float reach = 36f + (pose.FrontReach * 30f);
        Limb(c, new SKPoint(shoulder.X + 10, shoulder.Y + 6), pose.FrontArm, reach, 18f, Ink.Of(look.Gi), Ink.Of(look.Glove), fist: 18f);
        c.Restore();
    }

    private static void Shadow(SKCanvas c)
    {
        // The shadow is placed from FootY and not from the hip, so it doesn't follow the bob.
        using var paint = Shapes.Fill(Ink.InkAlpha(0.28f));
        c.DrawOval(new SKRect(HipX - 62, FootY - 6, HipX + 66, FootY + 10), paint);
    }

    private static void Torso(SKCanvas c, float hipY, SKPoint shoulder, AvatarLook look)
    {
        var body = new SKRect(HipX - 26, shoulder.Y - 4, HipX + 32, hipY + 10);
        using (var outline = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            // A larger ink shape goes down first and the body covers its middle, leaving an even
            // outline without a stroke.
            Shapes.RoundRect(c, Frames.Inset(body, -3), 20, outline);
        }

        using (var gi = Shapes.Vertical(body, Ink.Shade(look.Gi, 0.15f), Ink.Of(look.GiDeep)))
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

    private static void Head(SKCanvas c, SKPoint head, AvatarLook look)
    {
        using (var outline = Shapes.Fill(Ink.Of(Palette.Ink)))
        {
            // The ink circle is 3 larger in radius than the skin, and that ring is the outline.
            c.DrawCircle(head, 37, outline);
        }

        using (var skin = Shapes.Radial(new SKPoint(head.X - 6, head.Y - 8), 44, Ink.Shade(look.Skin, 0.1f), Ink.Of(look.Skin)))
        {
            c.DrawCircle(head, 34, skin);
        }

        using (var hair = Shapes.Fill(Ink.Of(look.Hair)))
        using (var path = new SKPath())
        {
            path.MoveTo(head.X - 36, head.Y - 2);
            // One curve sweeps over the skull from the back to the forehead, then the straight
            // lines zigzag back as the fringe. The extra circle below fills out the hair behind
            // the head, on the left because the hero faces right.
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

        // Headwear goes over the hair, and the eyes and brow go over the headwear, so no hat can
        // hide them.
        Headwear(c, head, look);
        Eyes(c, head, berserk: false, look.Hair);
        using var mouth = Shapes.Stroke(Ink.Of(0x7A3B2EFF), 3f);
        c.DrawLine(head.X + 14, head.Y + 18, head.X + 24, head.Y + 16, mouth);
    }

    private static void Headwear(SKCanvas c, SKPoint head, AvatarLook look)
    {
        using var wear = Shapes.Fill(Ink.Of(look.Headwear));
        using var rim = Shapes.Stroke(Ink.Of(Palette.Ink), 3f);
        switch (look.Kind)
        {
            case AvatarLook.Hat.Band:
                c.DrawRect(new SKRect(head.X - 34, head.Y - 20, head.X + 34, head.Y - 11), wear);
                using (var tail = new SKPath())
                {
                    tail.MoveTo(head.X - 32, head.Y - 18);
                    tail.LineTo(head.X - 58, head.Y - 28);
                    tail.LineTo(head.X - 54, head.Y - 12);
                    tail.Close();
                    c.DrawPath(tail, wear);
                }

                return;
            case AvatarLook.Hat.Cap:
                using (var cap = new SKPath())
                {
                    // The arc starts at the left and sweeps half a turn over the top. Its oval is
                    // centred 20 above the head's centre, so closing it gives a dome with a flat
                    // edge there, level with the brim drawn next.
                    cap.AddArc(new SKRect(head.X - 36, head.Y - 50, head.X + 36, head.Y + 10), 180, 180);
                    cap.Close();
                    c.DrawPath(cap, wear);
                    c.DrawPath(cap, rim);
                }

                Shapes.RoundRect(c, new SKRect(head.X + 4, head.Y - 24, head.X + 52, head.Y - 15), 4, wear);
                return;
            case AvatarLook.Hat.Horns:
                c.DrawRect(new SKRect(head.X - 34, head.Y - 22, head.X + 34, head.Y - 12), wear);
                foreach (var side in new[] { -1f, 1f })
                {
                    using var horn = new SKPath();
                    horn.MoveTo(head.X + (side * 16) - 8, head.Y - 30);
                    horn.QuadTo(head.X + (side * 34), head.Y - 52, head.X + (side * 30), head.Y - 70);
                    horn.LineTo(head.X + (side * 16) + 8, head.Y - 32);
                    horn.Close();
                    c.DrawPath(horn, wear);
                    c.DrawPath(horn, rim);
                }

                return;
            default:
                // Crown has no case of its own and lands here, as would a Hat value added without
                // a case.
                using (var crown = new SKPath())
                {
                    crown.MoveTo(head.X - 28, head.Y - 24);
                    crown.LineTo(head.X - 30, head.Y - 56);
                    crown.LineTo(head.X - 14, head.Y - 40);
                    crown.LineTo(head.X, head.Y - 62);
                    crown.LineTo(head.X + 14, head.Y - 40);
                    crown.LineTo(head.X + 30, head.Y - 56);
                    crown.LineTo(head.X + 28, head.Y - 24);
                    crown.Close();
                    c.DrawPath(crown, wear);
                    c.DrawPath(crown, rim);
                }

                using (var gem = Shapes.Fill(Ink.Of(0xFF5A6EFF)))
                {
                    c.DrawCircle(head.X, head.Y - 33, 5, gem);
                }

                return;
        }
    }

    private static void Eyes(SKCanvas c, SKPoint head, bool berserk, uint hair)
    {
        if (berserk)
        {
            // The glow lies under the red ovals, which sit where the ordinary eyes are. The hair
            // colour plays no part in this branch; it only tints the brow below.
            BattleArea.Glow(c, head.X + 18, head.Y + 1, 16, 0xFF2A2AFF);
            using var red = Shapes.Fill(Ink.Of(0xFF3030FF));
            c.DrawOval(new SKRect(head.X + 12, head.Y - 4, head.X + 24, head.Y + 5), red);
            c.DrawOval(new SKRect(head.X - 2, head.Y - 4, head.X + 8, head.Y + 5), red);
            return;
        }

        using var eye = Shapes.Fill(Ink.Of(Palette.Ink));
        // Both eyes sit right of the head's middle, which turns the face toward the right.
        c.DrawOval(new SKRect(head.X + 13, head.Y - 5, head.X + 22, head.Y + 6), eye);
        c.DrawOval(new SKRect(head.X - 1, head.Y - 5, head.X + 7, head.Y + 6), eye);
        using var shine = Shapes.Fill(Ink.White(0.9f));
        c.DrawCircle(head.X + 19, head.Y - 2, 2, shine);
        using var brow = Shapes.Stroke(Ink.Of(hair), 4f);
        c.DrawLine(head.X + 10, head.Y - 11, head.X + 24, head.Y - 8, brow);
    }

    // A limb from its root at an angle (0 down, positive forward), with an optional fist at its end.
    private static void Limb(SKCanvas c, SKPoint root, float angle, float length, float width, SKColor color, SKColor end, float fist = 0f)
    {
        float rad = angle * MathF.PI / 180f;
        // With y growing downward, sine gives the step to the right and cosine the step down. In
        // the jab's blow the root is (132, 122), the angle 92 and the length 66, so the tip lands
        // near (198, 119.7), just above level.
        var tip = new SKPoint(root.X + MathF.Sin(rad) * length, root.Y + MathF.Cos(rad) * length);
        // The ink line is 6 wider than the limb, so 3 show on each side, and the round caps carry
        // the outline around both ends.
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
        // The fist radius also picks the ending: above zero draws a glove of that size, and the
        // default of zero, used for the legs, draws a shoe.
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
            // The shoe is placed at the tip but not turned with the leg, so it stays level in the
            // body's own frame even in a high kick.
            Shapes.RoundRect(c, Frames.Inset(shoe, -3), 9, endRim);
            Shapes.RoundRect(c, shoe, 8, endPaint);
        }
    }
}
