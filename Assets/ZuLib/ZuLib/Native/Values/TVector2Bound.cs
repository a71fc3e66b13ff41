/*
 * Stores an axis-aligned box as four limits and tests points against them. The constructor sorts
 * the corners, so (4, 1) and (1, 3) give x 1..4 and y 1..3. The fields stay writable, and code
 * that sets them must keep each minimum at or below its maximum, or no point is inside.
 */
namespace ZuLib.Native;

/// <summary>An axis-aligned box, both edges inside.</summary>
public struct TVector2Bound
{
    public float MaxX;
    public float MinX;
    public float MaxY;
    public float MinY;

    /// <summary>The box spanned by two corners given in any order.</summary>
    public TVector2Bound(TVector2 start, TVector2 end)
    {
        MaxX = MathF.Max(start.X, end.X);
        MinX = MathF.Min(start.X, end.X);
        MaxY = MathF.Max(start.Y, end.Y);
        MinY = MathF.Min(start.Y, end.Y);
    }

    public readonly bool IsInBound(TVector2 position) => IsInBound(position.X, position.Y);

    /// <summary>Z is ignored.</summary>
    public readonly bool IsInBound(TVector3 position) => IsInBound(position.X, position.Y);

    /// <summary>
    /// Both axes must collapse to one value; a box with width but no height does not count.
    /// </summary>
    public readonly bool IsZeroSize() => MaxX == MinX && MaxY == MinY;

    public override readonly string ToString() =>
        FormattableString.Invariant($"Bound(x {MinX}..{MaxX}, y {MinY}..{MaxY})");

    private readonly bool IsInBound(float x, float y) => MinX <= x && x <= MaxX && MinY <= y && y <= MaxY;
}
