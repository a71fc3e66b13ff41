using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>Keeps at most one of its toggles on (tabs, radio choices); with <see cref="AllowSwitchOff"/> off, exactly one once chosen.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var toggle in _toggles)
            {
                if (toggle.IsOn)
                {
                    return toggle;
                }
            }

            return null;
        }
    }

    public void SetAllOff()
    {
        foreach (var toggle in _toggles)
        {
            toggle.IsOn = false;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (_toggles.Contains(toggle))
        {
            return;
        }

        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            TurnedOn(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnedOn(Toggle on)
    {
        foreach (var toggle in _toggles)
        {
            if (!ReferenceEquals(toggle, on) && toggle.IsOn)
            {
                toggle.IsOn = false;
            }
        }
    }
}
