using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>Raises the hub's Tick and then GoTick every frame, as a game's tick manager does.</summary>
public sealed class SandboxTicker : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    protected override void OnUpdate(float deltaSeconds)
    {
        _eventManager.Raise_Tick(deltaSeconds);
        _eventManager.Raise_GoTick(deltaSeconds);
    }
}
