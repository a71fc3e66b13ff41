using System.Collections;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The tap game's music: the normal loop, the fever loop while a fever lasts, its pitch rising a little every
/// step of the fever and back to 1 after it. The two loops take turns on the one music player.
/// </summary>
public sealed class AudioManager : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    private WaitSeconds? _step;

    public string? normalMusic { get; set; } = RuffoSounds.NormalMusic;

    public string? feverMusic { get; set; } = RuffoSounds.FeverMusic;

    public RuffoMixer RuffoGameAudioMixer { get; set; } = new(GameAudio.Mixer, GameAudio.Music);

    public string volume_Master_Parameter { get; set; } = RuffoMixer.VolumeMaster;

    public string volume_SFX_Parameter { get; set; } = RuffoMixer.VolumeSfx;

    public string volume_Music_Parameter { get; set; } = RuffoMixer.VolumeMusic;

    public string pitch_Fever_Parameter { get; set; } = RuffoMixer.PitchFever;

    public (float Min, float Max) volumeRange_Cap { get; set; } = (-80f, 20f);

    public (float Min, float Max) pitchRange_Cap { get; set; } = (0.5f, 2f);

    public float currentPitch_Fever { get; private set; } = 1f;

    public float pitchChangePerSec_Fever { get; set; } = 0.05f;

    public float RoutineDelay { get; set; } = 0.01f;

    public bool isFeverMusicPlaying { get; private set; }

    public void StartNormalMusic() => PlayInTurn(normalMusic, feverMusic);

    public void StartFeverMusic() => PlayInTurn(feverMusic, normalMusic);

    public void OnFeverStateChagned(bool isStart, float multiplier)
    {
        if (isStart)
        {
            var wasPlaying = isFeverMusicPlaying;
            isFeverMusicPlaying = true;
            StartFeverMusic();
            if (!wasPlaying)
            {
                StartRoutine(PitchRising());
            }
        }
        else
        {
            isFeverMusicPlaying = false;
            StartNormalMusic();
        }
    }

    public void SetMasterVolume(float db) => RuffoGameAudioMixer.SetFloat(volume_Master_Parameter, ClampVolume(db));

    public void SetMusicVolume(float db) => RuffoGameAudioMixer.SetFloat(volume_Music_Parameter, ClampVolume(db));

    public void SetSFXVolume(float db) => RuffoGameAudioMixer.SetFloat(volume_SFX_Parameter, ClampVolume(db));

    public void SetPitchFeverMusic(float pitch) => RuffoGameAudioMixer.SetFloat(pitch_Fever_Parameter, Math.Clamp(pitch, pitchRange_Cap.Min, pitchRange_Cap.Max));

    public float GetVolume(string parameterName) => Read(parameterName);

    public float GetPitch(string parameterName) => Read(parameterName);

    protected override void OnCreated() => _rfEventManager.Event_Fever += OnFeverStateChagned;

    protected override void OnStarted() => StartNormalMusic();

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_Fever -= OnFeverStateChagned;
        RuffoGameAudioMixer.Music.Pitch = 1f;
        RuffoGameAudioMixer.Music.Stop();
    }

    // One loop takes the music player from the other; without a loop of its own, it still silences the other.
    private void PlayInTurn(string? track, string? other)
    {
        var player = RuffoGameAudioMixer.Music;
        if (track is not null)
        {
            player.Play(track);
        }
        else if (other is not null && player.CurrentTrack == other)
        {
            player.Stop();
        }
    }

    private float ClampVolume(float db) => Math.Clamp(db, volumeRange_Cap.Min, volumeRange_Cap.Max);

    private float Read(string parameterName)
    {
        var value = RuffoGameAudioMixer.GetFloat(parameterName);
        TDebug.Log(parameterName + value);
        return value;
    }

    // One step a frame at most: the pitch rises by the per-second rate times the step, and is 1 again once the fever ended.
    private IEnumerator PitchRising()
    {
        _step ??= Wait.Seconds(RoutineDelay);
        while (true)
        {
            if (!isFeverMusicPlaying)
            {
                SetPitchFeverMusic(1f);
                yield break;
            }

            currentPitch_Fever = RuffoGameAudioMixer.GetFloat(pitch_Fever_Parameter);
            SetPitchFeverMusic(currentPitch_Fever + (pitchChangePerSec_Fever * RoutineDelay));
            yield return _step;
        }
    }
}
