using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>A potion's auto-use option: berserk and heroism are stored and told to their form views; kiwami has none.</summary>
public sealed class Button_TogglePotionAutoUseOption : OptionSwitch
{
    public EPotion PotionType { get; set; }

    protected override bool InitialState() => PotionAutoUseSetting.IsOn(PotionType);

    protected override void Switched(bool isOn) => PotionAutoUseSetting.Apply(PotionType, isOn, GrEvents);

    protected override string LabelText(bool isOn) => OptionLabels.PotionAutoUse(PotionType, isOn);
}
