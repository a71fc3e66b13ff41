using System.Globalization;

namespace Platform.Core.Process;

/// <summary>Process-wide switches: developer mode and the culture the game formats with.</summary>
public static class ProcessSettings
{
    /// <summary>True inside the development build (--dev) or where a test sets it; false for players.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The invariant culture with two default decimals and the percent pattern "n%" ("15.50%").</summary>
    public static CultureInfo GameCulture { get; } = CreateGameCulture();

    /// <summary>Makes <see cref="GameCulture"/> the culture of this thread and of new threads.</summary>
    public static void ApplyCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = GameCulture;
        CultureInfo.DefaultThreadCurrentUICulture = GameCulture;
        CultureInfo.CurrentCulture = GameCulture;
        CultureInfo.CurrentUICulture = GameCulture;
    }

    private static CultureInfo CreateGameCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalDigits = 2;
        culture.NumberFormat.PercentDecimalDigits = 2;
        culture.NumberFormat.PercentPositivePattern = 1; // "n%"
        culture.NumberFormat.PercentNegativePattern = 1; // "-n%"
        return CultureInfo.ReadOnly(culture);
    }
}
