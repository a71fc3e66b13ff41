using System.Globalization;

namespace ZuLib.Native;

/// <summary>Interpolation and the progress within a level band.</summary>
public static class ZuMath
{
    /// <summary>start + (end - start) × t; t is not clamped.</summary>
    public static float Lerp(float start, float end, float t) => start + ((end - start) * t);

    /// <summary>start + (end - start) × t; t is not clamped.</summary>
    public static double Lerp(double start, double end, float t) => start + ((end - start) * t);

    /// <summary>The share of the band from <paramref name="currentLvStart"/> to <paramref name="nextLvStart"/> reached.</summary>
    public static float Progress(float current, float currentLvStart, float nextLvStart)
    {
        if (nextLvStart == currentLvStart)
        {
            throw new ArgumentException(string.Format(
                CultureInfo.InvariantCulture,
                "nextLvStart must larger than currentLvStart! n:{0}, c:{1}",
                nextLvStart,
                currentLvStart));
        }

        return (current - currentLvStart) / (nextLvStart - currentLvStart);
    }
}
