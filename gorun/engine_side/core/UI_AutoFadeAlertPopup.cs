using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The toast: a short text at full opacity for 0.5, 1 or 1.5 s that then fades out by itself; pending
/// toasts show one after another, the newest first, and a text already on screen or newest in line is
/// not queued again. It never takes a tap.
/// </summary>
public sealed class UI_AutoFadeAlertPopup : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private readonly AutoFadeToastQueue _queue = new();

    public Label Text { get; set; } = null!;

    public Image Background { get; set; } = null!;

    public CanvasGroup Group { get; set; } = null!;

    public AutoFadeToastQueue Queue => _queue;

    protected override void OnCreated() => _grEventManager.ShowAutofadeAlertPopup += _queue.Request;

    protected override void OnStarted()
    {
        Group.BlocksPointer = false;
        Group.Alpha = 0f;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_queue.Update(deltaSeconds))
        {
            Text.Text = _queue.ShowingMessage;
        }

        Group.Alpha = _queue.Alpha;
    }

    protected override void OnDestroyed() => _grEventManager.ShowAutofadeAlertPopup -= _queue.Request;
}
