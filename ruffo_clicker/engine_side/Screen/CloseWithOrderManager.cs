using Microsoft.Xna.Framework.Input;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;
using ZuLib.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The back-key stack: the back key closes the most recently opened panel; with none open it asks to quit.
/// While the developer console is open the key is the console's.
/// </summary>
public sealed class CloseWithOrderManager : Component
{
    private readonly List<IClosableWithOrder> _closables = [];

    [Inject]
    private RFEventManager _rfEventManager = null!;

    private UI_ConsoleCommand? _console;
    private bool _consoleWasOpen;

    public Keys closeKey { get; set; } = Keys.Escape;

    public IReadOnlyList<IClosableWithOrder> Closables => _closables;

    public void CloseWithOrder()
    {
        if (_closables.Count > 0)
        {
            _closables[^1].Close();
            return;
        }

        _rfEventManager.Broadcast_Event_UserWantCloseGame();
        TDebug.Log("Broadcast_Event_UserWantCloseGame 이벤트 발사");
    }

    public void Debug_CloseWithOrder() => CloseWithOrder();

    public void AddToList(IClosableWithOrder closable)
    {
        _closables.Add(closable);
        TDebug.Log("_closable : " + closable);
    }

    public bool RemoveFromList(IClosableWithOrder closable)
    {
        TDebug.Log("_closable : " + closable);
        return _closables.Remove(closable);
    }

    public int GetClosableListCount() => _closables.Count;

    protected override void OnStarted() => _console = Scene?.FindComponent<UI_ConsoleCommand>(includeInactive: true);

    protected override void OnUpdate(float deltaSeconds)
    {
        // The console reacts to the key's release; what was open at the press decides whose key it is.
        var consoleOpen = _console?.IsOpen ?? false;
        if (Runtime.Input.WasKeyPressed(closeKey) && !consoleOpen && !_consoleWasOpen)
        {
            TDebug.Log("closeKey 눌러졌다");
            CloseWithOrder();
        }

        _consoleWasOpen = consoleOpen;
    }
}
