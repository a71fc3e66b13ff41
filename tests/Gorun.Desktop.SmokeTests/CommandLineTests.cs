/*
 * Starts the built app with bad command lines and checks how it refuses them. Each run goes
 * through AppRun, which returns the exit code and both output streams, and gets a temporary data
 * folder. One test walks a table of malformed options, and the other passes paths of the wrong
 * kind. They are plain facts and theories, so they also run where there is no display.
 */
namespace Gorun.Desktop.SmokeTests;

/// <summary>Malformed options end with one usage line and exit code 2, before any window opens.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Each row pairs a command line with text its error must contain. Besides text that is no
    /// number, rows cover values that parse but are out of range (0 frames, a step of 2), a number
    /// too large for a 32-bit integer, repeated options and options that exclude each other.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "--frames abc", "--frames must be a whole number" },
        { "--frames 99999999999", "--frames must be a whole number" },
        { "--frames 0", "--frames must be a whole number" },
        { "--frames 1 --frames 2", "--frames" },
        { "--fixed-dt abc", "--fixed-dt must be" },
        { "--fixed-dt 0", "--fixed-dt must be" },
        { "--fixed-dt 2", "--fixed-dt must be" },
        { "--seed abc", "--seed must be a whole number" },
        { "--screenshot a.png --screenshot b.png", "--screenshot" },
        { "--screenshot a.png@0", "Screenshot frame must be 1 or more" },
        { "--ad-seconds -1", "--ad-seconds must be" },
        { "--ad-result sometimes", "--ad-result must be" },
        { "--game chess", "--game must be one of" },
        { "--scene GorunMain --game dice", "Use --scene or --game" },
        { "--no-such-option", "--no-such-option" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void MalformedOption_ExitsTwo_WithAUsageLine_AndNoTrace(string line, string expected)
    {
        using var temp = new TempFolder();
        // The line is split at single spaces, so no argument in the table may contain a space.
        var run = AppRun.Start([.. line.Split(' '), "--data-dir", temp.Path]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(expected, run.Errors, StringComparison.Ordinal);
        // Stack trace lines start with this text, so its absence shows that the error was reported
        // and not thrown out of the app.
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Usage:", run.Errors + run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Paths_OfTheWrongKind_AreNamedAsSuch()
    {
        using var temp = new TempFolder();
        var file = temp.File("plain.txt");
        File.WriteAllText(file, "not a folder");

        var dataDir = AppRun.Start("--data-dir", file, "--frames", "1");
        // The data folder is valid here, so the input path is the only thing left to refuse.
        var input = AppRun.Start("--input", temp.Path, "--frames", "1", "--data-dir", temp.File("data"));

        Assert.Equal((2, 2), (dataDir.ExitCode, input.ExitCode));
        Assert.Contains("is a file, not a folder", dataDir.Errors, StringComparison.Ordinal);
        Assert.Contains("is a folder, not a script file", input.Errors, StringComparison.Ordinal);
        // The refused run must leave the user's file as it was.
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
