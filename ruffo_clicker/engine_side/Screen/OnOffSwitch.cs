using Platform.Engine.Scenes;

namespace RuffoClicker.EngineSide;

/// <summary>A button's helper that shows or hides its target.</summary>
public sealed class OnOffSwitch : Component
{
    public SceneObject? TargetObject { get; set; }

    public void ToggleOnOff() => TargetObject?.SetActive(!TargetObject.ActiveSelf);
}
