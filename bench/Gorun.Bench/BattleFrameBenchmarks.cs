using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Engine.Hosting;
using ZuLib.Native;

namespace Gorun.Bench;

/// <summary>
/// Frames of the hunt on the headless runtime: a monster standing on the field (too strong to fall, so no spawn
/// happens), the attack button pressed on every frame the hero is ready, and a damage number started every third
/// frame besides the hits', so about 20 are rising at once, with the monster panel, the form buttons and the rest
/// of the HUD. <see cref="BattleFrame"/> is one frame of that; <see cref="BattleFrameWithoutHits"/> the same
/// field with the hero standing, which tells the hits' own cost.
/// </summary>
[MemoryDiagnoser]
public class BattleFrameBenchmarks : IDisposable
{
    private const float Dt = HuntBenchRun.Dt;
    private HuntBenchRun? _run;
    private EngineRuntime _runtime = null!;
    private GrEventManager _hub = null!;
    private int _frame;
    private bool _attacking;
    private Monster _standing = null!;

    [GlobalSetup(Target = nameof(BattleFrame))]
    public void SetupAttacking()
    {
        _attacking = true;
        Setup();
    }

    [GlobalSetup(Target = nameof(BattleFrameWithoutHits))]
    public void Setup()
    {
        _run = new HuntBenchRun("gorun-battle-bench");
        _runtime = _run.Runtime;
        _hub = _run.Hub;
        var monsters = _run.Monsters;
        _run.WaitForHunt();

        // The chapter title of the start hands the field its hunting monster a second later: the strong one comes after.
        for (var i = 0; i < 180; i++)
        {
            _runtime.Step(Dt);
        }

        monsters.OnDeSpawnMonster(monsters.CurrentMonsterRef!);
        _standing = monsters.Spawn(239, false);

        // Past the first frames' one-off work: the number pool fills, the labels lay out their texts once.
        for (var i = 0; i < 1200; i++)
        {
            Frame();
        }

        if (monsters.CurrentMonsterRef != _standing)
        {
            throw new InvalidOperationException("the strong monster left the field during the warm-up; the frames would measure spawns");
        }
    }

    [Benchmark]
    public void BattleFrame() => Frame();

    [Benchmark]
    public void BattleFrameWithoutHits() => Frame();

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Both BenchmarkDotNet's clean-up and its disposal may call this; the second call finds nothing left.
        _run?.Dispose();
        _run = null;
        GC.SuppressFinalize(this);
    }

    private void Frame()
    {
        if (_attacking)
        {
            _hub.Notity_MainControlButtonDown();
        }

        if (++_frame % 3 == 0)
        {
            _hub.Raise_DamageShowFloatingText_Vector3("훅! 12", new TVector3(340f, -300f, 0f), EDamageColor.Yellow, 1000f);
        }

        _runtime.Step(Dt);
    }
}
