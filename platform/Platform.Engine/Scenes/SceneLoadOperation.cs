namespace Platform.Engine.Scenes;

/// <summary>
/// A scene being loaded. <see cref="Progress"/> climbs to 0.9 while the scene preloads and reaches 1 when it is
/// activated; with <see cref="AllowActivation"/> false it waits at 0.9, loaded but not shown.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, SceneSetup setup, bool allowActivation)
    {
        SceneName = sceneName;
        Setup = setup;
        AllowActivation = allowActivation;
    }

    public string SceneName { get; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>When true the scene replaces the current one as soon as it is ready (at the end of a frame).</summary>
    public bool AllowActivation { get; set; }

    /// <summary>Preloading finished.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>The scene is active (or the load was replaced by a later one: see <see cref="IsCancelled"/>).</summary>
    public bool IsDone { get; internal set; }

    public bool IsCancelled { get; internal set; }

    /// <summary>The activated scene, once done.</summary>
    public Scene? Scene { get; internal set; }

    internal SceneSetup Setup { get; }

    internal IEnumerator<float>? Steps { get; set; }

    /// <summary>Raised once when the scene is active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
