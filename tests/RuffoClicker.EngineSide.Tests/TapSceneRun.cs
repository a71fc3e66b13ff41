using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;
using TestSupport;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace RuffoClicker.EngineSide.Tests;

/// <summary>
/// "RuffoMain" on a headless runtime, started through the studio's process set-up as the app starts it: a data
/// folder (with the game's record store), settings and log of the run's own, silent sound and a seeded random
/// source. Pass the same settings and folder to a second run to restart the game.
/// </summary>
internal sealed class TapSceneRun : SceneRun
{
    public const string ScreenCanvas = "CanvasMain";

    private readonly ProcessStateScope _process;
    private readonly StudioProcess _studio;
    private readonly string? _keptFolder;

    public TapSceneRun(MemorySettingsStore? settings = null, string? dataFolder = null)
    {
        _process = new ProcessStateScope(settings: settings ?? new MemorySettingsStore(), folderPrefix: "ruffo-scene-");
        _keptFolder = dataFolder;
        var records = Path.Combine(dataFolder ?? _process.DataFolder, "RuffoClicker");
        _process.Swap(() => ObjectSaveStore.FolderOverride, ObjectSaveStore.UseFolder, records);
        Settings = (MemorySettingsStore)_process.Settings;
        _studio = StudioProcess.Start(Runtime, new StudioProcessOptions { Settings = Settings, Seed = 7, AudioDevice = new SilentAudioDevice() });
        Runtime.Scenes.Registry.Register(RFMainGameSceneInstaller.SceneName, () => new RFMainGameSceneInstaller());
        Load(RFMainGameSceneInstaller.SceneName, frames: 2);
    }

    public MemorySettingsStore Settings { get; }

    public string DataFolder => _keptFolder ?? _process.DataFolder;

    public IReadOnlyList<string> Log => _process.Log;

    public RFEventManager Hub => Resolve<RFEventManager>();

    public EventManager Studio => Resolve<EventManager>();

    public RuffoAmountManager Amounts => Resolve<RuffoAmountManager>();

    public T Component<T>()
        where T : class => Find<T>();

    /// <summary>The text of a label by its path from the screen's canvas.</summary>
    public string Text(string pathOnScreen) => ObjectNamed(ScreenCanvas + "/" + pathOnScreen).GetComponent<Label>()!.Text;

    /// <summary>A tap on a control by its path from the screen's canvas.</summary>
    public void TapOnScreen(string pathOnScreen) => Tap(ObjectNamed(ScreenCanvas + "/" + pathOnScreen));

    /// <summary>A press and release at a canvas point, a frame apart (the play area takes presses anywhere).</summary>
    public void TapAt(Vector2 canvasPoint)
    {
        Runtime.Input.Enqueue(InputEvent.PointerDown(canvasPoint));
        Frames();
        Runtime.Input.Enqueue(InputEvent.PointerUp(canvasPoint));
        Frames();
    }

    /// <summary>Leaves the scene as closing the window does (its leaving save included).</summary>
    public void Leave() => Runtime.Shutdown();

    protected override void OnDisposed()
    {
        _studio.Dispose();
        _process.Dispose();
    }
}

/// <summary>Tap-scene tests share the process's settings store, log sink, data folder and audio: one at a time.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TapSceneCollection
{
    public const string Name = "Tap scene";
}
