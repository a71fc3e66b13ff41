using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" on the headless runtime with the ad page open: six cards checking their videos every frame,
/// two buff cards counting down, the automatic-attack shortcut counting down, and three pets walking beside the hero.
/// One frame (update, layout and the world draw list) per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrameConfig))]
public class RewardViewsBenchmarks : IDisposable
{
    private MainSceneBenchRun? _run;

    [GlobalSetup]
    public void Setup()
    {
        _run = new MainSceneBenchRun();
        var scene = _run.Scene;
        var container = scene.Container!;
        var hub = container.Resolve<GrEventManager>();
        var pets = container.Resolve<PetManager>();
        pets.AddPets([7, 13, 19]);
        for (var slot = 1; slot <= PetManager.SlotCount; slot++)
        {
            pets.TryDismissPet(slot, out _);
        }

        pets.TryAssignPet(1, pets.GetPet(7)!, out _);
        pets.TryAssignPet(2, pets.GetPet(13)!, out _);
        pets.TryAssignPet(3, pets.GetPet(19)!, out _);

        // Hours of buffs, so no label stops changing and no card turns during the measurement.
        hub.Notify_RewardShowAd(EAdRewardType.AttackPower, 36000f);
        hub.Notify_RewardShowAd(EAdRewardType.AutoClick, 36000f);
        hub.Notify_OpenSubMenu(ESubMenu.AdReward);
        _run.RunFrames(180);
    }

    [Benchmark]
    public int AdPageFrame() => _run!.Frame();

    [GlobalCleanup]
    public void Cleanup() => Dispose();

    public void Dispose()
    {
        // Both BenchmarkDotNet's clean-up and its disposal may call this; the second call finds nothing left.
        _run?.Dispose();
        _run = null;
        GC.SuppressFinalize(this);
    }
}
