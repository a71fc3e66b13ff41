using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>
/// Shows the studio log's latest lines on screen, one new line a frame so a burst scrolls in. It listens to
/// the log only while its object exists: the hook is process-wide, and a view of a scene that is gone must
/// neither be called nor kept alive by it.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Design", "CA1001:Types that own disposable fields should be disposable", Justification = "A component ends its feed when it is destroyed (OnDestroyed), the end of its life.")]
public sealed class UI_LogView : Component
{
    public const string Template = "Prf/LogViewPrf";

    private readonly LineWindow _shown = new(12, "\n", breakBeforeFirst: false);
    private LogLineFeed? _feed;

    public Label? LogText { get; set; }

    /// <summary>Lines kept on the label; older ones scroll out.</summary>
    public int MaxLines
    {
        get => _shown.Capacity;
        set => _shown.Capacity = value;
    }

    /// <summary>Whether lines are collected at all.</summary>
    public bool IsWriteLog
    {
        get => _feed?.IsCollecting ?? false;
        set
        {
            if (_feed is not null)
            {
                _feed.IsCollecting = value;
            }
        }
    }

    public bool IsHooked => _feed?.IsHooked ?? false;

    protected override void OnCreated() => _feed = new LogLineFeed();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_feed is null || !_feed.TryTake(out var line))
        {
            return;
        }

        _shown.Add(line);
        if (LogText is not null)
        {
            LogText.Text = _shown.Text;
        }
    }

    protected override void OnDestroyed()
    {
        _feed?.Dispose();
        _feed = null;
    }
}
