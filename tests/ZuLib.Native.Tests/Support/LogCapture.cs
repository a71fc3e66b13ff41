/*
 * Stands in for the process-wide engine log sink while it lives and collects the lines sent there.
 * The old sink and hook are kept from construction until Dispose, so nested captures must be
 * disposed in reverse order.
 */
using Platform.Core.Logging;
using ZuLib.Native;

namespace ZuLib.Native.Tests.Support;

/// <summary>Catches engine log lines and starts the debug queue and hook empty; restores both on dispose.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    private readonly ILogSink _previousSink;
    private readonly Action<string>? _previousHook;

    public LogCapture()
    {
        _previousSink = EngineLog.Sink;
        _previousHook = TDebug.OnLog;
        EngineLog.Sink = this;
        TDebug.OnLog = null;
        TDebug.LogQueue.Clear();
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>
    /// Evaluated on each enumeration, so it also shows lines written after it was fetched.
    /// </summary>
    public IEnumerable<string> Messages => Lines.Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Dispose()
    {
        EngineLog.Sink = _previousSink;
        TDebug.OnLog = _previousHook;
        TDebug.LogQueue.Clear();
    }
}
