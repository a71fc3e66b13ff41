using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Support;

/// <summary>
/// A headless runtime (no window, no GPU) with one scene whose container binds the studio hub.
/// Frames are 1/60 s unless a step says otherwise; step names appear in failure messages.
/// </summary>
internal sealed class SceneHarness : IDisposable
{
    public const float Dt = 1f / 60f;
    public const string SceneName = "Test";

    public SceneHarness(Action<ContainerBuilder>? install = null, Action<Scene>? build = null, Action<EngineRuntime>? register = null)
    {
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        register?.Invoke(Runtime);
        Runtime.Scenes.Registry.Register(SceneName, b =>
        {
            b.Bind<EventManager>().AsSelf().NonLazy();
            install?.Invoke(b);
        }, build ?? (_ => { }));
        Runtime.Scenes.Load(SceneName);
    }

    public EngineRuntime Runtime { get; }

    public Scene Scene => Runtime.ActiveScene!;

    public EventManager Hub => Scene.Container!.Resolve<EventManager>();

    public T Resolve<T>() => Scene.Container!.Resolve<T>();

    public void Frames(int count = 1, float dt = Dt) => Runtime.RunFrames(count, dt);

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Seconds(float seconds, float dt = Dt) => Frames((int)MathF.Round(seconds / dt), dt);

    public void Step(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is not Xunit.Sdk.XunitException)
        {
            throw new InvalidOperationException($"step \"{what}\" failed: {e.Message}", e);
        }
    }

    /// <summary>Steps frames until the condition holds; fails with the step name when it does not within the frames.</summary>
    public void Until(string what, Func<bool> condition, int maxFrames = 600, float dt = Dt)
    {
        if (!condition() && !Runtime.RunUntil(condition, maxFrames, dt))
        {
            Assert.Fail($"\"{what}\" did not happen within {maxFrames} frames");
        }
    }

    public void Dispose() => Runtime.Shutdown();
}
