/*
 * Builds the play counters over the injected settings store on creation and counts one start, then
 * feeds them each frame's delta and writes them out on destruction. Reading Counters before
 * OnCreated has run throws.
 */
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>Counts this start and adds the frame times to the studio's shared play counters.</summary>
public sealed class PlayerSettingManager : Component
{
    [Inject]
    private ISettingsStore _settings = null!;

    private PlayCounters? _counters;

    public PlayCounters Counters => _counters ?? throw new InvalidOperationException("the play counters start with the scene");

    protected override void OnCreated()
    {
        _counters = new PlayCounters(_settings);
        _counters.CountStart();
    }

    protected override void OnUpdate(float deltaSeconds) => _counters?.AddPlayTime(deltaSeconds);

    protected override void OnDestroyed() => _counters?.Write();
}
