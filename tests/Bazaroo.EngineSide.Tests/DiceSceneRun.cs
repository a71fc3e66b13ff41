using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Input;
using TestSupport;
using ZuLib.Native;

namespace Bazaroo.EngineSide.Tests;

/// <summary>
/// "BazarooMain" on the shared headless scene run, with its own process state (in-memory settings, a data folder, a
/// captured log), silent audio and a seeded random source.
/// </summary>
internal sealed class DiceSceneRun : SceneRun
{
    /// <summary>Frames a whole round of computer turns may take, battles shown.</summary>
    public const int RoundFrames = 3000;

    private readonly ProcessStateScope _process;

    public DiceSceneRun(int seed = 3, MemorySettingsStore? settings = null, Func<BZGameSetting>? setting = null)
    {
        Settings = settings ?? new MemorySettingsStore();
        _process = new ProcessStateScope(settings: Settings);
        TRandom.Seed = seed;
        GameAudio.Initialize(ShippedResources.Path, new SilentAudioDevice());
        Runtime.Scenes.Registry.Register(BZMainGameSceneInstaller.SceneName, () => setting is null ? new BZMainGameSceneInstaller() : new BZMainGameSceneInstaller(setting));
        Load(BZMainGameSceneInstaller.SceneName);
    }

    public MemorySettingsStore Settings { get; }

    public IReadOnlyList<string> Log => _process.Log;

    public BZEventManager Hub => Resolve<BZEventManager>();

    public EventManager Studio => Resolve<EventManager>();

    public TurnManager Turns => Resolve<TurnManager>();

    public MapManager Map => Resolve<MapManager>();

    public UserTurn User => Resolve<UserTurn>();

    public LandGoManager Views => Resolve<LandGoManager>();

    /// <summary>Until the user is on turn and choosing.</summary>
    public void UntilUsersTurn() => Until("the user's turn", () => User.CanPass, RoundFrames);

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
        var rect = ObjectNamed(objectName).GetComponent<Platform.Engine.UI.RectLayout>()!.Rect;
        Click(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }

    protected override void OnDisposed() => _process.Dispose();
}
