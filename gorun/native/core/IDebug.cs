using System.Runtime.CompilerServices;
using Platform.Core.Logging;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The shipped game's assert and log facade. It forwards to <see cref="TDebug"/> and also writes failed
/// asserts and warnings to the backend game log, so that problems on players' machines reach the developers.
/// </summary>
public static class IDebug
{
    private static string? _lastErrorMessage;

    public enum LogType
    {
        Log = 0,
        AssertNotNullFail = 1,
        AssertFail = 2,
        Warning = 3,
    }

    /// <summary>Where failed asserts and warnings are reported; null while no backend is connected.</summary>
    public static IGameLogWriter? GameLog { get; set; }

    /// <summary>
    /// Nothing when <paramref name="condition"/> holds; otherwise reports "AssertFail" to the game log while
    /// logged in, once per change of text, and then throws through <see cref="TDebug.Assert"/>.
    /// </summary>
    public static void Assert(bool condition, string message)
    {
        if (condition)
        {
            return;
        }

        ReportOnceWhileLoggedIn(nameof(LogType.AssertFail), "AssrtFail! " + message, message);
        TDebug.Assert(false, message);
    }

    /// <summary>
    /// Nothing when <paramref name="obj"/> is present; otherwise reports "AssertNotNullFail" to the game log
    /// while logged in, once per change of text, and then throws through <see cref="TDebug.AssertNotNull"/>.
    /// </summary>
    public static void AssertNotNull(object? obj, string paramName, [CallerMemberName] string caller = "", string additionalInfo = "")
    {
        if (obj is not null)
        {
            return;
        }

        var text = paramName + " is must not null! in " + caller + "() method!";
        ReportOnceWhileLoggedIn(nameof(LogType.AssertNotNullFail), text, text);
        TDebug.AssertNotNull(null, paramName, caller, additionalInfo);
    }

    /// <summary>Writes the line to the studio log; the type changes nothing.</summary>
    public static void Log(string log, LogType logType = LogType.Log) => TDebug.Log(log);

    /// <summary>A log line and an engine warning of both texts, and a "Warning" game-log row every time, logged in or not.</summary>
    public static void LogWarning(string s, string message)
    {
        Log(s + " / " + message);
        TDebug.LogWarning(s + " , " + message);
        Write(nameof(LogType.Warning), "KnownWarning", message);
        _lastErrorMessage = message;
    }

    /// <summary>An error text of a failed backend call: an engine error line, also shown in the developer console.</summary>
    public static void LogError(string message)
    {
        EngineLog.Error(message);
        TDebug.AddQueueAtMaxSize(message);
    }

    // A failed assert repeated every frame must not flood the backend: only a change of text is sent.
    private static void ReportOnceWhileLoggedIn(string logType, string text, string message)
    {
        var gameLog = GameLog;
        if (gameLog is null || string.Equals(message, _lastErrorMessage, StringComparison.Ordinal) || !IsLoggedIn(gameLog))
        {
            return;
        }

        Write(logType, logType, text);
        _lastErrorMessage = message;
    }

    private static bool IsLoggedIn(IGameLogWriter gameLog)
    {
        try
        {
            return gameLog.IsPlayerLogin();
        }
        catch (Exception e)
        {
            EngineLog.Warning("login test for the game log failed: " + e.Message);
            return false;
        }
    }

    // The report is best effort: a backend failure must not replace the assert the caller is about to get.
    private static void Write(string logType, string column, string text)
    {
        try
        {
            GameLog?.WriteGameLog(logType, column, text);
        }
        catch (Exception e)
        {
            EngineLog.Warning("game log row " + logType + " could not be written: " + e.Message);
        }
    }
}
