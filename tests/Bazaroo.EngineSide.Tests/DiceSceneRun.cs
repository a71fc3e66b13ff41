using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Bazaroo.EngineSide.Tests;

/// <summary>
/// "BazarooMain" on a headless runtime with an isolated settings store, silent audio, a seeded random source and a
/// captured log, stepped with frames of 1/60 s. Steps are named so a failure says where it happened.
/// </summary>
internal sealed class DiceSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;

    public DiceSceneRun(int seed = 3, MemorySettingsStore? settings = null, Func<BZGameSetting>? setting = null)
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;
        Settings = settings ?? new MemorySettingsStore();
        StoredSettings.Current = Settings;
        TRandom.Seed = seed;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        Runtime.Scenes.Registry.Register(BZMainGameSceneInstaller.SceneName, () => setting is null ? new BZMainGameSceneInstaller() : new BZMainGameSceneInstaller(setting));
        Runtime.Scenes.Load(BZMainGameSceneInstaller.SceneName);
    }

    public EngineRuntime Runtime { get; }

    public MemorySettingsStore Settings { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public BZEventManager Hub => Resolve<BZEventManager>();

    public EventManager Studio => Resolve<EventManager>();

    public TurnManager Turns => Resolve<TurnManager>();

    public MapManager Map => Resolve<MapManager>();

    public UserTurn User => Resolve<UserTurn>();

    public LandGoManager Views => Resolve<LandGoManager>();

    public T Resolve<T>() => Scene.Container!.Resolve<T>();

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);

    /// <summary>Steps frames until the condition holds; fails naming the step when it does not within the limit.</summary>
    public void Until(string what, Func<bool> condition, int maxFrames = 3000)
    {
        if (!Runtime.RunUntil(condition, maxFrames, Dt))
        {
            throw new Xunit.Sdk.XunitException($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    /// <summary>Until the user is on turn and choosing.</summary>
    public void UntilUsersTurn() => Until("the user's turn", () => User.CanPass);

    /// <summary>A click at a canvas point: pointer down, then up a frame later.</summary>
    public void Click(Vector2 canvas)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(canvas));
        Frames();
        Runtime.Input.Enqueue(InputEvent.PointerUp(canvas));
        Frames();
    }

    /// <summary>A click on a land's view, where the board camera shows it.</summary>
    public void Click(Land land)
    {
        var camera = Scene.MainCamera!;
        Click(camera.WorldToCanvas(Views.LandGos[land].Owner.Position));
    }

    /// <summary>A click on the centre of a UI object as laid out now.</summary>
    public void Click(string objectName)
    {
        var rect = Object(objectName).GetComponent<Platform.Engine.UI.RectLayout>()!.Rect;
        Click(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    public SceneObject Object(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new Xunit.Sdk.XunitException($"no object \"{name}\" in the scene");

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        Runtime.Shutdown();
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
    }
}
