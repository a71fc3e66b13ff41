using Platform.Engine.Scenes;

namespace Platform.Engine.Tweens;

/// <summary>
/// Plays the tweens of the thread's runner on the scene's clock, once a frame (a second driver in the
/// scene does nothing). Put one in every scene that tweens; leaving the scene kills the tweens it left.
/// </summary>
public sealed class TweenDriver : Component
{
    /// <summary>Adds a driver to <paramref name="scene"/> unless it has one.</summary>
    public static TweenDriver EnsureIn(Scene scene) =>
        scene.FindComponent<TweenDriver>() ?? scene.CreateObject("TweenDriver").AddComponent<TweenDriver>();

    protected override void OnUpdate(float deltaSeconds)
    {
        var clock = Runtime.Clock;
        var runner = TweenRunner.Current;
        if (runner.MarkDriven(clock, clock.FrameCount))
        {
            runner.Update(clock);
        }
    }

    protected override void OnDestroyed()
    {
        TweenRunner.Current.KillAll();
    }
}
