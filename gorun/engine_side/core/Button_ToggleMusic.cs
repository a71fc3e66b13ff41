using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The music option: shows and stores "MusicOn"; the sound manager follows at once.</summary>
public sealed class Button_ToggleMusic : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isActive;

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsActive => _isActive;

    protected override void OnCreated()
    {
        Button.AddListener(OnClick);
        Apply(PlayerSettingManager.GetBGMIsOn());
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    private void OnClick() => Apply(!_isActive);

    private void Apply(bool isOn)
    {
        OptionSwitchFace.Show(Button, isOn);
        Label.Text = OptionLabels.Music(isOn);
        PlayerSettingManager.SetBGMIsOn(isOn);
        _isActive = isOn;
        _grEventManager.Notify_MusicStateChanged();
    }
}
