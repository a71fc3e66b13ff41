using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>Hands a focus change to every live <see cref="IFocusHandler"/> of the scene, in scene order.</summary>
internal static class FocusNotices
{
    public static void Deliver(Scene? scene, bool hasFocus)
    {
        if (scene is null)
        {
            return;
        }

        // Focus changes are rare, so a fresh list per notice costs nothing that matters.
        var handlers = new List<IFocusHandler>();
        scene.FindComponents(handlers);
        for (var i = 0; i < handlers.Count; i++)
        {
            handlers[i].OnFocusChanged(hasFocus);
        }
    }
}
