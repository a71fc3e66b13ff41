using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Backend.Embedded;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using ZuLib.EngineSide;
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
public class DungeonFrameBenchmarks
{
    private const float Dt = 1f / 60f;
    private EngineRuntime _runtime = null!;
    private GrEventManager _hub = null!;
    private DungeonManager _dungeon = null!;
    private StudioProcess _process = null!;
    private string _folder = null!;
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
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        var settings = new MemorySettingsStore();
        StoredSettings.Current = settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _folder = Directory.CreateTempSubdirectory("gorun-dungeon-bench").FullName;
        var backend = new EmbeddedBackendService(GorunBackend.Options(Path.Combine(_folder, "backend.db"), settings));
        _process = StudioProcess.Start(
            _runtime, new StudioProcessOptions { Settings = settings, AudioDevice = new SilentAudioDevice() }, new GorunProcessInstaller(_runtime.Templates, backend));
        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        var container = _runtime.ActiveScene!.Container!;
        var player = container.Resolve<PlayerData>();
        player.GetPlayerDataDto().SeenScenario.Add(1);
        player.GetPlayerDataDto().ChallangeTicket = 1;
        _hub = container.Resolve<GrEventManager>();
        var monsters = container.Resolve<MonsterManager>();
        _runtime.RunUntil(() => monsters.CurrentMonsterRef is not null, 600, Dt);
        _dungeon = _runtime.ActiveScene.FindComponent<DungeonManager>()!;
        _runtime.ActiveScene.FindComponent<Button_GoToDungeon>()!.TryEnter();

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
    public void Cleanup()
    {
        _runtime.Shutdown();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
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
