namespace Platform.Engine.Audio;

/// <summary>
/// Plays music tracks and playlists on the music bus. The player keeps its own position from the frame
/// time and the track lengths, so a playlist moves on alike with or without an audio device.
/// </summary>
public sealed class MusicPlayer
{
    private readonly SoundLibrary _library;
    private readonly AudioMixer _mixer;
    private readonly List<string> _playlist = [];
    private IAudioVoice? _voice;
    private SoundClip? _clip;
    private int _index;
    private float _volume = 1f;
    private float _pitch = 1f;

    public MusicPlayer(SoundLibrary library, AudioMixer mixer)
    {
        _library = library;
        _mixer = mixer;
        _mixer.Changed += ApplyVolume;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>The name of the track playing, or null.</summary>
    public string? CurrentTrack => IsPlaying ? _playlist[_index] : null;

    /// <summary>Seconds into the current track.</summary>
    public float Position { get; private set; }

    /// <summary>Whether the playlist starts over after its last track (a single track repeats).</summary>
    public bool Loops { get; private set; } = true;

    /// <summary>Music volume 0..1 on top of the music bus; takes effect at once.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Speed and pitch factor, 0.5 (an octave down) to 2 (an octave up); takes effect at once.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(value, 0.5f, 2f);
            if (_voice is not null)
            {
                _voice.Pitch = MathF.Log2(_pitch);
            }
        }
    }

    /// <summary>Raised when a track begins, with its name.</summary>
    public event Action<string>? TrackStarted;

    /// <summary>Plays one track, repeating unless <paramref name="loop"/> is false.</summary>
    public void Play(string track, bool loop = true) => PlayList([track], loop);

    /// <summary>Plays the tracks in order; with <paramref name="loop"/> the list starts over after its last track.</summary>
    public void PlayList(IReadOnlyList<string> tracks, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(tracks);
        if (tracks.Count == 0)
        {
            Stop();
            return;
        }

        StopVoice();
        _playlist.Clear();
        _playlist.AddRange(tracks);
        Loops = loop;
        StartTrack(0);
    }

    /// <summary>Skips to the next track of the playlist (stops after the last unless looping).</summary>
    public void Next()
    {
        if (!IsPlaying)
        {
            return;
        }

        AdvanceTrack();
    }

    public void Stop()
    {
        StopVoice();
        IsPlaying = false;
        Position = 0f;
    }

    /// <summary>Moves the position on by real frame time and changes track when one ends.</summary>
    public void Update(float unscaledDeltaSeconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (_clip is null)
        {
            // A missing track counts as over at once, so a playlist does not stall on it.
            if (_playlist.Count > 1)
            {
                AdvanceTrack();
            }

            return;
        }

        Position += unscaledDeltaSeconds * _pitch;
        float length = _clip.Seconds;
        if (Position < length || length <= 0f)
        {
            return;
        }

        if (_playlist.Count == 1 && Loops)
        {
            // The device loops a lone track seamlessly; only our position wraps.
            Position %= length;
            return;
        }

        AdvanceTrack();
    }

    /// <summary>Stops and lets go of the mixer, which outlives this player; the player is not used again.</summary>
    internal void Detach()
    {
        Stop();
        _mixer.Changed -= ApplyVolume;
    }

    private void AdvanceTrack()
    {
        int next = _index + 1;
        if (next >= _playlist.Count)
        {
            if (!Loops)
            {
                Stop();
                return;
            }

            next = 0;
        }

        StopVoice();
        StartTrack(next);
    }

    private void StartTrack(int index)
    {
        _index = index;
        Position = 0f;
        IsPlaying = true;
        _clip = _library.Get(_playlist[index]);
        if (_clip?.DeviceClip is not null)
        {
            bool deviceLoops = _playlist.Count == 1 && Loops;
            _voice = _library.Device.Start(_clip.DeviceClip, Gain(), MathF.Log2(_pitch), deviceLoops);
        }

        TrackStarted?.Invoke(_playlist[index]);
    }

    private float Gain() => _volume * _mixer.Gain(AudioMixer.Music);

    private void ApplyVolume()
    {
        if (_voice is not null)
        {
            _voice.Volume = Gain();
        }
    }

    private void StopVoice()
    {
        _voice?.Stop();
        _voice = null;
    }
}
