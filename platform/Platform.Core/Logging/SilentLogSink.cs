namespace Platform.Core.Logging;

/// <summary>Drops every line: for benchmarks and headless tools whose own output is the report.</summary>
public sealed class SilentLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
    }
}
