namespace Platform.Core.Paths;

/// <summary>Where saves, settings, logs and the local backend live for this user.</summary>
public static class DataPaths
{
    private static string? _override;

    /// <summary>
    /// GORUN_DATA_DIR when set, else $XDG_DATA_HOME/gorun, else the OS's local application data folder + gorun.
    /// Created on first use.
    /// </summary>
    public static string UserDataDirectory
    {
        get
        {
            var dir = _override ?? DefaultDirectory();
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    /// <summary>The folder <see cref="Override"/> chose, or null for the default.</summary>
    public static string? OverrideDirectory => _override;

    /// <summary>Points the data folder elsewhere (tests, --data-dir); null restores the default.</summary>
    public static void Override(string? directory) => _override = directory;

    private static string DefaultDirectory()
    {
        var explicitDir = Environment.GetEnvironmentVariable("GORUN_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(explicitDir))
        {
            return explicitDir;
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "gorun");
        }

        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(local))
        {
            local = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(local, "gorun");
    }
}
