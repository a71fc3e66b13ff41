using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// A button that fires once on release and, held for <see cref="requiredHoldTime"/>, every
/// <see cref="contiueTermSec"/> on top (level-up buttons). While held it raises the hub's HoldableButtonDown
/// every frame and fills its hold bar.
/// </summary>
public sealed class Button_Holdable : Component
{
    public const string Template = "Prf/HoldableButtonPrf";

    private static readonly Color NotPushableTint = new(0.5f, 0.5f, 0.5f, 1f);

    private EventManager? _eventManager;
    private HoldRepeatTimer _timer = new();
    private bool _wired;

    /// <summary>The code-side listeners of every fire.</summary>
    public event Action? FireEvent;

    /// <summary>A listener set where the button is placed; run by every fire.</summary>
    public Action? FireEditorEvent { get; set; }

    public Button? Button { get; set; }

    public Image? BG { get; set; }

    public Label? ButtonText { get; set; }

    public Image? fillImage { get; set; }

    public float requiredHoldTime { get; set; } = 1f;

    public float contiueTermSec { get; set; } = 0.05f;

    public bool pointerDown => _timer.IsPressed;

    public float pointerDownTimer => _timer.PointerDownTimer;

    /// <summary>Grey and white background for a button that cannot or can be afforded; it stays usable either way.</summary>
    public void SetPushable(bool isPushAble)
    {
        if (BG is not null)
        {
            BG.Color = isPushAble ? Color.White : NotPushableTint;
        }
    }

    protected override void OnStarted()
    {
        _timer = new HoldRepeatTimer(requiredHoldTime, contiueTermSec);
        ResetHold();
        FireEvent += RunEditorEvent;
        var supplier = Scene?.FindComponent<EventManagerInjectSupplier>();
        // A scene without a supplier still has its hub in the container; the supplier is only the old way to it.
        if (supplier is not null)
        {
            _eventManager = supplier.EventManagerRef;
        }
        else if (Scene?.Container?.TryResolve<EventManager>(out var hub) == true)
        {
            _eventManager = hub;
        }

        TDebug.AssertNotNull(_eventManager, nameof(_eventManager), nameof(OnStarted), "no EventManagerInjectSupplier and no hub in the scene");
        Button ??= GetComponent<Button>();
        if (Button is not null && !_wired)
        {
            _wired = true;
            Button.OnPress(OnPress);
            Button.OnRelease(OnRelease);
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_timer.IsPressed)
        {
            return;
        }

        _eventManager!.Notify_HoldableButtonDown();
        var repeat = _timer.Advance(deltaSeconds);
        if (fillImage is not null)
        {
            fillImage.FillAmount = _timer.Fill;
        }

        if (repeat)
        {
            FireEvent?.Invoke();
        }
    }

    // A button hidden mid-press never gets its release: it must not stay pressed or fire later.
    protected override void OnDisabled() => ResetHold();

    private void OnPress() => _timer.Press();

    private void OnRelease()
    {
        if (!_timer.Release())
        {
            return;
        }

        ResetHold();
        FireEvent?.Invoke();
    }

    private void ResetHold()
    {
        _timer.Reset();
        if (fillImage is not null)
        {
            fillImage.FillAmount = 0f;
        }
    }

    private void RunEditorEvent() => FireEditorEvent?.Invoke();
}
