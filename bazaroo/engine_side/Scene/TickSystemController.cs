/*
 * Drives a set of updatable systems through the component's life: they are created and initialized
 * in OnStarted, then executed and cleaned up in each OnUpdate. The studio hub's PrepareSceneLoad
 * event sets a flag that ends the ticking before the scene goes. OnDestroyed takes the handler off
 * the hub again.
 */
using System.Diagnostics;
using System.Globalization;
using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Bazaroo.EngineSide;

/// <summary>Runs the scene's tick systems once a frame until the scene is about to be left (the game adds none).</summary>
public sealed class TickSystemController : Component
{
    [Inject] private EventManager _eventManager = null!;
    [Inject] private BZGameSetting _setting = null!;

    private bool _isCleanUpDone;
    private UpdatableSystems? _systems;

    public bool IsCleanUpDone => _isCleanUpDone;

    /// <summary>
    /// Only sets the flag; OnUpdate reads it and stops ticking from its next call.
    /// </summary>
    public void CleanUpController()
    {
        TDebug.Log("TickSystemController.CleanUpController");
        TDebug.Log("Contexts.Reset!");
        _isCleanUpDone = true;
    }

    protected override void OnStarted()
    {
        TDebug.AssertNotNull(_setting, nameof(_setting), nameof(OnStarted));
        _eventManager.PrepareSceneLoad += CleanUpController;
        _systems = new UpdatableSystems();
        var started = Stopwatch.GetTimestamp();
        // The systems get a clock that returns the milliseconds since this start-up, measured by
        // Stopwatch and so not moved by changes to the system time.
        _systems.Initialize(() => Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        // The systems are null until OnStarted has run, so an earlier update does nothing.
        if (_isCleanUpDone || _systems is null)
        {
            return;
        }

        if (_setting.IsUnitTestMode)
        {
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} start  - - - - - ", Runtime.Clock.FrameCount));
        }

        _systems.Execute();
        // Runs after Execute in the same frame, so the next frame's Execute starts from cleaned-up
        // systems.
        _systems.Cleanup();
    }

    protected override void OnDestroyed()
    {
        _eventManager.PrepareSceneLoad -= CleanUpController;
        if (!_isCleanUpDone)
        {
            TDebug.Log("TickSystemController destroyed without clean-up: its systems are torn down with the scene.");
        }
    }
}
