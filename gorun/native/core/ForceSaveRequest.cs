using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The save-now button's action: asks for a save and, only when it worked, tells the player the game may be
/// closed. A failed save says nothing more here: the player state has already shown its own message.
/// </summary>
public class ForceSaveRequest
{
    public const string SavedMessage = "저장 완료. 게임을 끄셔도 됩니다.";

    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;

    public ForceSaveRequest(EventManager eventManager, GrEventManager grEventManager)
    {
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>Raises the save request; true when every handler wrote what it had to.</summary>
    public bool ForceSaveGame()
    {
        if (!_eventManager.Notify_SaveGame())
        {
            return false;
        }

        _grEventManager.Raise_AlertMessageSpawn(SavedMessage);
        return true;
    }
}
