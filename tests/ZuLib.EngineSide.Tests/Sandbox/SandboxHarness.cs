using Microsoft.Xna.Framework;
using Platform.Core.Paths;
using Platform.Core.Settings;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Sandbox;

/// <summary>The sandbox scenes on a headless runtime, with isolated settings and data folder, stepped at 60 frames a second.</summary>
internal sealed class SandboxHarness : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly ISettingsStore _savedSettings = StoredSettings.Current;
    private readonly TempDirectory _data = new();

    public SandboxHarness(ISettingsStore? settings = null)
    {
        StoredSettings.Current = settings ?? new MemorySettingsStore();
        DataPaths.Override(_data.Path);
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = RepoResources });
        Runtime.Urls = Browser;
        ZuLibSandbox.Register(Runtime);
        Runtime.Scenes.Load(ZuLibSandbox.SceneName);
        Frames(2);
    }

    /// <summary>The shipped resources of the checkout (sprites for the widgets' sizes).</summary>
    public static string RepoResources
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
                {
                    return Path.Combine(dir.FullName, "Assets", "Resources");
                }
            }

            throw new DirectoryNotFoundException("Gorun.slnx not found above " + AppContext.BaseDirectory);
        }
    }

    public EngineRuntime Runtime { get; }

    public FakeUrlOpener Browser { get; } = new();

    public Scene Scene => Runtime.ActiveScene!;

    public EventManager Hub => Scene.Container!.Resolve<EventManager>();

    public string DataFolder => _data.Path;

    public T Find<T>() where T : class => Scene.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException(typeof(T).Name + " not in the scene");

    public SceneObject Object(string path) => Scene.Find(path, includeInactive: true) ?? throw new InvalidOperationException(path + " not in the scene");

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Dt));

    public void Until(string what, Func<bool> condition, int maxFrames = 600)
    {
        if (!condition() && !Runtime.RunUntil(condition, maxFrames, Dt))
        {
            Assert.Fail($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    /// <summary>A tap at the centre of the object's rectangle, as the player would.</summary>
    public void Tap(SceneObject target)
    {
        var at = CentreOf(target);
        Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        Frames();
    }

    public void Tap(string path) => Tap(Object(path));

    public void PointerDown(SceneObject target)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(CentreOf(target)));
        Frames();
    }

    public void PointerUp(SceneObject target)
    {
        Runtime.Input.Enqueue(InputEvent.PointerUp(CentreOf(target)));
        Frames();
    }

    public void Type(string text)
    {
        foreach (var c in text)
        {
            Runtime.Input.Enqueue(InputEvent.Text(c));
        }

        Frames();
    }

    public void Key(Microsoft.Xna.Framework.Input.Keys key)
    {
        Runtime.Input.Enqueue(InputEvent.KeyDown(key));
        Frames();
        Runtime.Input.Enqueue(InputEvent.KeyUp(key));
        Frames();
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        DataPaths.Override(null);
        StoredSettings.Current = _savedSettings;
        _data.Dispose();
    }

    private static Vector2 CentreOf(SceneObject target)
    {
        var rect = target.GetComponent<RectLayout>() ?? throw new InvalidOperationException(target.Name + " has no rectangle");
        return rect.Rect.Center;
    }
}
