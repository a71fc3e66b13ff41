using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The save-now button: a save request, and after a successful one the message that the game may be closed.</summary>
public sealed class ForceSave : Component
{
    public const string SavedMessage = "저장 완료. 게임을 끄셔도 됩니다.";

    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    /// <summary>A failed save shows nothing more here: the player state has already shown its own message.</summary>
    public void ForceSaveGame()
    {
        if (_eventManager.Notify_SaveGame())
        {
            _grEventManager.Raise_AlertMessageSpawn(SavedMessage, null, null, false);
        }
    }
}
