namespace Gorun.Harness.Pacing;

/// <summary>How the scripted player plays: days of sessions of so many hours, a tap rate and a seed.</summary>
public sealed record PacingOptions
{
    public int Days { get; init; } = 30;

    public double HoursPerDay { get; init; } = 2;

    public int Seed { get; init; } = 1;

    /// <summary>Presses of the attack button per second, a quick player's steady tapping.</summary>
    public float TapsPerSecond { get; init; } = 8f;

    /// <summary>Stop once the hero has opened this level.</summary>
    public int StopAtLevel { get; init; } = 239;
}
