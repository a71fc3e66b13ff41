namespace ArtGen.Areas;

/// <summary>
/// One drawn pose of the hero: lean, arm and leg angles in degrees (0 points down, positive turns forward, to
/// the right), the front fist's reach and a vertical bob. Frame 0 of an attack is the wind-up, 1 the blow, 2 the
/// follow-through; the idle frames breathe.
/// </summary>
internal readonly record struct HeroPose(
    float Lean, float FrontArm, float FrontReach, float BackArm, float FrontLeg, float BackLeg, float Bob, bool Sword)
{
    public enum Kind
    {
        Jab,
        Hook,
        Kick,
        Swing,
        Idle,
    }

    public static HeroPose Of(Kind kind, int frame, int frames) => kind switch
    {
        Kind.Jab => frame switch
        {
            0 => new(4, 60, 0.5f, 40, 12, -14, 0, false),
            1 => new(12, 92, 1f, 30, 16, -20, 2, false),
            _ => new(8, 75, 0.75f, 35, 14, -16, 1, false),
        },
        Kind.Hook => frame switch
        {
            0 => new(-6, 30, 0.5f, 55, 10, -12, 0, false),
            1 => new(16, 115, 0.9f, 20, 18, -22, 3, false),
            _ => new(10, 140, 0.6f, 25, 14, -16, 2, false),
        },
        Kind.Kick => frame switch
        {
            0 => new(-8, 40, 0.5f, 50, 40, -8, -4, false),
            1 => new(-18, 20, 0.5f, 60, 95, -4, -8, false),
            _ => new(-10, 35, 0.5f, 55, 60, -6, -5, false),
        },
        Kind.Swing => frame switch
        {
            0 => new(-8, 170, 0.8f, 150, 10, -14, -2, true),
            1 => new(14, 95, 1f, 80, 18, -22, 3, true),
            _ => new(18, 40, 0.9f, 30, 16, -18, 2, true),
        },
        _ => new(2, 40, 0.55f, 30, 10, -10, MathF.Sin(frame / (float)frames * MathF.Tau) * 3f, false),
    };
}
