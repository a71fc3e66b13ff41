using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Routines;

namespace Platform.Engine.Scenes;

/// <summary>
/// A loaded scene: its root objects, its container, and what the frame loop walks (updaters, renderers,
/// cameras, pointer layers). Made by <see cref="SceneManager"/>; leaving it destroys the objects, disposes
/// <see cref="Track"/>ed subscriptions and the container.
/// </summary>
public sealed partial class Scene
{
    private readonly List<IDisposable> _tracked = [];

    internal Scene(string name, EngineRuntime runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    public string Name { get; }

    public EngineRuntime Runtime { get; }

    /// <summary>The scene's container; null until it is built (while its bindings are created).</summary>
    public IResolver? Container { get; internal set; }

    /// <summary>Top-level objects in sibling order.</summary>
    public IReadOnlyList<SceneObject> RootObjects => Roots;

    /// <summary>False once the scene was left; its objects are gone.</summary>
    public bool IsLoaded { get; internal set; } = true;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Raised once when the scene is left, before its objects are destroyed.</summary>
    public event Action<Scene>? Unloading;

    /// <summary>Makes a live object (a root, or a child of <paramref name="parent"/>).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name);
        Add(obj, parent);
        return obj;
    }

    /// <summary>Adds a detached tree (a template builder's result); its components are injected, created and enabled now.</summary>
    public SceneObject Add(SceneObject root, SceneObject? parent = null) => Add(root, parent, null);

    /// <summary>Disposes <paramref name="subscription"/> when the scene is left.</summary>
    public void Track(IDisposable subscription) => _tracked.Add(subscription);

    internal SceneObject Add(SceneObject root, SceneObject? parent, IResolver? resolver)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.Scene is not null || root.Parent is not null)
        {
            throw new InvalidOperationException($"\"{root.Name}\" is already attached; use SetParent to move it.");
        }

        if (parent is not null && !ReferenceEquals(parent.Scene, this))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" is not in scene \"{Name}\".");
        }

        var previous = _injectWith;
        _injectWith = resolver ?? previous;
        try
        {
            if (parent is null)
            {
                SceneObject.SetSceneRecursive(root, this);
                AddRootEntry(root);
                RefreshSubtree(root);
            }
            else
            {
                root.SetParent(parent);
            }
        }
        finally
        {
            _injectWith = previous;
        }

        return root;
    }

    internal void AddRootEntry(SceneObject root) => Roots.Add(root);

    internal void RemoveRoot(SceneObject root) => Roots.Remove(root);

    internal int RootIndexOf(SceneObject root) => Roots.IndexOf(root);

    /// <summary>Leaves the scene: destroys every object now, then the tracked subscriptions and the container.</summary>
    internal void Unload()
    {
        if (!IsLoaded)
        {
            return;
        }

        Unloading?.Invoke(this);
        while (Roots.Count > 0)
        {
            DestroyObjectNow(Roots[^1]);
        }

        ProcessDestroyQueue();
        for (var i = _tracked.Count - 1; i >= 0; i--)
        {
            _tracked[i].Dispose();
        }

        _tracked.Clear();
        Unloading = null;
        Tickables = [];
        (Container as IDisposable)?.Dispose();
        Container = null;
        IsLoaded = false;
        ClearRegistries();
    }

    internal void AddRoutine(Routine routine) => _routines.Add(routine);

    internal void RemoveRoutine(Routine routine) => _routines.Remove(routine, routine.Slot);
}
