using Platform.Engine.Input;

namespace Platform.Engine.Hosting;

/// <summary>Plays an <see cref="InputScript"/> into a runtime: before each frame it queues the events due in that frame.</summary>
public sealed class InputScriptPlayer
{
    private readonly InputScript _script;
    private readonly bool[] _fired;
    private readonly List<(long Frame, InputEvent Event)> _scheduled = [];

    public InputScriptPlayer(InputScript script)
    {
        _script = script;
        _fired = new bool[script.Lines.Count];
    }

    /// <summary>True once every line fired and every event was queued.</summary>
    public bool IsFinished => _scheduled.Count == 0 && Array.TrueForAll(_fired, f => f);

    /// <summary>Queues the events of frame <paramref name="frame"/> (1-based), which is about to run for <paramref name="deltaSeconds"/>.</summary>
    public void Feed(EngineRuntime runtime, long frame, float deltaSeconds)
    {
        // The time this frame will have reached once its clock advanced.
        var frameTime = runtime.Clock.UnscaledTime + deltaSeconds + 1e-6;
        for (var i = 0; i < _script.Lines.Count; i++)
        {
            var line = _script.Lines[i];
            if (_fired[i] || !(line.Frame is { } f ? f <= frame : line.Time <= frameTime))
            {
                continue;
            }

            _fired[i] = true;
            foreach (var (delay, e) in line.Events)
            {
                _scheduled.Add((frame + delay, e));
            }
        }

        // Scheduled in line order, so events due in the same frame keep the script's order.
        for (var i = 0; i < _scheduled.Count; i++)
        {
            if (_scheduled[i].Frame <= frame)
            {
                runtime.Input.Enqueue(_scheduled[i].Event);
                _scheduled.RemoveAt(i);
                i--;
            }
        }
    }
}
