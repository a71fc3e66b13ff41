using Platform.Engine.Hosting;

namespace Platform.Engine.Audio;

/// <summary>
/// The process's sound: one device, one mixer, one effects bank and one music player, made on first use
/// (sound files under Assets/Resources/Sound unless <see cref="Initialize"/> names another folder).
/// Music keeps playing across scene changes; the <see cref="AudioSystem"/> moves it on.
/// </summary>
public static class GameAudio
{
    private static SoundLibrary? _library;
    private static SoundBank? _sounds;
    private static MusicPlayer? _music;

    public static AudioMixer Mixer { get; } = new();

    public static SoundLibrary Library => _library ??= new SoundLibrary(OpenDevice(), SoundLibrary.DefaultRoot);

    public static SoundBank Sounds => _sounds ??= new SoundBank(Library, Mixer);

    public static MusicPlayer Music => _music ??= new MusicPlayer(Library, Mixer);

    /// <summary>Uses the sound folder under <paramref name="resourceRoot"/>; call before the first sound.</summary>
    public static void Initialize(string resourceRoot, IAudioDevice? device = null)
    {
        // The mixer is the process's own; a player left subscribed to it would live (and be told of volume
        // changes) for as long as the process.
        _music?.Detach();
        _library = new SoundLibrary(device ?? OpenDevice(), Path.Combine(resourceRoot, "Sound"));
        _sounds = null;
        _music = null;
    }

    private static IAudioDevice OpenDevice() =>
        AudioDevice.IsAvailable ? AudioDevices.Open() : new SilentAudioDevice();
}
