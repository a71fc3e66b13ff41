using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>The background music: it starts with the launch; <see cref="ToggleBGM"/> mutes and unmutes it.</summary>
public sealed class BGMController : Component
{
    public const string Track = "Kiroha/Music";

    [Inject]
    private KHEventManager _KHEventManager = null!;

    private bool _canBGMHear;
    private float _startVolume;

    public bool CanBGMHear => _canBGMHear;

    public float Volume { get; private set; }

    protected override void OnStarted()
    {
        _startVolume = GameAudio.Music.Volume;
        Volume = _startVolume;
        _KHEventManager.Launch += StartPlay;
    }

    public void StartPlay()
    {
        // The music is heard from here on unless it was muted before the launch, so the next press mutes it.
        _canBGMHear = Volume > 0f;
        GameAudio.Music.Play(Track);
    }

    /// <summary>Flips the flag; the volume is 0 when the flag was set before the flip, else the start volume.</summary>
    public void ToggleBGM()
    {
        bool wasSet = _canBGMHear;
        _canBGMHear = !_canBGMHear;
        Volume = wasSet ? 0f : _startVolume;
        GameAudio.Music.Volume = Volume;
    }
}
