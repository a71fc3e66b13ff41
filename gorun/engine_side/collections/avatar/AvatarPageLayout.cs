/*
 * Assembles the avatar page under the content node and the thread counter in the button row. Build
 * makes an empty card column, hands it to a UI_AvatarManager placed on the content node, then lets
 * Threads fill the row. Only the page is returned; the UI_Threads component stays on the row it
 * was added to.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The avatar page in the sub menu's list and the thread counter in its row of sub-buttons.</summary>
public static class AvatarPageLayout
{
    public static UI_AvatarManager Build(SceneObject content, SceneObject buttonRow)
    {
        var cards = HudUi.Node(content, "CardLayoutGroup");
        var column = cards.AddComponent<VerticalLayout>();
        column.Spacing = 10f;
        column.ControlChildWidth = true;
        column.ExpandChildWidth = true;
        column.ControlChildHeight = true;
        // The column's height follows the preferred height of its children, so it grows as cards
        // are put in.
        cards.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        var page = content.AddComponent<UI_AvatarManager>();
        page.CardLayoutGroup = cards;
        Threads(buttonRow);
        return page;
    }

    private static UI_Threads Threads(SceneObject row)
    {
        var threads = row.AddComponent<UI_Threads>();
        threads.Text_CountGoldThread = Count(row, "GoldThread", "Icon/GoldThread", Palette.Gold);
        threads.Text_CountSilverThread = Count(row, "SilverThread", "Icon/SilverThread", Palette.TextLight);
        var buy = HudUi.TextButton(row, "Button_BuyThread", "실 구매", "Positive", 22f);
        Sized(buy.Owner, new Vector2(130f, 52f));
        threads.Button_BuyThread = buy;
        return threads;
    }

    /// <summary>
    /// Writes the size to the rect and to a layout element, so it holds both as placed and when a
    /// layout group measures the row. The minimum width equals the preferred one, while the height
    /// has no minimum.
    /// </summary>
    private static void Sized(SceneObject node, Vector2 size)
    {
        node.Rect().Size = size;
        var element = node.AddComponent<LayoutElement>();
        element.PreferredWidth = size.X;
        element.MinWidth = size.X;
        element.PreferredHeight = size.Y;
    }

    // A pill with the thread's spool and its "x n".
    private static UIText Count(SceneObject row, string name, string icon, uint color)
    {
        var pill = HudUi.Image(row, name, "UI/Pill", tint: Palette.Ink);
        pill.BorderScale = 0.5f;
        pill.HitTarget = false;
        Sized(pill.Owner, new Vector2(190f, 52f));
        var spool = HudUi.Image(pill.Owner, "Icon", icon, ImageMode.Simple);
        spool.PreserveAspect = true;
        spool.HitTarget = false;
        spool.Rect.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(42f, 42f), new Vector2(0f, 0.5f));
        var text = GrowthUi.Text(pill.Owner, "Text_Count" + name, 24f, color, UiAlign.Left, bold: true);
        // Without wrapping a long count stays on one line. The left inset of 58 below clears the
        // spool, which ends at 8 + 42 = 50.
        text.UiLabel!.Wrap = false;
        text.UiLabel!.Rect.Stretch(58f, 6f, 10f, 8f);
        return text;
    }
}
