using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>A potion's auto-use option: berserk and heroism are stored and told to their form views; kiwami has none.</summary>
public sealed class Button_TogglePotionAutoUseOption : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isOn;

    public EPotion PotionType { get; set; }

    public Button Button { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public bool IsOn => _isOn;

    protected override void OnCreated()
    {
        Button.AddListener(OnClick);
        _isOn = PotionAutoUseSetting.IsOn(PotionType);
        OptionSwitchFace.Show(Button, _isOn);
        Label.Text = OptionLabels.PotionAutoUse(PotionType, _isOn);
    }

    protected override void OnDestroyed() => Button.RemoveListener(OnClick);

    private void OnClick()
    {
        _isOn = !_isOn;
        PotionAutoUseSetting.Apply(PotionType, _isOn, _grEventManager);
        OptionSwitchFace.Show(Button, _isOn);
        Label.Text = OptionLabels.PotionAutoUse(PotionType, _isOn);
    }
}
