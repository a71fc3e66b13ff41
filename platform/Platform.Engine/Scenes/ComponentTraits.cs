using System.Collections.Concurrent;
using System.Reflection;
using Platform.Engine.Input;
using Platform.Engine.Rendering;

namespace Platform.Engine.Scenes;

/// <summary>
/// What the frame loop needs to know about a component type, found once per type: which per-frame callbacks it
/// overrides (only those types join the update lists) and which engine roles it plays.
/// </summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Cache = new();

    private ComponentTraits(Type type)
    {
        HasUpdate = Overrides(type, "OnUpdate");
        HasFixedUpdate = Overrides(type, "OnFixedUpdate");
        HasLateUpdate = Overrides(type, "OnLateUpdate");
        IsWorldRenderable = typeof(IWorldRenderable).IsAssignableFrom(type);
        IsScreenLayer = typeof(IScreenLayer).IsAssignableFrom(type);
        IsPointerLayer = typeof(IPointerLayer).IsAssignableFrom(type);
        IsCamera = typeof(Camera2D).IsAssignableFrom(type);
        IsPointerArea = typeof(PointerArea).IsAssignableFrom(type);
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool IsWorldRenderable { get; }

    public bool IsScreenLayer { get; }

    public bool IsPointerLayer { get; }

    public bool IsCamera { get; }

    public bool IsPointerArea { get; }

    public static ComponentTraits For(Type type) => Cache.GetOrAdd(type, t => new ComponentTraits(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(
            name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, [typeof(float)], null);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)
            && method.DeclaringType != typeof(Component);
    }
}
