namespace ZuLib.EngineSide.Tests.Support;

/// <summary>A test that opens a window: skipped, with the reason, where no X display is available.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No DISPLAY: this test opens a window. Run ./test (it wraps the tests in xvfb-run) or set DISPLAY.";
        }
    }
}
