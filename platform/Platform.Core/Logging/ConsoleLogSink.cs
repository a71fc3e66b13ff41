namespace Platform.Core.Logging;

/// <summary>Writes log lines to standard error, prefixed with their level.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug)
        {
            return;
        }

        try
        {
            Console.Error.WriteLine(level switch
            {
                LogLevel.Warning => "[warn] " + message,
                LogLevel.Error => "[error] " + message,
                _ => "[info] " + message,
            });
        }
        catch
        {
            // The console may be closed; logging never throws.
        }
    }
}
