/*
 * Builds the pieces that Build and BuildOverlay assemble into the chat. A builder makes its nodes
 * under the parent it is given, places them, and hands the components that need wiring back as
 * return values, as out parameters or by setting them on the script or modal passed in.
 * ChannelEntry, Line, Participant and OverlayLine are instead handed over as delegates, to make
 * entries while the chat runs. Pages must exist before Tabs, since the tab handlers switch them.
 * The user and report panels end their building hidden.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

// The pieces of the chat canvas: the channel row, the tabs, a tab's page with its lists and input, one line,
// one participant, the user panel, the report panel and a line of the mini overlay.
public static partial class ChatLayout
{
    /// <summary>
    /// Lists and input rows take fixed sizes from these two numbers although the page node itself
    /// stretches, so a change to the margins of the card or of the pages in Build has to be matched
    /// here.
    /// </summary>
    private const float PageWidth = 644f;
    private const float PageHeight = 862f;
    private const float LineFontSize = 24f;

    /// <summary>
    /// Order matters: the index gives a reason its cell in the two-column grid, and the last entry
    /// is the one chosen at the start.
    /// </summary>
    public static readonly string[] ReportReasonTexts = ["욕설/비방", "도배", "불쾌한 닉네임", "기타"];

    private static Button TextButtonAt(SceneObject parent, string name, string text, string face, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var button = HudUi.TextButton(parent, name, text, face, 24f);
        // The anchor serves twice, as the point on the parent and as the button's own matching
        // point, so offsets are measured from edge to edge: anchor (1, 1) with offset (-20, -20)
        // leaves 20 units to the top and right edges.
        button.Rect.Place(anchor, offset, size, anchor);
        return button;
    }

    private static SceneObject Channels(SceneObject main, out ChannelGridScroll grid, out Toggle filter)
    {
        var row = HudUi.Node(main, "Panel_challeList");
        row.Rect().TopBand(62f, 84f, 28f, 28f);
        var content = HudUi.Node(row, "ChannelGrid");
        // The 230 units kept free on the right hold the filter: a 170 wide text, a gap of 10 and
        // the 40 wide box make 220, which leaves 10 before the channels.
        content.Rect().Stretch(0f, 0f, 230f, 0f);
        var line = content.AddComponent<HorizontalLayout>();
        line.Spacing = 8f;
        // Entries keep the width set in ChannelEntry, while their height is stretched to the row.
        line.ControlChildWidth = false;
        line.ControlChildHeight = true;
        line.ExpandChildHeight = true;
        grid = content.AddComponent<ChannelGridScroll>();
        grid.Content = content;
        grid.EntryPrf = ChannelEntry;

        var box = HudUi.Image(row, "publicFilteringOn", "UI/CheckBox", ImageMode.Simple);
        box.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-180f, 0f), new Vector2(40f, 40f), new Vector2(1f, 0.5f));
        var mark = HudUi.Image(box.Owner, "Check", "UI/CheckMark", ImageMode.Simple);
        // The tick takes no hits, so a tap on it lands on the box that carries the toggle.
        mark.HitTarget = false;
        mark.Rect.Stretch(4f, 4f, 4f, 4f);
        filter = box.Owner.AddComponent<Toggle>();
        filter.Check = mark;
        // The filter starts on, set silently so that no change handler runs during building.
        filter.SetWithoutNotify(true);
        var text = HudUi.Label(row, "Text_Filter", "비속어 필터", 22f, Palette.TextDark, UiAlign.Left, bold: true);
        text.Rect.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(170f, 40f), new Vector2(1f, 0.5f));
        return row;
    }

    private static (Label Alias, Label Count) ChannelEntry(SceneObject content)
    {
        var plate = HudUi.Image(content, "Channel", "UI/WellPaper");
        plate.BorderScale = 0.5f;
        plate.Rect.Size = new Vector2(196f, 62f);
        var alias = HudUi.Label(plate.Owner, "Text_Alias", string.Empty, 22f, Palette.TextDark, UiAlign.Left, bold: true);
        // On the 196 wide plate the alias runs from 14 to 116 and the count from 100 to 184; they
        // share 16 units, and their opposite alignment keeps short texts apart.
        alias.Rect.Stretch(14f, 4f, 80f, 6f);
        var count = HudUi.Label(plate.Owner, "Text_Count", string.Empty, 20f, Palette.TextDark, UiAlign.Right);
        count.Rect.Stretch(100f, 4f, 12f, 6f);
        return (alias, count);
    }

    private static void Tabs(SceneObject main, ChatScript script, SceneObject publicPage, SceneObject whisperPage, SceneObject guildPage)
    {
        var group = main.AddComponent<ToggleGroup>();
        script.PublicTab = Tab(main, group, "PublicTab", "공개", 0, publicPage);
        script.WhisperTab = Tab(main, group, "WhisperTab", "귓속말", 1, whisperPage);
        script.GuildTab = Tab(main, group, "GuildTab", "크루", 2, guildPage);
        // Switched on only after Tab has attached its handler, so that the handler gives this tab
        // its lit picture. The other two pages are hidden by hand, as their tabs have not changed
        // state.
        script.PublicTab.IsOn = true;
        whisperPage.SetActive(false);
        guildPage.SetActive(false);
    }

    private static Toggle Tab(SceneObject main, ToggleGroup group, string name, string text, int index, SceneObject page)
    {
        var image = HudUi.Image(main, name, CrewLayout.TabOff);
        image.BorderScale = 0.6f;
        // Tabs are 204 wide at a step of 212, which puts them at 28, 240 and 452 with gaps of 8.
        image.Rect.Place(new Vector2(0f, 1f), new Vector2(28f + index * 212f, -150f), new Vector2(204f, 58f), new Vector2(0f, 1f));
        var label = HudUi.Label(image.Owner, "Label", text, 26f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.HitTarget = false;
        label.Rect.Stretch(6f, 4f, 6f, 8f);
        var toggle = image.Owner.AddComponent<Toggle>();
        toggle.TargetGraphic = image;
        toggle.Group = group;
        // Picture and page follow the toggle together, so whatever switches a tab, a press or the
        // group turning it off, also shows or hides its page.
        toggle.Changed += on =>
        {
            image.SpriteName = on ? CrewLayout.TabOn : CrewLayout.TabOff;
            page.SetActive(on);
        };
        return toggle;
    }

    // One tab's page: its line list (a dark well, so rank colours read), and on the public and crew tabs the
    // channel's participants beside it.
    private static SceneObject Page(SceneObject parent, string name, bool withParticipants, out SceneObject lines, out ScrollList scroll, out SceneObject? people)
    {
        var page = HudUi.Node(parent, name);
        page.Rect().Stretch();
        // 862 - 88 - 10 gives a list height of 764, which keeps the list clear of the input row at
        // the bottom.
        var listHeight = PageHeight - InputRowHeight - 10f;
        // The list is 644 - 196 - 10 = 438 wide beside participants and the full 644 without them.
        var listWidth = withParticipants ? PageWidth - ParticipantsWidth - 10f : PageWidth;
        lines = ScrollWell(page, "Lines", new Vector2(0f, 1f), new Vector2(listWidth, listHeight), 4f, out scroll);
        // Stays null on a page without participants, so a caller may rely on it only after asking
        // for them.
        people = null;
        if (withParticipants)
        {
            var well = HudUi.Image(page, "Participants", "UI/WellPaper");
            well.BorderScale = 0.6f;
            well.Rect.Place(new Vector2(1f, 1f), Vector2.Zero, new Vector2(ParticipantsWidth, listHeight), new Vector2(1f, 1f));
            HudUi.Label(well.Owner, "Text_Participants", "참여자", 22f, Palette.TextDark, UiAlign.Center, bold: true).Rect.TopBand(36f, 8f);
            // The list starts 48 below the well's top, under the caption that ends at 44, and is
            // 56 shorter than the well, which leaves 8 at the bottom.
            people = ScrollWell(well.Owner, "List", new Vector2(0.5f, 1f), new Vector2(ParticipantsWidth - 16f, listHeight - 56f), 6f, out _, offsetY: -48f, sprite: null);
        }

        return page;
    }

    private static SceneObject ScrollWell(SceneObject parent, string name, Vector2 anchor, Vector2 size, float spacing, out ScrollList scroll, float offsetY = 0f, string? sprite = "UI/Well")
    {
        var well = HudUi.Image(parent, name, sprite);
        well.BorderScale = 0.6f;
        // Without a sprite the image would show as a plain block, so it is made transparent and
        // the surface behind it stays visible.
        if (sprite is null)
        {
            well.Color = Color.Transparent;
        }

        well.Rect.Place(anchor, new Vector2(0f, offsetY), size, anchor);
        scroll = well.Owner.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var content = HudUi.Node(well.Owner, "Content");
        // The height starts at zero and is taken over by the SizeFitter below, which follows the
        // column's preferred height; that is how the scroll range grows as lines are added.
        content.Rect().TopBand(0f);
        var column = content.AddComponent<VerticalLayout>();
        column.Padding = new Vector4(12f, 10f, 12f, 10f);
        column.Spacing = spacing;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        content.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        scroll.Content = content.Rect();
        return content;
    }

    private static InputField InputRow(SceneObject page, string name, out Button send) => InputRow(page, name, out send, out _, withReceiver: false);

    /// <summary>
    /// Lays out the bottom row from left to right: an optional receiver field, then the message
    /// field in whatever width remains beside the send button. The receiver comes back null when it
    /// was not asked for.
    /// </summary>
    private static InputField InputRow(SceneObject page, string name, out Button send, out InputField? receiver, bool withReceiver = true)
    {
        var row = HudUi.Node(page, name + "Input");
        row.Rect().Place(new Vector2(0f, 0f), Vector2.Zero, new Vector2(PageWidth, InputRowHeight - 8f), new Vector2(0f, 0f));
        var left = 0f;
        receiver = null;
        if (withReceiver)
        {
            receiver = Field(row, "whisperNicknameInputField", "받는 사람", left, 170f);
            // 170 for the receiver field and 8 for the gap.
            left += 178f;
        }

        // The 146 covers the 138 wide button and a gap of 8, so the message field is 498 wide
        // alone and 320 wide beside a receiver.
        var field = Field(row, name + "MessageInputField", "메시지를 입력하세요", left, PageWidth - left - 146f);
        send = TextButtonAt(row, "Button_Send" + name, "보내기", "Primary", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(138f, InputRowHeight - 8f));
        return field;
    }

    private static InputField Field(SceneObject row, string name, string placeholder, float left, float width)
    {
        // The integer literal 200 picks the overload that takes a character limit. Written as 200f
        // it would match this very method, which takes left and width, and recurse without end.
        var field = Field(row, name, placeholder, 200, 26f);
        field.Owner.Rect().Place(new Vector2(0f, 0.5f), new Vector2(left, 0f), new Vector2(width, InputRowHeight - 8f), new Vector2(0f, 0.5f));
        return field;
    }

    // A one-line field on a dark well; what is typed is shown as typed, never as rich text.
    private static InputField Field(SceneObject parent, string name, string placeholder, int characterLimit, float fontSize)
    {
        var well = HudUi.Image(parent, name, "UI/Well");
        well.BorderScale = 0.6f;
        var field = well.Owner.AddComponent(new InputField { CharacterLimit = characterLimit, Padding = 16f });
        field.TargetGraphic = well;
        // Colours and sizes are applied only to labels the field really has; the placeholder text
        // is set on the field itself and needs no such check.
        if (field.TextLabel is { } text)
        {
            text.Color = HudUi.Of(Palette.TextLight);
            text.FontSize = fontSize;
            text.RichTextEnabled = false;
        }

        if (field.PlaceholderLabel is { } hint)
        {
            hint.Color = HudUi.Of(Palette.TextMuted);
            hint.FontSize = fontSize - 2f;
        }

        field.PlaceholderText = placeholder;
        return field;
    }

    private static ChatTextGo Line(SceneObject content)
    {
        var node = HudUi.Node(content, "ChatTextGo");
        var column = node.AddComponent<VerticalLayout>();
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.Spacing = 0f;
        var nick = HudUi.Label(node, "Nick", string.Empty, 20f, Palette.White, UiAlign.Left, bold: true);
        // Nickname and message are text from players, so markup in them is shown literally and
        // cannot restyle the chat.
        nick.RichTextEnabled = false;
        var contents = HudUi.Label(node, "Contentns", string.Empty, LineFontSize, Palette.White, UiAlign.Left);
        contents.RichTextEnabled = false;
        // Wrapping works together with the column's control of child heights: a long message takes
        // more lines and pushes the following ones down.
        contents.Wrap = true;
        // The button sits on the nickname alone, so a tap on the message text does not press it.
        var button = nick.Owner.AddComponent<Button>();
        button.TargetGraphic = nick;
        return node.AddComponent(new ChatTextGo { Nick = nick, Contentns = contents, Button_SHowProfile = button });
    }

    private static (Label Label, Button Button) Participant(SceneObject content)
    {
        var plate = HudUi.Image(content, "Participant", "UI/Well");
        plate.BorderScale = 0.4f;
        // The surrounding column sets its children's heights, so the plate states its 44 here; a
        // size set on its rectangle would be overridden.
        plate.Owner.AddComponent(new LayoutElement { PreferredHeight = 44f, MinHeight = 44f });
        var label = HudUi.Label(plate.Owner, "Text_Nick", string.Empty, 20f, Palette.TextLight, UiAlign.Center, bold: true);
        label.RichTextEnabled = false;
        // Lets a tap on the name through to the plate, which carries the button.
        label.HitTarget = false;
        label.Rect.Stretch(8f, 2f, 8f, 4f);
        var button = plate.Owner.AddComponent<Button>();
        button.TargetGraphic = plate;
        return (label, button);
    }

    private static void UserPanel(SceneObject full, ParticipantsModal modal)
    {
        var panel = HudUi.Node(full, "UserPanel");
        panel.Rect().Stretch();
        // An invisible full-size button made before the card, so it lies beneath it: taps beside
        // the card close the panel, and taps on the card do not reach it.
        var catcher = HudUi.Image(panel, "Outside", null);
        catcher.Color = Color.Transparent;
        catcher.Rect.Stretch();
        catcher.Owner.AddComponent<Button>().SetListener(modal.CloseParticipantPanel);

        var card = HudUi.Image(panel, "UserPanelModal", "UI/Panel");
        card.BorderScale = 0.6f;
        card.Rect.Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(240f, 300f), new Vector2(0f, 1f));
        var nick = HudUi.Label(card.Owner, "Text_Nick", string.Empty, 24f, Palette.TextLight, UiAlign.Center, bold: true);
        nick.RichTextEnabled = false;
        nick.Rect.TopBand(44f, 14f, 12f, 12f);
        var buttons = HudUi.Node(card.Owner, "Buttons");
        // The top margin of 66 clears the nickname band, which ends at 58. Of the card's 300 units
        // 216 remain, and after two gaps of 10 the three buttons get about 65 each.
        buttons.Rect().Stretch(18f, 66f, 18f, 18f);
        var column = buttons.AddComponent<VerticalLayout>();
        column.Spacing = 10f;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ExpandChildHeight = true;
        // Binding the modal's methods here is fine although its fields are filled only further
        // down, because they run on a press and not during building.
        HudUi.TextButton(buttons, "Button_Whisper", "귓속말", "Primary", 24f).SetListener(modal.OnWhisper);
        HudUi.TextButton(buttons, "block", ChatTexts.BlockMsg, "Neutral", 24f).SetListener(modal.OnBlock);
        HudUi.TextButton(buttons, "Button_Report", "신고", "Danger", 24f).SetListener(modal.OnReport);
        modal.UserPanel = panel;
        modal.UserPanelModal = card.Rect;
        modal.UserPanelNickname = nick;
        panel.SetActive(false);
    }

    private static void ReportPanel(SceneObject full, ParticipantsModal modal)
    {
        var panel = HudUi.Node(full, "ReportPanel");
        panel.Rect().Stretch();
        // Darkens everything behind the card but carries no button, so unlike in the user panel a
        // tap outside has no close action attached.
        var dim = HudUi.Image(panel, "Dim", null);
        dim.Color = HudUi.Of(Palette.Ink, 0.6f);
        dim.Rect.Stretch();
        var card = HudUi.Image(panel, "Card", "UI/PanelPaper");
        card.BorderScale = 0.8f;
        card.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 700f));
        var inner = card.Owner;
        HudUi.Label(inner, "Text_Title", "신고하기", 34f, Palette.TextDark, UiAlign.Left, bold: true).Rect.TopBand(50f, 28f, 36f, 36f);
        var nick = HudUi.Label(inner, "ReportNickname", string.Empty, 28f, Palette.TextDark, UiAlign.Left, bold: true);
        nick.RichTextEnabled = false;
        nick.Rect.TopBand(40f, 90f, 36f, 36f);
        HudUi.Label(inner, "Text_Reason", "신고 사유", 24f, Palette.TextMuted, UiAlign.Left, bold: true).Rect.TopBand(34f, 146f, 36f, 36f);

        var reasons = HudUi.Node(inner, "reportReasons");
        // Two rows of reasons at a step of 70 and a height of 60 need 130 of these 150 units. The
        // band ends at 336, just above the details caption at 350.
        reasons.Rect().TopBand(150f, 186f, 36f, 36f);
        var group = reasons.AddComponent<ToggleGroup>();
        for (var i = 0; i < ReportReasonTexts.Length; i++)
        {
            Reason(reasons, group, ReportReasonTexts[i], i);
        }

        HudUi.Label(inner, "Text_Details", "신고 내용 (500자 이내)", 24f, Palette.TextMuted, UiAlign.Left, bold: true).Rect.TopBand(34f, 350f, 36f, 36f);
        var field = Field(inner, "reportDetails", "내용을 입력하세요", 600, 24f);
        field.Owner.Rect().TopBand(84f, 390f, 36f, 36f);
        // Send stands 60 from the left edge and cancel 60 from the right; at 230 each on a 620
        // wide card, 40 remain between them.
        var send = TextButtonAt(inner, "Button_ReportSend", "신고", "Danger", new Vector2(0f, 0f), new Vector2(60f, 40f), new Vector2(230f, 84f));
        var cancel = TextButtonAt(inner, "reportCancel", "취소", "Neutral", new Vector2(1f, 0f), new Vector2(-60f, 40f), new Vector2(230f, 84f));
        modal.ReportPanel = panel;
        modal.ReportNickname = nick;
        modal.reportReasons = group;
        modal.reportDetails = field;
        modal.reportCancel = cancel;
        modal.reportSend = send;
        panel.SetActive(false);
    }

    // The whole row (the dot and its text) is the toggle, so a tap on the text chooses the reason too.
    private static void Reason(SceneObject reasons, ToggleGroup group, string text, int index)
    {
        var row = HudUi.Image(reasons, "Reason" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
        row.Color = Color.Transparent;
        // Fills two columns row by row, with the integer division giving the row: index 3 lands at
        // (280, -70). A fifth reason would open a third row reaching down to 200, beyond the 150
        // high band that ReportPanel reserves.
        row.Rect.Place(new Vector2(0f, 1f), new Vector2(index % 2 * 280f, -(index / 2) * 70f), new Vector2(270f, 60f), new Vector2(0f, 1f));
        var dot = HudUi.Image(row.Owner, "Radio", "UI/RadioOff", ImageMode.Simple);
        // Neither the dot nor the label takes hits, so taps on them fall through to the
        // transparent row image.
        dot.HitTarget = false;
        dot.Rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(44f, 44f), new Vector2(0f, 0.5f));
        var on = HudUi.Image(dot.Owner, "On", "UI/RadioDot", ImageMode.Simple);
        on.HitTarget = false;
        on.Rect.Stretch();
        var label = HudUi.Label(row.Owner, "Label", text, 24f, Palette.TextDark, UiAlign.Left);
        label.HitTarget = false;
        label.Rect.Stretch(54f, 0f, 0f, 0f);
        var toggle = row.Owner.AddComponent<Toggle>();
        toggle.TargetGraphic = dot;
        toggle.Check = on;
        toggle.Group = group;
        // Only the last reason, index 3 of the four, starts chosen, so a report has a reason
        // before anything is tapped. Setting it silently raises no change while the group is still
        // being filled.
        toggle.SetWithoutNotify(index == ReportReasonTexts.Length - 1);
    }

    private static Label OverlayLine(SceneObject grid)
    {
        var label = HudUi.Label(grid, "PlayLogText", string.Empty, 20f, Palette.TextLight, UiAlign.Left).Shadowed();
        label.RichTextEnabled = false;
        // Keeps the line from swallowing the tap meant for the overlay box beneath, whose button
        // changes the chat mode.
        label.HitTarget = false;
        // Two units less than LineHeight, because the overlay's column adds a spacing of 2 between
        // lines; one line and its gap then measure exactly LineHeight, so that spacing and this
        // subtraction must change together.
        label.Owner.AddComponent(new LayoutElement { PreferredHeight = PlayLogGo.LineHeight - 2f, MinHeight = PlayLogGo.LineHeight - 2f });
        return label;
    }
}
