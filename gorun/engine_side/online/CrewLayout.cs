/*
 * Builds the object tree of the crew canvas in code and wires its parts to the components that run
 * it. Build makes the root, the card, the tabs and one content area, then calls CrewList, MyCrew
 * and InfoPopup, each of which fills that area and returns its component for a Canvas_Crew field.
 * Build makes no rows: the row methods are handed over as delegates that take the layout object to
 * build under. The class keeps no state but constants, and its positions are hand-set numbers that
 * depend on one another, so moving one band means moving its neighbours.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The crew canvas of the main scene over the HUD: a paper card with a title, two tabs (the crew list, my crew)
/// and a close control; the list with its info popup, and the own-crew page with members and applicants.
/// </summary>
public static class CrewLayout
{
    public const int SortOrder = 60;
    /// <summary>
    /// Canvas_Crew.ShowTab writes these same names to the tab images, so a tab built here and one
    /// switched later look alike.
    /// </summary>
    public const string TabOn = "UI/TabOn";
    public const string TabOff = "UI/TabOff";

    /// <summary>
    /// The content width on a canvas 720 units wide: the card's margins take 20 + 20 and the
    /// content's 24 + 24, leaving 632. Changing those margins means changing this number by hand.
    /// </summary>
    private const float ContentWidth = 632f;
    private const float ListRowHeight = 72f;
    private const float MemberRowHeight = 30f;

    public static SceneObject Build()
    {
        var root = new SceneObject("CrewCanvas");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        // The component is added first and its fields are filled below. Its OnStarted uses the
        // screens and buttons without null checks, so it must not start before this method ends.
        var canvas = root.AddComponent<Canvas_Crew>();

        // Canvas_Crew hides and shows this panel, not the root, so the component itself stays on
        // an active object while the page is closed.
        var panel = HudUi.Node(root, "Panel");
        panel.Rect().Stretch();
        var dim = HudUi.Image(panel, "Dim", null);
        dim.Color = HudUi.Of(Palette.Ink, 0.7f);
        dim.Rect.Stretch();
        canvas.Panel = panel;

        var card = HudUi.Image(panel, "Card", "UI/PanelPaper");
        card.BorderScale = 0.9f;
        card.Rect.Stretch(20f, 130f, 20f, 60f);

        var title = HudUi.Label(card.Owner, "Text_Title", "크루", 40f, Palette.TextDark, UiAlign.Left, bold: true);
        title.Rect.TopBand(60f, 26f, 34f, 120f);
        canvas.Button_Close = CloseButton(card.Owner, "Button_CloseCrew");

        // The out arguments write straight into Canvas_Crew, which C# allows for fields but not
        // for properties; ShowTab needs the images to swap their sprites.
        canvas.Button_TabList = Tab(card.Owner, "Button_TabList", "크루 목록", 0, out canvas.Image_TabList);
        canvas.Button_TabMyCrew = Tab(card.Owner, "Button_TabMyCrew", "내 크루", 1, out canvas.Image_TabMyCrew);

        var content = HudUi.Node(card.Owner, "Content");
        content.Rect().Stretch(24f, 170f, 24f, 28f);
        // The three screens overlap in the content area. ShowTab leaves one of the first two
        // active and hides the popup, which is built last to lie over both.
        canvas.UI_CrewList = CrewList(content);
        canvas.UI_MyCrewPopup = MyCrew(content);
        canvas.UI_CrewInfoPopup = InfoPopup(content);
        return root;
    }

    private static UI_CrewList CrewList(SceneObject content)
    {
        var panel = HudUi.Node(content, "CrewListPanel");
        panel.Rect().Stretch();
        var list = panel.AddComponent<UI_CrewList>();
        list.Panel = panel;

        var rows = HudUi.Node(panel, "CrewListLayout");
        // The 96 kept free at the bottom holds the page buttons, which reach up to 8 + 76 = 84.
        rows.Rect().Stretch(0f, 0f, 0f, 96f);
        RowColumn(rows, 6f);
        list.CrewListLayout = rows;
        list.UI_CrewElemInListPrf = CrewRow;

        list.Button_PrevPage = PageButton(panel, "Button_PrevPage", "◀ 이전", 0f);
        list.Button_NextPage = PageButton(panel, "Button_NextPage", "다음 ▶", 1f);
        return list;
    }

    private static UI_CrewElemInList CrewRow(SceneObject layout)
    {
        var plate = HudUi.Image(layout, "UI_CrewElemInList", "UI/WellPaper");
        plate.BorderScale = 0.6f;
        plate.HitTarget = false;
        plate.Rect.Size = new Vector2(ContentWidth, ListRowHeight);
        var row = plate.Owner.AddComponent<UI_CrewElemInList>();
        row.Panel = plate.Owner;
        row.Text_Name = HudUi.Label(plate.Owner, "Text_Name", string.Empty, 26f, Palette.TextDark, UiAlign.Left, bold: true);
        // Shares out the row from its right edge: the button needs 12 + 116 = 128, the count
        // starts at 150 and is 100 wide, so the name stops at 250.
        row.Text_Name.Rect.Stretch(22f, 8f, 250f, 8f);
        row.Text_MemberCount = HudUi.Label(plate.Owner, "Text_MemberCount", string.Empty, 24f, Palette.TextDark, UiAlign.Right);
        row.Text_MemberCount.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-150f, 0f), new Vector2(100f, 40f));
        row.Button_ShowInfo = HudUi.TextButton(plate.Owner, "Button_ShowInfo", "정보", "Primary", 24f);
        row.Button_ShowInfo.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(116f, 56f));
        return row;
    }

    private static UI_MyCrewPopup MyCrew(SceneObject content)
    {
        var node = HudUi.Node(content, "UI_MyCrewPopup");
        node.Rect().Stretch();
        var page = node.AddComponent<UI_MyCrewPopup>();

        // This panel and MyCrewPanel fill the same page, so they would overlap if both were
        // active.
        var none = HudUi.Node(node, "NonCrewPanel");
        none.Rect().Stretch();
        var hint = HudUi.Label(none, "Text_NoCrew", "아직 가입한 크루가 없습니다.\r\n크루 목록에서 가입하거나 새 크루를 만들어 보세요.", 28f, Palette.TextDark, UiAlign.Center);
        hint.Wrap = true;
        hint.LineSpacing = 1.2f;
        hint.Rect.TopBand(160f, 120f, 20f, 20f);
        page.NonCrewPanel = none;
        page.Button_MakeNewCrew = HudUi.TextButton(none, "Button_MakeNewCrew", "크루 만들기", "Positive", 30f);
        page.Button_MakeNewCrew.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(320f, 84f));

        var mine = HudUi.Node(node, "MyCrewPanel");
        mine.Rect().Stretch();
        page.MyCrewPanel = mine;
        // The bands follow each other down the page: title 0 to 48, head 52 to 84, level 86 to
        // 116, notice 122 to 188, memo 196 to 262, buttons 272 to 336. A taller band needs the
        // later tops raised too.
        page.Text_CrewTitle = Line(mine, "Text_CrewTitle", 36f, 0f, 48f, bold: true);
        page.Text_CrewHead = Line(mine, "Text_CrewHead", 24f, 52f, 32f);
        page.Text_CrewMemberCount = HudUi.Label(mine, "Text_CrewMemberCount", string.Empty, 24f, Palette.TextDark, UiAlign.Right);
        page.Text_CrewMemberCount.Rect.TopBand(32f, 52f, 0f, 0f);
        page.Text_CrewLevel = Line(mine, "Text_CrewLevel", 22f, 86f, 30f);
        page.Text_Notice = Box(mine, "Text_Notice", "공지", 122f);
        page.Text_Memo = Box(mine, "Text_Memo", "소개", 196f);

        var buttons = HudUi.Node(mine, "CrewButtons");
        buttons.Rect().TopBand(64f, 272f);
        var row = buttons.AddComponent<HorizontalLayout>();
        row.Spacing = 8f;
        row.ExpandChildWidth = true;
        row.ControlChildHeight = true;
        row.ExpandChildHeight = true;
        page.Button_ExitFromCrew = HudUi.TextButton(buttons, "Button_ExitFromCrew", "탈퇴", "Danger", 24f);
        page.Button_KickMember = HudUi.TextButton(buttons, "Button_KickMember", "추방", "Neutral", 24f);
        page.Button_ChangeNotice = HudUi.TextButton(buttons, "Button_ChangeNotice", "공지 변경", "Primary", 22f);
        page.Button_ChangeMemo = HudUi.TextButton(buttons, "Button_ChangeMemo", "소개 변경", "Primary", 22f);
        page.Button_DonateCrewPoint = HudUi.TextButton(buttons, "Button_DonateCrewPoint", "기부", "Gold", 24f);

        var membersTitle = HudUi.Label(mine, "Text_MembersTitle", "크루원", 24f, Palette.TextDark, UiAlign.Left, bold: true);
        membersTitle.Rect.TopBand(32f, 350f, 0f, 0f);
        var members = HudUi.Node(mine, "CrewMemberLayout");
        // The right inset of 232 leaves room for the applicants' column of 220 and a gap of 12.
        // The top of 386 lines up with the applicants' rows, at 350 + 36.
        members.Rect().Stretch(0f, 386f, 232f, 0f);
        RowColumn(members, 2f);
        page.CrewMemberLayout = members;
        page.UI_CrewMemberElemInListPrf = MemberRow;

        page.UI_CrewApplyList = ApplyList(mine);
        return page;
    }

    private static UI_CrewMemberElemInList MemberRow(SceneObject layout)
    {
        var plate = HudUi.Image(layout, "UI_CrewMemberElemInList", "UI/WellPaper");
        plate.BorderScale = 0.4f;
        plate.Rect.Size = new Vector2(ContentWidth - 232f, MemberRowHeight);
        var row = plate.Owner.AddComponent<UI_CrewMemberElemInList>();
        row.Text_MemberInfo = HudUi.Label(plate.Owner, "Text_MemberInfo", string.Empty, 20f, Palette.TextDark, UiAlign.Left);
        row.Text_MemberInfo.Rect.Stretch(12f, 2f, 8f, 2f);
        // The whole plate is the button, so its HitTarget is left alone, while the crew and
        // applicant plates turn theirs off.
        row.Button_ShowProfile = plate.Owner.AddComponent<Button>();
        row.Button_ShowProfile.TargetGraphic = plate;
        return row;
    }

    private static UI_CrewApplyList ApplyList(SceneObject mine)
    {
        var node = HudUi.Node(mine, "UI_CrewApplyList");
        // A left inset of 632 - 220 = 412 leaves the 220 that ApplyRow's three buttons are placed
        // for.
        node.Rect().Stretch(ContentWidth - 220f, 350f, 0f, 0f);
        var list = node.AddComponent<UI_CrewApplyList>();
        var title = HudUi.Label(node, "Text_ApplyTitle", "가입 신청", 24f, Palette.TextDark, UiAlign.Left, bold: true);
        title.Rect.TopBand(32f);
        var rows = HudUi.Node(node, "Layout");
        rows.Rect().Stretch(0f, 36f, 0f, 0f);
        RowColumn(rows, 6f);
        list.Layout = rows;
        list.UI_CrewApplyElemPrf = ApplyRow;
        return list;
    }

    private static UI_CrewApplyElem ApplyRow(SceneObject layout)
    {
        var plate = HudUi.Image(layout, "UI_CrewApplyElem", "UI/WellPaper");
        plate.BorderScale = 0.4f;
        plate.HitTarget = false;
        // Of the 92 in height, the nickname takes 4 to 38 from the top and the buttons 6 to 52
        // from the bottom, which leaves 2 between them.
        plate.Rect.Size = new Vector2(220f, 92f);
        var row = plate.Owner.AddComponent<UI_CrewApplyElem>();
        row.Text_Nick = HudUi.Label(plate.Owner, "Text_Nick", string.Empty, 22f, Palette.TextDark, UiAlign.Center, bold: true);
        row.Text_Nick.Rect.TopBand(34f, 4f, 8f, 8f);
        row.Button_Accept = SmallButton(plate.Owner, "Button_Accept", "승인", "Positive", 0);
        row.Button_Deny = SmallButton(plate.Owner, "Button_Deny", "거절", "Danger", 1);
        row.Button_ShowProfile = SmallButton(plate.Owner, "Button_ShowProfile", "정보", "Neutral", 2);
        return row;
    }

    private static UI_CrewInfoPopup InfoPopup(SceneObject content)
    {
        var panel = HudUi.Node(content, "UI_CrewInfoPopup");
        panel.Rect().Stretch();
        var popup = panel.AddComponent<UI_CrewInfoPopup>();
        popup.Panel = panel;
        var shade = HudUi.Image(panel, "Dim", null);
        shade.Color = HudUi.Of(Palette.Ink, 0.45f);
        // Negative insets push the shade out past the content: 24, 24 and 28 cancel the content's
        // side and bottom margins up to the card's edge. The top goes up by only 20 of 170, so the
        // title and the close control stay unshaded.
        shade.Rect.Stretch(-24f, -20f, -24f, -28f);

        var card = HudUi.Image(panel, "Card", "UI/Panel");
        card.BorderScale = 0.8f;
        card.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(580f, 600f));
        var inner = card.Owner;
        popup.Text_Name = InfoLine(inner, "Text_Name", 32f, 34f, bold: true);
        popup.Text_Master = InfoLine(inner, "Text_Master", 26f, 100f);
        popup.Text_MemberCount = InfoLine(inner, "Text_MemberCount", 26f, 144f);
        popup.Text_ApplyType = InfoLine(inner, "Text_ApplyType", 26f, 188f);
        popup.Text_CrewLevel = InfoLine(inner, "Text_CrewLevel", 26f, 232f);
        popup.Text_Memo = InfoLine(inner, "Text_Memo", 26f, 276f);
        // The memo sits below the close control, so it can replace InfoLine's right inset of 100
        // with 40. Its taller band ends at 276 + 120 = 396, above the apply button, whose top is
        // at 600 - 40 - 84 = 476.
        popup.Text_Memo.Wrap = true;
        popup.Text_Memo.Rect.TopBand(120f, 276f, 40f, 40f);
        popup.Button_Close = CloseButton(inner, "Button_CloseInfo");

        popup.Button_Apply = HudUi.TextButton(inner, "Button_Apply", "가입신청", "Positive", 30f);
        popup.Button_Apply.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 84f), new Vector2(0.5f, 0f));
        popup.Text_ApplyText = popup.Button_Apply.Owner.GetComponentInChildren<Label>()!;
        return popup;
    }

    // Rows keep their own height and take the column's width, from the top down.
    private static void RowColumn(SceneObject node, float spacing)
    {
        var column = node.AddComponent<VerticalLayout>();
        // Row height plus spacing gives the step from row to row: 72 + 6 = 78 for crews, 30 + 2 =
        // 32 for members, 92 + 6 = 98 for applicants.
        column.Spacing = spacing;
        column.ControlChildWidth = true;
        column.ControlChildHeight = false;
        column.ChildAlignment = UiAlign.Top;
    }

    private static Button Tab(SceneObject card, string name, string text, int index, out Image image)
    {
        image = HudUi.Image(card, name, index == 0 ? TabOn : TabOff);
        image.BorderScale = 0.6f;
        // The step of 212 is the tab's width of 204 plus a gap of 8, so the tabs start at 30 and
        // 242.
        image.Rect.Place(new Vector2(0f, 1f), new Vector2(30f + index * 212f, -96f), new Vector2(204f, 64f));
        var label = HudUi.Label(image.Owner, "Label", text, 26f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.Rect.Stretch(6f, 4f, 6f, 8f);
        return image.Owner.AddComponent<Button>();
    }

    private static Button CloseButton(SceneObject parent, string name)
    {
        var close = HudUi.Image(parent, name, "UI/ButtonDanger");
        close.BorderScale = 0.5f;
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-22f, -22f), new Vector2(64f, 56f));
        var cross = HudUi.Image(close.Owner, "Icon", "Icon/Close", ImageMode.Simple);
        cross.PreserveAspect = true;
        // The icon lies over the plate and takes no hits, so a click on the cross reaches the
        // plate that is the button's target graphic.
        cross.HitTarget = false;
        cross.Rect.Stretch(12f, 8f, 12f, 14f);
        var button = close.Owner.AddComponent<Button>();
        button.TargetGraphic = close;
        return button;
    }

    private static Button PageButton(SceneObject panel, string name, string text, float side)
    {
        var button = HudUi.TextButton(panel, name, text, "Neutral", 26f);
        // The side serves as both anchor and pivot: 0 puts the button against the left edge and 1
        // against the right, inside the panel either way.
        button.Rect.Place(new Vector2(side, 0f), new Vector2(0f, 8f), new Vector2(220f, 76f), new Vector2(side, 0f));
        return button;
    }

    private static Button SmallButton(SceneObject row, string name, string text, string face, int index)
    {
        var button = HudUi.TextButton(row, name, text, face, 18f);
        // Buttons start at 6, 76 and 146; the third ends at 212, within the 220 of the plate, so a
        // fourth would not fit.
        button.Rect.Place(new Vector2(0f, 0f), new Vector2(6f + index * 70f, 6f), new Vector2(66f, 46f), new Vector2(0f, 0f));
        return button;
    }

    private static Label Line(SceneObject parent, string name, float size, float top, float height, bool bold = false)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, Palette.TextDark, UiAlign.Left, bold);
        label.Rect.TopBand(height, top, 0f, 0f);
        return label;
    }

    private static Label InfoLine(SceneObject parent, string name, float size, float top, bool bold = false)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, Palette.TextLight, UiAlign.Left, bold).Shadowed();
        // The right inset of 100 keeps the text off the popup's close control, which needs 22 + 64
        // = 86.
        label.Rect.TopBand(40f, top, 40f, 100f);
        return label;
    }

    // A captioned text box: the caption on the left, the text wrapped in a well beside it.
    private static Label Box(SceneObject parent, string name, string caption, float top)
    {
        var well = HudUi.Image(parent, name + "Box", "UI/WellPaper");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.TopBand(66f, top, 0f, 0f);
        var head = HudUi.Label(well.Owner, "Caption", caption, 22f, Palette.AccentDeep, UiAlign.Left, bold: true);
        // The right inset of 632 - 80 = 552 ends the caption at 80, just where the text begins;
        // this holds only while the box is ContentWidth wide.
        head.Rect.Stretch(14f, 4f, ContentWidth - 80f, 4f);
        var text = HudUi.Label(well.Owner, name, string.Empty, 22f, Palette.TextDark, UiAlign.Left);
        text.Wrap = true;
        text.Rect.Stretch(80f, 6f, 12f, 6f);
        return text;
    }
}
