namespace Platform.Engine.Tweens;

/// <summary>
/// The share of a punch at progress t: <c>vibrato</c> half-swings, each weaker than the last, the
/// swings against the punch scaled by <c>elasticity</c> (0 = never past the start). 0 at both ends.
/// </summary>
public static class PunchCurve
{
    public static float At(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }

        int halves = Math.Max(1, vibrato);
        float x = t * halves;
        int i = Math.Min((int)x, halves - 1);
        float local = x - i;
        float amplitude = 1f - i / (float)halves;
        float sign = (i & 1) == 0 ? 1f : -Math.Clamp(elasticity, 0f, 1f);
        return MathF.Sin(MathF.PI * local) * amplitude * sign;
    }
}
