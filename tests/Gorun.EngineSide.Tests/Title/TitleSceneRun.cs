using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.Title;

/// <summary>
/// "GorunTitle" on a headless runtime over the embedded backend in a temporary folder, with isolated settings and
/// a captured log, stepped with frames of 1/60 s. The player taps the canvas where the controls are laid out.
/// </summary>
internal sealed class TitleSceneRun : IDisposable, ILogSink
{
    public const float Dt = 1f / 60f;

    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;
    private readonly string _folder;

    public TitleSceneRun(Action<TitleSceneRun>? beforeStart = null)
    {
        ProcessSettings.ApplyCulture();
        ProcessSettings.IsEditor = false;
        EngineLog.Sink = this;
        _folder = Directory.CreateTempSubdirectory("gorun-title-scene").FullName;
        DataPaths.Override(_folder);
        StoredSettings.Current = Settings;
        BackendHelper.ApplicationVersion = "1.0.7_1";
        Service = new EmbeddedBackendService(new EmbeddedBackendOptions("7", Path.Combine(_folder, "backend.db")));
        BackendHelper.UseService(Service);
        beforeStart?.Invoke(this);
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        Runtime.Scenes.Registry.Register(GRTitleSceneInstaller.SceneName, () => new TitleScene());
        Runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        Runtime.Scenes.Load(GRTitleSceneInstaller.SceneName);
        Hub.LoadScene += name => LoadedScenes.Add(name);
        Frames(2);
    }

    public EngineRuntime Runtime { get; }

    public EmbeddedBackendService Service { get; }

    public MemorySettingsStore Settings { get; } = new();

    public List<string> Log { get; } = [];

    public List<string> LoadedScenes { get; } = [];

    public Scene Scene => Runtime.ActiveScene ?? throw new InvalidOperationException("no active scene");

    public EventManager Hub => Scene.Container!.Resolve<EventManager>();

    public BackendManagerForTitle Title => Scene.FindComponent<BackendManagerForTitle>()!;

    public ModalPanel Modal => Scene.FindComponent<ModalPanel>()!;

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);

    /// <summary>Taps the middle of a control as the player sees it; fails when something else lies on top.</summary>
    public void Tap(string what, Component control)
    {
        var rect = control.Owner.GetComponent<RectLayout>()!;
        Assert.True(control.Owner.ActiveInHierarchy, $"\"{what}\": the control is not shown");
        var at = rect.CanvasBounds().Center;
        var hit = TopmostHit(at);
        Assert.True(hit is not null && hit.IsSelfOrDescendantOf(control.Owner), $"\"{what}\": {hit?.Name ?? "nothing"} lies over the control");
        Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        Frames(2);
    }

    /// <summary>Taps a field and types into it.</summary>
    public void Type(string what, InputField field, string text)
    {
        Tap(what, field);
        foreach (var c in text)
        {
            Runtime.Input.Enqueue(InputEvent.Text(c));
        }

        Frames();
    }

    public void Until(string what, Func<bool> condition, int maxFrames = 240)
    {
        if (!Runtime.RunUntil(condition, maxFrames, Dt))
        {
            throw new Xunit.Sdk.XunitException($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    // Canvases are asked topmost first, as the engine routes a tap.
    private Platform.Engine.Scenes.SceneObject? TopmostHit(Vector2 at)
    {
        var canvases = new List<Canvas>();
        Scene.FindComponents(canvases);
        foreach (var canvas in canvases.OrderByDescending(c => c.SortOrder))
        {
            if (canvas.IsActiveAndEnabled && canvas.HitTest(at) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void CloseModal()
    {
        Assert.True(Modal.IsShowing, "no message to close");
        Tap("the message's OK button", Modal.button);
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        Runtime.Shutdown();
        BackendHelper.UseService(null);
        Service.Dispose();
        SaveLoadManager.IsStartFromTitleScene = false;
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
        DataPaths.Override(null);
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // The store may still be held on some systems; the temporary folder is the OS's to clean.
        }
    }
}
