namespace Platform.Engine.Scenes;

/// <summary>
/// A named node of a scene: a 2D transform, a parent and children, active flags and components.
/// Made with <see cref="Scene.CreateObject"/> (live at once) or with <c>new</c> (detached, for template builders:
/// nothing runs until the tree is added to a scene).
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Rendering and hit-test layer (0..31); cameras draw the layers in their culling mask.</summary>
    public int Layer { get; set; }

    /// <summary>The scene this object lives in; null while detached.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, every parent active, and in a scene. Only such objects update, draw and get input.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>True from the call of <see cref="Destroy"/> on; the destroy takes effect at the end of the frame.</summary>
    public bool IsDestroying { get; private set; }

    /// <summary>True once the destroy took effect; the object is then out of its scene.</summary>
    public bool IsDestroyed { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Switches the object on or off; callbacks of its subtree (enabled/disabled) run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        Scene?.RefreshSubtree(this);
    }

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroying)
        {
            return;
        }

        MarkDestroying(this);
        if (Scene is { } scene)
        {
            scene.QueueDestroy(this);
        }
        else
        {
            SetParent(null);
            IsDestroyed = true;
        }
    }

    /// <summary>Adds a new component of type T; on a live object its created and enabled callbacks run at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made elsewhere (it must not belong to another object).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to \"{component.Owner.Name}\".");
        }

        component.Owner = this;
        component.Traits = ComponentTraits.For(component.GetType());
        _components.Add(component);
        Scene?.RefreshComponent(component);
        return component;
    }

    /// <summary>The first component of type T (class or interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>True and the component when the object has one of type T.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends every component of type T to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first T on this object or a descendant (depth first); inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene is not null)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends every T on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Scene is not null)
        {
            return;
        }

        GetComponents(results);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first T on this object or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void RemoveComponentNow(Component component) => _components.Remove(component);

    private static void MarkDestroying(SceneObject node)
    {
        node.IsDestroying = true;
        for (var i = 0; i < node._components.Count; i++)
        {
            node._components[i].IsDestroying = true;
        }

        for (var i = 0; i < node._children.Count; i++)
        {
            MarkDestroying(node._children[i]);
        }
    }
}
