/*
 * Walks up from the test binary's folder to the first one holding the solution file and returns
 * its resource path.
 */
namespace Platform.Engine.Tests.UI;

/// <summary>The repository's Assets/Resources (the generated sprites), found from the test binary upwards.</summary>
internal static class RepoResources
{
    /// <summary>
    /// Searched once, on first use; a failed search reaches the caller wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
            {
                return Path.Combine(dir.FullName, "Assets", "Resources");
            }
        }

        throw new DirectoryNotFoundException("the repository root (Gorun.slnx) is not above " + AppContext.BaseDirectory);
    }
}
