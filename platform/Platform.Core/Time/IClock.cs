namespace Platform.Core.Time;

/// <summary>Frame time of the game loop, in seconds.</summary>
public interface IClock
{
    /// <summary>Scaled seconds of the current frame (unscaled delta times <see cref="TimeScale"/>).</summary>
    float DeltaTime { get; }

    /// <summary>Real seconds of the current frame, ignoring the time scale.</summary>
    float UnscaledDeltaTime { get; }

    /// <summary>Scaled seconds since the clock started.</summary>
    double Time { get; }

    /// <summary>Real seconds since the clock started.</summary>
    double UnscaledTime { get; }

    /// <summary>Global time scale; a change takes effect at the next <see cref="GameClock.Advance"/>.</summary>
    float TimeScale { get; set; }

    /// <summary>Frames advanced so far.</summary>
    long FrameCount { get; }
}
