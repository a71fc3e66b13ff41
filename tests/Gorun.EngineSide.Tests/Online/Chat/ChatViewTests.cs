/*
 * Runs the chat of the main scene against a second player's client on the same store. ChatRun
 * signs in the own player, creates the other client and polls it after each scene frame, so a line
 * sent by either side needs a few chat.Frames before the other can see it. Tests act through taps,
 * queued input events or the input model's Chat method, then read the lines, panels and overlay
 * that result. The other player is connected but outside the public channel until OtherJoins is
 * called, which also starts the OtherReceived list.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework.Input;
using Platform.Backend;
using Platform.Engine.Input;
using ZuLib.Native;
using static TestSupport.SceneRun;

namespace Gorun.EngineSide.Tests.Online.Chat;

/// <summary>The chat in the running main scene, with a second player on the same store.</summary>
[Collection(MainSceneCollection.Name)]
public sealed class ChatViewTests
{
    [Fact]
    public void TheChat_StartsMini_JoinsWithANotice_AndShowsTheOthersLinesInTheWhisperColour()
    {
        using var chat = new ChatRun();

        Check("the full chat starts closed", !chat.Run.ObjectNamed("Canvas_Chat").ActiveSelf);
        // Shown joins nick and contents with a space, so the notice carries its "[안내]" tag here,
        // while LineSaying further down matches the contents alone.
        Check("the own join is noticed", chat.Shown(SceneObjectList.Public).Contains("[안내] 주인공이 입장했습니다."));
        chat.OtherJoins();
        Check("the other's join is noticed", chat.Shown(SceneObjectList.Public).Contains("[안내] 상대이 입장했습니다."));
        Check("the other is a participant", chat.Run.Find<ChatParticipantsScroll>().public_participants.Exists(s => s.Nickname == ChatRun.OtherNick));

        // The other side is a bare client, so the rank prefix is written into the text by hand;
        // the line must show up with it unchanged.
        chat.Other.Chat.ChatToChannel(ChannelType.Public, "(12위) 안녕하세요");
        chat.Frames(12);

        var line = chat.LineSaying("(12위) 안녕하세요");
        Assert.Equal("[상대]", line.Nick.Text);
        // A line from rank 12 gets the whisper colour, whereas rank 7 in the next test is compared
        // with ChatRank.RankColor(7).
        Assert.Equal(ChatRank.WhisperColor, line.Color);
        var notice = chat.LineSaying("주인공이 입장했습니다.");
        Assert.Equal(ChatRank.InfoTextColor, notice.Color);
    }

    [Fact]
    public void Enter_SendsThePublicLine_WithTheRankPrefix_InTheRankColour_AndEmptiesTheField()
    {
        using var chat = new ChatRun();
        chat.OtherJoins();
        // Must be set before sending: the rank is put in front of the text as "(7위) " and also
        // chooses the line's colour.
        chat.Run.Resolve<PlayerData>().RankingTemp = 7;
        chat.OpenFullChat();

        var field = chat.Input.publicMessageInputField;
        // The tap gives the field the focus, without which the queued characters would have
        // nowhere to go.
        chat.Run.Tap("PublicMessageInputField");
        foreach (var c in "반가워요")
        {
            chat.Run.Runtime.Input.Enqueue(InputEvent.Text(c));
        }

        // One frame takes in all four queued characters. The text is checked now because Enter is
        // going to empty the field.
        chat.Frames(1);
        Assert.Equal("반가워요", field.Text);
        chat.Run.Runtime.Input.Enqueue(InputEvent.KeyDown(Keys.Enter));
        chat.Run.Runtime.Input.Enqueue(InputEvent.KeyUp(Keys.Enter));
        chat.Frames(12);

        Assert.Equal(string.Empty, field.Text);
        Assert.Equal(ChatRank.RankColor(7), chat.LineSaying("(7위) 반가워요").Color);
        // The other client must get the prefixed text too, so the rank is part of what is sent and
        // not only of what is drawn.
        Assert.Contains(chat.OtherReceived, r => r.From.Nickname == ChatRun.Own && r.Text == "(7위) 반가워요");
    }

    [Fact]
    public void TheFullChat_OpensFromTheHud_FillsTheChannelGrid_ShowsTheCrewAlert_AndFadesTheOverlay()
    {
        using var chat = new ChatRun();
        chat.OpenFullChat();

        Check("the full chat shows", chat.Run.ObjectNamed("Canvas_Chat").ActiveInHierarchy);
        var counts = chat.Run.ObjectNamed("ChannelGrid").Children.Select(c => c.FindChild("Text_Count")!.GetComponent<Platform.Engine.UI.Label>()!.Text).ToList();
        // The other player has not joined here, so the first channel counts just the own player
        // and the second nobody.
        Assert.Equal(["1/200", "0/200"], counts);
        Assert.Equal(0f, chat.Overlay.CanvasGroup.Alpha);

        // The own player belongs to no crew, so the tab has to show the alert in place of the crew
        // chat.
        chat.Run.Tap("GuildTab");
        chat.Frames(2);
        Check("the crew alert shows", chat.Run.ObjectNamed("guild_chat_alert").ActiveInHierarchy);
        Check("the crew chat is hidden", !chat.Run.ObjectNamed("guild_chat_panel").ActiveInHierarchy);

        chat.Run.Tap("Button_ToMnify");
        chat.Frames(2);
        Check("minimised", !chat.Run.ObjectNamed("Canvas_Chat").ActiveSelf);
        Assert.Equal(1f, chat.Overlay.CanvasGroup.Alpha);
    }

    [Fact]
    public void PublicLines_KeepNineteenShown_DroppingTheOldestOfAnyTab()
    {
        using var chat = new ChatRun();
        // Goes in before the public lines, so it is older than all of them and must be dropped
        // although it sits in another list.
        chat.Lines.PopulateWhisperChat(new ChatItem(ChatSession.Empty, "from 상대", "귓속말", true, false, false, false, false));
        for (var i = 0; i < 30; i++)
        {
            chat.Lines.PopulateChat(ChannelType.Public, ChatItem.Notice("누군가", "줄 " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        chat.Frames(1);
        var shown = chat.Shown(SceneObjectList.Public);
        Assert.Equal(19, shown.Count + chat.Shown(SceneObjectList.Whisper).Count);
        Assert.Empty(chat.Shown(SceneObjectList.Whisper));
        Assert.Equal("[누군가] 줄 29", shown[^1]);
        Assert.Equal("[누군가] 줄 11", shown[0]);
    }

    [Fact]
    public void TheOverlay_PrintsOneLineEachFifthOfASecond_KeepsFive_AndCutsLongLines()
    {
        using var chat = new ChatRun();
        // Gives the overlay a second to print the lines from joining; at one line per 12 frames
        // that is room for five. Otherwise they would be counted in the backlog below.
        chat.Frames(60);
        // One character over the 30 that the overlay prints uncut.
        var longText = new string('가', 31);
        for (var i = 0; i < 7; i++)
        {
            chat.Run.Resolve<BackendEventManager>().Notify_ChatPopulated(i == 6 ? longText : "줄" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(7, chat.Overlay.Feed.Backlog);
        // Twelve frames at 60 a second are a fifth of a second, so exactly one line leaves the
        // backlog: 7 becomes 6.
        chat.Run.Frames(12);
        Assert.Equal(6, chat.Overlay.Feed.Backlog);
        // Six lines are left, and each takes another 12 frames.
        chat.Run.Frames(12 * 6);

        Assert.Equal(0, chat.Overlay.Feed.Backlog);
        // Seven lines were printed and five are kept, so 줄0 and 줄1 are gone; the long one ends
        // after 30 characters with three dots.
        Assert.Equal(["줄2", "줄3", "줄4", "줄5", new string('가', 30) + "..."], chat.Overlay.Lines.Select(l => l.Text).ToList());

        // A line for all three lists (a whisper, a notice) reaches the overlay once.
        chat.Lines.PopulateAll(ChatItem.Notice(ChatTexts.InfoText, "모두에게"));
        Assert.Equal(1, chat.Overlay.Feed.Backlog);
    }

    [Fact]
    public void TheReportPanel_RefusesEmptyAndLongDetails_SendsAReportRow_AndResetsWhenClosed()
    {
        using var chat = new ChatRun();
        chat.OtherJoins();
        chat.OpenFullChat();
        var modal = chat.Run.Find<ModalPanel>();

        // Text starting with this command opens the report panel for the named player.
        chat.Input.Model.Chat(ChannelType.Public, "/신고 상대");
        chat.Frames(12);
        Check("the report panel opened", chat.Panels.ReportPanel.ActiveInHierarchy);
        Assert.Equal("상대", chat.Panels.ReportNickname.Text);
        chat.Panels.OnReport();
        Assert.Equal(4, chat.Panels.toggles.Count);

        chat.Run.Tap("Reason0");
        chat.Run.Tap("Button_ReportSend");
        Assert.Equal(ChatTexts.ReportDetailEmptyMsg, modal.alert.Text);
        // The message has to be closed before the panel beneath it can be tapped again.
        chat.Run.Tap("OK", modal.button);
        // With 501 characters the details are refused for length; the same button then accepts the
        // short text.
        chat.Panels.reportDetails.Text = new string('욕', 501);
        chat.Run.Tap("Button_ReportSend");
        Assert.Equal(ChatTexts.ReportDetailsLengthMsg, modal.alert.Text);
        chat.Run.Tap("OK", modal.button);
        chat.Panels.reportDetails.Text = "계속 욕설을 합니다";
        chat.Run.Tap("Button_ReportSend");
        chat.Frames(3);

        Assert.Equal(ChatTexts.ReportSuccessMsg, modal.alert.Text);
        Check("the panel closed", !chat.Panels.ReportPanel.ActiveSelf);
        // Single also proves that the two refused attempts wrote no report.
        var row = ReportRows(chat).Single();
        Assert.Equal(("상대", "욕설/비방", "계속 욕설을 합니다"), row);
        // Reason0 was picked above, so finding the last toggle on shows that closing resets the
        // choice.
        Check("closing chose the last reason again", chat.Panels.toggles[^1].IsOn);
        Assert.Equal(string.Empty, chat.Panels.reportDetails.Text);
    }

    [Fact]
    public void BlockingFromTheUserPanel_KeepsTheOthersLinesAway_UntilUnblocked()
    {
        using var chat = new ChatRun();
        chat.OtherJoins();
        chat.OpenFullChat();

        var entries = chat.Run.Find<ChatParticipantsScroll>().publicContent.Children;
        // Entries being destroyed can still be among the children after the list is refilled, so
        // they are skipped to leave exactly one for the other player.
        chat.Run.Tap(entries.Single(e => !e.IsDestroying && e.GetComponentInChildren<Platform.Engine.UI.Label>()?.Text == ChatRun.OtherNick));
        Check("the user panel opened", chat.Panels.UserPanel.ActiveInHierarchy);
        Assert.Equal(ChatTexts.BlockMsg, chat.Panels.blockText!.Text);
        chat.Run.Tap("block");
        chat.Frames(12);
        Assert.Contains("[안내] 상대님의 채팅을 차단합니다.", chat.Shown(SceneObjectList.Public));

        chat.Other.Chat.ChatToChannel(ChannelType.Public, "안 보여야 함");
        chat.Frames(12);
        // Looks through the lines of all lists, not just the public one, so the blocked text may
        // not turn up anywhere.
        Assert.DoesNotContain(chat.Lines.Chats, l => l.Contentns.Text == "안 보여야 함");

        // The unblocking comes before the next line is sent, because a line is dropped or kept by
        // the block list in force when it arrives.
        chat.Input.Model.Chat(ChannelType.Public, "/ub 상대");
        chat.Other.Chat.ChatToChannel(ChannelType.Public, "다시 보임");
        chat.Frames(12);
        Assert.Contains("[안내] 상대님을 차단해제합니다.", chat.Shown(SceneObjectList.Public));
        Assert.Contains(chat.Lines.Chats, l => l.Contentns.Text == "다시 보임");
    }

    [Fact]
    public void Quitting_LeavesThePublicChannel_AndTheFocusBackJoinsItAgain()
    {
        using var chat = new ChatRun();
        var service = chat.Run.Resolve<IChatService>();
        Check("joined", service.IsConnected(ChannelType.Public));

        // This only announces the quit; the scene keeps running, so frames can still be stepped to
        // see the channel left.
        chat.Run.Runtime.NotifyQuit();
        chat.Frames(3);
        Check("left on quit", !service.IsConnected(ChannelType.Public));

        // The focus is first lost and then regained, with a frame for each, so that the second
        // event is a real change.
        chat.Run.Runtime.Input.Enqueue(InputEvent.Focus(false));
        chat.Frames(1);
        chat.Run.Runtime.Input.Enqueue(InputEvent.Focus(true));
        chat.Frames(3);
        Check("joined again on the focus", service.IsConnected(ChannelType.Public));
    }

    /// <summary>
    /// Returns nickname, reason and details of each chat report in the game log. The service's
    /// callbacks are drained before the file is read; each line of it is one JSON object, and rows
    /// of other log types are passed over. If there is no log file, the list is empty.
    /// </summary>
    private static List<(string, string, string)> ReportRows(ChatRun chat)
    {
        chat.Run.Service.DrainCallbacks();
        var rows = new List<(string, string, string)>();
        var path = chat.Run.BackendOptions.GameLogPath;
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            var entry = Newtonsoft.Json.Linq.JObject.Parse(line);
            if ((string?)entry["logType"] == ChatReport.LogType)
            {
                var c = entry["columns"]!;
                rows.Add(((string)c["nickname"]!, (string)c["reason"]!, (string)c["details"]!));
            }
        }

        return rows;
    }
}
