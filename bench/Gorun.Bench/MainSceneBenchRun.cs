using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Gorun.EngineSide;
using Gorun.Harness;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using ZuLib.EngineSide;

namespace Gorun.Bench;

/// <summary>
/// "GorunMain" started through the process set-up on the headless runtime and the harness's embedded backend (a set
/// clock), loaded and past its first frames: what the screen benchmarks measure a frame of.
/// </summary>
internal sealed class MainSceneBenchRun : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly RenderList _renderList = new();
    private readonly HarnessProcess _process;
    private readonly StudioProcess _studio;

    public MainSceneBenchRun()
    {
        EngineLog.Sink = new SilentLogSink();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _process = new HarnessProcess(new DateTime(2026, 3, 2, 3, 0, 0, DateTimeKind.Utc));
        _studio = StudioProcess.Start(
            Runtime,
            new StudioProcessOptions { Settings = new MemorySettingsStore(), AudioDevice = new SilentAudioDevice() },
            new GorunProcessInstaller(Runtime.Templates, _process.Service));
        Runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        Runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        Runtime.RunUntil(() => Runtime.ActiveScene is { IsLoaded: true }, 600, Dt);
        Runtime.RunFrames(3, Dt);
        Camera = Scene.MainCamera!;
    }

    public EngineRuntime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene!;

    public Camera2D Camera { get; }

    public void RunFrames(int frames) => Runtime.RunFrames(frames, Dt);

    /// <summary>One frame: the update, the canvas layout and the world's draw list.</summary>
    public int Frame()
    {
        Runtime.Step(Dt);
        Scene.BuildRenderList(Camera, _renderList);
        return _renderList.Count;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        _studio.Dispose();
        _process.Dispose();
    }
}

/// <summary>One frame per invocation, 200 of them after 20 warm-up frames, in process: a busy machine's build of the
/// generated project can outlast BenchmarkDotNet's build timeout. In process, run one benchmark class per command: a
/// class run after another in the same process measures the earlier scene's leftovers too.</summary>
internal sealed class PerFrameConfig : ManualConfig
{
    public PerFrameConfig()
    {
        AddJob(PerFrameJob.Of(Job.Default).WithToolchain(InProcessEmitToolchain.Instance).WithId("PerFrame"));
    }
}

/// <summary>The same frames in a process of their own, for a class whose iteration set-up runs frames (in process,
/// the set-up's bytes are counted with the frame's).</summary>
internal sealed class PerFrameOwnProcessConfig : ManualConfig
{
    public PerFrameOwnProcessConfig()
    {
        AddJob(PerFrameJob.Of(Job.Default).WithId("PerFrame"));
    }
}

internal static class PerFrameJob
{
    public static Job Of(Job job) => job.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
        .WithWarmupCount(20).WithIterationCount(200);
}
