using Platform.Core.Injection;
using ZuLib.Native;

namespace Vexilo.Native;

/// <summary>
/// The flag game's developer console: "save", "restart", "reset" and "hint". Only the first word counts, in any
/// case; anything else is answered as not a command.
/// </summary>
public sealed class VxConsoleManager : IInitializable
{
    private readonly EventManager _eventManager;
    private readonly VXEventManager _vxEventManager;
    private readonly ISceneReloader _sceneReloader;

    public VxConsoleManager(EventManager eventManager, VXEventManager vxEventManager, ISceneReloader sceneReloader)
    {
        _eventManager = eventManager;
        _vxEventManager = vxEventManager;
        _sceneReloader = sceneReloader;
    }

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    public string OnConsoleTextInput(string? arg)
    {
        if (string.IsNullOrEmpty(arg))
        {
            return string.Empty;
        }

        var words = arg.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
        {
            return string.Empty;
        }

        var first = words[0];
        switch (first.ToLowerInvariant())
        {
            case "save":
                TrySave();
                return "save game!";
            case "restart":
                TryRestart();
                return "restart scene";
            case "reset":
                TryResetSavedData();
                return "reset saved data";
            case "hint":
                TryShowHint();
                return "show hint!";
            default:
                return first + " is not valid console command.";
        }
    }

    private void TrySave() => _eventManager.Raise_SaveGameToSlot(0);

    private void TryRestart() => _sceneReloader.ReloadActiveScene();

    // The stored list and board are emptied, then the scene starts again from them: without the reload the next
    // save would write the old state straight back.
    private void TryResetSavedData()
    {
        _vxEventManager.Order_ClearSavedData();
        _sceneReloader.ReloadActiveScene();
    }

    private void TryShowHint() => _vxEventManager.Order_RequestHint();
}
