namespace Platform.Engine.Routines;

/// <summary>Yield to wait this many seconds of real (unscaled) time, also while the game is slowed or paused.</summary>
public sealed class WaitRealSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
