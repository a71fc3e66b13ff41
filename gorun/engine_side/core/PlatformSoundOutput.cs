using Gorun.Native;
using Platform.Engine.Audio;

namespace Gorun.EngineSide;

/// <summary>
/// The game's sound names on the platform audio: an effect "Positive" is the file Sound/Gorun/Positive.wav,
/// a playlist "MainMusic" the file Sound/Gorun/Music/MainMusic.wav, looping. The bus and the player the
/// rules name are the effects bank and the one music player.
/// </summary>
public sealed class PlatformSoundOutput : ISoundOutput
{
    public const string EffectFolder = "Gorun/";
    public const string MusicFolder = "Gorun/Music/";

    private readonly SoundBank _effects;
    private readonly MusicPlayer _music;
    private readonly Dictionary<string, string> _effectPaths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _musicPaths = new(StringComparer.Ordinal);

    public PlatformSoundOutput(SoundBank effects, MusicPlayer music)
    {
        _effects = effects;
        _music = music;
    }

    public void PlayMusic(string musicPlayerName, string playlist) => _music.Play(PathOf(_musicPaths, MusicFolder, playlist));

    public void StopMusic(string musicPlayerName) => _music.Stop();

    public void PlayOneShot(string soundName, float volume) => _effects.Play(PathOf(_effectPaths, EffectFolder, soundName), volume);

    public void SetBusVolume(string busName, float volume) => _effects.Volume = volume;

    public void SetMusicVolume(string musicPlayerName, float volume) => _music.Volume = volume;

    // Effects are asked for by the same few names all game long; each path is built once.
    private static string PathOf(Dictionary<string, string> paths, string folder, string name)
    {
        if (!paths.TryGetValue(name, out var path))
        {
            path = folder + name;
            paths[name] = path;
        }

        return path;
    }
}
