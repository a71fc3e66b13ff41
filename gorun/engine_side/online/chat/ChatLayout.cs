using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The chat's objects in the main scene: the full chat canvas (channels, the public, whisper and crew tabs with
/// their lines, participants and inputs, the user panel, the report panel and the modal panel) and the mini
/// overlay on the main screen.
/// </summary>
public static partial class ChatLayout
{
    public const int SortOrder = 58;

    private const float ParticipantsWidth = 196f;
    private const float InputRowHeight = 88f;

    /// <summary>The chat canvas; its components are wired to each other here.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("ChatCanvas");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.AddComponent<RectLayout>().Stretch();

        var full = HudUi.Node(root, "Canvas_Chat");
        full.Rect().Stretch();
        var dim = HudUi.Image(full, "Dim", null);
        dim.Color = HudUi.Of(Palette.Ink, 0.72f);
        dim.Rect.Stretch();

        var card = HudUi.Image(full, "Panel_Main", "UI/PanelPaper");
        card.BorderScale = 0.9f;
        card.Rect.Stretch(16f, 146f, 16f, 36f);
        var main = card.Owner;
        HudUi.Label(main, "Text_Title", "채팅", 38f, Palette.TextDark, UiAlign.Left, bold: true).Rect.TopBand(56f, 22f, 30f, 120f);
        var minimise = TextButtonAt(main, "Button_ToMnify", "접기", "Danger", new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(110f, 58f));

        // The chat's components live on the canvas root, which stays active while the full chat is closed: they
        // join, listen and post brag notices from the scene's start.
        var scroll = root.AddComponent<ChatScroll>();
        var participants = root.AddComponent<ChatParticipantsScroll>();
        var modal = new ParticipantsModal();
        var script = new ChatScript();
        var channels = Channels(main, out var grid, out var filter);

        var pages = HudUi.Node(main, "Pages");
        pages.Rect().Stretch(22f, 214f, 22f, 22f);
        var publicPage = Page(pages, "PublicPage", withParticipants: true, out var publicLines, out var publicScroll, out var publicPeople);
        var whisperPage = Page(pages, "WhisperPage", withParticipants: false, out var whisperLines, out var whisperScroll, out _);
        var guildPage = HudUi.Node(pages, "guild_chat_alert_panel");
        guildPage.Rect().Stretch();
        var guildPanel = Page(guildPage, "guild_chat_panel", withParticipants: true, out var guildLines, out var guildScroll, out var guildPeople);
        var alert = HudUi.Label(guildPage, "guild_chat_alert", ChatTexts.GuildAlert, 28f, Palette.TextDark, UiAlign.Center, bold: true);
        alert.Wrap = true;
        alert.Rect.Stretch(40f, 160f, 40f, 300f);

        script.publicMessageInputField = InputRow(publicPage, "Public", out var sendPublic);
        script.Button_SendPublic = sendPublic;
        script.whisperMessageInputField = InputRow(whisperPage, "Whisper", out var sendWhisper, out var receiver);
        script.whisperNicknameInputField = receiver!;
        script.Button_SendWhisper = sendWhisper;
        script.guildMessage = InputRow(guildPanel, "Guild", out var sendGuild);
        script.Button_SendGuild = sendGuild;
        script.guild_chat_alert = alert;
        script.guild_chat_alert_panel = guildPage;
        script.guild_chat_panel = guildPanel;
        script.publicFilteringOn = filter;
        Tabs(main, script, publicPage, whisperPage, guildPage);

        scroll.publicContent = publicLines;
        scroll.whisperContent = whisperLines;
        scroll.guildContent = guildLines;
        scroll.Scrolls = [publicScroll, whisperScroll, guildScroll];
        scroll.ChatTextPrf = Line;
        participants.publicContent = publicPeople!;
        participants.guildContent = guildPeople!;
        participants.entryTemplate = Participant;
        participants.Modal = modal;

        UserPanel(full, modal);
        ReportPanel(full, modal);
        modal.ChatScript = script;
        script.ParticipantsModal = modal;
        script.Lines = scroll;
        root.AddComponent(modal);
        root.AddComponent(script);

        TitleSceneLayout.Modal(full);
        var modalPanel = full.FindChild("ModalPanel")!.GetComponent<ModalPanel>()!;
        script.modalPanel = modalPanel;
        var channelList = root.AddComponent<ChannelListGo>();
        channelList.ChannelGridScroll = grid;
        channelList.Panel_challeList = channels;
        channelList.modalPanel = modalPanel;

        var manager = new ChatManager
        {
            Button_ToMnify = minimise,
            Canvas_Chat = full,
            ChannelListGo = channelList,
            Panel_Main = main,
            ChatScroll = scroll,
            ChatParticipantsScroll = participants,
            ChatScript = script,
            ParticipantsModal = modal,
        };
        root.AddComponent(manager);
        full.SetActive(false);
        return root;
    }

    /// <summary>
    /// The mini overlay over the hunting field, in the HUD canvas before the sub-menu panels so an open panel covers
    /// it, with the HUD's chat button beside it.
    /// </summary>
    public static void BuildOverlay(SceneObject hud)
    {
        var root = HudUi.Node(hud, "MiniChat");
        root.Rect().Stretch();
        var group = root.AddComponent<CanvasGroup>();
        var box = HudUi.Image(root, "PlayLog", "UI/Well");
        box.BorderScale = 0.5f;
        box.Color = HudUi.Of(Palette.White, 0.78f);
        box.Rect.Place(new Vector2(0f, 1f), new Vector2(14f, -596f), new Vector2(566f, 150f), new Vector2(0f, 1f));
        var button = box.Owner.AddComponent<Button>();
        button.TargetGraphic = box;
        var gridNode = HudUi.Node(box.Owner, "ChatGrid");
        gridNode.Rect().Stretch(14f, 8f, 14f, 0f);
        var column = gridNode.AddComponent<VerticalLayout>();
        column.Spacing = 2f;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ChildAlignment = UiAlign.Top;

        root.AddComponent(new PlayLogGo
        {
            ChatGrid = gridNode,
            ChatPrf = OverlayLine,
            Button_ChangeMode = button,
            CanvasGroup = group,
            Box = box.Rect,
        });
        HudButton(hud);
    }

    /// <summary>The HUD's chat button, right of the mini overlay and under the dungeon's button.</summary>
    private static void HudButton(SceneObject hud)
    {
        var button = HudLayout.MenuCell(hud, "Button_Chat", "채팅", "Icon/Chat", out var badge);
        hud.FindChild("Button_Chat")!.Rect().Place(new Vector2(1f, 1f), new Vector2(-14f, -596f), new Vector2(96f, 92f));
        badge.Owner.SetActive(false);
        button.GetComponent<Image>()!.Color = Color.Transparent;
        button.Owner.AddComponent<Button_Chat>().Button = button;
    }
}
