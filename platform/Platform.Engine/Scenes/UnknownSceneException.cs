namespace Platform.Engine.Scenes;

/// <summary>A scene name that nobody registered; the message lists the names that are.</summary>
public sealed class UnknownSceneException : Exception
{
    public UnknownSceneException(string name, IReadOnlyCollection<string> known)
        : base($"Unknown scene \"{name}\". Known scenes: {(known.Count == 0 ? "(none)" : string.Join(", ", known))}.")
    {
        SceneName = name;
        KnownScenes = known;
    }

    public string SceneName { get; }

    public IReadOnlyCollection<string> KnownScenes { get; }
}
