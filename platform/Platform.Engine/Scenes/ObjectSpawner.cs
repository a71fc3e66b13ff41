using Platform.Core.Injection;

namespace Platform.Engine.Scenes;

/// <summary>Puts template instances into one scene, injecting their components from the scene's container.</summary>
public sealed class ObjectSpawner
{
    private readonly Scene _scene;
    private readonly TemplateRegistry _templates;

    public ObjectSpawner(Scene scene, TemplateRegistry templates)
    {
        _scene = scene;
        _templates = templates;
    }

    /// <summary>A new instance of the template, live in the scene (under <paramref name="parent"/> when given).</summary>
    public SceneObject Instantiate(string template, SceneObject? parent = null) => Instantiate(template, parent, null);

    /// <summary>A new instance of the template, returning its component of type T (on the root or below).</summary>
    public T Instantiate<T>(string template, SceneObject? parent = null) where T : class => Instantiate<T>(template, parent, null);

    /// <summary>As <see cref="Instantiate(string, SceneObject?)"/>, injecting with <paramref name="resolver"/> (a container still being built).</summary>
    public SceneObject Instantiate(string template, SceneObject? parent, IResolver? resolver)
    {
        var root = _templates.Build(template);
        _scene.Add(root, parent, resolver);
        return root;
    }

    public T Instantiate<T>(string template, SceneObject? parent, IResolver? resolver) where T : class
    {
        var root = Instantiate(template, parent, resolver);
        return root.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"Object template \"{template}\" has no {typeof(T).Name}.");
    }
}
