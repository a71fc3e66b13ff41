using System.Globalization;
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The runner dungeon's track: built anew at the start of every run (nine waves of the hunted monster level and
/// the boss), moved left under the runner after the ready countdown, cleared when the run ends. It ticks the
/// run and shows what the run decides: the monsters the runner reached fly off, and the boss ends the run.
/// </summary>
public sealed class DungeonManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private DGWaveGO.Factory _waveFactory = null!;
    [Inject] private DGMonsterGo.Factory _monsterFactory = null!;

    private readonly List<DGWaveGO> _waveGos = new(DungeonTrack.WaveCount);
    private DGMonsterGo? _boss;
    private HeroRunner? _heroRunner;
    private Action? _onBossDead;

    public DungeonManager()
    {
        Run = new DungeonRun(Track);
    }

    public DungeonTrack Track { get; } = new();

    /// <summary>The run on this track: the runner's speed and pose, the judgement and the contacts.</summary>
    public DungeonRun Run { get; }

    public IReadOnlyList<DGWaveGO> Waves => _waveGos;

    public DGMonsterGo? Boss => _boss;

    public bool IsReadyFinish => Run.IsReadyFinish;

    public bool IsBossKilled => Run.IsBossKilled;

    protected override void OnStarted()
    {
        _heroRunner = Scene!.FindComponent<HeroRunner>();
        IDebug.AssertNotNull(_heroRunner, "_heroRunner", nameof(OnStarted));
        _onBossDead = OnBossDead;
        Run.MonsterTouched += OnMonsterTouched;
        Run.Goal += OnGoal;
        _grEventManager.StartDungeon += OnStartDungeon;
        _grEventManager.DGReadyFinsished += OnReadyFinished;
        _grEventManager.EndDungeon += ClearTrack;
    }

    protected override void OnDestroyed()
    {
        Run.MonsterTouched -= OnMonsterTouched;
        Run.Goal -= OnGoal;
        _grEventManager.StartDungeon -= OnStartDungeon;
        _grEventManager.DGReadyFinsished -= OnReadyFinished;
        _grEventManager.EndDungeon -= ClearTrack;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_waveGos.Count == 0)
        {
            return;
        }

        Run.Tick(deltaSeconds);
        Owner.LocalPosition = new Vector2(-Run.Distance, Owner.LocalPosition.Y);
    }

    private void OnStartDungeon()
    {
        _eventManager.Notify_SaveGame();
        ClearTrack();
        Owner.LocalPosition = new Vector2(0f, Owner.LocalPosition.Y);
        BuildTrack();
    }

    private void OnReadyFinished() => Run.ReadyFinished();

    private void BuildTrack()
    {
        var level = _playerData.HuntingMonsterLevel;
        var x = 0f;
        for (var n = 0; n < DungeonTrack.WaveCount; n++)
        {
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "wave  start pos : {0}", x));
            var wave = new DGWave(EStepLength.Mid, level, EWaveLength.Mid);
            var go = _waveFactory.Create();
            _waveGos.Add(go);
            go.Init(wave, n, _heroRunner!, x, Owner, Track);
            x += Track.WaveLength;
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "next wave pos : {0}", x));
        }

        _boss = _monsterFactory.Create();
        _boss.Init(level, _onBossDead!, Owner, new Vector2(x + Track.BossFrontGap, 0f), _heroRunner!, isBoss: true);
        DungeonView.OnLayer(_boss.Owner);
    }

    private void ClearTrack()
    {
        for (var i = 0; i < _waveGos.Count; i++)
        {
            _waveFactory.Destroy(_waveGos[i]);
        }

        _waveGos.Clear();
        if (_boss is not null)
        {
            _monsterFactory.Destroy(_boss);
            _boss = null;
        }
    }

    private void OnMonsterTouched(int wave, int index, ERunnerState state)
    {
        _waveGos[wave].KnockAway(index);
        _heroRunner!.OnMonsterContact(state);
    }

    private void OnGoal()
    {
        _boss!.KnockAway();
        _heroRunner!.OnMonsterContact(_heroRunner.RunnerState);
    }

    // The run has judged the boss by the speed it was reached at; the goal ends the run.
    private void OnBossDead() => _grEventManager.Notify_DGHeroGoalin();
}
