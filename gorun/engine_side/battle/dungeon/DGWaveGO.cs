using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// One wave of the track: its step zone and the seven monsters behind it, placed by the track's layout from
/// the wave's start. The run tells it which of its monsters the runner reached; each one knocked away asks for
/// a loot box at the runner's place.
/// </summary>
public sealed class DGWaveGO : BaseGo
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private DGStepGo.Factory _stepFactory = null!;
    [Inject] private DGMonsterGo.Factory _monsterFactory = null!;

    private readonly List<DGMonsterGo> _monsters = new(7);
    private DGWave? _waveInfo;
    private HeroRunner? _heroRunner;
    private Action? _onMonsterDead;
    private int _MonsterAmount = 7;

    public int WaveNumber { get; private set; }

    public DGWave? WaveInfo => _waveInfo;

    public DGStepGo StepGo { get; private set; } = null!;

    public IReadOnlyList<DGMonsterGo> Monsters => _monsters;

    public SceneObject? FirstMonsterTransform { get; private set; }

    public SceneObject? LastMonsterTransform { get; private set; }

    /// <summary>Places the wave at <paramref name="startPosX"/> on <paramref name="parent"/> and builds its step and monsters.</summary>
    public void Init(DGWave wave, int waveNumber, HeroRunner heroRunner, float startPosX, SceneObject parent, DungeonTrack track)
    {
        ArgumentNullException.ThrowIfNull(wave);
        ArgumentNullException.ThrowIfNull(track);
        _waveInfo = wave;
        WaveNumber = waveNumber;
        _heroRunner = heroRunner;
        _MonsterAmount = track.MonsterAmount;
        _onMonsterDead ??= OnMonsterDead;
        Owner.SetParent(parent);
        Owner.LocalPosition = new Vector2(startPosX, Owner.LocalPosition.Y);

        var start = track.WaveStart(waveNumber);
        StepGo = _stepFactory.Create();
        StepGo.Init(Owner, new Vector2(track.StepCenter(waveNumber) - start, 0f), heroRunner);
        for (var i = 0; i < _MonsterAmount; i++)
        {
            var monster = _monsterFactory.Create();
            monster.Init(wave.MonsterId, _onMonsterDead, Owner, new Vector2(track.MonsterX(waveNumber, i) - start, 0f), heroRunner, isBoss: false);
            _monsters.Add(monster);
        }

        FirstMonsterTransform = _monsters[0].Owner;
        LastMonsterTransform = _monsters[^1].Owner;
        DungeonView.OnLayer(Owner);
    }

    /// <summary>The runner reached monster <paramref name="index"/> of this wave.</summary>
    public void KnockAway(int index) => _monsters[index].KnockAway();

    public override void GoTick(float deltaTimeSec)
    {
    }

    private void OnMonsterDead()
    {
        var at = _heroRunner is null ? Vector2.Zero : _heroRunner.Owner.Position;
        _grEventManager.Notify_RequestDGRootBox(new TVector3(at.X, at.Y, 0f));
    }

    /// <summary>Makes wave views from the scene's template.</summary>
    public sealed class Factory : GoFactory<DGWaveGO>
    {
    }
}
