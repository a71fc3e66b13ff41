using Platform.Core.Injection;
using Platform.Engine.Hosting;

namespace Platform.Engine.Scenes;

/// <summary>
/// How one scene is made. Loading runs <see cref="Preload"/> over frames (one step a frame, each yield a progress
/// from 0 to 1); activation then binds the scene's container (<see cref="InstallBindings"/>, after the runtime's
/// own services) and builds it: the eager services are made in binding order, then <see cref="Build"/> places the
/// objects (their components injected, created and enabled), then the start-up hooks run in binding order; the
/// components start in the next frame.
/// </summary>
public abstract class SceneSetup
{
    /// <summary>Binds the scene's services; the runtime has already bound EngineRuntime, IClock, InputSystem, SceneManager, SpriteLibrary, TemplateRegistry, ObjectSpawner and the Scene.</summary>
    public virtual void InstallBindings(ContainerBuilder builder)
    {
    }

    /// <summary>Work spread over frames before activation (textures, tables); yields progress 0..1.</summary>
    public virtual IEnumerable<float> Preload(EngineRuntime runtime)
    {
        yield break;
    }

    /// <summary>Places the scene's objects; the container's eager services exist, its start-up hooks have not run yet.</summary>
    public abstract void Build(Scene scene);
}
