using System.Globalization;
using Platform.Core.Logging;
using Platform.Core.Paths;

namespace Platform.Core.Settings;

/// <summary>
/// Settings kept in one JSON file per profile ("settings.json", "settings-&lt;profile&gt;.json"). Changes are held
/// in memory and written by <see cref="Tick"/> at most once a second, by <see cref="Flush"/>, and on
/// <see cref="Dispose"/> or process exit, so a game that writes every frame costs nothing. A write goes to a temp
/// file that replaces the old one only when complete. An unreadable file is moved aside with a warning.
/// </summary>
public sealed class FileSettingsStore : MemorySettingsStore, IDisposable
{
    /// <summary>Shortest time between two writes, in unscaled seconds.</summary>
    public const double FlushIntervalSeconds = 1.0;

    private readonly object _writeLock = new();
    private double _nextFlushAt = double.NegativeInfinity;
    private bool _dirty;
    private bool _failing;
    private bool _disposed;

    /// <param name="directory">The folder of the file, created when missing.</param>
    /// <param name="profile">Null for the default file; else letters, digits, '-' and '_' only.</param>
    public FileSettingsStore(string directory, string? profile = null)
    {
        Directory.CreateDirectory(directory);
        FilePath = Path.Combine(directory, FileName(profile));
        // One temp file per process: two games on one profile must never rename each other's half-written file.
        TempPath = FilePath + "." + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".tmp";
        LoadFile();
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    /// <summary>The file of this store.</summary>
    public string FilePath { get; }

    /// <summary>True while changes wait for the next write.</summary>
    public bool HasPendingChanges => _dirty;

    /// <summary>The file a write goes to before it replaces <see cref="FilePath"/>.</summary>
    internal string TempPath { get; }

    /// <summary>Test seam: runs after the temp file is complete and before it replaces the file.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>The store of the user's data folder for <paramref name="profile"/>.</summary>
    public static FileSettingsStore OpenDefault(string? profile = null) => new(DataPaths.UserDataDirectory, profile);

    /// <summary>Called once a frame with the real time in seconds; writes when changes wait and a second has passed.</summary>
    public void Tick(double unscaledNow)
    {
        if (!_dirty)
        {
            return;
        }

        // A clock that restarted must not hold the next write back for as long as it ran before.
        if (unscaledNow < _nextFlushAt - FlushIntervalSeconds)
        {
            _nextFlushAt = unscaledNow;
        }

        if (unscaledNow < _nextFlushAt)
        {
            return;
        }

        _nextFlushAt = unscaledNow + FlushIntervalSeconds;
        Flush();
    }

    /// <summary>Writes pending changes now. A failed write is logged and kept pending for the next try.</summary>
    public override void Flush()
    {
        lock (_writeLock)
        {
            if (!_dirty)
            {
                return;
            }

            try
            {
                SettingsFile.Write(TempPath, Values);
                BeforeReplace?.Invoke();
                File.Move(TempPath, FilePath, overwrite: true);
                _dirty = false;
                _failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                TryDelete(TempPath);
                if (!_failing)
                {
                    // Once per run of failures: a full disk would otherwise log every second.
                    EngineLog.Warning($"Settings could not be written to {FilePath}: {e.Message}. Will retry.");
                    _failing = true;
                }
            }
        }
    }

    /// <summary>Writes what is pending; the store stays readable but is no longer written on exit.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        Flush();
    }

    protected override void OnChanged() => _dirty = true;

    private static string FileName(string? profile)
    {
        if (profile is null)
        {
            return "settings.json";
        }

        if (profile.Length == 0 || !profile.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
        {
            throw new ArgumentException($"A settings profile is letters, digits, '-' and '_' only: \"{profile}\".", nameof(profile));
        }

        return $"settings-{profile}.json";
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void OnProcessExit(object? sender, EventArgs e) => Flush();

    private void LoadFile()
    {
        // A temp file left by a crash is never read: the file it was meant to replace is still whole.
        if (!File.Exists(FilePath))
        {
            return;
        }

        var skipped = new List<string>();
        Dictionary<string, SettingValue> values;
        try
        {
            values = SettingsFile.Read(FilePath, skipped);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            var aside = MoveAside(move: true);
            EngineLog.Warning($"Settings file {FilePath} is unreadable ({e.Message}); {aside} Starting from defaults.");
            return;
        }

        foreach (var (key, value) in values)
        {
            Load(key, value);
        }

        if (skipped.Count > 0)
        {
            // Keep the original for inspection and write the good values back, so the bad ones are not read again.
            var aside = MoveAside(move: false);
            EngineLog.Warning(
                $"Settings file {FilePath} has unreadable values ({string.Join(", ", skipped)}), which take their defaults; {aside}");
            _dirty = true;
        }
    }

    /// <summary>Moves (or copies) the file to "name.corrupt-yyyyMMddHHmmss" and says where it went.</summary>
    private string MoveAside(bool move)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var target = $"{FilePath}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{FilePath}.corrupt-{stamp}-{n}";
        }

        try
        {
            if (move)
            {
                File.Move(FilePath, target);
            }
            else
            {
                File.Copy(FilePath, target);
            }

            return $"the original is kept as {target}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it could not be set aside ({e.Message}).";
        }
    }
}
