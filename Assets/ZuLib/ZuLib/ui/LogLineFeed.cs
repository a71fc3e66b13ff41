using System.Collections.Concurrent;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// Collects the studio log's lines for an on-screen log view, from the moment it is made until it is
/// disposed. A view must dispose its feed when its scene object goes: the log hook is process-wide, and a
/// forgotten receiver would keep the dead view (and its whole scene) alive and keep being called.
/// </summary>
public sealed class LogLineFeed : IDisposable
{
    // Lines may come from a loading thread while the frame loop reads them.
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Action<string> _receiver;
    private bool _hooked;

    public LogLineFeed()
    {
        _receiver = OnLog;
        TDebug.OnLog += _receiver;
        _hooked = true;
    }

    /// <summary>When false, lines that arrive are dropped instead of queued.</summary>
    public bool IsCollecting { get; set; } = true;

    public bool IsHooked => _hooked;

    public int PendingCount => _lines.Count;

    /// <summary>The oldest line not yet shown.</summary>
    public bool TryTake(out string line)
    {
        if (_lines.TryDequeue(out var taken))
        {
            line = taken;
            return true;
        }

        line = string.Empty;
        return false;
    }

    public void Dispose()
    {
        if (!_hooked)
        {
            return;
        }

        TDebug.OnLog -= _receiver;
        _hooked = false;
        _lines.Clear();
    }

    private void OnLog(string line)
    {
        if (IsCollecting)
        {
            _lines.Enqueue(line);
        }
    }
}
