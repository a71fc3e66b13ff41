using BenchmarkDotNet.Attributes;
using Kiroha.EngineSide;
using Kiroha.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Kiroha.Bench;

/// <summary>
/// One frame of "KirohaMain" in steady flight on the headless runtime: the hero's fixed steps against the row, the
/// row's window, the camera and the four layers, the next-character strip with its lines, the booster panel, an
/// open special-move gauge and the pointers. Before each frame the hero is put back on the same arc, so every
/// measured frame is the same mid-air frame.
/// </summary>
[MemoryDiagnoser]
public class LaunchFrameBenchmarks
{
    private EngineRuntime _runtime = null!;
    private FlightModel _hero = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        var settings = new MemorySettingsStore();
        settings.SetString(KHSavedData.LandObjectPatternKey, "3");
        StoredSettings.Current = settings;
        TRandom.Seed = 7;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _runtime.Scenes.Registry.Register(HWMainGameSceneInstaller.SceneName, () => new HWMainGameSceneInstaller());
        _runtime.Scenes.Load(HWMainGameSceneInstaller.SceneName);
        _runtime.RunFrames(3, 1f / 60f);
        var hub = _runtime.ActiveScene!.Container!.Resolve<KHEventManager>();
        _runtime.RunFrames(30, 1f / 60f);
        hub.Notity_MainControlButtonDown();
        _runtime.RunFrames(24, 1f / 60f);
        hub.Notity_MainControlButtonUp();

        // Through the launch, past the first singer (its chance gauge stays open), then past the first frames' work.
        if (!_runtime.RunUntil(() => _runtime.ActiveScene!.FindComponent<Ball>()!.SPAbleTimesReadOnlyList.Count > 0, 60 * 60, 1f / 60f))
        {
            throw new InvalidOperationException("the throw never reached a singer");
        }

        _hero = _runtime.ActiveScene!.FindComponent<Ball>()!.Model;
        for (int i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        _hero.Put(400f, 60f, 90f, 20f);
        _runtime.Step(1f / 60f);
        if (_hero.X <= 400f)
        {
            throw new InvalidOperationException("the hero did not fly in the measured frame");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _runtime.Shutdown();
}
