/*
 * Turns the state of the scene's DungeonRun into what the player sees and hears of the runner.
 * StartDungeon starts the run and rewinds the loops; a released main button goes to Run.Press, and
 * the judgement is passed on through RunnerStateChanged. Pose changes come back separately through
 * Run.PoseChanged, which swaps the visible pose object and plays the sound of the cause. OnUpdate
 * reads the run's speed each frame to drive the three loops and the two streak emitters. The run
 * owns speed and state, and this component only reads them.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Particles;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The runner hero of the dungeon. He stays where he is while the track runs under him; a released press is
/// judged by the run and shown as his pose, his sounds, his loops' pace and his speed streaks, and each
/// monster he reaches sounds the blow of his pose.
/// </summary>
public sealed class HeroRunner : Component
{
    public const string StepNotReachedText = "아직 스텝에 도달하지 못했다";

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;

    private DungeonManager? _dungeonManager;

    public SceneObject RunningPose { get; set; } = null!;

    public SceneObject PunchingPose { get; set; } = null!;

    public SceneObject KickingPose { get; set; } = null!;

    public SceneObject FlyKickingPose { get; set; } = null!;

    /// <summary>The three loops, advanced by hand at the runner's pace.</summary>
    public SequencePlayer RunningSequence { get; set; } = null!;

    public SequencePlayer KickingSequence { get; set; } = null!;

    public SequencePlayer PunchingSequence { get; set; } = null!;

    public ParticleEmitter FastSpeedFX { get; set; } = null!;

    public ParticleEmitter VeryFastSpeedFX { get; set; } = null!;

    /// <summary>Sparks at his front when a kick lands.</summary>
    public ParticleEmitter HitFX { get; set; } = null!;

    public DungeonRun Run => Dungeon.Run;

    public ERunnerState RunnerState => Run.RunnerState;

    public float RunningSpeed => Run.RunningSpeed;

    public float StartRunningSpeed => Run.StartRunningSpeed;

    /// <summary>The loops' and the streaks' pace: the speed over the start speed, held between 0.5 and 2.</summary>
    public float AnimSpeed => Run.AnimSpeed;

    /// <summary>
    /// Looked up on first use and then kept, so the scene is searched once. A scene without a
    /// DungeonManager throws here, at the first read of Run.
    /// </summary>
    private DungeonManager Dungeon => _dungeonManager ??= Scene!.FindComponent<DungeonManager>()
        ?? throw new InvalidOperationException("the scene has no DungeonManager");

    protected override void OnStarted()
    {
        Run.PoseChanged += OnPoseChanged;
        _grEventManager.StartDungeon += OnStartDungeon;
        _grEventManager.DGMainControlButtonUp += OnButtonUp;
        // PoseChanged only tells of later changes, so the pose already in force has to be shown
        // once by hand.
        ShowPose(Run.RunnerState);
    }

    protected override void OnDestroyed()
    {
        // Tests the field and not the Dungeon property, which would search the scene during
        // teardown and could throw. Null means Run was never reached, so there is no subscription
        // to undo.
        if (_dungeonManager is not null)
        {
            _dungeonManager.Run.PoseChanged -= OnPoseChanged;
        }

        _grEventManager.StartDungeon -= OnStartDungeon;
        _grEventManager.DGMainControlButtonUp -= OnButtonUp;
    }

    /// <summary>A monster was reached in <paramref name="state"/>: the blow of that pose.</summary>
    public void OnMonsterContact(ERunnerState state)
    {
        switch (state)
        {
            // Running has no blow, but it needs its own case or it would fall into the default and
            // throw.
            case ERunnerState.Running:
                break;
            case ERunnerState.Punching:
                Sound(DungeonSounds.Punch);
                break;
            case ERunnerState.Kicking:
                Sound(SoundIDs.Kick);
                Sound(DungeonSounds.ExplodeSmall);
                HitFX.Burst(8);
                break;
            case ERunnerState.FlyKicking:
                Sound(DungeonSounds.FlyingKick);
                Sound(DungeonSounds.ExplodeLarge);
                HitFX.Burst(16);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, "not a runner state");
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        var run = Run;

        // Stopped at the goal he stands still; while he runs his loops keep his pace.
        var pace = run.RunningSpeed > 0f ? run.AnimSpeed : 0f;
        // All three loops advance, the hidden poses' too, so a pose that becomes visible carries
        // on from a moving loop. At pace 1.5 a 0.02 s frame moves each by 0.03 s.
        Advance(RunningSequence, deltaSeconds * pace);
        Advance(KickingSequence, deltaSeconds * pace);
        Advance(PunchingSequence, deltaSeconds * pace);
        // A pace of exactly 1 lights neither effect, 1.5 only the first, 2 both. The second test
        // includes 2 because the pace goes no higher. A stopped runner has pace 0, which turns
        // both off.
        SetEffect(FastSpeedFX, pace > 1f);
        SetEffect(VeryFastSpeedFX, pace >= 2f);
        FastSpeedFX.SimulationSpeed = run.AnimSpeed;
        VeryFastSpeedFX.SimulationSpeed = run.AnimSpeed;
    }

    private static void Advance(SequencePlayer sequence, float seconds)
    {
        var duration = sequence.Playback.Duration;
        var time = sequence.Time + seconds;
        if (time > duration)
        {
            // The overshoot is dropped, not carried over: with a duration of 1 s, 0.98 plus 0.05
            // restarts at 0, not at 0.03. A time equal to the duration is kept, so the last frame
            // can show.
            time = 0f;
        }

        sequence.Time = time;
        sequence.Evaluate();
    }

    private static void SetEffect(ParticleEmitter effect, bool on)
    {
        // Called every update, so the IsPlaying checks keep Play and Stop to the moments when the
        // wanted state changes.
        if (on && !effect.IsPlaying)
        {
            effect.Play();
        }
        else if (!on && effect.IsPlaying)
        {
            effect.Stop();
        }
    }

    private void OnStartDungeon()
    {
        Run.Start();
        Rewind(RunningSequence);
        Rewind(KickingSequence);
        Rewind(PunchingSequence);
    }

    private static void Rewind(SequencePlayer sequence)
    {
        sequence.Time = 0f;
        // Setting the time alone is not enough; Evaluate applies the first frame now, without
        // waiting for the next update.
        sequence.Evaluate();
    }

    private void OnButtonUp()
    {
        var result = Run.Press();
        // Null means the press was not judged, so neither the popup nor the event follows.
        if (result is not { } judged)
        {
            return;
        }

        // A press outside the ranges gets the hint in addition to the event below, so the HUD
        // still shows NonInRange.
        if (judged == EStepResult.NonInRange)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(StepNotReachedText, EFadeDelay.Short);
        }

        _grEventManager.Notify_RunnerStateChanged(judged);
    }

    private void OnPoseChanged(ERunnerState state, EStepResult cause)
    {
        ShowPose(state);
        // A cause without a case, such as NonInRange, changes the pose silently.
        switch (cause)
        {
            case EStepResult.Bad:
                Sound(DungeonSounds.SpeedDown);
                break;
            case EStepResult.Good:
                Sound(DungeonSounds.SpeedUp);
                break;
            case EStepResult.Perfect:
                Sound(DungeonSounds.PowerUp);
                Sound(DungeonSounds.SpeedUp);
                break;
        }
    }

    private void ShowPose(ERunnerState state)
    {
        // The cast turns a negative value into a huge one (-1 becomes 4294967295), so one
        // comparison rejects both ends. It relies on FlyKicking being the highest state, and it
        // runs first so that a bad value leaves the poses untouched.
        if ((uint)state > (uint)ERunnerState.FlyKicking)
        {
            throw new ArgumentOutOfRangeException(nameof(state), state, "not a runner state");
        }

        // Each pose object is set on every call, which hides the previous pose without having to
        // remember it.
        RunningPose.SetActive(state == ERunnerState.Running);
        PunchingPose.SetActive(state == ERunnerState.Punching);
        KickingPose.SetActive(state == ERunnerState.Kicking);
        FlyKickingPose.SetActive(state == ERunnerState.FlyKicking);
    }

    private void Sound(string name) => _eventManager.Notify_PlaySoundOneShot(name, 1f);
}
