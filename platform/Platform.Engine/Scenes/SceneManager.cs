using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Core.Time;
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Rendering;

namespace Platform.Engine.Scenes;

/// <summary>
/// The active scene and the scene being loaded. A load preloads over frames and activates at the end of a frame:
/// the old scene's objects are destroyed, its tracked subscriptions and its container disposed, then the new
/// scene's container is built and its objects placed.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private bool _activating;

    internal SceneManager(EngineRuntime runtime) => _runtime = runtime;

    public SceneRegistry Registry { get; } = new();

    /// <summary>The scene being played; null before the first activation.</summary>
    public Scene? Active { get; private set; }

    /// <summary>The load in progress, or null.</summary>
    public SceneLoadOperation? Pending { get; private set; }

    /// <summary>Raised after a scene was activated (its objects placed, not started yet).</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>
    /// Starts loading a registered scene (an unknown name throws <see cref="UnknownSceneException"/> at once).
    /// A later request replaces one still pending.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name, bool activateWhenReady = true)
    {
        var setup = Registry.Create(name);
        if (Pending is { } previous)
        {
            EngineLog.Info($"Scene load of \"{previous.SceneName}\" replaced by \"{name}\".");
            previous.IsCancelled = true;
            previous.IsDone = true;
        }

        var operation = new SceneLoadOperation(name, setup, activateWhenReady);
        operation.Steps = setup.Preload(_runtime).GetEnumerator();
        Pending = operation;
        return operation;
    }

    /// <summary>
    /// Loads a scene: outside a frame it is active when this returns; inside a frame (or while another scene is
    /// being built), at the end of the frame.
    /// </summary>
    public SceneLoadOperation Load(string name)
    {
        var operation = LoadAsync(name);
        if (!_runtime.IsInFrame && !_activating)
        {
            while (!operation.IsDone)
            {
                Advance();
            }
        }

        return operation;
    }

    /// <summary>One loading step of the pending scene; activates it when ready and allowed.</summary>
    internal void Advance()
    {
        if (Pending is not { } operation)
        {
            return;
        }

        if (!operation.IsReady)
        {
            if (operation.Steps!.MoveNext())
            {
                operation.Progress = 0.9f * Math.Clamp(operation.Steps.Current, 0f, 1f);
                return;
            }

            operation.Steps.Dispose();
            operation.IsReady = true;
            operation.Progress = 0.9f;
        }

        if (operation.AllowActivation)
        {
            Activate(operation);
        }
    }

    /// <summary>Leaves the active scene without loading another (shutdown).</summary>
    internal void UnloadActive()
    {
        var old = Active;
        Active = null;
        old?.Unload();
    }

    private void Activate(SceneLoadOperation operation)
    {
        _activating = true;
        try
        {
            ActivateNow(operation);
        }
        finally
        {
            _activating = false;
        }
    }

    private void ActivateNow(SceneLoadOperation operation)
    {
        Pending = null;
        UnloadActive();
        _runtime.Input.ResetPointers();
        EngineLog.Info($"Scene \"{operation.SceneName}\" activating.");

        var scene = new Scene(operation.SceneName, _runtime);
        Active = scene;
        var builder = new ContainerBuilder(_runtime.ProcessContainer);
        builder.BindInstance(_runtime);
        builder.BindInstance<IClock>(_runtime.Clock);
        builder.BindInstance(_runtime.Input);
        builder.BindInstance(this);
        builder.BindInstance(_runtime.Sprites);
        builder.BindInstance(_runtime.Templates);
        builder.BindInstance(new ObjectSpawner(scene, _runtime.Templates));
        builder.BindInstance(scene);
        operation.Setup.InstallBindings(builder);

        // The objects are placed by the last eager binding: after every eager service exists and before the first
        // start-up hook, so components are injected and created (and subscribe) before the services initialise,
        // and start only after them.
        builder.BindFromMethod(r =>
        {
            scene.Container = r;
            operation.Setup.Build(scene);
            return new ScenePlaced();
        }).NonLazy();
        var container = builder.Build();
        scene.Container = container;
        scene.Tickables = container.Tickables;

        operation.Progress = 1f;
        operation.Scene = scene;
        operation.IsDone = true;
        operation.RaiseCompleted();
        SceneActivated?.Invoke(scene);
    }

    /// <summary>Marks, in the scene's container, that its objects were placed.</summary>
    private sealed class ScenePlaced
    {
    }
}
