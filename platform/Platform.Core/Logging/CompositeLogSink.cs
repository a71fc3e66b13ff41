namespace Platform.Core.Logging;

/// <summary>Hands each line to several sinks; one that throws does not keep the line from the others.</summary>
public sealed class CompositeLogSink : ILogSink
{
    private readonly ILogSink[] _sinks;

    public CompositeLogSink(params ILogSink[] sinks) => _sinks = sinks;

    public void Write(LogLevel level, string message)
    {
        foreach (var sink in _sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch
            {
                // Sinks should not throw; if one does, the others still get the line.
            }
        }
    }
}
