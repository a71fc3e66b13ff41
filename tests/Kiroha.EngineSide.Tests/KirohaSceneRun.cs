using Kiroha.Native;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using TestSupport;
using ZuLib.Native;

namespace Kiroha.EngineSide.Tests;

/// <summary>
/// "KirohaMain" on the shared headless scene run, with its own process state (in-memory settings, a data folder, a
/// captured log), silent audio and a seeded random source.
/// </summary>
internal sealed class KirohaSceneRun : SceneRun
{
    public const string MainButton = "Button_MainControll";

    private readonly ProcessStateScope _process;

    public KirohaSceneRun(int seed, MemorySettingsStore? settings = null)
        : base(new RuntimeOptions { ResourceRoot = ShippedResources.Path, Seed = seed })
    {
        Settings = settings ?? new MemorySettingsStore();
        _process = new ProcessStateScope(settings: Settings);
        TRandom.Seed = seed;
        GameAudio.Initialize(ShippedResources.Path, new SilentAudioDevice());
        Runtime.Scenes.Registry.Register(HWMainGameSceneInstaller.SceneName, () => new HWMainGameSceneInstaller());
        Load(HWMainGameSceneInstaller.SceneName, frames: 2);
    }

    public MemorySettingsStore Settings { get; }

    public IReadOnlyList<string> Log => _process.Log;

    public KHEventManager Hub => Resolve<KHEventManager>();

    public Ball Hero => Find<Ball>();

    public bool Shown(string objectName) => ObjectNamed(objectName).ActiveInHierarchy;

    /// <summary>The one button: pointer down (taking effect in the next frame).</summary>
    public void Press() => Runtime.Input.Enqueue(Platform.Engine.Input.InputEvent.PointerDown(Centre(MainButton)));

    public void Release() => Runtime.Input.Enqueue(Platform.Engine.Input.InputEvent.PointerUp(Centre(MainButton)));

    /// <summary>A press of the one button held for a frame.</summary>
    public void TapMain()
    {
        PointerDown(ObjectNamed(MainButton));
        PointerUp(ObjectNamed(MainButton));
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

    protected override void OnDisposed() => _process.Dispose();

    private Microsoft.Xna.Framework.Vector2 Centre(string objectName)
    {
        var rect = Component<Platform.Engine.UI.RectLayout>(objectName).Rect;
        return new(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
