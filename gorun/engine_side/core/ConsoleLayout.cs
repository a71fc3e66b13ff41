using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The developer console's on-screen log and its developer-only toggle, over everything else.</summary>
public static class ConsoleLayout
{
    public static SceneObject Build()
    {
        var root = new SceneObject("ConsoleCanvas");
        root.AddComponent<Canvas>().SortOrder = 200;

        var toggle = HudUi.TextButton(root, "Button_ToggleConsole", "콘솔", "Neutral", 22f);
        toggle.Rect.Place(new Vector2(1f, 1f), new Vector2(-20f, -84f), new Vector2(104f, 52f));
        toggle.Owner.AddComponent<Button_ToggleConsoleOnlyDeveloper>().Button = toggle;

        // The dimmed backdrop spans the whole play area; the console's own panel draws over its top, and the
        // log lines fill the rest down to the menu bar (twenty lines and more at this size).
        var logger = HudUi.Image(root, "Logger", null);
        logger.Color = HudUi.Of(Palette.Ink, 0.82f);
        logger.HitTarget = false;
        logger.Rect.Stretch(0f, 0f, 0f, HudLayout.MenuBarHeight);
        var lines = HudUi.Node(logger.Owner, "LogLines");
        lines.Rect().Stretch(0f, 624f, 0f, 0f);
        lines.AddComponent<Mask>();
        var text = HudUi.Label(lines, "LogText", string.Empty, 16f, Palette.TextMuted, UiAlign.BottomLeft);
        text.Wrap = true;
        text.RichTextEnabled = false;
        text.Rect.Stretch(14f, 6f, 14f, 10f);

        var view = root.AddComponent<UI_ConsoleLogger>();
        view.Logger = logger.Owner;
        view.LogText = text;
        return root;
    }
}
