/*
 * Turns chat service events into changes of the participant lists and lines in the chat views. A
 * session list event replaces a channel's participants, and later join and leave events adjust
 * them one at a time. The lists belong to the participants object and are edited in place here.
 * Handlers that show text build a ChatItem, pass it through Keep and hand it to one list or to all
 * of them. Channel types other than public and crew are ignored by the list, join, leave and chat
 * handlers.
 */
using Platform.Backend;
using System.Globalization;
using Platform.Core.Logging;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The chat service's handlers: each event becomes participant entries, notice lines or chat lines in the views.
/// Every line built here is kept in <see cref="chatItem"/> before it is handed on.
/// </summary>
public sealed class ChatEventRouter : IChatEvents
{
    private readonly IChatService _service;
    private readonly IChatLines _lines;
    private readonly IParticipants _participants;
    private readonly IChatShell _shell;
    private readonly Func<string> _timeOfDay;

    /// <param name="timeOfDay">The local time of day written into the public chat's log line.</param>
    public ChatEventRouter(IChatService service, IChatLines lines, IParticipants participants, IChatShell shell, Func<string>? timeOfDay = null)
    {
        _service = service;
        _lines = lines;
        _participants = participants;
        _shell = shell;
        // Without a clock the log line simply has an empty time.
        _timeOfDay = timeOfDay ?? (() => string.Empty);
    }

    /// <summary>The last line a handler built.</summary>
    public ChatItem? chatItem { get; private set; }

    public void OnSessionListInChannel(ChannelType type, IReadOnlyList<ChatSession> sessions)
    {
        if (ListOf(type) is not { } list)
        {
            return;
        }

        // The list is emptied and refilled in place, so the views keep the same list object.
        // PopulateList must come after the loop, once the list is complete.
        list.Clear();
        foreach (var session in sessions)
        {
            // Nicknames are kept unique: of two sessions with the same nickname the first stays.
            if (!HasNickname(list, session.Nickname))
            {
                list.Add(session);
            }
        }

        _participants.PopulateList(type);
    }

