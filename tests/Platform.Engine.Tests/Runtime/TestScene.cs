/*
 * Registers the given installer and build step as scene "Test" and loads it, so the container and
 * scene are ready when the constructor returns.
 */
using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

/// <summary>A headless runtime with one scene loaded; frames of 0.02 s unless a test says otherwise.</summary>
internal sealed class TestScene
{
    public const float Dt = 0.02f;

    public TestScene(Action<ContainerBuilder>? install = null, Action<Scene>? build = null, string resourceRoot = "")
    {
        Runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resourceRoot.Length > 0 ? resourceRoot : AppContext.BaseDirectory });
        Runtime.Scenes.Registry.Register("Test", install, build ?? (_ => { }));
        Runtime.Scenes.Load("Test");
    }

    public EngineRuntime Runtime { get; }

    /// <summary>
    /// Looked up on each read, so after a test loads another scene this gives the new one.
    /// </summary>
    public Scene Scene => Runtime.ActiveScene!;

    public void Frames(int count = 1) => Runtime.RunFrames(count, Dt);
}
