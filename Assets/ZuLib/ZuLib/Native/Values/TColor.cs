using System.Numerics;

namespace ZuLib.Native;

/// <summary>
/// An RGBA colour with float components in 0..1, so it converts to the platform colour and back unchanged.
/// </summary>
public partial struct TColor : IEquatable<TColor>
{
    public float R;
    public float G;
    public float B;
    public float A;

    public TColor(float r, float g, float b, float a)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    /// <summary>Each byte value divided by 255.</summary>
    public static TColor FromRBGColor(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The four components as (X, Y, Z, W) = (R, G, B, A), for the engine side's colour conversion.</summary>
    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static TColor FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>a + (b - a) × t per component, alpha included; t is not clamped.</summary>
    public static TColor Lerp(TColor a, TColor b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    /// <summary>All four components, alpha included, times the multiplier.</summary>
    public readonly TColor Multiply(float multiplier) => new(R * multiplier, G * multiplier, B * multiplier, A * multiplier);

    public static TColor operator +(TColor a, TColor b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static TColor operator -(TColor a, TColor b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static bool operator ==(TColor a, TColor b) => a.Equals(b);

    public static bool operator !=(TColor a, TColor b) => !a.Equals(b);

    public readonly bool Equals(TColor other) =>
        R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override readonly bool Equals(object? obj) => obj is TColor other && Equals(other);

    public override readonly int GetHashCode() =>
        unchecked(R.GetHashCode() + G.GetHashCode() + B.GetHashCode() + A.GetHashCode());

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R}, {G}, {B}, {A})");
}
