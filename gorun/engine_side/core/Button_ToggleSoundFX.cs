using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The sound-effect option: shows and stores "SoundFX"; the sound manager rereads it at once.</summary>
public sealed class Button_ToggleSoundFX : OptionSwitch
{
    protected override bool InitialState()
    {
        // The sound manager hears the stored state once before the switch stores it again.
        var isOn = PlayerSettingManager.GetSoundFXIsOn();
        GrEvents.Notify_SoundFXStateChanged();
        Switched(isOn);
        return isOn;
    }

    protected override void Switched(bool isOn)
    {
        PlayerSettingManager.SetSoundFX(isOn);
        GrEvents.Notify_SoundFXStateChanged();
    }

    protected override string LabelText(bool isOn) => OptionLabels.SoundFX(isOn);
}
