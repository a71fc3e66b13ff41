using Platform.Core.Time;
using Platform.Engine.Hosting;

namespace Platform.Engine.Tweens;

/// <summary>
/// Plays the game thread's tweens once a frame, after the updates and routines and before the late updates
/// (so the canvases lay out what the tweens moved in the same frame). Tweens made in a scene end when another
/// scene is activated.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRuntime, TweenSystem> Installed = new();

    private TweenSystem()
    {
    }

    /// <summary>Adds the system to <paramref name="runtime"/> once; later calls do nothing.</summary>
    public static void Install(EngineRuntime runtime)
    {
        if (Installed.TryGetValue(runtime, out _))
        {
            return;
        }

        var system = new TweenSystem();
        Installed.Add(runtime, system);
        runtime.AddFrameSystem(system);
        var runner = TweenRunner.Current;
        runner.ContextSource = () => runtime.ActiveScene;
        runner.KillAllExcept(runtime.ActiveScene);
        runtime.Scenes.SceneActivated += scene => TweenRunner.Current.KillAllExcept(scene);
    }

    public void Tick(IClock clock) => TweenRunner.Current.Update(clock);
}
