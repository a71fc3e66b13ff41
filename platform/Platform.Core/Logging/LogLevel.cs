namespace Platform.Core.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Detail for the log file only (native library chatter); never printed to the console.</summary>
    Debug,
}
