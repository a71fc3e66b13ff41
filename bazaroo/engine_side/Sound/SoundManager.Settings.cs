/*
 * Keeps the sound settings in memory and in step with the player's stored choices. LoadSettings,
 * the first step of OnCreated, reads the settings asset, lays the stored volumes and mutes over it
 * and preloads the listed clips. Each setter then changes the value in memory, stores the values
 * and applies the result to what is playing. Clip preloads are counted by name, so several users
 * can ask for the same clip.
 */
using System.Text.Json;
using Platform.Core.Logging;
using Platform.Core.Resources;
using Platform.Core.Settings;
using Platform.Engine.Audio;

namespace SoundManager;

// The settings asset, the player's stored volume and mute choices, and preloading.
public sealed partial class SoundManager
{
    public const string MusicVolumeKey = "SM_MusicVolume";
    public const string SoundVolumeKey = "SM_SoundVolume";
    public const string MusicMuteKey = "SM_MusicMute";
    public const string SoundMuteKey = "SM_SoundMute";

    /// <summary>
    /// Number of outstanding loads by clip name; an entry is removed rather than kept at zero.
    /// </summary>
    private readonly Dictionary<string, int> _preloadedClips = new(StringComparer.Ordinal);
    /// <summary>
    /// Defaults stand in until LoadSettings replaces the whole object.
    /// </summary>
    private SoundManagerSettings _settings = new();

    public SoundManagerSettings GetSettings() => _settings;

    public bool GetMusicMuted() => _settings._mutedMusic;

    public float GetMusicVolume() => _settings._volumeMusic;

    public bool GetSoundMuted() => _settings._mutedSound;

    public float GetSoundVolume() => _settings._volumeSound;

    /// <summary>
    /// The value is set before the other two calls because both read it from the settings. The
    /// other setters keep the same order.
    /// </summary>
    public void SetMusicMuted(bool muted)
    {
        _settings._mutedMusic = muted;
        StoreUserValues();
        ApplyMusicVolume();
    }

    public void SetMusicVolume(float volume)
    {
        _settings._volumeMusic = volume;
        StoreUserValues();
        ApplyMusicVolume();
    }

    public void SetSoundMuted(bool muted)
    {
        _settings._mutedSound = muted;
        StoreUserValues();
        ApplySoundVolume();
    }

    public void SetSoundVolume(float volume)
    {
        _settings._volumeSound = volume;
        StoreUserValues();
        ApplySoundVolume();
    }

    /// <summary>Loads a clip ahead of its first play; each load is counted, and unloads take the count down.</summary>
    public void LoadSound(string name)
    {
        // A missing name leaves level at 0, so only the first load reaches the preloader and later
        // ones just raise the count.
        _preloadedClips.TryGetValue(name, out var level);
        if (level == 0)
        {
            GameAudio.Sounds.Preload(PathOf(name));
        }

        _preloadedClips[name] = level + 1;
    }

    public void UnloadSound(string name, bool force)
    {
        // Unloading a name that was never loaded, or whose count has run out, does nothing.
        if (!_preloadedClips.TryGetValue(name, out var level))
        {
            return;
        }

        // After three loads, a plain unload leaves 2, while a forced one removes the entry
        // whatever its count.
        if (force || level <= 1)
        {
            _preloadedClips.Remove(name);
        }
        else
        {
            _preloadedClips[name] = level - 1;
        }
    }

    private void LoadSettings()
    {
        // The asset must be read first: it replaces the settings object, so stored values applied
        // before it would be lost. The asset's own volumes and mutes do not survive, since all
        // four are overwritten here, with a volume of 1 when none is stored.
        _settings = ReadSettingsAsset();
        var store = StoredSettings.Current;
        _settings._volumeMusic = store.GetFloat(MusicVolumeKey, 1f);
        _settings._volumeSound = store.GetFloat(SoundVolumeKey, 1f);
        // Mutes are stored as integers, and only 1 counts as muted.
        _settings._mutedMusic = store.GetInt(MusicMuteKey) == 1;
        _settings._mutedSound = store.GetInt(SoundMuteKey) == 1;
        foreach (var clip in _settings.PreloadedLoadedClips)
        {
            LoadSound(clip);
        }
    }

    /// <summary>
    /// A missing asset or malformed JSON gives default settings and a warning, so the sound manager
    /// still starts.
    /// </summary>
    private static SoundManagerSettings ReadSettingsAsset()
    {
        if (!TextResources.Current.TryLoad(SoundManagerSettings.ResourceName, out var text))
        {
            EngineLog.Warning("SoundManagerSettings not founded resources. Using default settings");
            return new SoundManagerSettings();
        }

        try
        {
            return SoundManagerSettings.FromJson(text);
        }
        catch (JsonException e)
        {
            EngineLog.Warning($"SoundManagerSettings cannot be read ({e.Message}). Using default settings");
            return new SoundManagerSettings();
        }
    }

    /// <summary>
    /// Writes all four values whichever one changed, under the same keys that LoadSettings reads.
    /// </summary>
    private void StoreUserValues()
    {
        var store = StoredSettings.Current;
        store.SetFloat(MusicVolumeKey, _settings._volumeMusic);
        store.SetFloat(SoundVolumeKey, _settings._volumeSound);
        store.SetInt(MusicMuteKey, _settings._mutedMusic ? 1 : 0);
        store.SetInt(SoundMuteKey, _settings._mutedSound ? 1 : 0);
    }

    private void ApplySoundVolume()
    {
        for (var i = 0; i < _sounds.Count; i++)
        {
            // Going through ApplyVolume keeps each sound's own volume and distance gain in the
            // product.
            ApplyVolume(_sounds[i]);
        }
    }
}
