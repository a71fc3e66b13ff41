using Platform.Core.Injection;

namespace Platform.Engine.Scenes;

/// <summary>Scenes by name. Each load asks the registered function for a fresh <see cref="SceneSetup"/>.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Func<SceneSetup>> _scenes = new(StringComparer.Ordinal);
    private readonly List<string> _order = [];

    /// <summary>Names in registration order.</summary>
    public IReadOnlyList<string> Names => _order;

    public void Register(string name, Func<SceneSetup> create)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(create);
        if (!_scenes.TryAdd(name, create))
        {
            throw new InvalidOperationException($"Scene \"{name}\" is registered twice.");
        }

        _order.Add(name);
    }

    /// <summary>Registers a scene made of a bindings delegate and an objects delegate.</summary>
    public void Register(string name, Action<ContainerBuilder>? install, Action<Scene> build) =>
        Register(name, () => new DelegateSceneSetup(install, build));

    public bool Contains(string name) => _scenes.ContainsKey(name);

    /// <summary>A fresh setup of the scene; throws <see cref="UnknownSceneException"/> listing the known names.</summary>
    public SceneSetup Create(string name) =>
        _scenes.TryGetValue(name, out var create) ? create() : throw new UnknownSceneException(name, _order);
}
