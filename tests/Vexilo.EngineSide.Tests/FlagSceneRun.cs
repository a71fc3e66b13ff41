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
using Vexilo.Native;
using ZuLib.Native;
using ZuLib.Network;

namespace Vexilo.EngineSide.Tests;

/// <summary>
/// "VexiloMain" on a headless runtime with a settings store and data folder of its own, silent audio, a captured
/// log and the rewarded-video stand-in answering as told, stepped with frames of 1/60 s.
/// </summary>
internal sealed class FlagSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;

    public FlagSceneRun(MemorySettingsStore? settings = null, StandInAdMode adResult = StandInAdMode.Finish, bool start = true)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;
        DataFolder = Directory.CreateTempSubdirectory("vexilo-scene").FullName;
        DataPaths.Override(DataFolder);
        Settings = settings ?? new MemorySettingsStore();
        StoredSettings.Current = Settings;
        StandInAdOptions.ForcedMode = adResult;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        Runtime.Scenes.Registry.Register(VXMainGameSceneInstaller.SceneName, () => new VXMainGameSceneInstaller());
        if (start)
        {
            Start();
        }
    }

    public EngineRuntime Runtime { get; }

    public MemorySettingsStore Settings { get; }

    public string DataFolder { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public EventManager Hub => Resolve<EventManager>();

    public VXEventManager VxHub => Resolve<VXEventManager>();

    public FlagGoManager Board => Component<FlagGoManager>("FlagGoManager");

    public UI_FlagListManager List => Component<UI_FlagListManager>(FlagGoManager.ScrollViewZoneName);

    public UI_FlagCollectionManager Collection => Component<UI_FlagCollectionManager>("Collection");

    public string Count => Component<Label>("Text_Count").Text;

    /// <summary>Loads the scene and runs its first frame (the components start).</summary>
    public void Start()
    {
        Runtime.Scenes.Load(VXMainGameSceneInstaller.SceneName);
        Frames(2);
    }

    public T Resolve<T>() => Scene.Container!.Resolve<T>();

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);

    public SceneObject Object(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\" in the scene");

    public T Component<T>(string objectName) where T : class =>
        Object(objectName).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{objectName}\" has no {typeof(T).Name}");

    /// <summary>The canvas point at the centre of an object as laid out now.</summary>
    public static Vector2 CentreOf(SceneObject obj)
    {
        var rect = obj.GetComponent<RectLayout>()!.Rect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>A board point in world units as a canvas point (the board's centre is the canvas centre).</summary>
    public static Vector2 CanvasOf(Vector2 world) => new(360f + world.X * 100f, 640f - world.Y * 100f);

    public void Tap(SceneObject obj)
    {
        var at = CentreOf(obj);
        Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        Frames();
        Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        Frames(2);
    }

    /// <summary>A press at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, and a release there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(from));
        Frames();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Enqueue(InputEvent.PointerMove(Vector2.Lerp(from, to, i / (float)steps)));
            Frames();
        }

        Runtime.Input.Enqueue(InputEvent.PointerUp(to));
        Frames(2);
    }

    /// <summary>Drags the list entry of flag <paramref name="id"/> onto the board at a world point.</summary>
    public void TakeOut(int id, Vector2 world) => Drag(CentreOf(List.FlagButtons[id].Owner), CanvasOf(world));

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        Runtime.Shutdown();
        StandInAdOptions.ForcedMode = null;
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
        DataPaths.Override(null);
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

/// <summary>Scene tests share the process's settings store, log sink, audio and ad options: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
public sealed class FlagSceneCollection
{
    public const string Name = "Flag scene";
}
