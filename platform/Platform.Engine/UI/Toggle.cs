using Platform.Engine.Input;

namespace Platform.Engine.UI;

/// <summary>
/// An on/off control. A click flips it (in a group: switches it on, the others off). Its check graphic is
/// shown while on. <see cref="Changed"/> reports every change made by a click or by <see cref="IsOn"/>.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private UiGraphic? _check;

    /// <summary>Raised after the state changed, with the new state.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The graphic shown while on (a check mark, a lit knob).</summary>
    public UiGraphic? Check
    {
        get => _check;
        set
        {
            _check = value;
            ShowCheck();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/> (restoring saved settings).</summary>
    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractableNow)
        {
            return;
        }

        if (_group is not null && _isOn && !_group.AllowSwitchOff)
        {
            return;
        }

        IsOn = !_isOn;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowCheck();
    }

    internal void Set(bool on, bool notify)
    {
        if (_isOn == on)
        {
            return;
        }

        _isOn = on;
        ShowCheck();
        if (on)
        {
            _group?.TurnedOn(this);
        }

        if (notify)
        {
            Changed?.Invoke(on);
        }
    }

    private void ShowCheck()
    {
        if (_check is not null)
        {
            _check.Enabled = _isOn;
        }
    }
}
