/*
 * Turns a line typed in the console into one action and a short reply text. Initialize hooks the
 * parser to the event manager's console event, so lines raised before that call do not reach it.
 * Each line is cut into words, the first word picks the command, and the work is passed to the
 * event manager, the scene reloader or the game's hub. No state is kept between lines.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>The launch game's console commands: save, restart, reset and setpattern (spt).</summary>
public class KHConsoleManager : IInitializable
{
    public const string FormatExample = "0305";

    private readonly EventManager _eventManager;
    private readonly KHEventManager _khEventManager;
    private readonly ISceneReloader _sceneReloader;

    public KHConsoleManager(EventManager eventManager, KHEventManager khEventManager, ISceneReloader sceneReloader)
    {
        _eventManager = eventManager;
        _khEventManager = khEventManager;
        _sceneReloader = sceneReloader;
    }

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    public string OnConsoleTextInput(string arg)
    {
        if (string.IsNullOrWhiteSpace(arg))
        {
            return string.Empty;
        }

        var words = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            return string.Empty;
        }

        // Lower-casing without regard to culture makes "SPT" and "spt" the same command on every
        // machine. Words after the first matter only to setpattern; "save now" still saves.
        switch (words[0].ToLowerInvariant())
        {
            case "save":
                _eventManager.Raise_SaveGameToSlot(0);
                return "save game!";
            case "restart":
                _sceneReloader.ReloadActiveScene();
                return "restart scene";
            case "reset":
                _khEventManager.Order_ClearSavedData();
                return "reset saved data";
            case "setpattern":
            case "spt":
                return SetPattern(words);
            default:
                return words[0] + " is not valid console command.";
        }
    }

    private string SetPattern(string[] words)
    {
        // Exactly one argument is taken: "spt 03 05" is three words, so it gets the format hint
        // and no order is raised.
        if (words.Length != 2)
        {
            return "format error : example : 'SetPattern " + FormatExample + "' ";
        }

        try
        {
            // Handlers run inside this call, so a refusal thrown by one arrives here before the
            // success text is built.
            _khEventManager.Order_Set_LandObjectPattern(words[1]);
        }
        catch (Exception e)
        {
            // The pattern was refused and nothing was stored; the console shows why instead of failing the line.
            return e.Message;
        }

        return "land object pattern setted " + words[1];
    }
}
