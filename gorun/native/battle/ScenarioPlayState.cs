namespace Gorun.Native;

/// <summary>
/// Whether a story episode is playing, one per scene container: while it is, the hunt neither spawns nor runs
/// the boss clock and the hero's attack frames stand still. The episode player sets it.
/// </summary>
public sealed class ScenarioPlayState
{
    public bool IsScenarioPlaying { get; set; }
}
