using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>
/// "GorunMain" on a headless runtime with an isolated settings store and data folder, silent audio and a captured log, stepped
/// with frames of 1/60 s. Steps are named so a failure says where it happened.
/// </summary>
internal sealed class MainSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;

    /// <param name="withOpening">Keeps a new player's opening episode; otherwise the record has seen it, so the HUD is free at once.</param>
    public MainSceneRun(MemorySettingsStore? settings = null, bool withOpening = false)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;

        // What the scene writes (the analytics lines of a session start) stays out of the player's data folder.
        DataFolder = Directory.CreateTempSubdirectory("gorun-main-scene").FullName;
        DataPaths.Override(DataFolder);
        Settings = settings ?? new MemorySettingsStore();
        StoredSettings.Current = Settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        Runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        Runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        if (!withOpening)
        {
            // Components start on the next frame: the game flow finds the opening seen.
            Resolve<PlayerData>().GetPlayerDataDto().SeenScenario.Add(1);
        }
    }

    public EngineRuntime Runtime { get; }

    public MemorySettingsStore Settings { get; }

    /// <summary>The run's own data folder, deleted when the run ends.</summary>
    public string DataFolder { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public EventManager Hub => Resolve<EventManager>();

    public GrEventManager GrHub => Resolve<GrEventManager>();

    public T Resolve<T>() => Scene.Container!.Resolve<T>();

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);

    public void Step(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidOperationException($"step \"{what}\" failed: {e.Message}", e);
        }
    }

    /// <summary>Steps frames until the condition holds; fails naming the step when it does not within the limit.</summary>
    public void Until(string what, Func<bool> condition, int maxFrames = 240)
    {
        if (!Runtime.RunUntil(condition, maxFrames, Dt))
        {
            throw new Xunit.Sdk.XunitException($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    /// <summary>The object named so anywhere in the scene, shown or hidden.</summary>
    public SceneObject Object(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\" in the scene");

    public T Component<T>(string objectName) where T : class =>
        Object(objectName).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{objectName}\" has no {typeof(T).Name}");

    /// <summary>A tap at the centre of the object as laid out now: pointer down, then up a frame later.</summary>
    public void Tap(string objectName)
    {
        var rect = Object(objectName).GetComponent<RectLayout>()!.Rect;
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        Runtime.Input.Enqueue(InputEvent.PointerDown(centre));
        Frames();
        Runtime.Input.Enqueue(InputEvent.PointerUp(centre));
        Frames();
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        Runtime.Shutdown();
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
        DataPaths.Override(null);
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file may still be held on some systems; the temporary folder is the OS's to clean.
        }
    }
}
