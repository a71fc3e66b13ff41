using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The main scene's sound: music per game mode and the boss music, one-shot effects on request, the two
/// sound options and volume requests, played through the process's audio (its frame system moves the
/// music on).
/// </summary>
public sealed class GRSoundManager : Component
{
    public const string SoundBusName = SoundDirector.SoundBusName;
    public const string MusicPlayerName = SoundDirector.MusicPlayerName;

    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private SoundDirector? _director;

    public SoundDirector Director => _director ?? throw new InvalidOperationException("GRSoundManager is not created yet.");

    protected override void OnCreated()
    {
        _director = new SoundDirector(new PlatformSoundOutput(GameAudio.Sounds, GameAudio.Music));
        _director.Attach(_eventManager, _grEventManager);
    }

    protected override void OnStarted() => Director.Start(_grEventManager);
}
