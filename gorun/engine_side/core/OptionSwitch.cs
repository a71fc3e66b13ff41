using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// An on/off option of the options panel: a tap flips it, the subclass stores and announces the new state,
/// and the face and the label follow.
/// </summary>
public abstract class OptionSwitch : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isOn;

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsOn => _isOn;

    protected GrEventManager GrEvents => _grEventManager;

    protected override void OnCreated()
    {
        Button.AddListener(OnClick);
        _isOn = InitialState();
        Show();
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    /// <summary>The state the switch opens with; it may store and announce it too.</summary>
    protected abstract bool InitialState();

    /// <summary>Stores and announces a state the player chose.</summary>
    protected abstract void Switched(bool isOn);

    protected abstract string LabelText(bool isOn);

    private void OnClick()
    {
        _isOn = !_isOn;
        Switched(_isOn);
        Show();
    }

    private void Show()
    {
        OptionSwitchFace.Show(Button, _isOn);
        Label.Text = LabelText(_isOn);
    }
}
