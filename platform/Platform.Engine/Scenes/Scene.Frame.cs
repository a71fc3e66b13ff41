using Platform.Core.Time;

namespace Platform.Engine.Scenes;

/// <summary>
/// The phases of one frame. Each walk takes the list length at its start, so what is enabled during a phase
/// joins the next frame, and what is switched off during a phase is skipped at once; nothing allocates.
/// </summary>
public sealed partial class Scene
{
    /// <summary>Runs the started callback of every component enabled since the last start phase.</summary>
    internal void RunStarts()
    {
        // Components enabled by a start callback start in this same walk, before their first update.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            c.IsStartPending = false;
            if (!c.IsLive || c.IsStarted || c.IsDestroying)
            {
                continue;
            }

            c.IsStarted = true;
            c.InvokeStarted();
            if (c.IsLive)
            {
                JoinUpdateLists(c);
            }
        }

        _pendingStart.Clear();
    }

    /// <summary>The container's per-frame services, in binding order; empty until the container is built.</summary>
    internal IReadOnlyList<Platform.Core.Injection.ITickable> Tickables { get; set; } = [];

    /// <summary>Ticks the container's per-frame services; they run after the frame's starts, before the updates.</summary>
    internal void RunTickables()
    {
        var tickables = Tickables;
        for (var i = 0; i < tickables.Count; i++)
        {
            tickables[i].Tick();
        }
    }

    internal void RunFixedUpdate(float step)
    {
        var count = _fixedUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            _fixedUpdaters[i]?.InvokeFixedUpdate(step);
        }
    }

    internal void RunUpdate(float deltaSeconds)
    {
        var count = _updaters.Count;
        for (var i = 0; i < count; i++)
        {
            _updaters[i]?.InvokeUpdate(deltaSeconds);
        }
    }

    internal void RunRoutines(IClock clock)
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            _routines[i]?.Tick(clock);
        }
    }

    internal void RunLateUpdate(float deltaSeconds)
    {
        var count = _lateUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            _lateUpdaters[i]?.InvokeLateUpdate(deltaSeconds);
        }
    }

    /// <summary>Carries out the frame's destroys, then closes the gaps the frame left in the walked lists.</summary>
    internal void EndFrame()
    {
        ProcessDestroyQueue();
        _updaters.Compact();
        _fixedUpdaters.Compact();
        _lateUpdaters.Compact();
        _renderables.Compact();
        _screenLayers.Compact();
        _pointerLayers.Compact();
        _cameras.Compact();
        _pointerAreas.Compact();
        _routines.Compact();
    }
}
