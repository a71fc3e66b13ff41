/*
 * Builds the object trees of the debug console and of the on-screen log, each on its own canvas.
 * Both methods work inwards from the canvas root to a text label, then add a driver component to
 * the root and hand it the parts it works on. The console's order, 950, draws it above the log's
 * 940.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

public static partial class ZuLibTemplates
{
    private static SceneObject BuildConsole()
    {
        var root = ZuLibUi.CanvasRoot("ConsoleCommandPrf", ConsoleOrder);
        // The panel is what opens and closes; it has no picture of its own, so the game below keeps its taps.
        var panel = FullPanel(root);
        var box = ZuLibUi.Node("Box", panel, r => r.TopBand(396f, 24f, 16f, 16f));
        ZuLibUi.Panel(box);
        ZuLibUi.Shadow(box);
        ZuLibUi.Text(box, "Title", "콘솔", ZuLibUi.SmallSize, Palette.TextMuted, UiAlign.Left,
            r => r.TopBand(34f, 18f, 28f, 28f), bold: true);

        // The insets run left, top, right, bottom: 104 at the bottom clears the input field, whose
        // upper edge is at 88.
        var replies = ZuLibUi.Node("Replies", box, r => r.Stretch(20f, 56f, 20f, 104f));
        replies.AddComponent(new Image { SpriteName = "UI/Well", Mode = ImageMode.Sliced, BorderScale = 0.7f, HitTarget = false });
        // Text is aligned to the bottom, so when the replies overflow, the mask cuts the oldest
        // and the newest stay in view.
        replies.AddComponent<Mask>();
        var log = ZuLibUi.Text(replies, "LogText", string.Empty, ZuLibUi.SmallSize, Palette.TextLight, UiAlign.BottomLeft,
            r => r.Stretch(16f, 8f, 16f, 10f));

        var field = ZuLibUi.Input(box, "InputField", r =>
        {
            r.AnchorMin = new Vector2(0f, 0f);
            r.AnchorMax = new Vector2(1f, 0f);
            r.Pivot = new Vector2(0.5f, 0f);
            r.OffsetMin = new Vector2(20f, 24f);
            r.OffsetMax = new Vector2(-20f, 88f);
        }, "명령어 입력 후 Enter");

        // The component sits on the root, not on the panel it hides, so it can still answer the
        // toggle while the console is closed.
        root.AddComponent(new UI_ConsoleCommand { Panel = panel, InputField = field, LogText = log });
        return root;
    }

    private static SceneObject BuildLogView()
    {
        var root = ZuLibUi.CanvasRoot("LogViewPrf", LogOrder);
        // The log sits over the game without taking its taps.
        root.AddComponent(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var panel = ZuLibUi.Node("Logger", root, r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = new Vector2(1f, 0f);
            r.Pivot = new Vector2(0.5f, 0f);
            // Both anchors have y 0, so the offsets alone give the height: 332 - 12 = 320.
            r.OffsetMin = new Vector2(12f, 12f);
            r.OffsetMax = new Vector2(-12f, 332f);
        });
        panel.AddComponent(new Image { Color = ZuLibUi.Rgba(Palette.Ink) * 0.72f, HitTarget = false });
        panel.AddComponent<Mask>();
        var text = ZuLibUi.Text(panel, "LogText", string.Empty, 20f, Palette.TextMuted, UiAlign.BottomLeft, r => r.Stretch(14f, 8f, 14f, 8f));
        root.AddComponent(new UI_LogView { LogText = text });
        return root;
    }
}
