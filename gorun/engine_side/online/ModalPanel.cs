using Platform.Core.Logging;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The title's single alert panel: one message and an OK button over a dimmed screen. A second message replaces
/// the first; there is no queue.
/// </summary>
public sealed class ModalPanel : Component
{
    private static ModalPanel? modalPanel;

    /// <summary>The message label.</summary>
    public Label alert = null!;

    /// <summary>The OK button.</summary>
    public Button button = null!;

    /// <summary>The panel's root object, shown and hidden.</summary>
    public SceneObject alertModalPanelObject = null!;

    /// <summary>Lets the panel's height follow the message.</summary>
    public SizeFitter _ContentSizeFitter = null!;

    public const string OkText = "확인";

    public bool IsShowing => alertModalPanelObject.ActiveSelf;

    /// <summary>The live panel of the scene, or null (with a warning) when the scene has none.</summary>
    public static ModalPanel? Instance()
    {
        if (modalPanel is { IsDestroying: false, IsDestroyed: false })
        {
            return modalPanel;
        }

        EngineLog.Warning("The scene needs one active ModalPanel.");
        return null;
    }

    public void AlertShow(string text) => AlertShow(text, OkText, CloseAlertPanel);

    /// <summary>The message with one button of the caller's: its text and what a press does (the panel stays open).</summary>
    public void AlertShow(string text, string buttonText, Action onPressed)
    {
        alert.Text = text;
        _ContentSizeFitter.Enabled = true;
        alertModalPanelObject.SetActive(true);
        button.SetListener(onPressed);
        if (button.Owner.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = buttonText;
        }

        button.Owner.SetActive(true);
    }

    public void CloseAlertPanel() => alertModalPanelObject.SetActive(false);

    protected override void OnCreated() => modalPanel = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(modalPanel, this))
        {
            modalPanel = null;
        }
    }
}
