using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using TestSupport;
using Vexilo.Native;
using ZuLib.Native;
using ZuLib.Network;

namespace Vexilo.EngineSide.Tests;

/// <summary>
/// "VexiloMain" on the shared headless scene run, with its own process state (in-memory settings, a data folder, a
/// captured log), silent audio and the rewarded-video stand-in answering as told.
/// </summary>
internal sealed class FlagSceneRun : SceneRun
{
    private readonly ProcessStateScope _process;

    public FlagSceneRun(MemorySettingsStore? settings = null, StandInAdMode adResult = StandInAdMode.Finish, bool start = true)
    {
        Settings = settings ?? new MemorySettingsStore();
        _process = new ProcessStateScope(settings: Settings, folderPrefix: "vexilo-scene");
        _process.Swap(() => StandInAdOptions.ForcedMode, v => StandInAdOptions.ForcedMode = v, adResult);
        GameAudio.Initialize(ShippedResources.Path, new SilentAudioDevice());
        Runtime.Scenes.Registry.Register(VXMainGameSceneInstaller.SceneName, () => new VXMainGameSceneInstaller());
        if (start)
        {
            Start();
        }
    }

    public MemorySettingsStore Settings { get; }

    public string DataFolder => _process.DataFolder;

    public IReadOnlyList<string> Log => _process.Log;

    public EventManager Hub => Resolve<EventManager>();

    public VXEventManager VxHub => Resolve<VXEventManager>();

    public FlagGoManager Board => Component<FlagGoManager>("FlagGoManager");

    public UI_FlagListManager List => Component<UI_FlagListManager>(FlagGoManager.ScrollViewZoneName);

    public UI_FlagCollectionManager Collection => Component<UI_FlagCollectionManager>("Collection");

    public string Count => Component<Label>("Text_Count").Text;

    /// <summary>Loads the scene and runs its first frame (the components start).</summary>
    public void Start() => Load(VXMainGameSceneInstaller.SceneName, frames: 2);

    /// <summary>The canvas point at the centre of an object as laid out now.</summary>
    public static Vector2 CentreOf(SceneObject obj)
    {
        var rect = obj.GetComponent<RectLayout>()!.Rect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>A board point in world units as a canvas point (the board's centre is the canvas centre).</summary>
    public static Vector2 CanvasOf(Vector2 world) => new(360f + world.X * 100f, 640f - world.Y * 100f);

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

    protected override void OnDisposed() => _process.Dispose();
}

/// <summary>Scene tests share the process's settings store, log sink, audio and ad options: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
public sealed class FlagSceneCollection
{
    public const string Name = "Flag scene";
}
