using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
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
/// A frame of "GorunMain" on the headless runtime (update, layout and the world draw list) with the avatar page
/// open and every avatar owned, so every card's body runs its idle loop. One frame per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrame))]
public class AvatarScreenBenchmarks : IDisposable
{
    private const float Dt = 1f / 60f;
    private readonly RenderList _renderList = new();
    private EngineRuntime _runtime = null!;
    private HarnessProcess _process = null!;
    private StudioProcess _studio = null!;
    private Camera2D _camera = null!;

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
        var avatars = scene.Container!.Resolve<AvatarManager>();
        avatars.AddAvatars([.. TemplateDic.AvatarTemplateDic.GetTemplates().Select(row => row.ID)]);
        scene.Container.Resolve<GrEventManager>().Notify_OpenSubMenu(ESubMenu.Avatar);
        _runtime.RunFrames(240, Dt);
        var page = scene.FindComponent<UI_AvatarManager>()!;
        if (page.AvatarCards.Count(card => card.AvatarBody.IsAnimating) != page.AvatarCards.Count)
        {
            throw new InvalidOperationException("every card's body should be animating");
        }
    }

    [Benchmark]
    public int AvatarPageFrame()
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
            // In process: a busy machine's build of the generated project can outlast BenchmarkDotNet's build timeout.
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
                .WithWarmupCount(20).WithIterationCount(200).WithToolchain(InProcessEmitToolchain.Instance).WithId("PerFrame"));
        }
    }

    private sealed class SilentSink : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
