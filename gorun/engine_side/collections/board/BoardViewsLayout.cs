/*
 * Builds the object trees of the daily board page and its menu button, and hands the created parts
 * to the components that drive them. BuildPage returns a layer whose UI_DdakjiBoard gets its
 * labels, picture, grid and close button here, while period, rewards and cards are filled in by
 * that component. BuildMenuButton adds its cell to an existing line instead of returning one. Both
 * only lay things out; no board data is read.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The daily board page, a full-screen layer over the sub menu, and its menu button under the top bar.</summary>
public static class BoardViewsLayout
{
    /// <summary>
    /// Seven cards of 84 with six gaps of 6 between them take 624 across.
    /// </summary>
    private const int Columns = 7;

    public static SceneObject BuildPage()
    {
        var layer = new SceneObject("DailyEventLayer");
        layer.AddComponent<Canvas>().SortOrder = StampViewsLayout.LayerOrder;
        // The page component sits on the layer and not on the panel, so hiding the panel leaves
        // the component active to hear the next opening.
        var page = layer.AddComponent<UI_DdakjiBoard>();
        var panel = CollectionLayers.Backdrop(layer, "Panel");
        page.Panel = panel;
        var plate = CollectionLayers.Plate(panel, "BG", "딱지 뽑기 이벤트", 1060f, "Button_CloseBoard", out var close);
        page.Button_Close = close;

        page.Text_StartFinishDayInfo = Text(plate, "Text_StartFinishDayInfo", 22f, Palette.TextMuted, UiAlign.Center, new Vector2(0f, -84f), new Vector2(640f, 30f));
        var picture = HudUi.Image(plate, "RewardTypeSprite", BoardTemplates.GemSprite, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.Rect.Place(new Vector2(0f, 1f), new Vector2(34f, -122f), new Vector2(150f, 150f), new Vector2(0f, 1f));
        page.RewardTypeSprite = picture;
        page.Text_TotalReward = Text(plate, "Text_TotalReward", 26f, Palette.Gold, UiAlign.Left, new Vector2(200f, -122f), new Vector2(460f, 36f));
        // Index i holds rank i + 1; UI_DdakjiBoard.Build fills as many ranks as there are labels
        // here.
        var ranks = new Label[5];
        for (var i = 0; i < ranks.Length; i++)
        {
            // Two labels to a row, with integer division giving the row: i = 3 lands at x 430, y
            // -200, and i = 4 starts the third row at x 200, y -234.
            var rank = Text(plate, "Text_Rank" + (i + 1) + "Reward", 21f, Palette.TextLight, UiAlign.Left, new Vector2(200f + (i % 2 * 230f), -166f - (i / 2 * 34f)), new Vector2(226f, 30f));
            rank.Text = string.Empty;
            ranks[i] = rank;
            // The caption box starts 70 left of its reward label and is 66 wide, so the
            // right-aligned text ends 4 short of it.
            var medal = Text(plate, "Rank" + (i + 1), 21f, Palette.Gold, UiAlign.Right, new Vector2(130f + (i % 2 * 230f), -166f - (i / 2 * 34f)), new Vector2(66f, 30f));
            medal.Text = (i + 1) + "등 :";
        }

        page.Text_RankRewards = ranks;

        page.GridLayout = CollectionLayers.Grid(
            plate, "GridLayout", 6 * (BoardTemplates.CardSize + 6f), 290f, new Vector2(BoardTemplates.CardSize, BoardTemplates.CardSize), new Vector2(6f, 6f), Columns);

        var well = HudUi.Image(plate, "PickInfo", "UI/Well");
        well.BorderScale = 0.5f;
        well.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(640f, 196f), new Vector2(0.5f, 0f));
        var caption = Text(well.Owner, "Text_TodayRemainPickCaption", 26f, Palette.TextLight, UiAlign.Right, new Vector2(0f, -24f), new Vector2(330f, 40f));
        caption.Text = "오늘 남은 뽑기 :";
        page.Text_TodayRemainPickCount = Text(well.Owner, "Text_TodayRemainPickCount", 34f, Palette.Gold, UiAlign.Left, new Vector2(346f, -20f), new Vector2(260f, 46f));
        page.Text_LastPickDateTime = Text(well.Owner, "Text_LastPickDateTime", 20f, Palette.TextMuted, UiAlign.Center, new Vector2(0f, -84f), new Vector2(640f, 30f));
        var hint = Text(well.Owner, "Text_Hint", 20f, Palette.TextMuted, UiAlign.Center, new Vector2(0f, -126f), new Vector2(640f, 56f));
        hint.Text = "하루 6장까지 딱지를 뒤집어 보세요! 등수만큼 보상이 쏟아집니다.";
        hint.Wrap = true;
        return layer;
    }

    public static void BuildMenuButton(SceneObject line)
    {
        var button = HudLayout.MenuCell(line, "Menu_DailyEvent", "딱지", BoardTemplates.MenuIcon, out var badge);
        // The name must match the one given to MenuCell above, since a failed lookup would throw
        // here.
        line.FindChild("Menu_DailyEvent")!.Rect().Place(new Vector2(0.5f, 1f), new Vector2(56f, -372f), new Vector2(96f, 92f));
        badge.Owner.SetActive(false);
        button.GetComponent<Image>()!.Color = Color.Transparent;
        // The component reads this property in OnCreated, so it has to be set before the line
        // comes alive in the scene.
        button.Owner.AddComponent<Button_OpenDailyEvent>().Button_OpenDaiylyEventPage = button;
    }

    /// <summary>
    /// Places a bold label that takes no hits from the top of its parent. Centred text measures its
    /// offset from the top middle; left and right aligned text both measure from the top left
    /// corner.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float size, uint color, UiAlign align, Vector2 offset, Vector2 box)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, color, align, bold: true);
        label.HitTarget = false;
        var anchor = align == UiAlign.Center ? new Vector2(0.5f, 1f) : new Vector2(0f, 1f);
        label.Rect.Place(anchor, offset, box, anchor);
        return label;
    }
}
