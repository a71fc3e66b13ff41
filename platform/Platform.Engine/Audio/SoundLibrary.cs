using Platform.Core.Logging;

namespace Platform.Engine.Audio;

/// <summary>
/// Sound files by name: "UI/Click" is root/UI/Click.wav. Loaded on first use and kept; a missing or
/// unreadable file is logged once and stays silent.
/// </summary>
public sealed class SoundLibrary
{
    private readonly string _root;
    private readonly Dictionary<string, SoundClip?> _clips = new(StringComparer.Ordinal);

    public SoundLibrary(IAudioDevice device, string rootDirectory)
    {
        Device = device;
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootDirectory));
    }

    /// <summary>The sounds shipped next to the executable, Assets/Resources/Sound.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Sound");

    public IAudioDevice Device { get; }

    /// <summary>The clip named <paramref name="name"/>, or null when there is none.</summary>
    public SoundClip? Get(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        clip = Load(name);
        _clips[name] = clip;
        return clip;
    }

    private SoundClip? Load(string name)
    {
        string relative = name.Replace('\\', '/').TrimStart('/');
        string full = Path.GetFullPath(Path.Combine(_root, relative + ".wav"));
        // Sound names are names, not a way out of the sound folder.
        if (relative.Length == 0 || !full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            EngineLog.Warning($"Sound name \"{name}\" is not a name under the sound folder.");
            return null;
        }

        if (!File.Exists(full))
        {
            EngineLog.Warning($"Sound \"{name}\" is missing: {full}");
            return null;
        }

        try
        {
            var wav = WavData.Parse(File.ReadAllBytes(full));
            return new SoundClip(name, wav, Device.Load(wav));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Warning($"Sound \"{name}\" cannot be read ({full}): {e.Message}");
            return null;
        }
    }
}
