using Platform.Core.Logging;

namespace Platform.Core.Tests.Support;

/// <summary>Routes the engine log into a list for one test; tests using it sit in the serial "EngineLog" collection.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly ILogSink _previous;
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogCapture()
    {
        _previous = EngineLog.Sink;
        EngineLog.Sink = this;
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (_lines)
            {
                return _lines.ToArray();
            }
        }
    }

    public IEnumerable<string> Messages(LogLevel level) => Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Write(LogLevel level, string message)
    {
        lock (_lines)
        {
            _lines.Add((level, message));
        }
    }

    public void Dispose() => EngineLog.Sink = _previous;
}
