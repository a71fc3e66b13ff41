using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Physics;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The main scene's one model clock: every frame, unless the game is paused, all Tick handlers run with the
/// frame time and only then all GoTick handlers, with the same value. Paused frames are never delivered later.
/// </summary>
public sealed class TickManager : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GameSetting _gameSetting = null!;

    /// <summary>Pauses or resumes the ticks and the scene's physics stepping together.</summary>
    public void PlayingSetting(bool isGamePlaying)
    {
        _gameSetting.IsGamePaused = !isGamePlaying;
        if (Scene?.FindComponent<PhysicsWorld>(includeInactive: true) is { } world)
        {
            world.Enabled = isGamePlaying;
        }
    }

    protected override void OnCreated()
    {
        // A pausing modal message asks the studio hub for a pause; this is where the game actually stops.
        _eventManager.PauseGame += OnPauseGame;
        _eventManager.ContinueGame += OnContinueGame;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_gameSetting.IsGamePaused)
        {
            return;
        }

        _eventManager.Raise_Tick(deltaSeconds);
        _eventManager.Raise_GoTick(deltaSeconds);
    }

    protected override void OnDestroyed()
    {
        _eventManager.PauseGame -= OnPauseGame;
        _eventManager.ContinueGame -= OnContinueGame;
    }

    private void OnPauseGame() => PlayingSetting(false);

    private void OnContinueGame() => PlayingSetting(true);
}
