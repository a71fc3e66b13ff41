using Platform.Engine.Audio;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The tap game's named mixer parameters over the platform's audio: three volumes in dB on the master, effects
/// and music buses, and the fever pitch as the music player's pitch factor.
/// </summary>
public sealed class RuffoMixer
{
    public const string VolumeMaster = "Volume_Master";
    public const string VolumeSfx = "Volume_SFX";
    public const string VolumeMusic = "Volume_Music";
    public const string PitchFever = "Pitch_Fever";

    private readonly AudioMixer _mixer;
    private readonly MusicPlayer _music;

    public RuffoMixer(AudioMixer mixer, MusicPlayer music)
    {
        _mixer = mixer;
        _music = music;
    }

    public MusicPlayer Music => _music;

    public void SetFloat(string parameter, float value)
    {
        if (parameter == PitchFever)
        {
            _music.Pitch = value;
            return;
        }

        _mixer.SetVolumeDb(BusOf(parameter), value);
    }

    public float GetFloat(string parameter) => parameter == PitchFever ? _music.Pitch : _mixer.GetVolumeDb(BusOf(parameter));

    private static string BusOf(string parameter) => parameter switch
    {
        VolumeMaster => AudioMixer.Master,
        VolumeSfx => AudioMixer.Effects,
        VolumeMusic => AudioMixer.Music,
        _ => throw new ArgumentException("no mixer parameter \"" + parameter + "\"", nameof(parameter)),
    };
}
