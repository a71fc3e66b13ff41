using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.Support;

/// <summary>
/// The shipped game's scenes on a headless runtime, started through the process set-up as the app starts them:
/// a data folder, settings and log of the run's own, silent sound, and the embedded backend on a store in that
/// folder with a clock the test sets (Korean noon unless it says otherwise). <paramref name="beforeStart"/> runs
/// after the process is set up and before the first scene loads; <paramref name="startFrames"/> run after the load.
/// </summary>
internal class GameSceneRun : SceneRun
{
    public const string ClientVersion = "7";

    private readonly ProcessStateScope _process;
    private readonly StudioProcess _studio;

    public GameSceneRun(
        string firstScene,
        MemorySettingsStore? settings = null,
        bool isEditor = false,
        ManualTimeSource? clock = null,
        IBackendOperator? backendOperator = null,
        Action<GameSceneRun>? beforeStart = null,
        int startFrames = 0)
    {
        _process = new ProcessStateScope(settings: settings ?? new MemorySettingsStore(), isEditor: isEditor);
        _process.Swap(() => BackendHelper.ApplicationVersion, v => BackendHelper.ApplicationVersion = v, "1.0." + ClientVersion + "_1");
        _process.OnDispose(SaveLoadManager.Reset);
        SaveLoadManager.Reset();
        Settings = (MemorySettingsStore)_process.Settings;
        Clock = clock ?? new ManualTimeSource();
        BackendOptions = TestBackend.Options(ClientVersion, _process.File("backend.db"), Clock);
        Service = new EmbeddedBackendService(BackendOptions);
        _studio = StudioProcess.Start(
            Runtime,
            new StudioProcessOptions { Settings = Settings, IsEditor = isEditor, AudioDevice = new SilentAudioDevice() },
            new GorunProcessInstaller(Runtime.Templates, Service, backendOperator));
        Runtime.Scenes.Registry.Register(GRTitleSceneInstaller.SceneName, () => new GRTitleSceneInstaller());
        Runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        beforeStart?.Invoke(this);
        Load(firstScene);
        Hub.LoadScene += name => LoadedScenes.Add(name);
        Frames(startFrames);
    }

    public EmbeddedBackendService Service { get; }

    public EmbeddedBackendOptions BackendOptions { get; }

    /// <summary>The backend service's clock.</summary>
    public ManualTimeSource Clock { get; }

    public MemorySettingsStore Settings { get; }

    /// <summary>The run's own data folder, deleted when the run ends.</summary>
    public string DataFolder => _process.DataFolder;

    public IReadOnlyList<string> Log => _process.Log;

    /// <summary>Scenes the studio hub was asked to load, in order.</summary>
    public List<string> LoadedScenes { get; } = [];

    public EventManager Hub => Resolve<EventManager>();

    public GrEventManager GrHub => Resolve<GrEventManager>();

    /// <summary>From now on the run is a developer build (the console answers); the scene's start-up saw the player build.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "A step of the run, read as run.ConsoleAllowed().")]
    public void ConsoleAllowed() => ProcessSettings.IsEditor = true;

    /// <summary>The operators' tool on the run's store (status, version, notices, rights, the service clock).</summary>
    public void Admin(Action<BackendAdmin> change)
    {
        using var admin = BackendAdmin.Open(BackendOptions.DatabasePath, ClientVersion, Clock);
        change(admin);
    }

    protected override void OnDisposed()
    {
        _studio.Dispose();
        _process.Dispose();
    }
}
