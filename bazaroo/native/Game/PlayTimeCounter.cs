using Platform.Core.Settings;

namespace Bazaroo.Native;

/// <summary>
/// The two play counters in stored settings: one more game at each scene start, and the seconds played, added up
/// in memory and written at most once a second. Each write adds to what is stored then, so a value set meanwhile
/// (the console, the other game on the same profile) is kept.
/// </summary>
public sealed class PlayTimeCounter
{
    private const double WriteEverySeconds = 1.0;

    private readonly ISettingsStore _settings;
    private double _unwrittenSeconds;

    public PlayTimeCounter(ISettingsStore settings) => _settings = settings;

    public void CountGameStart() =>
        _settings.SetInt(PlayerSettingString.TotalPlayGameCount, _settings.GetInt(PlayerSettingString.TotalPlayGameCount) + 1);

    public void AddPlayTime(float frameSeconds)
    {
        if (!(frameSeconds > 0f))
        {
            return;
        }

        _unwrittenSeconds += frameSeconds;
        if (_unwrittenSeconds >= WriteEverySeconds)
        {
            Write();
        }
    }

    /// <summary>Writes the seconds not stored yet (the scene's end).</summary>
    public void Write()
    {
        if (_unwrittenSeconds <= 0)
        {
            return;
        }

        var stored = (double)_settings.GetFloat(PlayerSettingString.TotalPlayTimeSec);
        _settings.SetFloat(PlayerSettingString.TotalPlayTimeSec, (float)(stored + _unwrittenSeconds));
        _unwrittenSeconds = 0;
    }
}
