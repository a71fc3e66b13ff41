namespace Kiroha.Native;

/// <summary>The sizes contacts are found with, in world units: the hero's circle and a character's box on the ground.</summary>
public static class FlightBodies
{
    public const float HeroRadius = 6f;
    public const float CharacterHalfWidth = 6f;
    public const float CharacterHeight = 18f;

    /// <summary>
    /// The fraction 0..1 of the move from (x0, y0) by (dx, dy) at which the hero's circle first touches the character
    /// standing at <paramref name="characterX"/>, or -1 when it does not (a swept test, so no speed passes through).
    /// </summary>
    public static float SweepHit(float x0, float y0, float dx, float dy, float characterX)
    {
        // The box grown by the hero's radius against the path of the hero's centre (slab test).
        float left = characterX - CharacterHalfWidth - HeroRadius;
        float right = characterX + CharacterHalfWidth + HeroRadius;
        float top = CharacterHeight + HeroRadius;
        float bottom = -HeroRadius;
        float tMin = 0f, tMax = 1f;
        if (!Slab(x0, dx, left, right, ref tMin, ref tMax) || !Slab(y0, dy, bottom, top, ref tMin, ref tMax))
        {
            return -1f;
        }

        return tMin;
    }

    private static bool Slab(float start, float delta, float min, float max, ref float tMin, ref float tMax)
    {
        if (delta == 0f)
        {
            return start >= min && start <= max;
        }

        float t1 = (min - start) / delta;
        float t2 = (max - start) / delta;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }

        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }
}
