using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace ZuLib;

/// <summary>The container's factory of one scene component type, made as its binding says.</summary>
public class GoFactory<T> : Factory<T>
    where T : Component
{
    /// <summary>Destroys the component's scene object at the end of the frame.</summary>
    public void Destroy(T go)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.Owner.Destroy();
    }
}
