/*
 * Keeps at most one current track, plus a list of earlier tracks that are still fading out.
 * PlayMusic moves the current track to that list through StopMusic and starts the new one.
 * UpdateMusic, called once a frame by OnUpdate, then moves all the fades forward and drops the
 * finished ones. Volume and mute changes from the settings part arrive through ApplyMusicVolume.
 */
using Platform.Core.Logging;
using Platform.Engine.Audio;

namespace SoundManager;

// Looping music that fades in over the one fading out.
public sealed partial class SoundManager
{
    public const string MusicFolder = "SoundManager/Music/";

    private readonly List<SmMusicFadingOut> _musicFadingsOut = [];
    private string _currentMusicName = string.Empty;
    private SmMusic? _music;

    public string CurrentMusicName => _currentMusicName;

    public void PlayMusic(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            EngineLog.Info("Music empty or null");
            return;
        }

        // Asking for the track already playing leaves it running instead of starting it over.
        if (name == _currentMusicName)
        {
            EngineLog.Info("Music already playing: " + name);
            return;
        }

        // Must come before the name is set, because StopMusic clears the current name.
        StopMusic();
        _currentMusicName = name;
        var voice = GameAudio.Sounds.Start(MusicFolder + name, Runtime.Clock, 0f, 1f, loop: true);
        _music = new SmMusic(voice, name, _settings.MusicFadeTime);
        ApplyMusicVolume();
    }

    public void StopMusic()
    {
        if (_music is { } music)
        {
            // The fade starts from the voice's present volume, so a track stopped halfway through
            // its fade-in goes down from there without a jump.
            _musicFadingsOut.Add(new SmMusicFadingOut(music.Source, music.Name, music.Source.Volume, _settings.MusicFadeTime));
        }

        _music = null;
        _currentMusicName = string.Empty;
    }

    /// <summary>
    /// Read again at each use, so a mute or volume change during a fade-in shows in the next frame.
    /// </summary>
    private float MusicTarget => _settings._mutedMusic ? 0f : _settings.CorrectedMusicVolume;

    private void ApplyMusicVolume()
    {
        // A track still fading in is left alone, since UpdateMusic sets its volume each frame and
        // a direct write would jump it to the full target.
        if (_music is { FadingIn: false } music)
        {
            music.Source.Volume = MusicTarget;
        }
    }

    private void UpdateMusic(float unscaledSeconds)
    {
        if (_music is { FadingIn: true } music)
        {
            music.Timer += unscaledSeconds;
            // A fade time of zero or less counts as finished at once, which also avoids a division
            // by zero. With a fade time of 2, a timer of 0.5 and a target of 0.8, t is 0.25 and
            // the volume 0.2.
            var t = music.FadingTime <= 0f ? 1f : Math.Clamp(music.Timer / music.FadingTime, 0f, 1f);
            music.Source.Volume = MusicTarget * t;
            music.FadingIn = t < 1f;
        }

        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _musicFadingsOut.Count - 1; i >= 0; i--)
        {
            var fading = _musicFadingsOut[i];
            fading.Timer += unscaledSeconds;
            var t = fading.FadingTime <= 0f ? 1f : Math.Clamp(fading.Timer / fading.FadingTime, 0f, 1f);
            fading.Source.Volume = fading.StartVolume * (1f - t);
            if (t >= 1f)
            {
                fading.Source.Stop();
                _musicFadingsOut.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Cuts the current and the fading tracks without a fade; OnDestroyed uses it because no later
    /// update would finish one.
    /// </summary>
    private void StopMusicNow()
    {
        _music?.Source.Stop();
        _music = null;
        foreach (var fading in _musicFadingsOut)
        {
            fading.Source.Stop();
        }

        _musicFadingsOut.Clear();
    }

    /// <summary>The music playing, fading in until its timer reaches the fade time.</summary>
    private sealed class SmMusic(EffectVoice source, string name, float fadingTime)
    {
        public EffectVoice Source { get; } = source;

        public string Name { get; } = name;

        public float FadingTime { get; } = fadingTime;

        public bool FadingIn { get; set; } = true;

        public float Timer { get; set; }
    }

    private sealed class SmMusicFadingOut(EffectVoice source, string name, float startVolume, float fadingTime)
    {
        public EffectVoice Source { get; } = source;

        public string Name { get; } = name;

        public float StartVolume { get; } = startVolume;

        public float FadingTime { get; } = fadingTime;

        public float Timer { get; set; }
    }
}
