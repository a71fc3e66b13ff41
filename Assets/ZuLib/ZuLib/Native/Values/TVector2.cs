/*
 * Holds an X/Y pair with arithmetic, length and equality for code that works without the engine's
 * vector type. The operators and readonly methods return new values, while Normalize, Trim, Clear,
 * SetValueByIndex, AddScaledVector and ComponentProductUpdate change the vector they are called
 * on. As a struct it is copied on assignment, so a change made to a copy does not reach the
 * source. Normalize, Trim and Distance all rest on Magnitude, which takes the root of
 * SquareMagnitude.
 */
using System.Globalization;
using System.Numerics;

namespace ZuLib.Native;

/// <summary>A float 2-D vector of the model; the cross product has no meaning here and throws.</summary>
public struct TVector2 : IEquatable<TVector2>
{
    public float X;
    public float Y;

    public TVector2(float x, float y)
    {
        X = x;
        Y = y;
    }

    /// <summary>Takes x and y of a 3-D vector.</summary>
    public TVector2(Vector3 v)
        : this(v.X, v.Y)
    {
    }

    /// <summary>0 gives X, any other key gives Y; writing a key other than 0 or 1 changes nothing.</summary>
    public float this[int key]
    {
        readonly get => GetValueByIndex(key);
        set => SetValueByIndex(key, value);
    }

    public static TVector2 Zero() => new(0f, 0f);

    public static Vector2 ToVector2(TVector2 v) => new(v.X, v.Y);

    public static TVector2 FromVector2(Vector2 v) => new(v.X, v.Y);

    public readonly float GetValueByIndex(int key) => key == 0 ? X : Y;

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
        }
    }

    public static TVector2 operator +(TVector2 a, TVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static TVector2 operator -(TVector2 a, TVector2 b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Subtracts the value from both components, which is not the same as shortening the vector:
    /// (3, 4) - 1 gives (2, 3).
    /// </summary>
    public static TVector2 operator -(TVector2 a, float value) => new(a.X - value, a.Y - value);

    public static TVector2 operator *(TVector2 a, TVector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static TVector2 operator *(TVector2 a, float value) => new(a.X * value, a.Y * value);

    public static TVector2 operator %(TVector2 mv1, TVector2 mv2) =>
        throw new NotImplementedException("TVector2 has no cross product.");

    /// <summary>
    /// Forwards to the % operator, so every call ends in its exception.
    /// </summary>
    public readonly TVector2 VectorProduct(TVector2 mv) => this % mv;

    public readonly float DotProduct(TVector2 mv) => (X * mv.X) + (Y * mv.Y);

    public readonly float ScalarProduct(TVector2 mv) => DotProduct(mv);

    public readonly TVector2 ScaleBy(float value) => this * value;

    public readonly TVector2 ComponentProduct(TVector2 mv) => this * mv;

    public void ComponentProductUpdate(TVector2 mv)
    {
        X *= mv.X;
        Y *= mv.Y;
    }

    public void AddScaledVector(TVector2 mv, float scale)
    {
        X += mv.X * scale;
        Y += mv.Y * scale;
    }

    public readonly float Magnitude() => MathF.Sqrt(SquareMagnitude());

    public readonly float SquareMagnitude() => (X * X) + (Y * Y);

    /// <summary>Makes the length 1; a zero-length vector becomes exactly zero.</summary>
    public void Normalize()
    {
        // Read once before the divisions, because changing X would alter the length used for Y.
        var length = Magnitude();
        // Guards against dividing by zero. Components so small that their squares underflow, such
        // as 1e-30, also give length 0 and are cleared.
        if (length > 0f)
        {
            X /= length;
            Y /= length;
        }
        else
        {
            Clear();
        }
    }

    public readonly TVector2 Unit()
    {
        // Normalize works in place, so it runs on a copy and the caller's vector keeps its length.
        var copy = this;
        copy.Normalize();
        return copy;
    }

    /// <summary>Shortens the vector to <paramref name="size"/> when it is longer; shorter vectors stay.</summary>
    public void Trim(float size)
    {
        // Comparing squares avoids a root for vectors that stay as they are. With (3, 4) and size
        // 2, 25 > 4 holds, so the vector becomes (0.6, 0.8) and then (1.2, 1.6).
        if (SquareMagnitude() > size * size)
        {
            Normalize();
            X *= size;
            Y *= size;
        }
    }

    public readonly TVector2 Inverted() => new(-X, -Y);

    public void Clear()
    {
        X = 0f;
        Y = 0f;
    }

    public static float Distance(TVector2 a, TVector2 b) => (a - b).Magnitude();

    /// <summary>
    /// Uses float.Equals rather than ==, so NaN components match each other and a vector holding
    /// NaN still equals itself.
    /// </summary>
    public readonly bool Equals(TVector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is TVector2 other && Equals(other);

    /// <summary>Exact component equality, as <see cref="Equals(TVector2)"/>.</summary>
    public static bool operator ==(TVector2 left, TVector2 right) => left.Equals(right);

    public static bool operator !=(TVector2 left, TVector2 right) => !left.Equals(right);

    public override readonly int GetHashCode() => unchecked(X.GetHashCode() + Y.GetHashCode());

    public override readonly string ToString() =>
        "(" + X.ToString(CultureInfo.InvariantCulture) + ", " + Y.ToString(CultureInfo.InvariantCulture) + ")";
}
