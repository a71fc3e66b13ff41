namespace Platform.Core.Logging;

/// <summary>Receives engine log lines. Implementations must never throw.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
