using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>Hands the quit notice to every live <see cref="IQuitHandler"/> of the scene, in scene order.</summary>
internal static class QuitNotices
{
    public static void Deliver(Scene? scene)
    {
        if (scene is null)
        {
            return;
        }

        // Quitting happens once, so a fresh list costs nothing that matters.
        var handlers = new List<IQuitHandler>();
        scene.FindComponents(handlers);
        for (var i = 0; i < handlers.Count; i++)
        {
            handlers[i].OnApplicationQuit();
        }
    }
}
