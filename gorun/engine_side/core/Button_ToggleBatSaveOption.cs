using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The battery-saving option. Not stored: it starts off whenever its scene loads.</summary>
public sealed class Button_ToggleBatSaveOption : OptionSwitch
{
    protected override bool InitialState() => false;

    protected override void Switched(bool isOn) => GrEvents.Notify_BatterySavemode(isOn);

    protected override string LabelText(bool isOn) => OptionLabels.BatterySave(isOn);
}
