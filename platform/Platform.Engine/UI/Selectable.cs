using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// A control the player presses: it tints its target graphic by state (normal, pressed, disabled) and
/// answers input only while <see cref="Interactable"/> and no canvas group above forbids it. Whether it is
/// seen is its object's business (active flag, alpha), apart from whether it can be used.
/// </summary>
public abstract class Selectable : Component, IUiHitTarget, IPointerDownHandler, IPointerUpHandler
{
    private UiGraphic? _target;
    private Color _tint = Color.White;

    /// <summary>Whether the control takes input; takes effect at once, its tint follows quickly.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; by default the first one on this object.</summary>
    public UiGraphic? TargetGraphic
    {
        get => _target ??= Owner?.GetComponent<UiGraphic>();
        set => _target = value;
    }

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(200, 200, 210);

    public Color DisabledTint { get; set; } = new Color(105, 108, 122) * 0.85f;

    /// <summary>Seconds a tint change takes (real time).</summary>
    public float TintSeconds { get; set; } = 0.08f;

    public bool IsPressed { get; private set; }

    public bool CatchesPointer => true;

    /// <summary>Interactable here and not switched off by a canvas group above.</summary>
    public bool IsInteractableNow => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Owner);

    public RectLayout Rect => Owner.GetComponent<RectLayout>() ?? Owner.AddComponent<RectLayout>();

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractableNow)
        {
            IsPressed = true;
            OnPressed(data);
        }
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        if (IsPressed)
        {
            IsPressed = false;
            OnReleased(data);
        }
    }

    protected virtual void OnPressed(PointerEventData data)
    {
    }

    protected virtual void OnReleased(PointerEventData data)
    {
    }

    protected override void OnCreated()
    {
        _ = Rect;
        _tint = TargetTint();
        ApplyTint();
    }

    protected override void OnDisabled()
    {
        IsPressed = false;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        var target = TargetTint();
        if (_tint == target)
        {
            return;
        }

        float dt = Runtime.Clock.UnscaledDeltaTime;
        float k = TintSeconds <= 0f ? 1f : Math.Clamp(dt / TintSeconds, 0f, 1f);
        _tint = k >= 1f ? target : Color.Lerp(_tint, target, k);
        if (k < 1f && ColorClose(_tint, target))
        {
            _tint = target;
        }

        ApplyTint();
    }

    private Color TargetTint() => !IsInteractableNow ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    private void ApplyTint()
    {
        if (TargetGraphic is { } graphic)
        {
            graphic.StateTint = _tint;
        }
    }

    private static bool ColorClose(Color a, Color b) =>
        Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2 && Math.Abs(a.A - b.A) <= 2;

    /// <summary>Runs the listeners in order over a snapshot, so a listener may add or remove others.</summary>
    protected static void Invoke(List<Action> listeners)
    {
        int count = listeners.Count;
        if (count == 0)
        {
            return;
        }

        if (count == 1)
        {
            listeners[0]();
            return;
        }

        var snapshot = System.Buffers.ArrayPool<Action>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                snapshot[i]();
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            System.Buffers.ArrayPool<Action>.Shared.Return(snapshot);
        }
    }
}
