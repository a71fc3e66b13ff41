using Platform.Engine.Hosting;

namespace Platform.Engine.Scenes;

/// <summary>
/// Stored object templates: C# builders registered by name ("Prf/MonsterGoPrf"; a backslash works as well as a
/// slash). A builder returns a detached tree; <see cref="ObjectSpawner"/> puts it into a scene with injection.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<EngineRuntime, SceneObject>> _builders = new(StringComparer.Ordinal);
    private readonly EngineRuntime _runtime;

    internal TemplateRegistry(EngineRuntime runtime) => _runtime = runtime;

    public IEnumerable<string> Names => _builders.Keys;

    public void Register(string name, Func<EngineRuntime, SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var key = Normalize(name);
        if (!_builders.TryAdd(key, build))
        {
            throw new InvalidOperationException($"Object template \"{key}\" is registered twice.");
        }
    }

    public void Register(string name, Func<SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        Register(name, _ => build());
    }

    /// <summary>Registers or replaces (tests swap a template for a simpler one).</summary>
    public void Replace(string name, Func<EngineRuntime, SceneObject> build) => _builders[Normalize(name)] = build;

    public bool Contains(string name) => _builders.ContainsKey(Normalize(name));

    /// <summary>A new detached tree from the template; throws when no template has that name.</summary>
    public SceneObject Build(string name)
    {
        var key = Normalize(name);
        if (!_builders.TryGetValue(key, out var build))
        {
            throw new KeyNotFoundException($"No object template \"{key}\" is registered.");
        }

        var root = build(_runtime) ?? throw new InvalidOperationException($"Object template \"{key}\" built nothing.");
        if (root.Scene is not null || root.Parent is not null)
        {
            throw new InvalidOperationException($"Object template \"{key}\" must return a new detached object.");
        }

        return root;
    }

    private static string Normalize(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        return name.Replace('\\', '/');
    }
}
