using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The button of the modal panel: a click calls <see cref="ButtonDown"/> while the button is active; an
/// inactive one is greyed and ignores clicks. It shows its state and its text when it starts.
/// </summary>
public sealed class Button_Activatable : Component, IPointerClickHandler
{
    public Image? ButtonImage { get; set; }

    public Label? Label { get; set; }

    public Color ActivateColor { get; set; } = Color.White;

    public Color DeActivateColor { get; set; } = Color.Gray;

    public bool IsActive { get; private set; } = true;

    public string LocalizedText { get; set; } = "확인";

    /// <summary>Called on a click, its targets in the order they were added.</summary>
    public Action? ButtonDown { get; set; }

    public void Activate()
    {
        IsActive = true;
        if (ButtonImage is not null)
        {
            ButtonImage.Color = ActivateColor;
        }
    }

    public void DeActivate()
    {
        IsActive = false;
        if (ButtonImage is not null)
        {
            ButtonImage.Color = DeActivateColor;
        }
    }

    public void RefreshText()
    {
        if (Label is not null)
        {
            Label.Text = LocalizedText;
        }
    }

    public void OnPointerClick(PointerEventData data) => Click();

    /// <summary>A click as a tap gives it.</summary>
    public void Click()
    {
        if (IsActive)
        {
            ButtonDown?.Invoke();
        }
    }

    protected override void OnStarted()
    {
        if (IsActive)
        {
            Activate();
        }
        else
        {
            DeActivate();
        }

        RefreshText();
    }
}
