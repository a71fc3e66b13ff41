using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The main scene's sound: music per game mode and the boss music, one-shot effects on request, the two
/// sound options and volume requests, played through the platform audio.
/// </summary>
public sealed class GRSoundManager : Component
{
    public const string SoundBusName = SoundDirector.SoundBusName;
    public const string MusicPlayerName = SoundDirector.MusicPlayerName;

    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private SoundDirector? _director;

    /// <summary>The output to play on; the process's audio unless set before the component joins a scene.</summary>
    public GameAudio? Audio { get; set; }

    public SoundDirector Director => _director ?? throw new InvalidOperationException("GRSoundManager is not created yet.");

    protected override void OnCreated()
    {
        Audio ??= GameAudio.Shared;
        _director = new SoundDirector(new PlatformSoundOutput(Audio));
        _director.Attach(_eventManager, _grEventManager);
    }

    protected override void OnStarted() => Director.Start(_grEventManager);

    protected override void OnUpdate(float deltaSeconds) => Audio!.Music.Update(Runtime.Clock.UnscaledDeltaTime);

    protected override void OnDestroyed()
    {
        // The player outlives the scene; the next scene starts its own music.
        Audio?.Music.Stop();
    }
}
