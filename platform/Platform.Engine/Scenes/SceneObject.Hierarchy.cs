namespace Platform.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>Children in sibling order (draw and hit order of UI: later siblings are on top).</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    /// <summary>Position among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex => Parent is not null ? Parent._children.IndexOf(this) : Scene?.RootIndexOf(this) ?? 0;

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: a root of its scene). With
    /// <paramref name="keepWorldPosition"/> the object stays where it is on screen, otherwise its local values stay.
    /// Joining a scene this way makes the subtree live (injection, created, enabled) at once.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (ReferenceEquals(parent, Parent))
        {
            return;
        }

        for (var node = parent; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, this))
            {
                throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own descendant.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var oldScene = Scene;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            oldScene?.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
        }

        var newScene = parent is not null ? parent.Scene : oldScene;
        if (parent is null && newScene is not null)
        {
            newScene.AddRootEntry(this);
        }

        if (!ReferenceEquals(oldScene, newScene))
        {
            if (oldScene is not null)
            {
                oldScene.LeaveSubtree(this);
            }

            SetSceneRecursive(this, newScene);
        }

        MarkTransformDirty();
        if (keepWorldPosition)
        {
            Position = worldPosition;
            Rotation = worldRotation;
        }

        newScene?.RefreshSubtree(this);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? Scene?.Roots;
        if (list is null)
        {
            return;
        }

        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by name or by a path of names ("Panel/Button"); inactive ones included. Null when absent.</summary>
    public SceneObject? FindChild(string path)
    {
        var node = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
            {
                end = path.Length;
            }

            var part = path.AsSpan(start, end - start);
            SceneObject? next = null;
            for (var i = 0; i < node._children.Count; i++)
            {
                if (part.SequenceEqual(node._children[i].Name) && !node._children[i].IsDestroyed)
                {
                    next = node._children[i];
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            node = next;
            start = end + 1;
        }

        return node;
    }

    /// <summary>This object or the first descendant (depth first) named <paramref name="name"/>.</summary>
    public SceneObject? FindInDescendants(string name, bool includeInactive)
    {
        if (!includeInactive && Scene is not null && !ActiveInHierarchy)
        {
            return null;
        }

        if (Name == name && !IsDestroyed)
        {
            return this;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].FindInDescendants(name, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when <paramref name="other"/> is this object or one of its ancestors.</summary>
    public bool IsSelfOrDescendantOf(SceneObject other)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (ReferenceEquals(node, other))
            {
                return true;
            }
        }

        return false;
    }

    internal static void SetSceneRecursive(SceneObject node, Scene? scene)
    {
        node.Scene = scene;
        for (var i = 0; i < node._children.Count; i++)
        {
            SetSceneRecursive(node._children[i], scene);
        }
    }

    internal void DetachFromParentForDestroy()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }
}
