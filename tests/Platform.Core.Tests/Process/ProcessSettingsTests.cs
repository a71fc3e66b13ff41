/*
 * Checks that ApplyCulture gives number formatting and parsing one fixed style, on the calling
 * thread and on threads started later. The cultures it changes are process or thread state, so the
 * field initializers save them before a test body runs and Dispose restores them.
 */
using System.Globalization;
using Platform.Core.Process;

namespace Platform.Core.Tests.Process;

public sealed class ProcessSettingsTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo? _defaultCulture = CultureInfo.DefaultThreadCurrentCulture;
    private readonly CultureInfo? _defaultUiCulture = CultureInfo.DefaultThreadCurrentUICulture;

    [Theory]
    [InlineData(0.155, "P", "15.50%")]
    [InlineData(-0.155, "P", "-15.50%")]
    [InlineData(1, "P0", "100%")]
    [InlineData(1234.5, "N", "1,234.50")]
    [InlineData(0.005, "F", "0.01")]
    public void ApplyCulture_FormatsNumbers_TheGamesWay(double value, string format, string expected)
    {
        // German formatting swaps the roles of comma and point, so the expected texts appear only
        // if ApplyCulture really replaces the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        ProcessSettings.ApplyCulture();

        Assert.Equal(expected, value.ToString(format, System.Globalization.CultureInfo.CurrentCulture));
        Assert.Equal(1.5f, float.Parse("1.5", System.Globalization.CultureInfo.CurrentCulture));
    }

    [Fact]
    public void ApplyCulture_ReachesThreadsStartedLater()
    {
        ProcessSettings.ApplyCulture();
        string? seen = null;

        var thread = new Thread(() => seen = 0.155.ToString("P", System.Globalization.CultureInfo.CurrentCulture));
        thread.Start();
        // Join guarantees that the thread has set the variable before it is checked.
        thread.Join();

        Assert.Equal("15.50%", seen);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.DefaultThreadCurrentCulture = _defaultCulture;
        CultureInfo.DefaultThreadCurrentUICulture = _defaultUiCulture;
    }
}
