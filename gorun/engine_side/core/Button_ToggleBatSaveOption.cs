using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The battery-saving option. Not stored: it starts off whenever its scene loads.</summary>
public sealed class Button_ToggleBatSaveOption : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isOn;

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsOn => _isOn;

    protected override void OnCreated()
    {
        Button.AddListener(OnClick);
        OptionSwitchFace.Show(Button, _isOn);
        Label.Text = OptionLabels.BatterySave(_isOn);
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    private void OnClick()
    {
        _isOn = !_isOn;
        _grEventManager.Notify_BatterySavemode(_isOn);
        OptionSwitchFace.Show(Button, _isOn);
        Label.Text = OptionLabels.BatterySave(_isOn);
    }
}
