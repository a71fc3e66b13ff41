namespace Gorun.Native;

/// <summary>Adding to the record's 32-bit counters and balances without wrapping round to a negative number.</summary>
internal static class Counter
{
    public static int Add(int value, int amount) => Clamp((long)value + amount);

    public static int Clamp(long value) => value > int.MaxValue ? int.MaxValue : value < int.MinValue ? int.MinValue : (int)value;
}
