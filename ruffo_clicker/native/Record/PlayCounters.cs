using Platform.Core.Settings;

namespace RuffoClicker.script;

/// <summary>
/// Counts starts and play time in the shared stored counters. Play time adds up in a double in memory (a float
/// setting stops growing by frame times after a few days of play) and reaches the store at most once a second.
/// </summary>
public sealed class PlayCounters
{
    private const double WriteEverySeconds = 1d;
    private readonly ISettingsStore _settings;
    private double _playTimeSec;
    private double _sinceWrite;

    public PlayCounters(ISettingsStore settings) => _settings = settings;

    public double PlayTimeSec => _playTimeSec;

    /// <summary>One more start; reads the stored play time to go on from.</summary>
    public void CountStart()
    {
        _settings.SetInt(PlayerSettingString.TotalPlayGameCount, _settings.GetInt(PlayerSettingString.TotalPlayGameCount) + 1);
        _playTimeSec = Math.Max(0f, _settings.GetFloat(PlayerSettingString.TotalPlayTimeSec));
    }

    public void AddPlayTime(float deltaSeconds)
    {
        if (!(deltaSeconds > 0f))
        {
            return;
        }

        _playTimeSec += deltaSeconds;
        _sinceWrite += deltaSeconds;
        if (_sinceWrite >= WriteEverySeconds)
        {
            Write();
        }
    }

    /// <summary>Writes what is pending (on leaving the scene).</summary>
    public void Write()
    {
        _sinceWrite = 0d;
        _settings.SetFloat(PlayerSettingString.TotalPlayTimeSec, (float)_playTimeSec);
    }
}
