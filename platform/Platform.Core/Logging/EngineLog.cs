namespace Platform.Core.Logging;

/// <summary>The process-wide engine log. Writing never throws, whatever the sink does.</summary>
public static class EngineLog
{
    private static ILogSink _sink = new ConsoleLogSink();

    /// <summary>Where lines go; takes effect for the next line.</summary>
    public static ILogSink Sink
    {
        get => _sink;
        set => _sink = value ?? new ConsoleLogSink();
    }

    /// <summary>
    /// The host's set-up: lines go to the console and to a rolling file in <paramref name="dataDirectory"/>/logs.
    /// Returns the file sink, which the host disposes at exit.
    /// </summary>
    public static RollingFileLogSink UseDefaultSinks(string dataDirectory)
    {
        var file = new RollingFileLogSink(Path.Combine(dataDirectory, "logs"));
        Sink = new CompositeLogSink(new ConsoleLogSink(), file);
        return file;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Write(LogLevel level, string message)
    {
        try
        {
            _sink.Write(level, message);
        }
        catch
        {
            // A broken sink must not take the game down with it.
        }
    }
}