    public void OnJoinChannel(ChannelType type, ChatSession session, ChatErrorInfo error)
    {
        if (ListOf(type) is not { } list)
        {
            return;
        }

        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, type == ChannelType.Guild ? "OnJoinGuildChannel {0}" : "OnJoinChannel {0}", error));
        if (!error.IsSuccess)
        {
            if (type == ChannelType.Guild)
            {
                _shell.ShowGuildAlert();
                _shell.ShowModal("OnJoinGuildChannel: " + error.Reason);
            }
            else
            {
                _shell.ShowModal("OnJoinChannel: " + error.Reason);
            }

            return;
        }

        // A session already in the list, for example from the session list event, is neither added
        // nor announced again.
        if (list.Contains(session))
        {
            return;
        }

        // The player's own session is not added here, nor is a second session under a listed
        // nickname. Both still get the entry notice below.
        if (!HasNickname(list, session.Nickname) && session.IsRemote)
        {
            list.Add(session);
            _participants.Populate(type, session);
        }

        _lines.PopulateChat(type, Keep(Notice(session.Nickname + "이 입장했습니다.")));
    }

    /// <summary>
    /// The participant is removed first, whoever left. When the player's own session leaves, the
    /// channel's lines are cleared; when another member leaves, only the crew list shows a notice.
    /// </summary>
    public void OnLeaveChannel(ChannelType type, ChatSession session, ChatErrorInfo error)
    {
        if (type == ChannelType.Public)
        {
            EngineLog.Info("OnLeaveChannel " + error);
            _participants.DePopulate(ChannelType.Public, session);
            if (!session.IsRemote)
            {
                // A failure while closing the panels must not keep the public tab and the empty list from showing.
                try
                {
                    _shell.CloseParticipantPanels();
                }
                finally
                {
                    _shell.SelectPublicTab();
                    _lines.RemoveAllListViewItem(ChannelType.Public);
                }
            }
        }
        else if (type == ChannelType.Guild)
        {
            EngineLog.Info("OnLeaveGuildChannel " + error);
            _participants.DePopulate(ChannelType.Guild, session);
            if (!session.IsRemote)
            {
                _lines.RemoveAllListViewItem(ChannelType.Guild);
            }
            else
            {
                _lines.PopulateChat(ChannelType.Guild, Keep(Notice(session.Nickname + "이 퇴장했습니다.")));
            }
        }
    }

    public void OnSessionOfflineChannel(ChatSession session)
    {
        EngineLog.Info("OnSessionOfflineChannel " + session);
        if (session.IsRemote)
        {
            TDebug.Log("유저 나감");
        }
        else
        {
            // Losing the player's own session also leaves the crew channel; another player's going
            // offline is just logged.
            _service.LeaveChannel(ChannelType.Guild);
        }
    }

    public void OnSessionOnlineChannel(ChatSession session)
    {
        EngineLog.Info("OnSessionOnlineChannel " + session);
        var text = session.IsRemote ? session.Nickname + "이 채팅 채널로 다시 접속되었습니다." : "채팅 채널에 접속되었습니다";
        _lines.PopulateChat(ChannelType.Public, Keep(Notice(text)));
    }

    public void OnChat(ChannelType type, ChatSession sender, string message, ChatErrorInfo error)
    {
        if (type is not (ChannelType.Public or ChannelType.Guild))
        {
            return;
        }

        if (type == ChannelType.Public)
        {
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "OnChat {0}, {1}", _timeOfDay(), message));
        }

        // Codes 0/0 give a chat line and 12/12 a banned notice. Any other pair, such as 12/0, adds
        // no line.
        if (error.IsSuccess)
        {
            _lines.PopulateChat(type, Keep(new ChatItem(sender, sender.Nickname, message, sender.IsRemote, false, false, false, false)));
        }
        else if (error.IsBanned)
        {
            // The crew list keeps the refused sender on its banned notice; the public list shows a plain notice.
            var session = type == ChannelType.Guild ? sender : ChatSession.Empty;
            _lines.PopulateChat(type, Keep(new ChatItem(session, _lines.InfoText, error.Reason, false, false, false, false, false)));
        }
    }

    public void OnNotification(string subject, string message) =>
        _lines.PopulateAll(Keep(new ChatItem(ChatSession.Empty, "[Notification] " + subject, message, false, false, true, false, false)));

    /// <summary>
    /// A refused message still makes a line in the public list, with the error label in place of
    /// the sender's nickname.
    /// </summary>
    public void OnGlobalChat(ChatSession sender, string message, ChatErrorInfo error)
    {
        var nick = error.IsSuccess ? "[User Notification] " + sender.Nickname : "[Error] 운영자가 아닙니다";
        _lines.PopulateChat(ChannelType.Public, Keep(new ChatItem(ChatSession.Empty, nick, message, false, false, true, false, false)));
    }

    public void OnWhisper(ChatSession sender, ChatSession receiver, string message, ChatErrorInfo error)
    {
        EngineLog.Info("OnWhisper " + error);
        if (error.IsSuccess)
        {
            EngineLog.Info($"OnWhisper: from {sender.Nickname} to {receiver.Nickname} : message {message}");
            // The service delivers the player's own whisper back too, and IsRemote tells the two
            // directions apart. A whisper from A shows as "from A"; the player's own to B shows as
            // "to B" and carries the empty session.
            var item = sender.IsRemote
                ? new ChatItem(sender, "from " + sender.Nickname, message, true, false, false, false, false)
                : new ChatItem(ChatSession.Empty, "to " + receiver.Nickname, message, true, true, false, false, false);
            _lines.PopulateAll(Keep(item));
        }
        else if (error.IsBanned)
        {
            _lines.PopulateAll(Keep(Notice(error.Reason)));
        }
    }

    public void OnRecentChatLogs(ChannelType type, IReadOnlyList<ChatLogEntry> logs, ChatErrorInfo error)
    {
        if (!error.IsSuccess)
        {
            EngineLog.Error("OnRecentChatLogs " + error);
            EngineLog.Error(error.Reason);
        }

        // Runs after an error as well, so whatever entries came with it are still shown.
        PrintOldMessageLog(logs, type);
    }

    public void OnException(Exception exception) => EngineLog.Error("chat: " + exception);

    /// <summary>History lines, newest first: the reverse of the order the service delivers them.</summary>
    public void PrintOldMessageLog(IReadOnlyList<ChatLogEntry> logs, ChannelType type)
    {
        // Three entries are handed on as 2, 1, 0, which leaves entry 0 in chatItem at the end. An
        // empty history changes nothing.
        for (var i = logs.Count - 1; i >= 0; i--)
        {
            var line = Keep(new ChatItem(ChatSession.Empty, logs[i].Nickname, logs[i].Message, false, false, false, false, false));
            _lines.PopulateRecentChat(type, line);
            TDebug.Log("과거메시지 : " + line);
        }
    }

    private static bool HasNickname(List<ChatSession> list, string nickname) => list.Exists(s => s.Nickname == nickname);

    /// <summary>
    /// Null marks a type without a participant list, and the callers return on it before touching a
    /// view.
    /// </summary>
    private List<ChatSession>? ListOf(ChannelType type) => type switch
    {
        ChannelType.Public => _participants.public_participants,
        ChannelType.Guild => _participants.guild_participants,
        _ => null,
    };

    private ChatItem Notice(string text) => ChatItem.Notice(_lines.InfoText, text);

    /// <summary>
    /// Returns its argument so that it can wrap the item inside the view call; chatItem is
    /// therefore set before the view receives the line.
    /// </summary>
    private ChatItem Keep(ChatItem item)
    {
        chatItem = item;
        return item;
    }
}
