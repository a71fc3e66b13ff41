using System.Collections;
using Platform.Core.Logging;
using Platform.Engine.Routines;

namespace Platform.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Starts a routine owned by this component: it runs at once up to its first yield, then once a frame after the
    /// updates. A component that is not active and enabled cannot start one (a warning is logged; the routine
    /// returned is already stopped).
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(this, body);
        if (!IsLive || Owner.Scene is not { } scene)
        {
            EngineLog.Warning($"{GetType().Name} on \"{Owner?.Name}\" cannot start a routine while it is inactive.");
            routine.MarkStopped();
            return routine;
        }

        (Routines ??= new RoutineSet()).Add(routine);
        scene.AddRoutine(routine);
        routine.Step(scene.Runtime.Clock);
        return routine;
    }

    /// <summary>Stops one routine of this component; stopping a finished one does nothing.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is null || !routine.IsRunning || !ReferenceEquals(routine.Owner, this))
        {
            return;
        }

        routine.MarkStopped();
        Routines?.Remove(routine);
        Owner.Scene?.RemoveRoutine(routine);
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines()
    {
        if (Routines is null)
        {
            return;
        }

        while (Routines.Count > 0)
        {
            StopRoutine(Routines.Last);
        }
    }
}
