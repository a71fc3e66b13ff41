using Platform.Engine.Audio;

namespace Gorun.EngineSide;

/// <summary>
/// The game's sound output, opened once per process (a device opened per scene would stutter on every load):
/// the effects bank and the music player over the shipped sound files. Without a device it is silent.
/// </summary>
public sealed class GameAudio
{
    private static GameAudio? _shared;

    public GameAudio(IAudioDevice device, string soundRoot)
    {
        Mixer = new AudioMixer();
        Library = new SoundLibrary(device, soundRoot);
        Effects = new SoundBank(Library, Mixer);
        Music = new MusicPlayer(Library, Mixer);
    }

    /// <summary>The process's audio, opened on first use; tests set a silent one.</summary>
    public static GameAudio Shared
    {
        get => _shared ??= new GameAudio(AudioDevices.Open(), SoundLibrary.DefaultRoot);
        set => _shared = value;
    }

    public AudioMixer Mixer { get; }

    public SoundLibrary Library { get; }

    public SoundBank Effects { get; }

    public MusicPlayer Music { get; }
}
