using Platform.Engine.Input;

namespace Platform.Engine.UI;

/// <summary>
/// A pressable control: listeners run on a click (released over the button, no drag), in the order added;
/// <see cref="SetListener"/> replaces them all. Pressed and released notices come on pointer down and up.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private readonly List<Action> _clicked = [];
    private readonly List<Action> _pressed = [];
    private readonly List<Action> _released = [];

    public int ListenerCount => _clicked.Count;

    public Button AddListener(Action onClick)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        _clicked.Add(onClick);
        return this;
    }

    /// <summary>Makes <paramref name="onClick"/> the only click listener.</summary>
    public Button SetListener(Action onClick)
    {
        _clicked.Clear();
        return AddListener(onClick);
    }

    public bool RemoveListener(Action onClick) => _clicked.Remove(onClick);

    public void RemoveAllListeners() => _clicked.Clear();

    /// <summary>Called when the pointer goes down on the button (while it can be used).</summary>
    public Button OnPress(Action action)
    {
        _pressed.Add(action);
        return this;
    }

    /// <summary>Called when a press of the button ends, wherever the pointer is.</summary>
    public Button OnRelease(Action action)
    {
        _released.Add(action);
        return this;
    }

    /// <summary>Clicks the button as a tap would (nothing when it cannot be used).</summary>
    public void Click()
    {
        if (IsInteractableNow)
        {
            Invoke(_clicked);
        }
    }

    public void OnPointerClick(PointerEventData data) => Click();

    protected override void OnPressed(PointerEventData data) => Invoke(_pressed);

    protected override void OnReleased(PointerEventData data) => Invoke(_released);
}
