namespace Gorun.Desktop.SmokeTests;

/// <summary>A table of cases that open the game's window: skipped, with the reason, where no X display is available.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY: the app needs a window. Run ./test (it wraps the tests in xvfb-run) or set DISPLAY.";
        }
    }
}
