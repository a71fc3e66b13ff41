namespace ZuLib.NativeExtension;

/// <summary>Ranges over a generator handed in, usually the shared <c>TRandom.Random</c>.</summary>
public static class RandomExtension
{
    private const string BadRange = "min max same or flipped";

    /// <summary>A uniform integer in [min, max); an empty or inverted range throws.</summary>
    public static int Range(this Random random, int min, int max)
    {
        if (min >= max)
        {
            throw new ArgumentException(BadRange);
        }

        return random.Next(min, max);
    }

    /// <summary>A uniform double in [min, max); an empty or inverted range throws.</summary>
    public static double Range(this Random random, double min, double max)
    {
        if (!(min < max))
        {
            throw new ArgumentException(BadRange);
        }

        var value = ((max - min) * random.NextDouble()) + min;

        // Rounding can land exactly on max for bounds far apart in magnitude; the range stays half-open.
        return value < max ? value : Math.BitDecrement(max);
    }
}
