/*
 * Finds a text resource by trying a fixed list of extensions under one root folder and reading the
 * first file that exists.
 */
using Platform.Core.Logging;

namespace Platform.Core.Resources;

/// <summary>Text resources from a folder: "Template\Monsters" is root/Template/Monsters.json (or .csv, .txt).</summary>
public sealed class FileTextResources : ITextResources
{
    /// <summary>
    /// Order is priority: .json wins over .csv for the same name. The empty entry comes last and
    /// lets a path carry its own extension.
    /// </summary>
    private static readonly string[] Extensions = [".json", ".csv", ".txt", ""];
    private readonly string _root;

    public FileTextResources(string rootDirectory) =>
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootDirectory));

    public bool TryLoad(string path, out string text)
    {
        text = string.Empty;
        // Leading slashes must go, since Path.Combine drops the root when its second part is
        // rooted.
        var relative = path.Replace('\\', '/').TrimStart('/');
        if (relative.Length == 0)
        {
            return false;
        }

        foreach (var ext in Extensions)
        {
            var full = Path.GetFullPath(Path.Combine(_root, relative + ext));
            // Resource paths are names, not a way out of the resource folder.
            if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full))
            {
                continue;
            }

            try
            {
                text = File.ReadAllText(full);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"Text resource {path} could not be read from {full}: {e.Message}");
                // A file that exists but cannot be read ends the search, so a lower-priority
                // extension never silently takes its place.
                return false;
            }
        }

        return false;
    }
}
