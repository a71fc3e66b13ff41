/*
 * Builds the style grid, the quit popup and the alert strip, and holds two helpers that
 * AchievementScreens uses as well. Dimmed makes the dark full-size image whose object is the
 * panel, so hiding that object hides the box inside it. Closable then adds the Close button and
 * the closing component and leaves the panel hidden. The quit popup is wired by hand because both
 * its buttons go to Panel_GameQuit, and the alert strip stays out of the closing order.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>The screen's panels that come and go: the style grid and the quit popup (both on the back-key stack) and the alert strip.</summary>
public static class RuffoPanels
{
    public const int StyleColumns = 3;

    /// <summary>The style grid, hidden; returns its object.</summary>
    public static SceneObject StylePanel(SceneObject root)
    {
        var panel = Dimmed(root, "StylePanel");
        var box = panel.Panel("Box");
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(640f, 560f));
        var title = box.Owner.Text("Title", "루포 스타일", TextStyle.Heading, UiColors.TextLight, UiAlign.Center, bold: true);
        title.Rect.TopBand(80f, 16f);
        var grid = box.Owner.Child("Grid");
        grid.Stretch(30f, 100f, 30f, 120f);
        // Three cells and two gaps take 568 of the 580 available; the height of 340 holds two rows
        // (314).
        var layout = grid.Owner.AddComponent(new GridLayout { Columns = StyleColumns, CellSize = new Vector2(180f, 150f), CellSpacing = new Vector2(14f, 14f) });
        panel.AddComponent(new UI_RuffoChangeButtonPanel { LayoutGroupRef = layout });
        RuffoPanels.Closable(panel, box.Owner);
        return panel;
    }

    /// <summary>The quit confirmation, hidden, with its logic on the screen's root.</summary>
    public static void QuitPopup(SceneObject root)
    {
        var popup = Dimmed(root, "Popup_quit");
        var box = popup.Panel("Box", "UI/PanelPaper");
        box.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 340f));
        var message = box.Owner.Text("Message", "게임을 종료하시겠습니까?", TextStyle.Heading, UiColors.TextDark, UiAlign.Center, bold: true);
        message.Rect.TopBand(150f, 40f, 20f, 20f);
        var quit = box.Owner.Button("Quit", "종료", "UI/ButtonDanger");
        // Centers 125 to either side and a width of 220 leave 30 between the two buttons.
        quit.Rect.Place(new Vector2(0.5f, 0f), new Vector2(-125f, 40f), new Vector2(220f, 90f), new Vector2(0.5f, 0f));
        var cancel = box.Owner.Button("Cancel", "취소", "UI/ButtonNeutral");
        cancel.Rect.Place(new Vector2(0.5f, 0f), new Vector2(125f, 40f), new Vector2(220f, 90f), new Vector2(0.5f, 0f));
        popup.AddComponent<CloseableWithOrder>();
        popup.SetActive(false);
        // On the root rather than on the popup, so hiding the popup leaves the logic active. It is
        // made before the listeners because they bind to its methods.
        var logic = root.AddComponent(new Panel_GameQuit { Popup_quit = popup });
        quit.AddListener(logic.QuitGame);
        cancel.AddListener(logic.CancelQuit);
    }

    public static void AlertStrip(SceneObject root)
    {
        var strip = root.Image("PopupAlertView", "UI/Pill", new Color(0x16, 0x1A, 0x2A) * 0.92f);
        // Starts 290 below the top, 20 under the end of the task bar (226 + 44).
        strip.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(660f, 96f), new Vector2(0.5f, 1f));
        strip.HitTarget = false;
        // Lets taps through the strip and its text to whatever lies below; the view gets this same
        // group as its background.
        var group = strip.Owner.AddComponent(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var text = strip.Owner.Text("AlertText", string.Empty, TextStyle.Body, UiColors.TextLight, UiAlign.Center, bold: true);
        text.Rect.Stretch(24f, 6f, 24f, 6f);
        text.Wrap = true;
        strip.Owner.AddComponent(new RFPopUpAlertView { t_alertText = text, i_background = group });
    }

    /// <summary>A panel on the back-key stack with a "닫기" button at the bottom of its box, hidden at first.</summary>
    internal static void Closable(SceneObject panel, SceneObject box)
    {
        var close = box.Button("Close", "닫기", "UI/ButtonNeutral");
        close.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(220f, 80f), new Vector2(0.5f, 0f));
        // Hides the panel without destroying it, so the button that toggles it can open it again.
        close.AddListener(() => panel.SetActive(false));
        panel.AddComponent<CloseableWithOrder>();
        panel.SetActive(false);
    }

    internal static SceneObject Dimmed(SceneObject root, string name)
    {
        var dimmer = root.Image(name, "UI/White", new Color(0, 0, 0) * 0.62f);
        dimmer.Rect.Stretch();
        return dimmer.Owner;
    }
}
