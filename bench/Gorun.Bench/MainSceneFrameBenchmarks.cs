using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Backend.Embedded;
using Platform.Engine.Hosting;
using ZuLib.EngineSide;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" on the headless runtime (the frame tick raising every Tick and then every GoTick handler,
/// the HUD, the badges, the toasts and the panels). <see cref="SteadyFrame"/> is a frame long after load, once the
/// toasts are gone; <see cref="BusyFrame"/> is one frame of the first four seconds after a fresh load, with a long
/// toast on screen, the sub-menu panel open and a gold reward every half second changing the counters. Each
/// measured iteration is one frame, so the percentiles are percentiles of frames.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(FramePercentiles))]
public class MainSceneFrameBenchmarks : IDisposable
{
    private const float Dt = 1f / 60f;
    private const int BusyWindowFrames = 240;
    private const int RewardEveryFrames = 30;
    private EngineRuntime _runtime = null!;
    private GrEventManager _hub = null!;
    private PlayerData _player = null!;
    private int _framesSinceLoad;
    private string _folder = string.Empty;
    private EmbeddedBackendService _backend = null!;
    private StudioProcess _studio = null!;

    [GlobalSetup(Target = nameof(SteadyFrame))]
    public void SetupSteady()
    {
        Setup();

        // A minute of play: the toast is long gone and every label has settled.
        _runtime.RunFrames(3600, Dt);
    }

    [GlobalSetup(Target = nameof(BusyFrame))]
    public void Setup()
    {
        EngineLog.Sink = new SilentLogSink();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });

        // The scene starts as it does in the game: through the process set-up, on an embedded store of its own.
        _folder = Path.Combine(Path.GetTempPath(), "gorun-frame-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _backend = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", Path.Combine(_folder, "backend.db")));
        _studio = StudioProcess.Start(
            _runtime,
            new StudioProcessOptions { Settings = new MemorySettingsStore(), AudioDevice = new SilentAudioDevice() },
            new GorunProcessInstaller(_runtime.Templates, _backend));
        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        LoadBusyScene();

        // Past the first frames' one-off allocations (layouts of new texts, the tween pool).
        _runtime.RunFrames(120, Dt);
    }

    [IterationSetup(Target = nameof(BusyFrame))]
    public void NextBusyFrame()
    {
        if (_framesSinceLoad >= BusyWindowFrames)
        {
            LoadBusyScene();
        }

        if (_framesSinceLoad % RewardEveryFrames == 0)
        {
            _player.Gold += 12_345;
            _hub.Notify_RewardGold(12_345);
            _hub.Notify_PlayerStatChanged();
        }

        _framesSinceLoad++;
    }

    [Benchmark]
    public void SteadyFrame() => _runtime.Step(Dt);

    [Benchmark]
    public void BusyFrame() => _runtime.Step(Dt);

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Shutdown();
        _studio.Dispose();
        _backend.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    public void Dispose()
    {
        _studio?.Dispose();
        _backend?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void LoadBusyScene()
    {
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        _runtime.RunUntil(() => _runtime.ActiveScene is { IsLoaded: true }, 600, Dt);
        _runtime.RunFrames(3, Dt);
        var container = _runtime.ActiveScene!.Container!;
        _hub = container.Resolve<GrEventManager>();
        _player = container.Resolve<PlayerData>();
        _hub.Notify_OpenSubMenu(ESubMenu.Option);
        _hub.Notify_ShowAutoFadeAlertPopup("벤치마크 알림", EFadeDelay.Long);
        _framesSinceLoad = 0;
    }

    /// <summary>One frame per iteration, many iterations, and the 50th and 99th percentile next to the mean.</summary>
    internal sealed class FramePercentiles : ManualConfig
    {
        public FramePercentiles()
        {
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
                .WithWarmupCount(60).WithIterationCount(2400).WithId("PerFrame"));
            AddColumn(new FramePercentileColumn(50), new FramePercentileColumn(99));
        }
    }
}
