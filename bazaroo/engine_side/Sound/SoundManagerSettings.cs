using System.Text.Json;
using System.Text.Json.Serialization;

namespace SoundManager;

/// <summary>
/// The sound manager's settings asset (the text resource "SoundManagerSettings"): pausing, fades, volume
/// corrections, the clips to preload, and the player's own volume and mute choices.
/// </summary>
public sealed class SoundManagerSettings
{
    public const string ResourceName = "SoundManagerSettings";

    private static readonly JsonSerializerOptions ReadOptions = new() { IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip };

    public bool AutoPause = true;
    public string MusicAudioMixerGroup = "Music";
    public string SoundAudioMixerGroup = "Effects";
    public float MusicFadeTime = 2f;
    public float MusicVolumeCorrection = 1f;
    public float SoundVolumeCorrection = 1f;
    public List<string> PreloadedLoadedClips = [];

    [JsonIgnore] public float _volumeMusic = 1f;
    [JsonIgnore] public float _volumeSound = 1f;
    [JsonIgnore] public bool _mutedMusic;
    [JsonIgnore] public bool _mutedSound;

    public float CorrectedMusicVolume => _volumeMusic * MusicVolumeCorrection;

    public float CorrectedSoundVolume => _volumeSound * SoundVolumeCorrection;

    /// <summary>Reads the asset's text; a malformed text is refused with the reader's message.</summary>
    public static SoundManagerSettings FromJson(string text) =>
        JsonSerializer.Deserialize<SoundManagerSettings>(text, ReadOptions) ?? new SoundManagerSettings();
}
