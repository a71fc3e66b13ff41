using Platform.Engine.Scenes;

namespace Platform.Engine.Sequences;

/// <summary>
/// Plays a <see cref="Timeline"/> on its object, frame by frame (game time, or real time when
/// <see cref="Unscaled"/>). Signals go to the receivers set with <see cref="OnSignal"/>.
/// </summary>
public sealed class SequencePlayer : Component
{
    public TimelinePlayback Playback { get; } = new();

    public Timeline? Timeline
    {
        get => Playback.Timeline;
        set => Playback.Timeline = value;
    }

    /// <summary>Starts playing as soon as the object starts.</summary>
    public bool PlayOnStart { get; set; }

    public bool Unscaled { get; set; }

    public bool IsPlaying => Playback.IsPlaying;

    public float Time
    {
        get => Playback.Time;
        set => Playback.Time = value;
    }

    public bool Loops
    {
        get => Playback.Loops;
        set => Playback.Loops = value;
    }

    public event Action? Stopped
    {
        add => Playback.Stopped += value;
        remove => Playback.Stopped -= value;
    }

    /// <summary>Raised when playing starts, by <see cref="Play"/> or <see cref="Restart"/>.</summary>
    public event Action? Started
    {
        add => Playback.Started += value;
        remove => Playback.Started -= value;
    }

    public void OnSignal(string name, Action receiver) => Playback.OnSignal(name, receiver);

    public void Play() => Playback.Play();

    /// <summary>From time 0, every signal again.</summary>
    public void Restart() => Playback.Restart();

    public void Stop() => Playback.Stop();

    public void Evaluate() => Playback.Evaluate();

    protected override void OnStarted()
    {
        if (PlayOnStart)
        {
            Playback.Restart();
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        Playback.Update(Unscaled ? Runtime.Clock.UnscaledDeltaTime : deltaSeconds);
    }

    protected override void OnDisabled() => Playback.Stop();
}
