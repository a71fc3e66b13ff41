/*
 * Checks the log sink that writes gorun.log and rolls it into numbered files, and the composite
 * that passes a line on to several sinks. Each test gets its own temp folder and reads the files
 * back after the sink is disposed. In the file names a higher number means older lines, so
 * OldestFirst puts the lines back in the order they were written.
 */
using System.Text.RegularExpressions;
using Platform.Core.Logging;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Logging;

public sealed partial class RollingFileLogSinkTests : IDisposable
{
    private static readonly string[] OldestFirst = ["gorun.2.log", "gorun.1.log", "gorun.log"];

    private readonly TempFolder _dir = new();

    [Fact]
    public void Rolls_AtTheSizeLimit_KeepingTheNewestLinesWhole_InThreeFiles()
    {
        using (var sink = new RollingFileLogSink(_dir.Path, maxBytes: 2048, keptFiles: 3))
        {
            // As UTF-8 a line takes 87 bytes plus its line ending, so 200 lines exceed 17,000
            // bytes. Three files of 2048 bytes cannot hold them, and the oldest must be dropped.
            for (var i = 0; i < 200; i++)
            {
                sink.Write(i % 2 == 0 ? LogLevel.Info : LogLevel.Warning, $"line {i:D3} 한글 " + new string('x', 40));
            }
        }

        Assert.Equal(["gorun.1.log", "gorun.2.log", "gorun.log"], Directory.GetFiles(_dir.Path).Select(Path.GetFileName).Order());
        var lines = OldestFirst
            .SelectMany(f => File.ReadAllLines(_dir.File(f)))
            .ToArray();
        Assert.All(OldestFirst, f => Assert.InRange(new FileInfo(_dir.File(f)).Length, 1, 2048));
        Assert.All(lines, l => Assert.Matches(LinePattern(), l));
        var numbers = lines.Select(l => int.Parse(LinePattern().Match(l).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The kept numbers must run without a gap up to 199; with 60 lines left they would be 140
        // to 199.
        Assert.Equal(Enumerable.Range(200 - numbers.Length, numbers.Length), numbers);
    }

    [Fact]
    public void Reopening_AppendsToTheFile_AndCountsWhatIsAlreadyThere()
    {
        using (var first = new RollingFileLogSink(_dir.Path, maxBytes: 1024))
        {
            // Timestamp and level add 31 characters, so this line nearly fills the 1024 bytes. The
            // next line fits only in a new file, provided the reopened sink counts the existing
            // length.
            first.Write(LogLevel.Info, new string('a', 980));
        }

        using (var second = new RollingFileLogSink(_dir.Path, maxBytes: 1024))
        {
            second.Write(LogLevel.Error, "after restart");
        }

        Assert.Contains("[error] after restart", File.ReadAllText(_dir.File("gorun.log")), StringComparison.Ordinal);
        Assert.Contains(new string('a', 980), File.ReadAllText(_dir.File("gorun.1.log")), StringComparison.Ordinal);
    }

    [Fact]
    public void Write_NeverThrows_WhenTheFolderCannotBeMade_OrTheSinkIsClosed()
    {
        var blocker = _dir.File("not-a-folder");
        File.WriteAllText(blocker, "file");
        // The parent of this folder is a regular file, so the folder cannot be created; neither
        // the constructor nor Write may throw.
        var broken = new RollingFileLogSink(Path.Combine(blocker, "logs"));
        broken.Write(LogLevel.Error, "dropped");

        var closed = new RollingFileLogSink(_dir.Path);
        closed.Write(LogLevel.Info, "kept");
        closed.Dispose();
        closed.Write(LogLevel.Info, "after dispose");

        // Cuts off the timestamp and level after the first "] ". The exact list also proves that
        // the line written after Dispose was dropped.
        Assert.Equal(["kept"], File.ReadAllLines(_dir.File("gorun.log")).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
    }

    [Fact]
    public void Composite_GivesTheLineToEverySink_EvenWhenOneThrows()
    {
        var file = new RollingFileLogSink(_dir.Path);
        // The throwing sink comes first, so the file gets the line only if the composite carries
        // on after the exception.
        var sink = new CompositeLogSink(new ThrowingSink(), file);

        sink.Write(LogLevel.Warning, "both");
        file.Dispose();

        Assert.EndsWith("[warn] both", File.ReadAllText(_dir.File("gorun.log")).TrimEnd(), StringComparison.Ordinal);
    }

    public void Dispose() => _dir.Dispose();

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[(?:info|warn)\] line (\d{3}) 한글 x{40}$")]
    private static partial Regex LinePattern();

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new IOException("closed");
    }
}
