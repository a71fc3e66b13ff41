namespace Kiroha.Native;

/// <summary>
/// The ground-character pattern: "-1" or empty for weighted random kinds, else digits 0 to 5, the n-th character
/// taking the digit at n modulo the length.
/// </summary>
public static class LandObjectPattern
{
    public const string Random = "-1";

    public static bool IsRandom(string pattern) => pattern.Length == 0 || pattern == Random;

    public static bool IsValid(string pattern)
    {
        if (IsRandom(pattern))
        {
            return true;
        }

        foreach (var c in pattern)
        {
            if (c < '0' || c > '5')
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The kind of character number <paramref name="index"/>; a random pattern draws from the spawn weights.</summary>
    public static LandObjectType KindAt(string pattern, int index) =>
        IsRandom(pattern) ? GameSetting.ColliderFrequency.GetNextItem() : (LandObjectType)(pattern[index % pattern.Length] - '0');

    public static ArgumentException Refusal(string pattern) => new(pattern + " is not valid pattern for LandObjects");
}
