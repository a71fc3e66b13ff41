using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Saves when the window loses the focus and, when it comes back, pays the away income for the time away
/// (in UTC, never below 0 s) and shows what was made.
/// </summary>
public sealed class AppPauseChecker : Component, IFocusHandler
{
    [Inject]
    private EventManager _eventManager = null!;

    private RFPlayerData? _playerData;

    public bool doesGameHadBackgrounded { get; private set; }

    public void OnFocusChanged(bool hasFocus)
    {
        if (_playerData is null)
        {
            return;
        }

        if (!hasFocus)
        {
            doesGameHadBackgrounded = true;
            _playerData.MarkFocusLost();
            _eventManager.Raise_SaveGameToSlot(0);
            TDebug.Log("게임이 백그라운드가 되었으므로 저장한다");
        }
        else if (doesGameHadBackgrounded)
        {
            doesGameHadBackgrounded = false;
            _playerData.Debug_IncreseRuffoWhileBackgrounded(_playerData.SecondsSinceFocusLost());
        }
    }

    protected override void OnStarted() => _playerData = Scene?.FindComponent<RFPlayerDataHost>()?.PlayerData;
}
