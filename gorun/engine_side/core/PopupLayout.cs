/*
 * Builds two separate detached canvases, one for the modal message and one for the toast, and
 * returns each root for the caller to add to the scene. Each method creates its objects first and
 * then hands them to the popup component through properties, so the component finds its references
 * set when it comes alive. The texts and the portrait start empty and the button row has no
 * buttons, since the content arrives with each message.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The modal message panel over a dimmed screen, and the toast above the middle of the screen.</summary>
public static class PopupLayout
{
    public static SceneObject BuildModal()
    {
        var root = new SceneObject("AlertCanvas");
        root.AddComponent<Canvas>().SortOrder = 100;
        // The component sits on the canvas root and not inside the panel it is given, so switching
        // the panel's object off leaves the component itself active.
        var popup = root.AddComponent<UI_AlertMessagePopup>();

        var panel = HudUi.Node(root, "Panel");
        panel.Rect().Stretch();
        // A null sprite makes HudUi.Image fall back to a plain simple image, here a flat tint over
        // the whole canvas. It is created before the card, so the card lies over it.
        var dim = HudUi.Image(panel, "Dim", null);
        dim.Color = HudUi.Of(Palette.Ink, 0.62f);
        dim.Rect.Stretch();

        var card = HudUi.Image(panel, "Card", "UI/PanelPaper");
        card.BorderScale = 0.9f;
        card.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(620f, 440f));

        var portrait = HudUi.Node(card.Owner, "PortraitPanel");
        portrait.Rect().Place(new Vector2(0f, 1f), new Vector2(28f, -36f), new Vector2(150f, 200f));
        var portraitImage = HudUi.Image(portrait, "PortraitImage", null, ImageMode.Simple);
        portraitImage.PreserveAspect = true;
        portraitImage.Rect.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(150f, 150f));
        var portraitText = HudUi.Label(portrait, "PortraitText", string.Empty, 24f, Palette.TextDark, UiAlign.Center, bold: true);
        portraitText.Rect.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(150f, 40f));

        var message = HudUi.Label(card.Owner, "MessageText", string.Empty, 30f, Palette.TextDark, UiAlign.Center);
        message.Wrap = true;
        message.LineSpacing = 1.15f;
        // The insets run left, top, right, bottom. The bottom 130 keeps the text clear of the
        // button row, which ends 32 + 84 = 116 above the card's lower edge, and leaves an area of
        // 540 by 270 for the message.
        message.Rect.Stretch(40f, 40f, 40f, 130f);

        var buttons = HudUi.Node(card.Owner, "ConfirmButtonLayout");
        buttons.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 32f), new Vector2(540f, 84f), new Vector2(0.5f, 0f));
        var row = buttons.AddComponent<HorizontalLayout>();
        row.Spacing = 18f;
        row.ChildAlignment = UiAlign.Center;
        row.ExpandChildWidth = true;
        row.ControlChildHeight = true;
        row.ExpandChildHeight = true;

        popup.Panel = panel;
        popup.PortraitPanel = portrait;
        popup.PortraitImage = portraitImage;
        popup.PortraitText = portraitText;
        popup.MessageText = message;
        popup.ConfirmButtonLayout = buttons;
        return root;
    }

    public static SceneObject BuildToast()
    {
        var root = new SceneObject("ToastCanvas");
        // Over the console too: a grant typed there shows its toast.
        root.AddComponent<Canvas>().SortOrder = ZuLib.UI.ZuLibTemplates.ConsoleOrder + 10;
        var toastNode = HudUi.Node(root, "AutoFadeAlertPopup");
        // Positive y points up, so the toast's centre lies 140 below the middle of the screen.
        toastNode.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -140f), new Vector2(640f, 84f));
        // The group sits on the node that holds both background and text, so the popup can fade
        // the two together through one component.
        var group = toastNode.AddComponent<CanvasGroup>();
        var background = HudUi.Image(toastNode, "Background", "UI/Pill");
        background.Color = HudUi.Of(Palette.Ink, 0.88f);
        // The toast lies over everything with a lower sort order, so its background must not catch
        // taps meant for what is underneath.
        background.HitTarget = false;
        background.Rect.Stretch();
        var text = HudUi.Label(toastNode, "Text_Message", string.Empty, 30f, Palette.TextLight, UiAlign.Center, bold: true);
        text.Rect.Stretch(28f, 8f, 28f, 10f);

        var toast = toastNode.AddComponent<UI_AutoFadeAlertPopup>();
        toast.Text = text;
        toast.Background = background;
        toast.Group = group;
        return root;
    }
}
