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
        toggle.Rect.Place(new Vector2(1f, 1f), new Vector2(-20f, -138f), new Vector2(104f, 52f));
        toggle.Owner.AddComponent<Button_ToggleConsoleOnlyDeveloper>().Button = toggle;

        var logger = HudUi.Image(root, "Logger", null);
        logger.Color = HudUi.Of(Palette.Ink, 0.82f);
        logger.HitTarget = false;
        logger.Rect.Stretch(0f, 624f, 0f, HudLayout.MenuBarHeight + 96f);
        logger.Owner.AddComponent<Mask>();
        var text = HudUi.Label(logger.Owner, "LogText", string.Empty, 18f, Palette.TextMuted, UiAlign.BottomLeft);
        text.Wrap = true;
        text.RichTextEnabled = false;
        text.Rect.Stretch(14f, 10f, 14f, 10f);

        var view = root.AddComponent<UI_ConsoleLogger>();
        view.Logger = logger.Owner;
        view.LogText = text;
        return root;
    }
}
