/*
 * Checks that the process-wide engine log writes to a file under the data folder and that a
 * throwing sink does not disturb the caller. Each test replaces EngineLog.Sink, so the sink found
 * at construction is put back in Dispose, and the class runs in the non-parallel collection.
 */
using Platform.Core.Logging;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Logging;

[Collection(EngineLogCollection.Name)]
public sealed class EngineLogTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly ILogSink _previous = EngineLog.Sink;

    [Fact]
    public void DefaultSinks_WriteToTheLogsFolderOfTheDataFolder()
    {
        using (var file = EngineLog.UseDefaultSinks(_dir.Path))
        {
            EngineLog.Info("시작");
            EngineLog.Error("boom");
        }

        // Read after the using block has disposed the file sink, so both lines must be on disk.
        var text = File.ReadAllText(Path.Combine(_dir.Path, "logs", "gorun.log"));
        Assert.Contains("[info] 시작", text, StringComparison.Ordinal);
        Assert.Contains("[error] boom", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Logging_SurvivesASinkThatThrows()
    {
        EngineLog.Sink = new ThrowingSink();

        EngineLog.Warning("nobody hears this");
    }

    public void Dispose()
    {
        EngineLog.Sink = _previous;
        _dir.Dispose();
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new InvalidOperationException();
    }
}
