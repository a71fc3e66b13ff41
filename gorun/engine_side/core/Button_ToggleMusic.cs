using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The music option: shows and stores "MusicOn"; the sound manager follows at once.</summary>
public sealed class Button_ToggleMusic : OptionSwitch
{
    protected override bool InitialState()
    {
        var isOn = PlayerSettingManager.GetBGMIsOn();
        Switched(isOn);
        return isOn;
    }

    protected override void Switched(bool isOn)
    {
        PlayerSettingManager.SetBGMIsOn(isOn);
        GrEvents.Notify_MusicStateChanged();
    }

    protected override string LabelText(bool isOn) => OptionLabels.Music(isOn);
}
