using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>The save-now button's target: the scene binds the button's click to <see cref="ForceSaveGame"/>.</summary>
public sealed class ForceSave : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private GrEventManager _grEventManager = null!;

    private ForceSaveRequest? _request;

    /// <summary>Saves now; on success the "saved, you may close the game" message is queued.</summary>
    public void ForceSaveGame()
    {
        _request ??= new ForceSaveRequest(_eventManager, _grEventManager);
        _request.ForceSaveGame();
    }
}
