using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The sound-effect option: shows and stores "SoundFX"; the sound manager rereads it at once.</summary>
public sealed class Button_ToggleSoundFX : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isActive;

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsActive => _isActive;

    protected override void OnCreated()
    {
        Button.AddListener(OnClick);
        _isActive = PlayerSettingManager.GetSoundFXIsOn();
        _grEventManager.Notify_SoundFXStateChanged();
        Apply(_isActive);
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    private void OnClick() => Apply(!_isActive);

    private void Apply(bool isOn)
    {
        OptionSwitchFace.Show(Button, isOn);
        Label.Text = OptionLabels.SoundFX(isOn);
        _isActive = isOn;
        PlayerSettingManager.SetSoundFX(isOn);
        _grEventManager.Notify_SoundFXStateChanged();
    }
}
