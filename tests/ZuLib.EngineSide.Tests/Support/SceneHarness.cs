/*
 * Registers a single scene under a fixed name and loads it in the constructor, so a test has a
 * running scene and its Hub as soon as the object exists.
 */
using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Support;

/// <summary>One test scene whose container binds the studio hub, on the shared headless scene run.</summary>
internal sealed class SceneHarness : SceneRun
{
    public const string SceneName = "Test";

    public SceneHarness(Action<ContainerBuilder>? install = null, Action<Scene>? build = null, Action<EngineRuntime>? register = null)
        : base(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory })
    {
        // Runs before the scene is registered and loaded, so a test can prepare the runtime first.
        register?.Invoke(Runtime);
        Runtime.Scenes.Registry.Register(SceneName, b =>
        {
            // The hub is bound ahead of the test's own bindings and created even if nothing asks
            // for it.
            b.Bind<EventManager>().AsSelf().NonLazy();
            install?.Invoke(b);
        }, build ?? (_ => { }));
        Load(SceneName);
    }

    public EventManager Hub => Resolve<EventManager>();
}
