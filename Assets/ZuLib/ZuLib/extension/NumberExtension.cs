namespace ZuLib.NativeExtension;

/// <summary>Clamping and range tests whose two bounds may come in either order.</summary>
public static class NumberExtension
{
    public static float SetRange(this float current, float a, float b) => Math.Clamp(current, Math.Min(a, b), Math.Max(a, b));

    public static int SetRange(this int current, int a, int b) => Math.Clamp(current, Math.Min(a, b), Math.Max(a, b));

    /// <summary>Both ends included.</summary>
    public static bool IsInRange(this int current, int a, int b) => Math.Min(a, b) <= current && current <= Math.Max(a, b);

    /// <summary>Both ends included.</summary>
    public static bool IsInRange(this float current, float a, float b) => Math.Min(a, b) <= current && current <= Math.Max(a, b);

    public static double ToRadians(this double val) => val * Math.PI / 180.0;
}
