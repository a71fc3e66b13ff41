namespace Platform.Engine.Sequences;

/// <summary>One lane of a timeline: it shows its state for any time, forwards or backwards.</summary>
public abstract class TimelineTrack
{
    /// <summary>Seconds at which the track's last change happens.</summary>
    public abstract float End { get; }

    /// <summary>Shows the state at <paramref name="seconds"/> from the timeline's start.</summary>
    public abstract void Evaluate(float seconds);
}
