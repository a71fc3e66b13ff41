/*
 * Turns a typed console line into one action and answers with the text to show. Initialize hooks
 * OnConsoleTextInput to the console's event; from then on the first word picks the command, and
 * the number of words decides between running it and a format hint. The cheats go out through
 * BZEventManager for its subscribers to act on, while the counter commands write the stored
 * settings directly.
 */
using System.Globalization;
using Platform.Core.Injection;
using Platform.Core.Settings;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>The dice game's developer console: the two cheats and setting the two play counters.</summary>
public sealed class BZConsoleManager : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly BZEventManager _bzEventManager;

    public BZConsoleManager(EventManager eventManager, BZEventManager bzEventManager)
    {
        _eventManager = eventManager;
        _bzEventManager = bzEventManager;
    }

    /// <summary>
    /// Looked up at each use, so a store put in Current later is the one read and written.
    /// </summary>
    private static ISettingsStore _settings => StoredSettings.Current;

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    public string OnConsoleTextInput(string arg)
    {
        if (string.IsNullOrEmpty(arg))
        {
            return string.Empty;
        }

        // Dropping empty entries lets extra blanks through: "  spts   100 " gives just "spts" and
        // "100".
        var words = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            // A line of blanks holds no command.
            return string.Empty;
        }

        // Only the command word is lower-cased, by invariant rules, so "SAW" matches "saw" under
        // any system language; an argument keeps its spelling for the error text.
        return words[0].ToLowerInvariant() switch
        {
            "setalmostwin" or "saw" => words.Length == 1 ? TrySetUserAlmostWin() : "format error : example : 'SetAlmostWin' ",
            "setalmostlost" or "sal" => words.Length == 1 ? TrySetUserAlmostLost() : "format error : example : 'SetAlmostLost' ",
            "setplaytimesec" or "spts" => words.Length == 2 ? TrySetPlayTimeSec(words[1]) : "format error : example : 'SetPlayTimeSec 100' ",
            "setplaytimecount" or "sptc" => words.Length == 2 ? TrySetPlayGameCount(words[1]) : "format error : example : 'SetPlayTimeCount 100' ",
            _ => words[0] + " is not valid console command.",
        };
    }

    public string TrySetUserAlmostWin()
    {
        // The raise is synchronous: the handlers have finished before the method's name is
        // returned as the answer, and the name comes back even when nobody subscribed.
        _bzEventManager.RaiseCheat(Cheat.UserAlmostWin);
        return nameof(TrySetUserAlmostWin);
    }

    public string TrySetUserAlmostLost()
    {
        _bzEventManager.RaiseCheat(Cheat.UserAlmostLose);
        return nameof(TrySetUserAlmostLost);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public string TrySetPlayTimeSec(string secString)
    {
        if (!TryParseAmount(secString, out var seconds, out var error))
        {
            return error;
        }

        // Replaces the total instead of adding to it. The int becomes a float, exact up to
        // 16777216, and the answer reads the store back, so it shows the value as kept.
        _settings.SetFloat(PlayerSettingString.TotalPlayTimeSec, seconds);
        return string.Format(CultureInfo.InvariantCulture, "!PlayTimeSec changed! + now {0}", _settings.GetFloat(PlayerSettingString.TotalPlayTimeSec));
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public string TrySetPlayGameCount(string count)
    {
        if (!TryParseAmount(count, out var amount, out var error))
        {
            return error;
        }

        _settings.SetInt(PlayerSettingString.TotalPlayGameCount, amount);
        return string.Format(CultureInfo.InvariantCulture, "!TotalPlayGameCount changed! + now {0}", _settings.GetInt(PlayerSettingString.TotalPlayGameCount));
    }

    /// <summary>
    /// Takes whole numbers in int range with an optional leading sign: "-5" gives -5, while "1.5",
    /// "1,000" and "3000000000" end in the not-valid text. On success the error is empty.
    /// </summary>
    private static bool TryParseAmount(string text, out int amount, out string error)
    {
        amount = 0;
        error = string.Empty;
        if (string.IsNullOrEmpty(text))
        {
            error = "error: amount needed";
            return false;
        }

        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount))
        {
            error = text + " is not valid number";
            return false;
        }

        return true;
    }
}
