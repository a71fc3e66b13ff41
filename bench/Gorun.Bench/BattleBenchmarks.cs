using BenchmarkDotNet.Attributes;
using Gorun.Harness;
using Gorun.Native;
using Platform.Core.Logging;

namespace Gorun.Bench;

/// <summary>
/// The battle's per-frame and per-attack paths on the real main-scene model (headless): one frame tick of every
/// model service with a monster on the field, one hit that leaves the monster standing, and one attack's roll
/// plus its damage.
/// </summary>
[MemoryDiagnoser]
public class BattleBenchmarks : IDisposable
{
    private HarnessProcess _process = null!;
    private HeadlessMainScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.Sink = new SilentLogSink();
        _process = new HarnessProcess(new DateTime(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc));
        _process.SignUp("bench1");
        _process.StartFromTitle();

        // No autosave or backup inside the measured ticks: they are the save road's figures, not the hunt's.
        _scene = new HeadlessMainScene(_process, setting =>
        {
            setting.AutoSaveTermSec = float.MaxValue;
            setting.BackupSaveTermSec = float.MaxValue;
        });
        _scene.Story.PlayToEnd();
        _scene.Record.MaxMonsterLevel = 239;
        _scene.Game.Notify_ChangeTargetMonster(239);
        _scene.IsPressing = false;
        _scene.Run(5);
    }

    [Benchmark]
    public void HuntingTick() => _scene.Hub.Raise_Tick(1f / 60f);

    [Benchmark]
    public void HitOnAStandingMonster() => _scene.Game.Notify_HeroDealtDamage(EAttackType.Jap, 2, 1);

    [Benchmark]
    public double AttackRollAndDamage() => _scene.Damage.CalcDamage(_scene.Damage.GetAttackType());

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Both BenchmarkDotNet's clean-up and its disposal may call this; the second call finds nothing left.
        _scene?.Dispose();
        _scene = null!;
        _process?.Dispose();
        _process = null!;
        GC.SuppressFinalize(this);
    }
}
