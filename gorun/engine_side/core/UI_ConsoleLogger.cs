using Gorun.Native;
using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The on-screen log for developers: collects the studio log's lines (only inside the editor or for an
/// account with developer rights) and scrolls them in, one a frame; the console toggle shows and hides it.
/// It keeps the last <see cref="MaxLines"/> lines, so a long session does not grow one huge label.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Design", "CA1001:Types that own disposable fields should be disposable", Justification = "A component ends its queue when it is destroyed (OnDestroyed), the end of its life.")]
public sealed class UI_ConsoleLogger : Component
{
    public const int MaxLines = 60;

    [Inject] private EventManager _eventManager = null!;
    private readonly LineWindow _shown = new(MaxLines, "\r\n ", breakBeforeFirst: true);
    private LogLineFeed? _logQueue;
    private bool _isWrightLog;
    private bool _isActive;

    public SceneObject Logger { get; set; } = null!;

    public Label LogText { get; set; } = null!;

    public bool IsWritingLog => _isWrightLog;

    public bool IsShown => _isActive;

    protected override void OnCreated()
    {
        Logger.SetActive(false);
        _eventManager.ToggleDebugConsole += OnToggleDebugConsole;
        _logQueue = new LogLineFeed();
    }

    protected override void OnStarted()
    {
        _isWrightLog = ProcessSettings.IsEditor || (BackendHelper.IsServiceReady && BackendHelper.IsPlayerHasDeveloperAuth());
        _logQueue!.IsCollecting = _isWrightLog;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_isWrightLog || _logQueue is null || !_logQueue.TryTake(out var line))
        {
            return;
        }

        _shown.Add(line);
        LogText.Text = _shown.Text;
    }

    protected override void OnDestroyed()
    {
        _eventManager.ToggleDebugConsole -= OnToggleDebugConsole;

        // The log hook is process-wide: a forgotten feed would keep this dead scene alive.
        _logQueue?.Dispose();
    }

    private void OnToggleDebugConsole()
    {
        _isActive = !_isActive;
        Logger.SetActive(_isActive);
    }
}
