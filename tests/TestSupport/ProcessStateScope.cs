using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;

namespace TestSupport;

/// <summary>
/// The process-wide state one test changes, put back when it ends: a data folder of its own, fresh stored
/// settings, the player build (not the editor), the game culture and, when asked, a captured log. Further statics
/// join with <see cref="Swap{T}"/>; they are put back in the reverse order they were changed.
/// Tests that use a scope change process-wide state, so they belong to a collection that does not run in parallel.
/// </summary>
public sealed class ProcessStateScope : IDisposable, ILogSink
{
    private readonly Stack<Action> _restore = new();
    private readonly TempFolder _data;
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private bool _isDisposed;

    public ProcessStateScope(bool captureLog = true, ISettingsStore? settings = null, bool isEditor = false, string folderPrefix = "gorun-test-")
    {
        ProcessSettings.ApplyCulture();
        _data = new TempFolder(folderPrefix);
        Settings = settings ?? new MemorySettingsStore();
        Swap(() => DataPaths.OverrideDirectory, DataPaths.Override, _data.Path);
        Swap(() => StoredSettings.Current, v => StoredSettings.Current = v, Settings);
        Swap(() => ProcessSettings.IsEditor, v => ProcessSettings.IsEditor = v, isEditor);
        if (captureLog)
        {
            Swap(() => EngineLog.Sink, v => EngineLog.Sink = v, this);
        }
    }

    /// <summary>The scope's own data folder (saves, settings, logs, the backend store), deleted at the end.</summary>
    public string DataFolder => _data.Path;

    public ISettingsStore Settings { get; }

    /// <summary>The captured log lines, oldest first.</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            lock (_log)
            {
                return _log.Select(l => l.Message).ToArray();
            }
        }
    }

    public IReadOnlyList<string> LogOf(LogLevel level)
    {
        lock (_log)
        {
            return _log.Where(l => l.Level == level).Select(l => l.Message).ToArray();
        }
    }

    public string File(string name) => _data.File(name);

    /// <summary>Sets a process-wide value for the scope and puts the old one back at its end.</summary>
    public T Swap<T>(Func<T> get, Action<T> set, T value)
    {
        var previous = get();
        _restore.Push(() => set(previous));
        set(value);
        return value;
    }

    /// <summary>Runs <paramref name="undo"/> when the scope ends (for state with no getter, such as a reset).</summary>
    public void OnDispose(Action undo) => _restore.Push(undo);

    void ILogSink.Write(LogLevel level, string message)
    {
        lock (_log)
        {
            _log.Add((level, message));
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        while (_restore.TryPop(out var undo))
        {
            undo();
        }

        _data.Dispose();
    }
}
