/*
 * Turns each voice the hub announces into a clip name and plays it through GameAudio.Sounds. It
 * hears nothing before OnStarted, where it subscribes to VoicePlay.
 */
using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>Plays the special characters' voice clips the hub asks for.</summary>
public sealed class Sound_GirlsVoiceManager : Component
{
    [Inject]
    private KHEventManager _KHEventManager = null!;

    /// <summary>
    /// Each voice needs its own arm here; a value without one throws instead of staying silent.
    /// </summary>
    public static string ClipOf(GirlVoices voice) => voice switch
    {
        GirlVoices.SingerAttack => "Kiroha/Voice/SingerAttack",
        GirlVoices.SingerSP => "Kiroha/Voice/SingerSP",
        GirlVoices.PriestAttack => "Kiroha/Voice/PriestAttack",
        GirlVoices.PriestSP => "Kiroha/Voice/PriestSP",
        GirlVoices.HammerAttack => "Kiroha/Voice/HammerAttack",
        GirlVoices.HammerSP => "Kiroha/Voice/HammerSP",
        _ => throw new ArgumentOutOfRangeException(nameof(voice), voice, null),
    };

    /// <summary>The clip the source holds, once one played.</summary>
    public string? Clip { get; private set; }

    protected override void OnStarted() => _KHEventManager.VoicePlay += OnVoicePlay;

    private void OnVoicePlay(GirlVoices voice)
    {
        // ClipOf runs before the assignment, so an unmapped voice throws and Clip keeps the
        // previous name.
        Clip = ClipOf(voice);
        GameAudio.Sounds.Play(Clip);
    }
}
