using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Backend.Embedded;
using Platform.Engine.Hosting;
using ZuLib.EngineSide;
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
public class BattleFrameBenchmarks
{
    private const float Dt = 1f / 60f;
    private EngineRuntime _runtime = null!;
    private GrEventManager _hub = null!;
    private int _frame;
    private bool _attacking;
    private StudioProcess _process = null!;
    private string _folder = null!;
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
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        var settings = new MemorySettingsStore();
        StoredSettings.Current = settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _folder = Directory.CreateTempSubdirectory("gorun-battle-bench").FullName;
        var backend = new EmbeddedBackendService(GorunBackend.Options(Path.Combine(_folder, "backend.db"), settings));
        _process = StudioProcess.Start(
            _runtime, new StudioProcessOptions { Settings = settings, AudioDevice = new SilentAudioDevice() }, new GorunProcessInstaller(_runtime.Templates, backend));
        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        var container = _runtime.ActiveScene!.Container!;
        container.Resolve<PlayerData>().GetPlayerDataDto().SeenScenario.Add(1);
        _hub = container.Resolve<GrEventManager>();
        var monsters = container.Resolve<MonsterManager>();
        _runtime.RunUntil(() => monsters.CurrentMonsterRef is not null, 600, Dt);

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
    public void Cleanup()
    {
        _runtime.Shutdown();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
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
