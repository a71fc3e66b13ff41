using Gorun.EngineSide;
using Gorun.Native;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using ZuLib.EngineSide;

namespace Gorun.Bench;

/// <summary>
/// "GorunMain" started as the game starts it: its culture, settings in memory, the process set-up on the game's
/// embedded store in a folder of its own, the opening scenario already seen. The hunt's and the dungeon's frame
/// benchmarks start from it; <see cref="WaitForHunt"/> runs the first frames, up to the first hunted monster.
/// </summary>
internal sealed class HuntBenchRun : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly StudioProcess _process;
    private readonly string _folder;

    /// <summary>Loads the scene without running a frame; <paramref name="folderPrefix"/> names the store's temporary folder.</summary>
    public HuntBenchRun(string folderPrefix)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        var settings = new MemorySettingsStore();
        StoredSettings.Current = settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var backend = new EmbeddedBackendService(GorunBackend.Options(Path.Combine(_folder, "backend.db"), settings));
        _process = StudioProcess.Start(
            Runtime, new StudioProcessOptions { Settings = settings, AudioDevice = new SilentAudioDevice() }, new GorunProcessInstaller(Runtime.Templates, backend));
        Runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        Runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        Scene = Runtime.ActiveScene!;
        var container = Scene.Container!;
        Player = container.Resolve<PlayerData>();
        Player.GetPlayerDataDto().SeenScenario.Add(1);
        Hub = container.Resolve<GrEventManager>();
        Monsters = container.Resolve<MonsterManager>();
    }

    public EngineRuntime Runtime { get; }

    public Scene Scene { get; }

    public PlayerData Player { get; }

    public GrEventManager Hub { get; }

    public MonsterManager Monsters { get; }

    /// <summary>Runs frames until the field has its first monster.</summary>
    public void WaitForHunt() => Runtime.RunUntil(() => Monsters.CurrentMonsterRef is not null, 600, Dt);

    public void Dispose()
    {
        Runtime.Shutdown();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
