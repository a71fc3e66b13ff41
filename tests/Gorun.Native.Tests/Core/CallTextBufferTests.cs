/*
 * Tests a reusable text buffer that must give the same text as joining strings, but without heap
 * allocation. The buffer has a fixed capacity: text beyond it throws instead of growing the
 * buffer. The related span routine reports lack of room by returning false.
 */
namespace Gorun.Native.Tests.Core;

public class CallTextBufferTests
{
    [Theory]
    [InlineData(12d, 34d)]
    [InlineData(100000005d, 123456789d)]
    [InlineData(1.7976931348623157e308, 1.7976931348623157e308)]
    [InlineData(0d, 9999d)]
    [InlineData(0.5, 1e4)]
    public void PiecesAndNumbers_ReadAsTheStringTexts_AndAreWrittenWithoutAllocating(double hp, double maxHp)
    {
        var buffer = new CallTextBuffer(32);
        // This first pass runs before the measurement so that one-time start-up allocations are
        // not counted against the second pass.
        buffer.Clear().Append("훅! ").AppendNumber(hp).Append("/").AppendNumber(maxHp);

        var before = GC.GetAllocatedBytesForCurrentThread();
        buffer.Clear().Append("훅! ").AppendNumber(hp).Append("/").AppendNumber(maxHp);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var expected = "훅! " + hp.ToCallString() + "/" + maxHp.ToCallString();
        Assert.Equal(expected, buffer.ToString());
        Assert.True(buffer.Matches(expected));
        Assert.False(buffer.Matches(expected + "0"));
        Assert.False(buffer.Matches(null));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ATextPastTheCapacity_Throws_AndATooSmallDestinationGetsNothing()
    {
        var buffer = new CallTextBuffer(BigNumber.MaxCallNameLength);
        // Both groups have four digits and a two-letter unit, 4 + 2 + 4 + 2 = 12 characters, which
        // fills the buffer exactly and makes the next single character overflow.
        buffer.AppendNumber(9.99999999e307);
        Assert.Equal("9999짱진9999짱빵", buffer.ToString());
        Assert.Equal(BigNumber.MaxCallNameLength, buffer.Length);
        Assert.Throws<InvalidOperationException>(() => buffer.Append("/"));
        // Eleven characters fit, but the number adds 1만2345, six more, and passes the limit of 12.
        Assert.Throws<InvalidOperationException>(() => buffer.Clear().Append("12345678901").AppendNumber(12345));
        Assert.Throws<ArgumentOutOfRangeException>(() => new CallTextBuffer(BigNumber.MaxCallNameLength - 1));

        Span<char> small = stackalloc char[4];
        Assert.False(BigNumber.TryWriteCallName(123456789d, small, out var written));
        Assert.Equal(0, written);
        // The text for 0.5 is empty, so it succeeds even with no room at all.
        Assert.True(BigNumber.TryWriteCallName(0.5, small[..0], out written));
        Assert.Equal(0, written);
    }
}
