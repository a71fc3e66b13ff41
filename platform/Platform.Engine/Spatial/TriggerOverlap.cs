/*
 * Picks an overlap test by the two volumes' shapes: two balls, two boxes, or one of each. Centres
 * and scaled sizes are read from the volumes on each call, and nothing is kept between calls.
 */
using Microsoft.Xna.Framework;

namespace Platform.Engine.Spatial;

/// <summary>Overlap tests of trigger volumes in world space (boxes stay axis-aligned; rotation is not applied).</summary>
internal static class TriggerOverlap
{
    public static bool Test(TriggerVolume a, TriggerVolume b)
    {
        var ca = a.WorldCenter;
        var cb = b.WorldCenter;
        if (a.Shape == TriggerShape.Sphere && b.Shape == TriggerShape.Sphere)
        {
            var reach = RadiusOf(a) + RadiusOf(b);
            // Squares on both sides spare a square root; exact contact counts, so radii 1 and 2
            // with centres 3 apart give 9 <= 9.
            return Vector3.DistanceSquared(ca, cb) <= reach * reach;
        }

        if (a.Shape == TriggerShape.Box && b.Shape == TriggerShape.Box)
        {
            var ha = a.HalfExtents * a.WorldScale;
            var hb = b.HalfExtents * b.WorldScale;
            return MathF.Abs(ca.X - cb.X) <= ha.X + hb.X
                && MathF.Abs(ca.Y - cb.Y) <= ha.Y + hb.Y
                && MathF.Abs(ca.Z - cb.Z) <= ha.Z + hb.Z;
        }

        // Sorts the mixed pair, so argument order does not matter.
        var (box, ball) = a.Shape == TriggerShape.Box ? (a, b) : (b, a);
        var center = box.WorldCenter;
        var half = box.HalfExtents * box.WorldScale;
        var point = ball.WorldCenter;
        // Clamping gives the box's point nearest the ball's centre, or the centre itself when
        // inside (distance 0).
        var nearest = Vector3.Clamp(point, center - half, center + half);
        var radius = RadiusOf(ball);
        return Vector3.DistanceSquared(point, nearest) <= radius * radius;
    }

    private static float RadiusOf(TriggerVolume v)
    {
        var s = v.WorldScale;
        return v.Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }
}
