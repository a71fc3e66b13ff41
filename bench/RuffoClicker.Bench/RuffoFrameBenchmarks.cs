using BenchmarkDotNet.Attributes;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using RuffoClicker.EngineSide;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Bench;

/// <summary>
/// One frame of "RuffoMain" on the headless runtime with 100 falling models (moves, spins and trigger checks),
/// 100 floating numbers in flight, 200 tapping fingers, a fever (cycling background, rising music pitch) and a
/// bonus object on the stage: the update, and the update plus building the camera's sorted draw list
/// (the GPU submission needs a window and is not measured). The models are made to fall slowly and for good,
/// so every measured frame has all of them in flight; the once-a-minute automatic save is left out.
/// </summary>
[MemoryDiagnoser]
public class RuffoFrameBenchmarks
{
    private const int InFlight = 100;
    private const int Fingers = 200;
    private readonly RenderList _renderList = new();
    private EngineRuntime _runtime = null!;
    private Camera2D _camera = null!;
    private string _dataFolder = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSettings.ApplyCulture();
        _dataFolder = Directory.CreateTempSubdirectory("ruffo-bench").FullName;
        DataPaths.Override(_dataFolder);
        ObjectSaveStore.UseFolder(_dataFolder);
        StoredSettings.Current = new MemorySettingsStore();
        TRandom.Seed = 7;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        RuffoTemplates.Register(_runtime.Templates);
        _runtime.Templates.Replace(RFPrfNames.FallingRuffoPrf, r =>
        {
            var root = RuffoTemplates.FallingModel(RuffoModels.For(r.Sprites));
            var model = root.GetComponent<FallingRuffo>()!;
            model.lifetime = 1e7f;
            model.movingYPerSec = -0.001f;
            return root;
        });
        // The once-a-minute save writes the record file; it is a save, not frame work, and stays out of the figure.
        _runtime.Templates.Replace(RFPrfNames.AutoSaverPrf, _ =>
        {
            var saver = new Platform.Engine.Scenes.SceneObject("AutoSaver");
            saver.AddComponent(new RFAutoSaver { AutoSaveTermSec = int.MaxValue / 4 });
            return saver;
        });
        _runtime.Scenes.Registry.Register(RFMainGameSceneInstaller.SceneName, () => new RFMainGameSceneInstaller());
        _runtime.Scenes.Load(RFMainGameSceneInstaller.SceneName);
        _runtime.RunFrames(10, 1f / 60f);
        var scene = _runtime.ActiveScene!;
        _camera = scene.MainCamera!;
        var hub = scene.Container!.Resolve<RFEventManager>();
        var views = new List<TouchEffectView>();
        scene.FindComponents(views, includeInactive: true);
        foreach (var view in views)
        {
            view.tweenTimeSec = 1e7f;
        }

        var falling = scene.FindComponent<FallingRuffoManager>()!;
        for (var i = 0; i < InFlight; i++)
        {
            falling.CallFallingRuffo();
            hub.Broadcast_MainRuffoTouchedEvent(new TVector3((i % 10) - 5f, (i / 10) - 5f, 0f));
        }

        // Every finger shown and tapping, a fever that lasts, and one bonus object waiting for a touch for good.
        scene.FindComponent<AutoFingerManager>()!.SetAutoFingersActive(Fingers);
        var task = scene.FindComponent<TaskManagerHost>()!.Task;
        task.baseFeverSeconds = 1e7f;
        task.isFever = true;
        var bonuses = scene.FindComponent<SuperRuffoManager>()!;
        bonuses.SpawnSuperRuffoFromSpawnableList()!.Model.lifetime = 1e7f;
        bonuses.spawnableList.Clear();

        // Reach the steady state: every model started, lists compacted, labels laid out, caches warm.
        _runtime.RunFrames(120, 1f / 60f);
        scene.BuildRenderList(_camera, _renderList);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Shutdown();
        ObjectSaveStore.UseFolder(null);
        DataPaths.Override(null);
        Directory.Delete(_dataFolder, recursive: true);
    }

    [Benchmark]
    public void Update() => _runtime.Step(1f / 60f);

    [Benchmark]
    public int UpdateAndDrawList()
    {
        _runtime.Step(1f / 60f);
        _runtime.ActiveScene!.BuildRenderList(_camera, _renderList);
        return _renderList.Count;
    }
}
