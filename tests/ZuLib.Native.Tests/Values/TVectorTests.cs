/*
 * Pins the arithmetic of TVector2, TVector3 and TVector2Bound. The vectors are mutable: Normalize,
 * Trim, Clear and the update methods change the instance, while Unit, Inverted and the operators
 * return a result and leave it alone. The order of lines in a test therefore matters.
 */
namespace ZuLib.Native.Tests.Values;

public sealed class TVectorTests
{
    [Fact]
    public void Normalize_OfZero_StaysZero_AndOfOthers_IsUnitLength()
    {
        var zero = TVector3.Zero();
        // A zero vector has no length to divide by, and a plain division would fill it with NaN.
        zero.Normalize();
        var v = new TVector3(3f, 0f, 4f);

        Assert.Equal(TVector3.Zero(), zero);
        Assert.Equal(new TVector3(0.6f, 0f, 0.8f), v.Unit());
        Assert.Equal(new TVector3(3f, 0f, 4f), v);
        Assert.Equal(TVector2.Zero(), TVector2.Zero().Unit());
    }

    /// <summary>
    /// (6, 8) has length 10 and is cut to 5. A length of 3 stays as it is, and so does one exactly
    /// at the limit.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 5f, 3f)]
    [InlineData(6f, 8f, 5f, 5f)]
    [InlineData(0f, 5f, 5f, 5f)]
    public void Trim_ShortensOnlyLongerVectors(float x, float y, float size, float expectedLength)
    {
        var v3 = new TVector3(x, y, 0f);
        var v2 = new TVector2(x, y);

        v3.Trim(size);
        v2.Trim(size);

        // The last argument is the number of decimal places compared, not the trim size.
        Assert.Equal(expectedLength, v3.Magnitude(), 5);
        Assert.Equal(expectedLength, v2.Magnitude(), 5);
    }

    [Fact]
    public void Indexers_ReadAndWriteByKey_AndIgnoreUnknownKeysOnWrite()
    {
        var v2 = new TVector2(1f, 2f);
        var v3 = new TVector3(1f, 2f, 3f);

        // An unknown key is ignored on writing, but on reading it gives the last component: Y for
        // TVector2 and Z for TVector3.
        v2[7] = 99f;
        v3[7] = 99f;

        Assert.Equal(2f, v2[7]);
        Assert.Equal(1f, v2[0]);
        Assert.Equal(new TVector2(1f, 2f), v2);
        Assert.Equal(3f, v3[7]);
        Assert.Equal(new TVector3(1f, 2f, 3f), v3);

        v3[2] = 5f;
        v2.SetValueByIndex(1, 4f);
        Assert.Equal(5f, v3.Z);
        Assert.Equal(4f, v2.Y);
    }

    [Fact]
    public void Products_AndInPlaceOperations()
    {
        var a = new TVector3(1f, 2f, 3f);
        var b = new TVector3(4f, 5f, 6f);

        // The % operator is the cross product: 2*6 - 3*5 = -3, 3*4 - 1*6 = 6 and 1*5 - 2*4 = -3.
        Assert.Equal(new TVector3(-3f, 6f, -3f), a % b);
        Assert.Equal(a % b, a.VectorProduct(b));
        Assert.Equal(32f, a.DotProduct(b));
        Assert.Equal(32f, a.ScalarProduct(b));
        Assert.Equal(new TVector3(4f, 10f, 18f), a.ComponentProduct(b));
        Assert.Equal(new TVector3(0f, 1f, 2f), a - 1f);
        Assert.Equal(new TVector3(-1f, -2f, -3f), a.Inverted());
        Assert.Equal(MathF.Sqrt(27f), TVector3.Distance(a, b));

        // From here each call works on the result of the one before: (1, 2, 3) plus twice (4, 5,
        // 6) gives (9, 12, 15), which is then multiplied by component.
        a.AddScaledVector(b, 2f);
        Assert.Equal(new TVector3(9f, 12f, 15f), a);
        a.ComponentProductUpdate(new TVector3(0f, 1f, 2f));
        Assert.Equal(new TVector3(0f, 12f, 30f), a);
        a.Clear();
        Assert.Equal(TVector3.Zero(), a);
    }

    [Fact]
    public void TVector2_HasNoCrossProduct()
    {
        var a = new TVector2(1f, 2f);

        // Both the operator and the method throw in two dimensions, while the dot product works:
        // 1*1 + 2*2 = 5.
        Assert.Throws<NotImplementedException>(() => a % a);
        Assert.Throws<NotImplementedException>(() => a.VectorProduct(a));
        Assert.Equal(5f, a.DotProduct(a));
    }

    [Fact]
    public void Bound_TakesCornersInAnyOrder_AndIncludesItsEdges()
    {
        // The smaller and larger values are found for each axis separately, since neither corner
        // given here is the minimum on both.
        var bound = new TVector2Bound(new TVector2(4f, -1f), new TVector2(-2f, 3f));

        Assert.Equal((4f, -2f, 3f, -1f), (bound.MaxX, bound.MinX, bound.MaxY, bound.MinY));
        Assert.True(bound.IsInBound(new TVector2(4f, 3f)));
        // Only X and Y are tested, so a Z of 100 does not matter.
        Assert.True(bound.IsInBound(new TVector3(-2f, -1f, 100f)));
        Assert.False(bound.IsInBound(new TVector2(4.01f, 0f)));
        Assert.False(bound.IsZeroSize());
        Assert.True(new TVector2Bound(new TVector2(1f, 1f), new TVector2(1f, 1f)).IsZeroSize());
    }

    [Fact]
    public void Equality_IsExactPerComponent_AndEqualValuesHashAlike()
    {
        Assert.Equal(new TVector3(1f, 2f, 3f).GetHashCode(), new TVector3(1f, 2f, 3f).GetHashCode());
        // There is no tolerance, so a difference of 0.0001 already makes two vectors unequal.
        Assert.NotEqual(new TVector3(1f, 2f, 3f), new TVector3(1f, 2f, 3.0001f));
        Assert.False(new TVector2(1f, 2f).Equals(new TVector3(1f, 2f, 0f)));
        Assert.Equal(new TVector2(1f, 2f), new TVector2(new System.Numerics.Vector3(1f, 2f, 9f)));
    }
}
