namespace Platform.Core.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
