using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Kiroha.EngineSide.Tests;

/// <summary>
/// "KirohaMain" on a headless runtime with an in-memory settings store, silent audio and a captured log, stepped
/// with frames of 1/60 s; steps are named so a failure says where it happened.
/// </summary>
internal sealed class KirohaSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;

    public KirohaSceneRun(int seed, MemorySettingsStore? settings = null)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;
        TRandom.Seed = seed;
        Settings = settings ?? new MemorySettingsStore();
        StoredSettings.Current = Settings;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources, Seed = seed });
        Runtime.Scenes.Registry.Register(HWMainGameSceneInstaller.SceneName, () => new HWMainGameSceneInstaller());
        Runtime.Scenes.Load(HWMainGameSceneInstaller.SceneName);
        Frames(2);
    }

    public EngineRuntime Runtime { get; }

    public MemorySettingsStore Settings { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public KHEventManager Hub => Resolve<KHEventManager>();

    public Ball Hero => Scene.FindComponent<Ball>() ?? throw new Xunit.Sdk.XunitException("no hero");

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

    public void Until(string what, Func<bool> condition, int maxFrames = 600)
    {
        if (!Runtime.RunUntil(condition, maxFrames, Dt))
        {
            throw new Xunit.Sdk.XunitException($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    public SceneObject Object(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\" in the scene");

    public T Component<T>(string objectName) where T : class =>
        Object(objectName).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"\"{objectName}\" has no {typeof(T).Name}");

    public bool Shown(string objectName) => Object(objectName).ActiveInHierarchy;

    public void Press(string objectName = "Button_MainControll") => Runtime.Input.Enqueue(InputEvent.PointerDown(Centre(objectName)));

    public void Release(string objectName = "Button_MainControll") => Runtime.Input.Enqueue(InputEvent.PointerUp(Centre(objectName)));

    /// <summary>Pointer down, a frame, pointer up, a frame.</summary>
    public void Tap(string objectName = "Button_MainControll")
    {
        Press(objectName);
        Frames();
        Release(objectName);
        Frames();
    }

    /// <summary>The usual opening: press after half a second, release 0.4 s later.</summary>
    public void Launch()
    {
        Step("sweep the angle for half a second", () => Frames(30));
        Press();
        Step("fill the power for 0.4 s", () => Frames(24));
        Release();
        Frames();
        Until("the hero leaves the ground", () => Hero.Model.HasLaunched, 120);
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        Runtime.Shutdown();
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
    }

    private Vector2 Centre(string objectName)
    {
        var rect = Object(objectName).GetComponent<RectLayout>()!.Rect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
