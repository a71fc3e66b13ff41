using Platform.Core.Logging;

namespace ZuLib.Native;

/// <summary>
/// The process-wide debug log and the two asserts. Every line goes to the engine log, then to
/// <see cref="OnLog"/>, then into <see cref="LogQueue"/>, which keeps the last 1000 lines.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Usage", "CA2211:Non-constant fields should not be visible", Justification = "The studio log's hook is a static field by the library's own name.")]
public static class TDebug
{
    private const string AssertLinePrefix = "assert error! + ";
    private const string AssertMessagePrefix = "assert error! ";

    private static readonly int _maxLogQueueSize = 1000;
    private static readonly object _queueGate = new();

    /// <summary>The last lines logged, oldest first.</summary>
    public static readonly Queue<string> LogQueue = new();

    /// <summary>Called with every line before it is queued; views add their receivers here.</summary>
    public static Action<string>? OnLog;

    public static void Log(string text)
    {
        EngineLog.Info(text);
        AddQueueAtMaxSize(text);
    }

    public static void LogWarning(string text)
    {
        EngineLog.Warning(text);
        AddQueueAtMaxSize(text);
    }

    /// <summary>Nothing when <paramref name="condition"/> holds; otherwise logs an error line and throws.</summary>
    public static void Assert(bool condition, string log)
    {
        if (condition)
        {
            return;
        }

        // The logged line and the thrown message differ on purpose: callers and log readers key on both.
        var line = AssertLinePrefix + log;
        EngineLog.Error(line);
        AddQueueAtMaxSize(line);
        throw new TAssertException(AssertMessagePrefix + log);
    }

    /// <summary>Nothing when <paramref name="obj"/> is present; otherwise logs and throws an argument-null error.</summary>
    public static void AssertNotNull(object? obj, string paramName, string caller, string additionalInfo = "")
    {
        if (obj is not null)
        {
            return;
        }

        var message = paramName + " is null! in " + caller + "() method, " + additionalInfo;
        Log(message);
        throw new ArgumentNullException(paramName, message);
    }

    /// <summary>Feeds one line to the hook and the queue.</summary>
    public static void AddQueueAtMaxSize(string log)
    {
        OnLog?.Invoke(log);

        // A loader thread may log while the frame loop does; the queue must not tear.
        lock (_queueGate)
        {
            while (LogQueue.Count >= _maxLogQueueSize)
            {
                LogQueue.Dequeue();
            }

            LogQueue.Enqueue(log);
        }
    }
}
