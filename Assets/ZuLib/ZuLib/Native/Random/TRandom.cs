namespace ZuLib.Native;

/// <summary>
/// The one process-wide random source. Every roll of the games draws from <see cref="Random"/>, so setting
/// <see cref="Seed"/> (tests, the --seed option) makes a whole run repeat.
/// </summary>
public static class TRandom
{
    // Enough tries that running out has a chance below 1e-20; see RandomNumberInStandardGaussian.
    private const int GaussianTries = 64;

    private static int _seed;

    /// <summary>The shared generator; list and random helpers that take a generator are handed this one.</summary>
    public static Random Random { get; private set; } = new(System.Random.Shared.Next());

    /// <summary>Setting it replaces the shared generator by one seeded with the value; 0 until set.</summary>
    public static int Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            Random = new Random(value);
        }
    }

    /// <summary>One half chance each way.</summary>
    public static bool Bool => Random.Next(0, 10) % 2 == 0;

    /// <summary>A uniform float from min (inclusive) towards max; computed in double, then rounded to float.</summary>
    public static float Range(float min, float max) => (float)((Random.NextDouble() * ((double)max - min)) + min);

    /// <summary>A uniform integer in [min, max); equal bounds give min, min above max throws.</summary>
    public static int Range(int min, int max) => Random.Next(min, max);

    /// <summary>One normal sample (Box-Muller, cosine branch).</summary>
    public static double SampleGaussian(double mean, double stddev)
    {
        var u1 = Random.NextDouble();
        var u2 = Random.NextDouble();

        // 1 - u1 lies in (0, 1], so the logarithm is always defined.
        var radius = Math.Sqrt(-2.0 * Math.Log(1.0 - u1));
        return mean + (stddev * radius * Math.Cos(2.0 * Math.PI * (1.0 - u2)));
    }

    /// <summary>
    /// A normal sample with mean (min + max) / 2 and standard deviation mean / 3, kept inside [min, max].
    /// </summary>
    public static double RandomNumberInStandardGaussian(double min, double max)
    {
        if (!(min < max) || double.IsInfinity(min) || double.IsInfinity(max))
        {
            throw new ArgumentException(FormattableString.Invariant($"max {max} must bigger than min {min} "));
        }

        var mean = (0.5 * min) + (0.5 * max);
        var stddev = mean / 3.0;
        var halfWidth = (0.5 * max) - (0.5 * min);

        // Drawing normals until one lands inside never ends for a band that is narrow next to its stddev
        // ([1e9, 1e9 + 1] hits once in millions). Such a band is sampled from the uniform instead and
        // thinned by the normal density, which gives the same distribution with a high hit rate either way.
        var narrow = halfWidth < Math.Abs(stddev);
        for (var i = 0; i < GaussianTries; i++)
        {
            if (narrow)
            {
                var candidate = min + (Random.NextDouble() * (max - min));
                var z = (candidate - mean) / stddev;
                if (Random.NextDouble() < Math.Exp(-0.5 * z * z))
                {
                    return candidate;
                }
            }
            else
            {
                var sample = SampleGaussian(mean, stddev);
                if (sample >= min && sample <= max)
                {
                    return sample;
                }
            }
        }

        return mean;
    }
}
