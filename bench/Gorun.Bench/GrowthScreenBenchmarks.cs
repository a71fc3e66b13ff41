using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" on the headless runtime with the growth screens at work: <see cref="DrawResultFrame"/> is a
/// frame (update, layout and the world draw list) of the draw result showing the most icons a 200-draw can make, one
/// per weapon ID; <see cref="FlyingBoxFrame"/> is a frame while a dropped box flies to the stash. One frame per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrameOwnProcessConfig))]
public class GrowthScreenBenchmarks : IDisposable
{
    private MainSceneBenchRun? _run;
    private GrEventManager _hub = null!;
    private Monster _monster = null!;

    [GlobalSetup]
    public void Setup()
    {
        _run = new MainSceneBenchRun();
        var scene = _run.Scene;
        _hub = scene.Container!.Resolve<GrEventManager>();
        _monster = Monster.ForRow(TemplateDic.MonsterTemplateDic.GetTemplate(1)!);

        // Every weapon ID four times: 200 drawn items, 50 icons.
        var ids = new List<int>();
        for (var id = 1; id <= 50; id++)
        {
            ids.AddRange([id, id, id, id]);
        }

        scene.FindComponent<UI_GachaResult>(includeInactive: true)!.ShowResult(ids, EGachaType.weapon);
        _run.RunFrames(180);
    }

    [IterationSetup(Target = nameof(FlyingBoxFrame))]
    public void DropABoxAndLetItFly()
    {
        _hub.Notify_RequestRootBoxGo(_monster, 1);
        _run!.RunFrames(124);
    }

    [Benchmark]
    public int DrawResultFrame() => _run!.Frame();

    [Benchmark]
    public int FlyingBoxFrame() => _run!.Frame();

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Both BenchmarkDotNet's clean-up and its disposal may call this; the second call finds nothing left.
        _run?.Dispose();
        _run = null;
        GC.SuppressFinalize(this);
    }
}
