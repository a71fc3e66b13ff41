using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Gorun.EngineSide;
using Gorun.Harness;
using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using ZuLib.EngineSide;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" on the headless runtime with the ad page open: six cards checking their videos every frame,
/// two buff cards counting down, the automatic-attack shortcut counting down, and three pets walking beside the hero.
/// One frame (update, layout and the world draw list) per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrame))]
public class RewardViewsBenchmarks : IDisposable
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
        var container = scene.Container!;
        var hub = container.Resolve<GrEventManager>();
        var pets = container.Resolve<PetManager>();
        pets.AddPets([7, 13, 19]);
        for (var slot = 1; slot <= PetManager.SlotCount; slot++)
        {
            pets.TryDismissPet(slot, out _);
        }

        pets.TryAssignPet(1, pets.GetPet(7)!, out _);
        pets.TryAssignPet(2, pets.GetPet(13)!, out _);
        pets.TryAssignPet(3, pets.GetPet(19)!, out _);

        // Hours of buffs, so no label stops changing and no card turns during the measurement.
        hub.Notify_RewardShowAd(EAdRewardType.AttackPower, 36000f);
        hub.Notify_RewardShowAd(EAdRewardType.AutoClick, 36000f);
        hub.Notify_OpenSubMenu(ESubMenu.AdReward);
        _runtime.RunFrames(180, Dt);
    }

    [Benchmark]
    public int AdPageFrame()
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
