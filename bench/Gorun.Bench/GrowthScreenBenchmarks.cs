using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Logging;
using Gorun.Harness;
using Platform.Core.Process;
using ZuLib.EngineSide;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" on the headless runtime with the growth screens at work: <see cref="DrawResultFrame"/> is a
/// frame (update, layout and the world draw list) of the draw result showing the most icons a 200-draw can make, one
/// per weapon ID; <see cref="FlyingBoxFrame"/> is a frame while a dropped box flies to the stash. One frame per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrame))]
public class GrowthScreenBenchmarks : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly RenderList _renderList = new();
    private EngineRuntime _runtime = null!;
    private HarnessProcess _process = null!;
    private StudioProcess _studio = null!;
    private Camera2D _camera = null!;
    private GrEventManager _hub = null!;
    private Monster _monster = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.Sink = new SilentSink();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _process = new HarnessProcess(new DateTime(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc));
        _studio = StudioProcess.Start(
            _runtime,
            new StudioProcessOptions { Settings = new MemorySettingsStore(), AudioDevice = new SilentAudioDevice() },
            new GorunProcessInstaller(_runtime.Templates, _process.Service));
        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        _runtime.RunUntil(() => _runtime.ActiveScene is { IsLoaded: true }, 600, Dt);
        _runtime.RunFrames(3, Dt);
        var scene = _runtime.ActiveScene!;
        _camera = scene.MainCamera!;
        _hub = scene.Container!.Resolve<GrEventManager>();
        _monster = Monster.ForRow(TemplateDic.MonsterTemplateDic.GetTemplate(1)!);

        // Every weapon ID four times: 200 drawn items, 50 icons.
        var ids = new List<int>();
        for (var id = 1; id <= 50; id++)
        {
            ids.AddRange([id, id, id, id]);
        }

        scene.FindComponent<UI_GachaResult>(includeInactive: true)!.ShowResult(ids, EGachaType.weapon);
        _runtime.RunFrames(180, Dt);
    }

    [IterationSetup(Target = nameof(FlyingBoxFrame))]
    public void DropABoxAndLetItFly()
    {
        _hub.Notify_RequestRootBoxGo(_monster, 1);
        _runtime.RunFrames(124, Dt);
    }

    [Benchmark]
    public int DrawResultFrame()
    {
        _runtime.Step(Dt);
        _runtime.ActiveScene!.BuildRenderList(_camera, _renderList);
        return _renderList.Count;
    }

    [Benchmark]
    public int FlyingBoxFrame()
    {
        _runtime.Step(Dt);
        _runtime.ActiveScene!.BuildRenderList(_camera, _renderList);
        return _renderList.Count;
    }

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Both BenchmarkDotNet's clean-up and its disposal may call this; the second call finds nothing left.
        _runtime?.Shutdown();
        _runtime = null!;
        _studio?.Dispose();
        _studio = null!;
        _process?.Dispose();
        _process = null!;
        GC.SuppressFinalize(this);
    }

    private sealed class PerFrame : ManualConfig
    {
        public PerFrame()
        {
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
                .WithWarmupCount(20).WithIterationCount(200).WithId("PerFrame"));
        }
    }

    private sealed class SilentSink : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
