namespace Platform.Engine.Sequences;

/// <summary>A named moment of a timeline ("ShowResult" at 1.2 s).</summary>
public readonly record struct TimelineSignal(float Time, string Name);
