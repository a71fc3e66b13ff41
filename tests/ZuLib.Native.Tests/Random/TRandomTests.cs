/*
 * Checks the static random source: its seed, its uniform ranges and its two Gaussian draws. Tests
 * set the static seed before drawing, so a statistical result is the same on each run. Ranges are
 * checked value by value, while distributions are judged by mean and variance over large samples.
 */
namespace ZuLib.Native.Tests.Random;

public sealed class TRandomTests
{
    [Fact]
    public void Seed_IsRemembered_AndRepeatsTheSequence()
    {
        TRandom.Seed = 42;
        var first = Enumerable.Range(0, 20).Select(_ => TRandom.Range(0, 1000)).ToList();
        TRandom.Seed = 42;
        var second = Enumerable.Range(0, 20).Select(_ => TRandom.Range(0, 1000)).ToList();

        // Read after forty draws, so the property returns the seed as given and not an advanced
        // state.
        Assert.Equal(42, TRandom.Seed);
        Assert.Equal(first, second);
    }

    [Fact]
    public void IntRange_ExcludesTheUpperBound_AndCoversTheRest()
    {
        TRandom.Seed = 1;
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
        {
            seen.Add(TRandom.Range(0, 10));
        }

        Assert.Equal(Enumerable.Range(0, 10), seen.Order());
        // Equal bounds return that bound, unlike the Range extension on System.Random, which
        // refuses them.
        Assert.Equal(5, TRandom.Range(5, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => TRandom.Range(5, 4));
    }

    [Fact]
    public void FloatRange_StaysBetweenItsBounds_InEitherOrder()
    {
        TRandom.Seed = 2;
        for (var i = 0; i < 10_000; i++)
        {
            // InRange includes both ends, so this does not promise that the upper bound is left
            // out.
            Assert.InRange(TRandom.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(TRandom.Range(3f, -2f), -2f, 3f);
        }
    }

    [Fact]
    public void Bool_IsTrueAboutHalfTheTime()
    {
        TRandom.Seed = 3;
        var trues = Enumerable.Range(0, 20_000).Count(_ => TRandom.Bool);

        // The standard deviation for 20,000 even draws is about 71, so 400 either way is more than
        // five deviations.
        Assert.InRange(trues, 9_600, 10_400);
    }

    [Fact]
    public void Gaussian_CentredOnZero_AlwaysGivesZero()
    {
        TRandom.Seed = 4;
        for (var i = 0; i < 100; i++)
        {
            // The centre is the midpoint of the bounds and the spread a third of it, as the bands
            // below show (30 gives 10, 12 gives 4). Here the midpoint is 0, so the spread is 0 as
            // well.
            Assert.Equal(0.0, TRandom.RandomNumberInStandardGaussian(-3, 3));
        }
    }

    [Theory]
    [InlineData(2.0, 2.0, "max 2 must bigger than min 2 ")]
    [InlineData(5.0, 1.0, "max 1 must bigger than min 5 ")]
    public void Gaussian_WithAnEmptyOrInvertedRange_Throws(double min, double max, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => TRandom.RandomNumberInStandardGaussian(min, max));

        // The text ends in a space, and 2.0 is written as "2".
        Assert.Equal(message, error.Message);
    }

    [Theory]
    [InlineData(1e9, 1e9 + 1)]
    [InlineData(1e15, 1e15 + 0.5)]
    [InlineData(-1e12, -1e12 + 2)]
    [InlineData(1, 100)]
    [InlineData(0, 1e-9)]
    public void Gaussian_FinishesForAnyRange_AndStaysInside(double min, double max)
    {
        // For 1e9 to 1e9 + 1 the spread is about 3.3e8, so drawing normals until one falls inside
        // would practically not end. Near 1e15 doubles lie 0.125 apart, leaving just five values
        // in the band.
        TRandom.Seed = 5;
        for (var i = 0; i < 2_000; i++)
        {
            Assert.InRange(TRandom.RandomNumberInStandardGaussian(min, max), min, max);
        }
    }

    [Fact]
    public void Gaussian_OfAWideBand_HasTheNormalsMeanAndSpread()
    {
        // [10, 50]: mean 30, stddev 10, so the band is two stddev each side and cuts only the far tails.
        TRandom.Seed = 6;
        var samples = Enumerable.Range(0, 100_000).Select(_ => TRandom.RandomNumberInStandardGaussian(10, 50)).ToList();

        var mean = samples.Average();
        var variance = samples.Average(s => (s - mean) * (s - mean));

        // The mean of 100,000 samples has a standard error of about 0.028, so 0.1 leaves room for
        // more than three.
        Assert.InRange(mean, 29.9, 30.1);

        // Truncated at ±2 stddev the variance is 0.7737 × stddev².
        Assert.InRange(variance, 77.37 - 1.2, 77.37 + 1.2);
    }

    [Fact]
    public void Gaussian_OfANarrowBand_IsTheTruncatedNormal_NotAUniform()
    {
        // [10, 14]: mean 12, stddev 4, so the band is ±0.5 stddev. Truncated there the variance is
        // 0.08057 × 16 = 1.2891; a uniform draw over the band would give 1.3333.
        TRandom.Seed = 7;
        var samples = Enumerable.Range(0, 200_000).Select(_ => TRandom.RandomNumberInStandardGaussian(10, 14)).ToList();

        var mean = samples.Average();
        var variance = samples.Average(s => (s - mean) * (s - mean));

        Assert.InRange(mean, 11.99, 12.01);
        // The margin must stay well under 0.044, the distance to the uniform's 1.3333, or the test
        // could no longer tell the two apart.
        Assert.InRange(variance, 1.2891 - 0.012, 1.2891 + 0.012);
    }

    [Fact]
    public void SampleGaussian_HasTheAskedMeanAndDeviation()
    {
        TRandom.Seed = 8;
        var samples = Enumerable.Range(0, 100_000).Select(_ => TRandom.SampleGaussian(5, 2)).ToList();

        var mean = samples.Average();
        var deviation = Math.Sqrt(samples.Average(s => (s - mean) * (s - mean)));

        Assert.InRange(mean, 4.97, 5.03);
        // No cut applies here, so the measured deviation should be the requested 2 itself; its
        // standard error is about 0.0045.
        Assert.InRange(deviation, 1.97, 2.03);
    }
}
