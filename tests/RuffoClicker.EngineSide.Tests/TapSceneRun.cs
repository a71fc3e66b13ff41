using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide.Tests;

/// <summary>
/// "RuffoMain" on a headless runtime: an isolated settings store, data folder and record store, silent audio,
/// a captured log and a seeded random source, stepped in frames of 1/60 s. Steps are named so a failure says
/// where it happened. Pass the same settings and folder to a second run to restart the game.
/// </summary>
internal sealed class TapSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;
    private readonly bool _ownsFolder;

    public TapSceneRun(MemorySettingsStore? settings = null, string? dataFolder = null)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;
        TRandom.Seed = 7;
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("ruffo-scene").FullName;
        DataPaths.Override(DataFolder);
        ObjectSaveStore.UseFolder(Path.Combine(DataFolder, "RuffoClicker"));
        Settings = settings ?? new MemorySettingsStore();
        StoredSettings.Current = Settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        Runtime.Scenes.Registry.Register(RFMainGameSceneInstaller.SceneName, () => new RFMainGameSceneInstaller());
        Runtime.Scenes.Load(RFMainGameSceneInstaller.SceneName);
        Frames(2);
    }

    public EngineRuntime Runtime { get; }

    public MemorySettingsStore Settings { get; }

    public string DataFolder { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public T Resolve<T>() => Scene.Container!.Resolve<T>();

    public RFEventManager Hub => Resolve<RFEventManager>();

    public EventManager Studio => Resolve<EventManager>();

    public RuffoAmountManager Amounts => Resolve<RuffoAmountManager>();

    public T Component<T>()
        where T : class =>
        Scene.FindComponent<T>(includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in the scene");

    public SceneObject Object(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\" in the scene");

    public const string ScreenCanvas = "CanvasMain";

    /// <summary>The text of a label by its path from the screen's canvas.</summary>
    public string Text(string pathOnScreen) => Object(ScreenCanvas + "/" + pathOnScreen).GetComponent<Label>()!.Text;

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

    /// <summary>A press and release at a canvas point, a frame apart.</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(canvasPoint));
        Frames();
        Runtime.Input.Enqueue(InputEvent.PointerUp(canvasPoint));
        Frames();
    }

    /// <summary>A tap at the centre of a UI object (by its path from the screen's canvas) as laid out now.</summary>
    public void Tap(string pathOnScreen) => Tap(Object(ScreenCanvas + "/" + pathOnScreen));

    public void Tap(SceneObject uiObject)
    {
        var rect = uiObject.GetComponent<RectLayout>()!.Rect;
        TapAt(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f)));
    }

    public void Key(Microsoft.Xna.Framework.Input.Keys key)
    {
        Runtime.Input.Enqueue(InputEvent.KeyDown(key));
        Frames();
        Runtime.Input.Enqueue(InputEvent.KeyUp(key));
        Frames();
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    /// <summary>Leaves the scene as closing the window does (its leaving save included).</summary>
    public void Leave() => Runtime.Shutdown();

    public void Dispose()
    {
        Runtime.Shutdown();
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
        DataPaths.Override(null);
        ObjectSaveStore.UseFolder(null);
        if (_ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // The temporary folder is the OS's to clean when a file is still held.
            }
        }
    }
}

/// <summary>Tap-scene tests share the process's settings store, log sink, data folder and audio: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TapSceneCollection
{
    public const string Name = "Tap scene";
}
