using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The face of an option switch: blue while on, grey while off, so the state reads at a glance.</summary>
public static class OptionSwitchFace
{
    public const string OnSprite = "UI/ButtonPrimary";
    public const string OffSprite = "UI/ButtonNeutral";

    public static void Show(Button button, bool isOn)
    {
        if (button.GetComponent<Image>() is { } face)
        {
            face.SpriteName = isOn ? OnSprite : OffSprite;
        }
    }
}
