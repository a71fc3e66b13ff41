/*
 * Answers console lines and offers restart operations to other code. Initialize must run first,
 * since it hooks OnConsoleTextInput to the console event; from then on each line is split, its
 * first word chooses the command, and the returned string is the reply. Only "save" can be typed:
 * the restart methods are reached by direct calls.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>The tap game's developer console commands: "save" raises the save request; other words are refused.</summary>
public sealed class RFConsoleManager : IInitializable
{
    private static readonly char[] Blanks = [' ', '\t', '\r', '\n'];
    private readonly EventManager _eventManager;
    private readonly RFEventManager _rfEventManager;

    public RFConsoleManager(EventManager eventManager, RFEventManager rfEventManager)
    {
        _eventManager = eventManager;
        _rfEventManager = rfEventManager;
    }

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    /// <summary>
    /// Null and blank lines get an empty reply. For "  SAVE now" the words are "SAVE" and "now";
    /// the first is lowered to "save" and runs, and the rest are ignored. An unknown word is echoed
    /// as it was typed.
    /// </summary>
    public string OnConsoleTextInput(string line)
    {
        var words = (line ?? string.Empty).Split(Blanks, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            return string.Empty;
        }

        return words[0].ToLowerInvariant() switch
        {
            "save" => TrySave(),
            _ => words[0] + " is not valid console command.",
        };
    }

    public string TrySave()
    {
        // Raises the request for slot 0 and writes nothing itself; RuffoAmountManager.OnSave is
        // one of the handlers that store their data in answer.
        _eventManager.Raise_SaveGameToSlot(0);
        return "save game!";
    }

    /// <summary>Starts the tap game's scene again (the game has no title scene of its own).</summary>
    public void RestartGame() => _eventManager.Raise_LoadScene(SceneNames.RuffoMain);

    public void RemoveSaveAndRestartGame()
    {
        // The removal goes out before the scene is requested, so that the new start does not pick
        // up the old record. AchivementManager deletes its save file in answer to this event.
        _rfEventManager.Broadcast_Event_RemoveSaveData();
        RestartGame();
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A console operation the game names on its console manager; it does nothing on the desktop.")]
    public void StartCustomDebugLogStress()
    {
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A console operation the game names on its console manager; it does nothing on the desktop.")]
    public void ToggleRuffoSpawnModelEffect()
    {
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "A console operation the game names on its console manager; it does nothing on the desktop.")]
    public void ToggleMainRuffoModelDraw()
    {
    }
}
