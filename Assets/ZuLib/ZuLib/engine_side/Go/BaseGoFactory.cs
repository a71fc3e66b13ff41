using Platform.Core.Injection;

namespace ZuLib;

/// <summary>
/// The container's factory of one ticked object type; its binding decides how <c>Create</c> makes one
/// (a stored object template with injection, in the games).
/// </summary>
public class BaseGoFactory<T> : Factory<T>
    where T : BaseGo
{
    /// <summary>Stops the object ticking at once, then destroys its scene object at the end of the frame.</summary>
    public void Destroy(T go)
    {
        ArgumentNullException.ThrowIfNull(go);
        go.ReadyToDestroy();
        go.Owner.Destroy();
    }
}
