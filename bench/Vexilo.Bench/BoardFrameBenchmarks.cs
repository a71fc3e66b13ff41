using BenchmarkDotNet.Attributes;
using Microsoft.Xna.Framework;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Vexilo.EngineSide;
using Vexilo.Native;

namespace Vexilo.Bench;

/// <summary>
/// "VexiloMain" on the headless runtime with 30 flags on the board: a steady frame, and a frame in which the
/// pointer drags one flag a step (the flag follows, the board finds the merge target and marks it). The autosave
/// is switched off.
/// </summary>
[MemoryDiagnoser]
public class BoardFrameBenchmarks
{
    private const float Dt = 1f / 60f;
    private EngineRuntime _runtime = null!;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        StoredSettings.Current = new MemorySettingsStore();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _runtime.Scenes.Registry.Register(VXMainGameSceneInstaller.SceneName, () => new VXMainGameSceneInstaller());
        _runtime.Scenes.Load(VXMainGameSceneInstaller.SceneName);
        _runtime.RunFrames(2, Dt);
        var board = _runtime.ActiveScene!.Find("FlagGoManager", includeInactive: true)!.GetComponent<FlagGoManager>()!;
        for (var i = 0; i < 30; i++)
        {
            board.SpawnFlagGo(FlagDatas.GetFlagDataByID(1 + (i % 50)), new Vector2(-3.2f + (i % 5) * 1.1f, 4f - (i / 5) * 1.3f));
        }

        _runtime.RunFrames(60, Dt);

        // Pick up the last flag and carry it past the drag threshold; every measured step moves it on.
        var last = board.FlagGoes[^1].WorldPosition;
        var at = new Vector2(360f + last.X * 100f, 640f - last.Y * 100f);
        _runtime.Input.Enqueue(InputEvent.PointerDown(at));
        _runtime.Input.Enqueue(InputEvent.PointerMove(at + new Vector2(30f, 0f)));
        _runtime.RunFrames(30, Dt);

        // The autosave every 30 s writes the stored settings and a log line; it is measured by the save tests, not here.
        _runtime.ActiveScene!.Container!.Resolve<AutoSaver>().Enabled = false;
    }

    [Benchmark]
    public void SteadyFrame() => _runtime.Step(Dt);

    [Benchmark]
    public void DragStepFrame()
    {
        _step = (_step + 1) % 120;
        _runtime.Input.Enqueue(InputEvent.PointerMove(new Vector2(60f + _step * 3.5f, 400f + _step * 2f)));
        _runtime.Step(Dt);
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Shutdown();
}
