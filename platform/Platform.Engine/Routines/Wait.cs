namespace Platform.Engine.Routines;

/// <summary>What a routine can yield: <c>yield return Wait.Seconds(0.5f);</c>.</summary>
public static class Wait
{
    /// <summary>Resume in the next frame (the same as yielding null).</summary>
    public static readonly object? NextFrame;

    /// <summary>Game time, scaled by the global time scale.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Real time, unaffected by the time scale.</summary>
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    public static WaitUntil While(Func<bool> condition) => new(condition, wanted: false);
}
