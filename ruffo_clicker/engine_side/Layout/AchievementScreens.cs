/*
 * Builds two hidden panels under the screen's root: a scrolling grid of achievement buttons and a
 * popup for one achievement's details. Panel does not fill the grid itself; it hands Button to the
 * grid's view as the factory for its cells. Popup fills its view with the widgets it made and
 * gives that view to a Panel_PopUp on the root. The grid panel gets its closing from
 * RuffoPanels.Closable, while the popup is wired here because its Close button calls its own view.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The achievement grid panel and the achievement popup, both closable panels, hidden at first.</summary>
public static class AchievementScreens
{
    public const int Columns = 4;
    /// <summary>
    /// Four cells with three gaps of 8 and a padding of 6 on both sides take 596, which fits the
    /// list's width of 616 (the box's 660 less 22 on both sides).
    /// </summary>
    private static readonly Vector2 Cell = new(140f, 178f);

    public static SceneObject Panel(SceneObject root, AchivementManager manager)
    {
        var panel = RuffoPanels.Dimmed(root, "AchievementPanel");
        var box = panel.Panel("Box");
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(660f, 900f));
        box.Owner.Text("Title", "업적", TextStyle.Heading, UiColors.TextLight, UiAlign.Center, bold: true).Rect.TopBand(80f, 16f);
        var well = box.Owner.Image("List", "UI/Well");
        // The top inset of 96 is where the title ends (16 + 80); the bottom one of 124 clears the
        // Close button, whose top is at 104.
        well.Rect.Stretch(22f, 96f, 22f, 124f);
        var content = well.Owner.Child("Content");
        // Anchored along the top edge with the pivot on it, so the content grows downward as rows
        // are added and the first row stays in place.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        var grid = content.Owner.AddComponent(new GridLayout { Columns = Columns, CellSize = Cell, CellSpacing = new Vector2(8f, 10f) });
        grid.SetPadding(6f);
        well.Owner.AddComponent(new ScrollList { Content = content, Vertical = true });
        panel.AddComponent(new AchivementPanelView { AchiveGrid = grid, achivementManagerRef = manager, MakeButton = Button });
        RuffoPanels.Closable(panel, box.Owner);
        return panel;
    }

    public static void Popup(SceneObject root)
    {
        var popup = RuffoPanels.Dimmed(root, "AchievementPopup");
        var box = popup.Panel("Box", "UI/PanelPaper");
        box.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 560f));
        var icon = box.Owner.Image("Icon", null);
        // The popup is stacked by hand from the top: icon 30 to 180, title 190 to 240, description
        // 246 to 326, bar 340 to 370, progress 374 to 408. The buttons begin at 444, so a taller
        // row means moving those below it.
        icon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(150f, 150f), new Vector2(0.5f, 1f));
        icon.PreserveAspect = true;
        var title = box.Owner.Text("Title", string.Empty, TextStyle.Heading, UiColors.TextDark, UiAlign.Center, bold: true);
        title.Rect.TopBand(50f, 190f, 20f, 20f);
        var desc = box.Owner.Text("Desc", string.Empty, TextStyle.Body, UiColors.TextDark, UiAlign.Center);
        desc.Rect.TopBand(80f, 246f, 30f, 30f);
        desc.Wrap = true;
        var barBack = box.Owner.Image("BarBack", "UI/BarBack");
        barBack.Rect.TopBand(30f, 340f, 60f, 60f);
        var bar = barBack.Owner.Image("BarFill", "UI/BarFill", UiColors.Positive);
        bar.Rect.Stretch(3f, 3f, 3f, 3f);
        bar.Mode = ImageMode.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        var progress = box.Owner.Text("Progress", string.Empty, TextStyle.Small, UiColors.TextDark, UiAlign.Center, bold: true);
        progress.Rect.TopBand(34f, 374f, 20f, 20f);
        var claim = box.Owner.Button("Claim", "받기", "UI/ButtonPrimary");
        claim.Rect.Place(new Vector2(0.5f, 0f), new Vector2(-120f, 30f), new Vector2(210f, 86f), new Vector2(0.5f, 0f));
        var close = box.Owner.Button("Close", "닫기", "UI/ButtonNeutral");
        close.Rect.Place(new Vector2(0.5f, 0f), new Vector2(120f, 30f), new Vector2(210f, 86f), new Vector2(0.5f, 0f));
        var view = popup.AddComponent(new AchivementPopupView
        {
            icon = icon, t_title = title, t_desc = desc, s_progressBar = bar, t_progress = progress, b_getReward = claim, b_getRewardLabel = UiKit.LabelOf(claim),
        });
        close.AddListener(view.DestoryPopup);
        popup.AddComponent<CloseableWithOrder>();
        popup.SetActive(false);
        // The holder sits on the root, so hiding the popup does not deactivate it as well.
        root.AddComponent(new Panel_PopUp { AchivementPopupViewPrf = view });
    }

    private static AchivementButtonView Button(SceneObject grid)
    {
        var face = grid.Image("Achievement", "UI/ButtonWhite");
        var button = face.Owner.AddComponent<Button>();
        button.TargetGraphic = face;
        var medal = face.Owner.Image("Medal", AchivementButtonView.HiddenSprite);
        medal.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(96f, 96f), new Vector2(0.5f, 1f));
        medal.PreserveAspect = true;
        // The medal and the title let taps through to the face, which carries the button.
        medal.HitTarget = false;
        var title = face.Owner.Text("Title", string.Empty, TextStyle.Caption, UiColors.TextDark, UiAlign.Center, bold: true);
        title.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(132f, 52f), new Vector2(0.5f, 0f));
        title.Wrap = true;
        title.HitTarget = false;
        return face.Owner.AddComponent(new AchivementButtonView { itemImage = medal, titleLabel = title, button = button });
    }
}
