/*
 * Builds the stamp panel and the menu button that opens it, and hands their parts to
 * Canvas_DailyStamp and Button_OpenDailyStamp, which do the work at run time. The two are joined
 * only by events: the button's component raises the open event and the panel's component shows the
 * panel. No day cells are made here; Canvas_DailyStamp fills the empty grid when it starts.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stamp panel, a full-screen layer over the sub menu, and its menu button under the top bar.</summary>
public static class StampViewsLayout
{
    public const int LayerOrder = 45;
    private const int Columns = 6;

    public static SceneObject BuildPanel()
    {
        var layer = new SceneObject("DailyStampLayer");
        layer.AddComponent<Canvas>().SortOrder = LayerOrder;
        // Sits on the layer and not on the panel, because it hides and shows the panel itself and
        // must stay active to hear the open event and run the countdown.
        var canvas = layer.AddComponent<Canvas_DailyStamp>();
        var panel = CollectionLayers.Backdrop(layer, "Panel");
        canvas.Panel = panel;
        var plate = CollectionLayers.Plate(panel, "BG", "출석 도장", 1040f, "Button_CloseStamp", out var close);
        canvas.Button_Close = close;

        // The band is 5 * (128 + 8) + 16 = 696 high, enough for five rows, or 30 days at six
        // columns. A row is 6 * 100 + 5 * 4 = 620 wide, within the 648 that the plate's side
        // margins leave.
        canvas.RewardsLayoutGroup = CollectionLayers.Grid(
            plate, "RewardsLayoutGroup", 5 * (StampTemplates.CellHeight + 8f) + 16f, 92f, new Vector2(StampTemplates.CellWidth, StampTemplates.CellHeight), new Vector2(4f, 8f), Columns);

        var well = HudUi.Image(plate, "CurrentRewardWell", "UI/Well");
        well.BorderScale = 0.6f;
        well.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(640f, 272f), new Vector2(0.5f, 0f));
        // Reuses the day cell's template, so the shown reward is drawn by the same UI_StampReward
        // as the grid. Scaled by 1.3 it measures about 130 by 166, the size of the random reward
        // icon at the same place; ShowReward shows one or the other.
        var current = StampTemplates.BuildCell();
        current.Name = "CurrentReward";
        current.SetParent(well.Owner);
        current.Rect().Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(StampTemplates.CellWidth, StampTemplates.CellHeight), new Vector2(0f, 1f));
        current.LocalScale = new Vector2(1.3f, 1.3f);
        canvas.CurrentReward = current.GetComponent<UI_StampReward>()!;
        var random = HudUi.Image(well.Owner, "RandomRewardIcon", StampTemplates.RandomReward, ImageMode.Simple);
        random.PreserveAspect = true;
        random.Rect.Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(130f, 166f), new Vector2(0f, 1f));
        canvas.RandomRewardIcon = random.Owner;

        // The three texts fill 22 to 64, 68 to 132 and 136 to 168 from the well's top, and the
        // claim button starts at 272 - 20 - 72 = 180, so a taller text would run into the next
        // part.
        canvas.Text_ItemName = Text(well.Owner, "Text_ItemName", 30f, Palette.Gold, -22f, 42f);
        canvas.Text_ItemDesc = Text(well.Owner, "Text_ItemDesc", 22f, Palette.TextLight, -68f, 64f);
        canvas.Text_RemainTime = Text(well.Owner, "Text_RemainTime", 22f, Palette.Gem, -136f, 32f);
        canvas.Button_GetReward = HudUi.TextButton(well.Owner, "Button_GetReward", "보상 받기", "Positive", 28f);
        canvas.Button_GetReward.Owner.Rect().Place(new Vector2(1f, 0f), new Vector2(-22f, 20f), new Vector2(260f, 72f), new Vector2(1f, 0f));
        return layer;
    }

    public static void BuildMenuButton(SceneObject line)
    {
        var button = HudLayout.MenuCell(line, "Menu_DailyStamp", "출석", MenuIconName, out var badge);
        // The cell is found again by the name given to MenuCell, so the two strings must stay
        // equal.
        line.FindChild("Menu_DailyStamp")!.Rect().Place(new Vector2(0.5f, 1f), new Vector2(-56f, -372f), new Vector2(96f, 92f));
        button.GetComponent<Image>()!.Color = Color.Transparent;
        var opener = button.Owner.AddComponent<Button_OpenDailyStamp>();
        opener.Button = button;
        opener.Image_HasNewInfo = badge.Owner;
        // The label hangs on the button's parent and ignores hits, so a tap on the number can
        // still reach the button. It is blank until Button_OpenDailyStamp first refreshes.
        var day = HudUi.Label(button.Owner.Parent!, "Text_DailyStampDate", string.Empty, 22f, Palette.TextDark, UiAlign.Center, bold: true);
        day.HitTarget = false;
        day.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(54f, 30f));
        opener.Text_DailyStampDate = day;
    }

    private const string MenuIconName = StampTemplates.MenuIcon;

    /// <summary>
    /// Starts at 200, clear of the reward picture that ends at 20 + 130 = 150, and ends 20 short of
    /// the well's 640.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float size, uint color, float top, float height)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, color, UiAlign.Left, bold: true);
        label.Wrap = true;
        label.HitTarget = false;
        label.Rect.Place(new Vector2(0f, 1f), new Vector2(200f, top), new Vector2(420f, height), new Vector2(0f, 1f));
        return label;
    }
}
