namespace Platform.Engine.Routines;

/// <summary>Yield to wait this many seconds of game (scaled) time. Holds no state: one instance can be yielded again and again.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
