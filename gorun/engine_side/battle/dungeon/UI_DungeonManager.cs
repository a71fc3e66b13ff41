/*
 * Runs the HUD side of a dungeon run through two sequences and the shared event manager.
 * StartDungeon clears the last run's leftovers and restarts the ready-go sequence, whose closing
 * signal is passed on as the ready event. DGHeroGoalin restarts the finish sequence, whose signals
 * reveal the banner and then the buttons' object. Restart raises StartDungeon again and so comes
 * back through the same reset, while going back and a confirmed retire share one exit.
 */
using Gorun.Native;
using ZuLib.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The dungeon's HUD: the ready-go countdown at the start of every run (its signal starts the track), the goal
/// sequence with the back and restart buttons, the retire button with its confirmation, and the last judgement.
/// </summary>
public sealed class UI_DungeonManager : Component
{
    /// <summary>
    /// These names must match the signals raised by the sequences assigned below, or the handlers
    /// registered in OnCreated do not run.
    /// </summary>
    public const string ReadyFinishedSignal = "ReadyFinished";
    public const string GoalShownSignal = "GoalShown";
    public const string FinishButtonsSignal = "FinishButtons";
    public const string RetireQuestion = "도전을 중단하고 돌아가시겠습니까? (도전장은 반환되지 않습니다)";
    public const string StateLabelPrefix = "러너의 상태  : ";

    /// <summary>
    /// Indexed by the numeric value of EStepResult, so the entries must keep the enum's order and a
    /// new judgement needs its text here.
    /// </summary>
    private static readonly string[] StateTexts =
    [
        StateLabelPrefix + nameof(EStepResult.NonInRange),
        StateLabelPrefix + nameof(EStepResult.Bad),
        StateLabelPrefix + nameof(EStepResult.Good),
        StateLabelPrefix + nameof(EStepResult.Perfect),
    ];

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;

    public Button Button_BackToMain { get; set; } = null!;

    public Button Button_Restart { get; set; } = null!;

    public Button Button_Retire { get; set; } = null!;

    public SequencePlayer ReadyGoSequence { get; set; } = null!;

    public SequencePlayer FinishSequence { get; set; } = null!;

    public Label Text_DebugState { get; set; } = null!;

    /// <summary>The goal banner and the back and restart buttons: shown by the finish sequence, held until the next run.</summary>
    public SceneObject GoalBanner { get; set; } = null!;

    public SceneObject FinishButtons { get; set; } = null!;

    protected override void OnCreated()
    {
        Button_BackToMain.AddListener(EndAndBackToMain);
        // Only raises the event; the banner and buttons are hidden by OnStartDungeon, which
        // listens to it like the other dungeon components.
        Button_Restart.AddListener(_grEventManager.Notify_StartDungeon);
        Button_Retire.AddListener(AskRetire);
        ReadyGoSequence.OnSignal(ReadyFinishedSignal, _grEventManager.Notify_DGReadySignalFinsished);
        ReadyGoSequence.OnSignal(DungeonSounds.DungeonReady, () => _eventManager.Notify_PlaySoundOneShot(DungeonSounds.DungeonReady, 1f));
        FinishSequence.OnSignal(GoalShownSignal, () =>
        {
            GoalBanner.SetActive(true);
            _eventManager.Notify_PlaySoundOneShot(DungeonSounds.DungeonGoal, 1f);
        });
        FinishSequence.OnSignal(FinishButtonsSignal, () => FinishButtons.SetActive(true));
        _grEventManager.StartDungeon += OnStartDungeon;
        _grEventManager.DGHeroGoalin += OnGoal;
        _grEventManager.RunnerStateChanged += OnRunnerStateChanged;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.StartDungeon -= OnStartDungeon;
        _grEventManager.DGHeroGoalin -= OnGoal;
        _grEventManager.RunnerStateChanged -= OnRunnerStateChanged;
    }

    private void OnStartDungeon()
    {
        // Stopped before the banner and buttons are hidden, since a finish sequence still running
        // could signal afterwards and show them over the new run.
        FinishSequence.Stop();
        GoalBanner.SetActive(false);
        FinishButtons.SetActive(false);
        Text_DebugState.Text = string.Empty;
        ReadyGoSequence.Restart();
    }

    private void OnGoal() => FinishSequence.Restart();

    private void OnRunnerStateChanged(EStepResult result)
    {
        // With four texts, 0 to 3 pass. A negative value becomes a huge one in the cast, so this
        // single test covers both ends.
        if ((uint)result >= (uint)StateTexts.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(result), result, "not a judgement");
        }

        Text_DebugState.Text = StateTexts[(int)result];
    }

    private void AskRetire()
    {
        // Yes takes the same exit as the back button; no has an empty action, so the run is left
        // as it is.
        var buttons = new List<AlertButtonInfo> { new(EndAndBackToMain, "예"), new(static () => { }, "아니오") };
        _grEventManager.Raise_AlertMessageSpawn(RetireQuestion, null, buttons, false);
    }

    private void EndAndBackToMain()
    {
        // EndDungeon goes first, so its listeners, among them the camera and HUD switches, are
        // told to return to the hunt before the mode change is announced.
        _grEventManager.Notify_EndDungeon();
        _grEventManager.Notify_ModeChange(EGameMode.Main);
    }
}
