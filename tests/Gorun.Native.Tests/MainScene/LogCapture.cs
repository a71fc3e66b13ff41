using Platform.Core.Logging;

namespace Gorun.Native.Tests.MainScene;

/// <summary>Collects the engine log's lines for one test; the previous sink comes back on dispose.</summary>
internal sealed class LogCapture : ILogSink, IDisposable
{
    private readonly ILogSink _previous = EngineLog.Sink;

    public LogCapture() => EngineLog.Sink = this;

    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add(message);

    public void Dispose() => EngineLog.Sink = _previous;
}
