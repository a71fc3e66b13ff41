using BenchmarkDotNet.Attributes;
using Bazaroo.EngineSide;
using Bazaroo.Native;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using ZuLib.Native;

namespace Bazaroo.Bench;

/// <summary>
/// One steady frame of "BazarooMain" on the headless runtime: the 30 land views refreshing (colours, dice, label),
/// the 120-odd link lines, the score chips, the pass button, the guide line, the sound manager and the play-time
/// counter, during the user's turn with a land selected and its targets marked.
/// </summary>
[MemoryDiagnoser]
public class DiceSceneFrameBenchmarks
{
    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = new SilentLogSink();
        StoredSettings.Current = new MemorySettingsStore();
        TRandom.Seed = 3;
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _runtime.Scenes.Registry.Register(BZMainGameSceneInstaller.SceneName, () => new BZMainGameSceneInstaller());
        _runtime.Scenes.Load(BZMainGameSceneInstaller.SceneName);
        var container = _runtime.ActiveScene!.Container!;
        var user = container.Resolve<UserTurn>();
        if (!_runtime.RunUntil(() => user.CanPass, 5000, 1f / 60f))
        {
            throw new InvalidOperationException("the user's turn never came");
        }

        var map = container.Resolve<MapManager>();
        var mine = map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1);
        container.Resolve<BZEventManager>().RaiseUserSelectLand(mine);

        // Past the first frames' allocations (layout, glyphs, the first sound lookups).
        _runtime.RunFrames(120, 1f / 60f);
    }

    [Benchmark]
    public void Frame() => _runtime.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => _runtime.Shutdown();
}
