using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>
/// A frame of "GorunMain" on the headless runtime (update, layout and the world draw list) with the avatar page
/// open and every avatar owned, so every card's body runs its idle loop. One frame per iteration.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PerFrameConfig))]
public class AvatarScreenBenchmarks : IDisposable
{
    private MainSceneBenchRun? _run;

    [GlobalSetup]
    public void Setup()
    {
        _run = new MainSceneBenchRun();
        var scene = _run.Scene;
        var avatars = scene.Container!.Resolve<AvatarManager>();
        avatars.AddAvatars([.. TemplateDic.AvatarTemplateDic.GetTemplates().Select(row => row.ID)]);
        scene.Container.Resolve<GrEventManager>().Notify_OpenSubMenu(ESubMenu.Avatar);
        _run.RunFrames(240);
        var page = scene.FindComponent<UI_AvatarManager>()!;
        if (page.AvatarCards.Count(card => card.AvatarBody.IsAnimating) != page.AvatarCards.Count)
        {
            throw new InvalidOperationException("every card's body should be animating");
        }
    }

    [Benchmark]
    public int AvatarPageFrame() => _run!.Frame();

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
