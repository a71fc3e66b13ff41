using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>A button that shows its target object when hidden and hides it when shown.</summary>
public sealed class Button_ToggleObject : Component
{
    public SceneObject? TargetGo { get; set; }

    protected override void OnStarted()
    {
        TDebug.AssertNotNull(TargetGo, nameof(TargetGo), nameof(OnStarted));
        var button = GetComponent<Button>();
        TDebug.AssertNotNull(button, "Button", nameof(OnStarted), "Button_ToggleObject needs a Button on its object");
        button!.AddListener(Toggle);
    }

    private void Toggle() => TargetGo!.SetActive(!TargetGo.ActiveSelf);
}
