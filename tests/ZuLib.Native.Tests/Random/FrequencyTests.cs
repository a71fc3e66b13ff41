/*
 * Checks a weighted picker by drawing from it many times and counting the results. Draws come from
 * the static TRandom, so the counting tests set its seed first to make their samples repeatable.
 * The pickers are built from separate tuples, an array, a list or a lazy sequence, covering the
 * ways to construct one.
 */
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.Random;

public sealed class FrequencyTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void ZeroWeightEntries_AreNeverDrawn_AndTheOthersShareByWeight()
    {
        TRandom.Seed = 11;
        var picker = new Frequency<string>((1f, "A"), (0f, "B"), (1f, "C"));

        var counts = Draw(picker, 100_000);

        Assert.False(counts.ContainsKey("B"));
        // Equal weights expect 50,000 each with a standard deviation of about 158, so the margin
        // of 1,000 is over six deviations.
        Assert.InRange(counts["A"], 49_000, 51_000);
        Assert.InRange(counts["C"], 49_000, 51_000);
    }

    [Fact]
    public void AZeroWeightFirstEntry_IsPassedOver()
    {
        TRandom.Seed = 12;
        var picker = new Frequency<string>([(0f, "A"), (1f, "B")]);

        // With weights 0 and 1, a draw that lands exactly on the first running sum of 0 must still
        // go to "B".
        Assert.Equal(["B"], Draw(picker, 10_000).Keys);
    }

    [Fact]
    public void AllWeightsZero_AlwaysGivesTheFirstItem()
    {
        TRandom.Seed = 13;
        var picker = new Frequency<int>(new List<(float, int)> { (0f, 4), (0f, 5) });

        // The total is 0 and no entry has a share, so the pick falls to the first item instead of
        // failing.
        Assert.Equal([4], Draw(picker, 1_000).Keys);
    }

    [Fact]
    public void WeightsNeedNotSumTo100_TheyAreUsedAsGiven()
    {
        // The equipment draw's level offsets: total 95.7, no rescaling.
        float[] weights = [30, 20, 15, 10, 7, 5, 4, 2, 1.5f, 1, 0.2f];
        TRandom.Seed = 14;
        var picker = new Frequency<int>(weights.Select((w, k) => (w, k)));
        const int draws = 400_000;

        var counts = Draw(picker, draws);

        for (var k = 0; k < weights.Length; k++)
        {
            var expected = draws * weights[k] / 95.7;
            // Five standard deviations, taking the square root of the expected count as one.
            // Weight 30 expects about 125,392 ± 1,772, and weight 0.2 about 836 ± 146.
            var tolerance = 5 * Math.Sqrt(expected) + 1;
            // An index that was not drawn counts as 0 and fails the range check instead of
            // throwing.
            Assert.InRange(counts.GetValueOrDefault(k), expected - tolerance, expected + tolerance);
        }
    }

    [Fact]
    public void UnderASeed_TheDrawsRepeat()
    {
        // One picker serves both runs, so equal texts also show that it carries no state from draw
        // to draw.
        var picker = new Frequency<char>((2.5f, 'd'), (10f, 'o'), (10f, 'g'), (5f, 'h'), (5f, 's'), (5f, 'p'));

        TRandom.Seed = 99;
        var first = new string(Enumerable.Range(0, 50).Select(_ => picker.GetNextItem()).ToArray());
        TRandom.Seed = 99;
        var second = new string(Enumerable.Range(0, 50).Select(_ => picker.GetNextItem()).ToArray());

        Assert.Equal(first, second);
    }

    [Fact]
    public void AnEmptyPicker_FailsThroughTheAssert()
    {
        var picker = new Frequency<string>();

        // ThrowsAny accepts derived types, so the test fixes the message but not the exception
        // class.
        var error = Assert.ThrowsAny<Exception>(picker.GetNextItem);

        Assert.Equal("assert error! ", error.Message);
        Assert.Equal("assert error! + ", Assert.Single(_log.Messages));
    }

    [Fact]
    public void TextForm_ListsRunningSumsAndItemTypes()
    {
        var picker = new Frequency<object>((1.5f, "a"), (2f, 3));

        // The second number is the running sum 1.5 + 2 = 3.5, not the entry's own weight.
        Assert.Equal("weight : 1.5, String ,weight : 3.5, Int32 ,", picker.ToString());
    }

    [Fact]
    public void GetNextItem_AllocatesNothing()
    {
        var picker = new Frequency<int>(Enumerable.Range(0, 100).Select(i => (1f + i, i)));
        // A first call outside the measurement takes any one-time set-up allocation with it.
        picker.GetNextItem();

        // This counter covers the current thread only, so work on other threads does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sum = 0;
        for (var i = 0; i < 1000; i++)
        {
            sum += picker.GetNextItem();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(sum > 0);
    }

    private static Dictionary<T, int> Draw<T>(Frequency<T> picker, int draws)
        where T : notnull
    {
        var counts = new Dictionary<T, int>();
        for (var i = 0; i < draws; i++)
        {
            var item = picker.GetNextItem();
            // A first sighting starts from the default 0. Items serve as dictionary keys, hence
            // the notnull constraint.
            counts[item] = counts.GetValueOrDefault(item) + 1;
        }

        return counts;
    }
}
