/*
 * Holds an integer grid position as a mutable value type, with the arithmetic, neighbour,
 * direction, distance and text operations on it. Operators and neighbour properties return new
 * values and leave their operands alone; a value changes in place through its public fields or
 * SetValueByForceForPerformance. Equality and the hash read both fields, so changing a coordinate
 * held as a dictionary key would make its entry unfindable. ToString and Parse share one prefix
 * and the invariant culture, so text survives the round trip on any machine.
 */
using System.ComponentModel;
using System.Globalization;

namespace ZuLib.Native;

/// <summary>An integer grid coordinate: X grows to the east, Y to the north.</summary>
[TypeConverter(typeof(CoordConverter))]
public partial struct Coord : IEquatable<Coord>
{
    private const string TextPrefix = "Coord : ";

    public int X;
    public int Y;

    public Coord(int x, int y)
    {
        X = x;
        Y = y;
    }

    public static Coord zero => new(0, 0);

    public static Coord one => new(1, 1);

    public readonly Coord Up => new(X, Y + 1);

    public readonly Coord Down => new(X, Y - 1);

    public readonly Coord Left => new(X - 1, Y);

    public readonly Coord Right => new(X + 1, Y);

    /// <summary>Overwrites both components in place, for loops that must not make new values.</summary>
    public void SetValueByForceForPerformance(int x, int y)
    {
        X = x;
        Y = y;
    }

    public static Coord XOnlyCoord(int x) => new(x, 0);

    /// <summary>Each component truncated toward zero; z is ignored.</summary>
    public static Coord FromVector3(TVector3 p) => new((int)p.X, (int)p.Y);

    /// <summary>
    /// Runs lazily: the pairs are read only while the result is enumerated, and again on each new
    /// enumeration.
    /// </summary>
    public static IEnumerable<Coord> FromTuples(IEnumerable<(int, int)> pairs)
    {
        foreach (var (x, y) in pairs)
        {
            yield return new Coord(x, y);
        }
    }

    public static Coord operator +(Coord a, Coord b) => new(a.X + b.X, a.Y + b.Y);

    public static Coord operator -(Coord a, Coord b) => new(a.X - b.X, a.Y - b.Y);

    public static Coord operator *(Coord a, int multiplier) => new(a.X * multiplier, a.Y * multiplier);

    public static double Distance(Coord a, Coord b) => Math.Sqrt(FastDistance(a, b));

    /// <summary>The squared distance: enough to compare distances without a square root.</summary>
    public static double FastDistance(Coord a, Coord b)
    {
        double dx = a.X - b.X;
        double dy = a.Y - b.Y;
        // Squaring happens in double, so a difference of 50000 gives 2500000000, which an int
        // could not hold.
        return (dx * dx) + (dy * dy);
    }

    /// <summary>The point at <paramref name="percent"/> (clamped to 0..1) of the way, rounded half to even.</summary>
    public static Coord Lerp(Coord a, Coord b, float percent)
    {
        if (percent <= 0f)
        {
            percent = 0f;
        }
        else if (percent > 1f)
        {
            percent = 1f;
        }

        var x = (percent * b.X) + ((1f - percent) * a.X);
        var y = (percent * b.Y) + ((1f - percent) * a.Y);
        // Halves go to the even neighbour: (0,0) to (5,3) at 0.5 gives 2.5 and 1.5, hence (2,2).
        return new Coord((int)MathF.Round(x, MidpointRounding.ToEven), (int)MathF.Round(y, MidpointRounding.ToEven));
    }

    /// <summary>Up, Down, Left, Right, in that order.</summary>
    public readonly IEnumerable<Coord> NeighborCoords4Way()
    {
        // The iterator works on a copy of this value taken at the call, and applies no grid
        // bounds.
        yield return Up;
        yield return Down;
        yield return Left;
        yield return Right;
    }

    /// <summary>
    /// Diagonal cells and the cell itself are not beside it.
    /// </summary>
    public readonly bool IsBeside(Coord other) =>
        (X == other.X && Math.Abs(Y - other.Y) == 1) || (Y == other.Y && Math.Abs(X - other.X) == 1);

    /// <summary>
    /// Only the signs of the differences count, not the angle: from (0,0), both (1,1) and (9,1) are
    /// NE.
    /// </summary>
    public readonly EDirection GetDirectionTo(Coord to)
    {
        if (to.X > X)
        {
            return to.Y > Y ? EDirection.NE : to.Y == Y ? EDirection.E : EDirection.SE;
        }

        if (to.X == X)
        {
            return to.Y > Y ? EDirection.N : to.Y == Y ? EDirection.Center : EDirection.S;
        }

        return to.Y > Y ? EDirection.NW : to.Y == Y ? EDirection.W : EDirection.SW;
    }

    public readonly bool Equals(Coord other) => X == other.X && Y == other.Y;

    public override readonly bool Equals(object? obj) => obj is Coord other && Equals(other);

    /// <summary>
    /// Different cells may collide, as (1,0) and (0,10000) both give 10000; Equals then separates
    /// them. Overflow wraps instead of throwing.
    /// </summary>
    public override readonly int GetHashCode() => unchecked((X * 10000) + Y);

    public override readonly string ToString() =>
        TextPrefix + X.ToString(CultureInfo.InvariantCulture) + "," + Y.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the text form back; also takes "x,y" without the prefix.</summary>
    public static Coord Parse(string text)
    {
        // "Coord : 3,-4" becomes "3" and "-4". Pieces after the second are ignored; a missing
        // comma or a non-number throws.
        var pieces = text.Replace(TextPrefix, string.Empty, StringComparison.Ordinal).Split(',');
        return new Coord(
            int.Parse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture),
            int.Parse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    public static bool operator ==(Coord a, Coord b) => a.Equals(b);

    public static bool operator !=(Coord a, Coord b) => !a.Equals(b);
}
