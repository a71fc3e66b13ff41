/*
 * Shows a message with an input field whenever the event manager raises InputMessagePopup. Each
 * request opens the panel, sets the texts and field height, and binds the confirm button to that
 * request's action, while the close button keeps the one listener set in OnCreated.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>Asks the player for a text; confirming hands it to the requester, closing answers nothing.</summary>
public sealed class UI_InputMessagePopup : Component
{
    public const string Template = "Prf/InputMessagePopupPrf";
    public const float LargeFieldHeight = 150f;
    public const float SmallFieldHeight = 50f;

    /// <summary>
    /// Must be injected before OnCreated, which uses it without a null check.
    /// </summary>
    [Inject]
    private EventManager _eventManager = null!;

    public SceneObject? Panel { get; set; }

    public Label? Text_Message { get; set; }

    public InputField? InputField { get; set; }

    public RectLayout? InputFieldRect { get; set; }

    public Button? Button_Confirm { get; set; }

    public Button? Button_Close { get; set; }

    public bool IsOpen => Panel?.ActiveSelf ?? false;

    protected override void OnCreated()
    {
        _eventManager.InputMessagePopup += OnInputMessagePopup;
        Button_Close?.SetListener(Hide);
        Panel?.SetActive(false);
    }

    protected override void OnDestroyed() => _eventManager.InputMessagePopup -= OnInputMessagePopup;

    private void OnInputMessagePopup(string message, Action<string> action, bool isLargeInputField)
    {
        Panel?.SetActive(true);
        if (Text_Message is not null)
        {
            Text_Message.Text = message ?? string.Empty;
        }

        Button_Confirm?.SetListener(() =>
        {
            // Hiding comes first, so an action that raises a new request does not have its popup
            // closed again. The text is therefore read after EndEdit.
            Hide();
            action?.Invoke(InputField?.Text ?? string.Empty);
        });
        if (InputFieldRect is not null)
        {
            // Set on each request, since the one before may have left the other height.
            RectHelper.SetRectHeight(InputFieldRect, isLargeInputField ? LargeFieldHeight : SmallFieldHeight);
        }

        InputFocus.FocusSoon(this, InputField);
    }

    private void Hide()
    {
        InputField?.EndEdit();
        Panel?.SetActive(false);
    }
}
