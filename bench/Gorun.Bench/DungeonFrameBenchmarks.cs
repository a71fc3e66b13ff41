using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Engine.Hosting;
using ZuLib.Native;

namespace Gorun.Bench;

/// <summary>
/// Frames of the runner dungeon on the headless runtime: the track moving under the runner, his loops, the belt,
/// the HUD, with the hunt going on behind. Each iteration starts a new run and waits out the ready-go before it
/// is measured, and is short enough (1000 frames) to end before the boss. <see cref="DungeonRunFrame"/> runs into
/// every wave without a press, so the punches, knock-aways and sounds are in it; <see cref="DungeonKickFrame"/>
/// kicks every wave from its good range.
/// </summary>
[MemoryDiagnoser]
public class DungeonFrameBenchmarks : IDisposable
{
    private const float Dt = HuntBenchRun.Dt;
    private HuntBenchRun? _run;
    private EngineRuntime _runtime = null!;
    private GrEventManager _hub = null!;
    private DungeonManager _dungeon = null!;
    private bool _kicking;

    [GlobalSetup(Target = nameof(DungeonKickFrame))]
    public void SetupKicking()
    {
        _kicking = true;
        Setup();
    }

    [GlobalSetup(Target = nameof(DungeonRunFrame))]
    public void Setup()
    {
        _run = new HuntBenchRun("gorun-dungeon-bench");
        _run.Player.GetPlayerDataDto().ChallangeTicket = 1;
        _runtime = _run.Runtime;
        _hub = _run.Hub;
        _run.WaitForHunt();
        _dungeon = _run.Scene.FindComponent<DungeonManager>()!;
        _run.Scene.FindComponent<Button_GoToDungeon>()!.TryEnter();

        // A whole run first: the pools and the labels' texts settle.
        _runtime.RunUntil(() => _dungeon.Run.IsGoal, 12000, Dt);
    }

    [IterationSetup]
    public void NewRun()
    {
        _hub.Notify_StartDungeon();
        _runtime.RunUntil(() => _dungeon.Run.Distance > 0f, 200, Dt);
    }

    [Benchmark(OperationsPerInvoke = 1)]
    [InvocationCount(1000)]
    public void DungeonRunFrame() => Frame();

    [Benchmark(OperationsPerInvoke = 1)]
    [InvocationCount(1000)]
    public void DungeonKickFrame() => Frame();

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
        var run = _dungeon.Run;
        if (_kicking && run.Judge(run.RunnerX) == EStepResult.Good)
        {
            _hub.Notity_DGMainControlButtonUp();
        }

        _runtime.RunFrames(1, Dt);
    }
}
