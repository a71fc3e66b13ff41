using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The scene's game flow: the opening or the chapter screen at the start, the chapter screens of new stages,
/// the first tutorial and the story's unlocks, decided by <see cref="GameFlowManager"/>; this component gives it
/// the scene's tutorial and its clock.
/// </summary>
public sealed class GameFlowManagerGo : Component
{
    [Inject] private ScenarioManager _scenarioManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private HeroFormManager _heroFormManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    public TutorialPlayer TutorialPlayer { get; set; } = null!;

    public GameFlowManager Flow { get; private set; } = null!;

    protected override void OnCreated() =>
        Flow = new GameFlowManager(_scenarioManager, _playerData, _heroFormManager, _eventManager, _grEventManager, TutorialPlayer);

    protected override void OnStarted() => Flow.Start();

    protected override void OnUpdate(float deltaSeconds) => Flow.OnTick(deltaSeconds);
}
