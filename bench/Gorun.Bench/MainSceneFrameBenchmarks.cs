using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;

namespace Gorun.Bench;

/// <summary>
/// One steady frame of "GorunMain" on the headless runtime: the frame tick (every Tick handler, then every
/// GoTick), the HUD, the badges, the toast and the panels, with a toast fading and the sub-menu panel open.
/// </summary>
[MemoryDiagnoser]
public class MainSceneFrameBenchmarks
{
    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentSink();
        StoredSettings.Current = new MemorySettingsStore();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        _runtime.RunFrames(3, 1f / 60f);
        var hub = _runtime.ActiveScene!.Container!.Resolve<GrEventManager>();
        hub.Notify_OpenSubMenu(ESubMenu.Option);

        // A long toast, so every measured frame holds or fades one; then past the first frames' allocations.
        hub.Notify_ShowAutoFadeAlertPopup("벤치마크 알림", EFadeDelay.Long);
        _runtime.RunFrames(120, 1f / 60f);
    }

    [Benchmark]
    public void Frame() => _runtime.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => _runtime.Shutdown();

    private sealed class SilentSink : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
