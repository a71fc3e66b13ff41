using Microsoft.Xna.Framework;

namespace Platform.Engine.Tweens;

/// <summary>
/// The offsets a shake passes through: int(vibrato x duration) random points (at least two), each turned
/// about 180 degrees plus or minus <c>randomness</c> from the last, shrinking with fade-out, then back to 0.
/// Made once when the shake starts, from the runner's seeded random source.
/// </summary>
public static class ShakePath
{
    public static Vector4[] Make(Random random, Vector4 strength, int dimensions, float duration, int vibrato, float randomness, bool fadeOut)
    {
        int count = Math.Max(2, (int)(vibrato * duration));
        var points = new Vector4[count + 1];
        float angle = (float)(random.NextDouble() * 360.0);
        for (int i = 0; i < count; i++)
        {
            float decay = fadeOut ? (count - i) / (float)count : 1f;
            if (i > 0)
            {
                angle += 180f + (float)(random.NextDouble() * 2.0 - 1.0) * randomness;
            }

            float a = MathHelper.ToRadians(angle);
            var offset = new Vector4(MathF.Cos(a) * strength.X, MathF.Sin(a) * strength.Y, 0f, 0f);
            if (dimensions == 1)
            {
                offset.Y = 0f;
            }

            if (dimensions >= 3)
            {
                offset.Z = (random.NextDouble() < 0.5 ? -1f : 1f) * strength.Z;
            }

            if (dimensions == 4)
            {
                offset.W = (random.NextDouble() < 0.5 ? -1f : 1f) * strength.W;
            }

            points[i] = offset * decay;
        }

        points[count] = Vector4.Zero;
        return points;
    }

    /// <summary>The offset at progress t, moving from 0 through the points and back to 0.</summary>
    public static Vector4 At(Vector4[] points, float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return Vector4.Zero;
        }

        float x = t * points.Length;
        int i = Math.Min((int)x, points.Length - 1);
        var from = i == 0 ? Vector4.Zero : points[i - 1];
        return Vector4.Lerp(from, points[i], x - i);
    }
}
