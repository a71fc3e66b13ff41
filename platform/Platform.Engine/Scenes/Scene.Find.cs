namespace Platform.Engine.Scenes;

/// <summary>Looking objects and components up by name and by type.</summary>
public sealed partial class Scene
{
    /// <summary>
    /// The first object named <paramref name="nameOrPath"/> (depth first over the roots), or with a path
    /// ("Canvas/Panel/Button") the object at that path from a root. Inactive objects only when asked.
    /// </summary>
    public SceneObject? Find(string nameOrPath, bool includeInactive = false)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath.AsSpan(0, slash);
            var rest = nameOrPath[(slash + 1)..];
            for (var i = 0; i < Roots.Count; i++)
            {
                if (rootName.SequenceEqual(Roots[i].Name) && Roots[i].FindChild(rest) is { } found
                    && (includeInactive || found.ActiveInHierarchy))
                {
                    return found;
                }
            }

            return null;
        }

        for (var i = 0; i < Roots.Count; i++)
        {
            if (Roots[i].FindInDescendants(nameOrPath, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of type T in the scene (depth first), or null.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i < Roots.Count; i++)
        {
            if (Roots[i].GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends every component of type T in the scene to <paramref name="results"/>.</summary>
    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < Roots.Count; i++)
        {
            Roots[i].GetComponentsInChildren(results, includeInactive);
        }
    }
}
