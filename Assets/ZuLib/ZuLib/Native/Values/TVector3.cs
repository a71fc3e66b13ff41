/*
 * Holds an X/Y/Z triple with the arithmetic, length, product and equality operations the model
 * needs. Operators and readonly methods leave their operands alone and return new values; the void
 * methods write to the vector itself, so calling them on a copy leaves the source unchanged. The
 * named products forward to the operators or to DotProduct, so a change to an operator also
 * changes its named form. Length-based methods go through SquareMagnitude.
 */
using System.Globalization;
using System.Numerics;

namespace ZuLib.Native;

/// <summary>A float 3-D vector of the model, converted to the engine's vector only at the engine side.</summary>
public struct TVector3 : IEquatable<TVector3>
{
    public float X;
    public float Y;
    public float Z;

    public TVector3(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public TVector3(Vector3 v)
        : this(v.X, v.Y, v.Z)
    {
    }

    /// <summary>0 gives X, 1 gives Y, any other key gives Z; writing an unknown key changes nothing.</summary>
    public float this[int key]
    {
        readonly get => GetValueByIndex(key);
        set => SetValueByIndex(key, value);
    }

    public static TVector3 Zero() => new(0f, 0f, 0f);

    public static Vector3 ToVector3(TVector3 v) => new(v.X, v.Y, v.Z);

    public readonly float GetValueByIndex(int key) => key switch
    {
        0 => X,
        1 => Y,
        _ => Z,
    };

    public void SetValueByIndex(int key, float value)
    {
        switch (key)
        {
            case 0:
                X = value;
                break;
            case 1:
                Y = value;
                break;
            case 2:
                Z = value;
                break;
        }
    }

    public static TVector3 operator +(TVector3 a, TVector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static TVector3 operator -(TVector3 a, TVector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static TVector3 operator -(TVector3 a, float value) => new(a.X - value, a.Y - value, a.Z - value);

    /// <summary>
    /// Multiplies component by component and yields a vector; DotProduct gives the single-number
    /// product and % the cross product.
    /// </summary>
    public static TVector3 operator *(TVector3 a, TVector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static TVector3 operator *(TVector3 a, float value) => new(a.X * value, a.Y * value, a.Z * value);

    /// <summary>The cross product mv1 × mv2.</summary>
    public static TVector3 operator %(TVector3 mv1, TVector3 mv2) =>
        new((mv1.Y * mv2.Z) - (mv1.Z * mv2.Y), (mv1.Z * mv2.X) - (mv1.X * mv2.Z), (mv1.X * mv2.Y) - (mv1.Y * mv2.X));

    /// <summary>
    /// Operand order matters: (1, 0, 0) with (0, 1, 0) gives (0, 0, 1), and swapping them flips the
    /// sign to (0, 0, -1).
    /// </summary>
    public readonly TVector3 VectorProduct(TVector3 mv) => this % mv;

    public readonly float DotProduct(TVector3 mv) => (X * mv.X) + (Y * mv.Y) + (Z * mv.Z);

    public readonly float ScalarProduct(TVector3 mv) => DotProduct(mv);

    public readonly TVector3 ScaleBy(float value) => this * value;

    public readonly TVector3 ComponentProduct(TVector3 mv) => this * mv;

    public void ComponentProductUpdate(TVector3 mv)
    {
        X *= mv.X;
        Y *= mv.Y;
        Z *= mv.Z;
    }

    /// <summary>
    /// Adds mv times scale in place without building a temporary vector: (1, 2, 3) with mv (2, 2,
    /// 2) and scale 0.5 becomes (2, 3, 4).
    /// </summary>
    public void AddScaledVector(TVector3 mv, float scale)
    {
        X += mv.X * scale;
        Y += mv.Y * scale;
        Z += mv.Z * scale;
    }

    public readonly float Magnitude() => MathF.Sqrt(SquareMagnitude());

    public readonly float SquareMagnitude() => (X * X) + (Y * Y) + (Z * Z);

    /// <summary>Makes the length 1; a zero-length vector becomes exactly zero.</summary>
    public void Normalize()
    {
        var length = Magnitude();
        // A NaN length fails this test too, so a vector with a NaN component is cleared to zero
        // instead of spreading NaN.
        if (length > 0f)
        {
            X /= length;
            Y /= length;
            Z /= length;
        }
        else
        {
            Clear();
        }
    }

    public readonly TVector3 Unit()
    {
        // Assigning this copies the struct, which lets a readonly method use the in-place
        // Normalize.
        var copy = this;
        copy.Normalize();
        return copy;
    }

    /// <summary>Shortens the vector to <paramref name="size"/> when it is longer; shorter vectors stay.</summary>
    public void Trim(float size)
    {
        // Squares are compared so that the root is taken only when shortening is needed. For (2,
        // 3, 6) and size 3.5, 49 > 12.25 holds, and the length drops from 7 to 3.5, giving (1,
        // 1.5, 3).
        if (SquareMagnitude() > size * size)
        {
            Normalize();
            X *= size;
            Y *= size;
            Z *= size;
        }
    }

    public readonly TVector3 Inverted() => new(-X, -Y, -Z);

    public void Clear()
    {
        X = 0f;
        Y = 0f;
        Z = 0f;
    }

    public static float Distance(TVector3 a, TVector3 b) => (a - b).Magnitude();

    public readonly bool Equals(TVector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is TVector3 other && Equals(other);

    /// <summary>Exact component equality, as <see cref="Equals(TVector3)"/>.</summary>
    public static bool operator ==(TVector3 left, TVector3 right) => left.Equals(right);

    public static bool operator !=(TVector3 left, TVector3 right) => !left.Equals(right);

    /// <summary>
    /// Equal vectors get equal hashes, as Equals requires. The sum ignores component order, so (1,
    /// 2, 3) and (3, 2, 1) share a hash and Equals has to tell them apart.
    /// </summary>
    public override readonly int GetHashCode() => unchecked(X.GetHashCode() + Y.GetHashCode() + Z.GetHashCode());

    /// <summary>
    /// The invariant culture keeps the decimal mark a point, so it cannot be confused with the
    /// commas between components.
    /// </summary>
    public override readonly string ToString() =>
        "(" + X.ToString(CultureInfo.InvariantCulture) + ", " + Y.ToString(CultureInfo.InvariantCulture) + ", "
        + Z.ToString(CultureInfo.InvariantCulture) + ")";
}
