using Platform.Engine.Scenes;

namespace RuffoClicker.EngineSide;

/// <summary>Base of a scene component of which the scene holds one: <see cref="GetInstance"/> finds it on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? instance;

    /// <summary>The scene's one T, found in <paramref name="scene"/> when none is held (or the held one was destroyed).</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1000:Do not declare static members on generic types", Justification = "The scene singleton the game names: Singleton<T>.GetInstance.")]
    public static T? GetInstance(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (instance is null || instance.IsDestroyed || instance.Scene is null)
        {
            instance = scene.FindComponent<T>();
        }

        return instance;
    }
}
