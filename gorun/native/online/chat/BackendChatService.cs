/*
 * Adapts the backend service to the chat interface the scene works with. Outgoing calls mostly
 * pass straight to the backend's chat object, while replies that arrive as JSON (channel list,
 * nickname, account look-up) are first turned into plain values. Incoming events take the opposite
 * path: SetHandlers hangs one set of handlers on the backend's callbacks, with public and crew
 * callbacks folded into one method plus a channel type. The status checks, Poll and WriteGameLog
 * test for initialization first; the other methods do not test it themselves, so callers check
 * before using them.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The chat on the game-backend service's chat, on the account the title (or the developer start) logged in:
/// the chat has no login of its own. Events of the service reach the handlers as the chat's events.
/// </summary>
public sealed class BackendChatService : IChatService
{
    private readonly IBackendService _backend;

    public BackendChatService(IBackendService backend)
    {
        _backend = backend;
    }

    private IBackendChat Chat => _backend.Chat;

    public bool IsInitialized => _backend.IsInitialized;

    /// <summary>
    /// Login is judged by whether a user info request succeeds, asked anew on each call. The
    /// initialization test comes first so that the accounts are not asked before the backend is
    /// ready.
    /// </summary>
    public bool IsPlayerLogin() => _backend.IsInitialized && _backend.Accounts.GetUserInfo().IsSuccess;

    public bool IsConnected(ChannelType type) => _backend.IsInitialized && Chat.IsChatConnect(type);

    /// <summary>
    /// Appends to the caller's list without clearing it, so a reused list must be emptied first, as
    /// BackendChatHelper does. On failure the list is left as it was and the reply's text goes out
    /// in failure.
    /// </summary>
    public bool TryGetGroupChannelList(string groupName, List<ChannelNodeObject> channels, out string failure)
    {
        ArgumentNullException.ThrowIfNull(channels);
        var reply = Chat.GetGroupChannelList(groupName);
        if (!reply.IsSuccess)
        {
            failure = reply.ToString();
            return false;
        }

        // A successful reply without rows counts as an empty list: the method still returns true
        // and adds nothing.
        foreach (var row in BackendRows.Rows(reply.Json) ?? [])
        {
            if (row is JObject r)
            {
                // The row's inDate fills both the uuid and the join key, and the type is Public
                // whatever group was asked for. A count that cannot be read becomes 0, which
                // passes the room test in BackendChatHelper.
                channels.Add(new ChannelNodeObject(
                    ChannelType.Public, Text(r, "inDate"), Number(r, "joinedUserCount"), Number(r, "maxUserCount"),
                    Text(r, "serverAddress"), Text(r, "serverPort"), Text(r, "inDate"), Text(r, "alias")));
            }
        }

        failure = string.Empty;
        return true;
    }

    public bool JoinChannel(ChannelType type, ChannelInfo channel, out ChatErrorInfo error)
    {
        ArgumentNullException.ThrowIfNull(channel);
        error = Chat.JoinChannel(type, channel.ServerAddress, channel.ServerPort, channel.GroupName, channel.InDate);
        return error.IsSuccess;
    }

    public void LeaveChannel(ChannelType type) => Chat.LeaveChannel(type);

    public void ChatToChannel(ChannelType type, string message) => Chat.ChatToChannel(type, message);

    public void Whisper(string toNickname, string message) => Chat.Whisper(toNickname, message);

    public void ChatToAll(string message) => Chat.ChatToGlobal(message);

    public void BlockUser(string nickname, Action<bool> answer) => Chat.BlockUser(nickname, answer);

    public bool UnblockUser(string nickname) => Chat.UnblockUser(nickname);

    public bool IsBlocked(string nickname) => Chat.IsUserBlocked(nickname);

    public void SetFilterReplacementChar(char replacement) => Chat.SetFilterReplacementChar(replacement);

    public void SetFiltering(bool isOn) => Chat.SetFilterUse(isOn);

    public void SetNoticeTexts(string repeatedLine, string silenceTimeOut)
    {
        Chat.SetRepeatedChatBlockMessage(repeatedLine);
        Chat.SetTimeoutMessage(silenceTimeOut);
    }

    /// <summary>
    /// The callbacks are assigned, not added, so a second call replaces the earlier handlers. The
    /// lambdas also reorder arguments: the backend gives the error first, the handlers take it
    /// last.
    /// </summary>
    public void SetHandlers(IChatEvents handlers)
    {
        ArgumentNullException.ThrowIfNull(handlers);
        var chat = Chat;
        chat.OnSessionListInChannel = list => handlers.OnSessionListInChannel(ChannelType.Public, list);
        chat.OnSessionListInGuildChannel = list => handlers.OnSessionListInChannel(ChannelType.Guild, list);
        chat.OnJoinChannel = (error, session) => handlers.OnJoinChannel(ChannelType.Public, session, error);
        chat.OnJoinGuildChannel = (error, session) => handlers.OnJoinChannel(ChannelType.Guild, session, error);
        chat.OnLeaveChannel = (error, session) => handlers.OnLeaveChannel(ChannelType.Public, session, error);
        chat.OnLeaveGuildChannel = (error, session) => handlers.OnLeaveChannel(ChannelType.Guild, session, error);
        // The handlers take no error for going offline or online, so the backend's first argument
        // is dropped in both.
        chat.OnSessionOfflineChannel = (_, session) => handlers.OnSessionOfflineChannel(session);
        chat.OnSessionOnlineChannel = (_, session) => handlers.OnSessionOnlineChannel(session);
        chat.OnChat = (error, sender, message) => handlers.OnChat(ChannelType.Public, sender, message, error);
        chat.OnGuildChat = (error, sender, message) => handlers.OnChat(ChannelType.Guild, sender, message, error);
        chat.OnNotification = handlers.OnNotification;
        chat.OnGlobalChat = (error, sender, message) => handlers.OnGlobalChat(sender, message, error);
        chat.OnWhisper = (error, from, to, message) => handlers.OnWhisper(from, to, message, error);
        chat.OnRecentChatLogsReceived = (error, type, logs) => handlers.OnRecentChatLogs(type, logs, error);
        chat.OnException = handlers.OnException;
    }

    public void Poll()
    {
        if (_backend.IsInitialized)
        {
            Chat.Poll();
        }
    }

    /// <summary>
    /// Gives null when the request fails, the row is missing or the nickname is not a JSON string,
    /// as with an account that has a null nickname.
    /// </summary>
    public string? ReadNickname()
    {
        var reply = _backend.Accounts.GetUserInfo();
        return reply.IsSuccess && reply.Json?["row"]?["nickname"] is JValue { Type: JTokenType.String } nick ? (string?)nick : null;
    }

    public bool HasDeveloperAuth() => BackendHelper.HasDeveloperAuth(_backend);

    /// <summary>
    /// The answer runs when the backend replies. A look-up can succeed with no match, so callers
    /// test RowCount as well as IsSuccess.
    /// </summary>
    public void FindAccountByNickname(string nickname, Action<AccountLookup> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        Chat.FindGamerInDateByNickname(nickname, reply => answer(new AccountLookup(reply.IsSuccess, BackendRows.RowCount(reply.Json), reply.Message)));
    }

    /// <summary>
    /// Without a login the entry is dropped silently. The test is a user info request, so each log
    /// written costs one more call.
    /// </summary>
    public void WriteGameLog(string logType, ParamWrapper columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        if (IsPlayerLogin())
        {
            _backend.GameLogs.InsertAsync(logType, columns.Param, _ => TDebug.Log("로그 서버 저장 완료"));
        }
    }

    /// <summary>
    /// A missing key or a JSON null both become an empty string.
    /// </summary>
    private static string Text(JObject row, string key) => (string?)row[key] ?? string.Empty;

    /// <summary>
    /// Reading through Text lets 12 and "12" both give 12; a missing, non-integer or out-of-range
    /// value gives 0.
    /// </summary>
    private static int Number(JObject row, string key) =>
        int.TryParse(Text(row, key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
