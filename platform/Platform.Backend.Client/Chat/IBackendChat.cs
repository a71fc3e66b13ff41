namespace Platform.Backend;

/// <summary>
/// The realtime chat: public channels of a group ("Public", channels of 200 sessions), whispers by nickname, sending
/// to all players (operators only), operator notifications, a block list per account, a swear filter and a short
/// history. A client joins with the account it is logged in with; its nickname and session are taken then.
/// <para>Everything that happens in a channel arrives only as the events below, and only inside <see cref="Poll"/>,
/// on the caller's (main) thread: joins and leaves (also the client's own), lines (also its own, echoed back), whispers,
/// notifications, history, session lists, failures of its requests, and the answers of <see cref="BlockUser"/> and
/// <see cref="FindGamerInDateByNickname"/>. Sending returns at once; the line shows when its event arrives. Each event
/// has one handler: setting one replaces the earlier (null removes it); an event without a handler is dropped.</para>
/// <para>The service decides what the client cannot: who sent a line, whether a receiver exists and is online, whether
/// the sender may send to all, bans, repeats and silence; it drops lines of blocked accounts before they reach the
/// receiver and applies the receiver's swear filter. A session that has not polled for 10 s goes offline and leaves.</para>
/// </summary>
public interface IBackendChat
{
    /// <summary>Most sessions a seeded public channel holds (a channel the operators add may hold another number).</summary>
    const int MaxSessionsPerChannel = 200;

    /// <summary>Lines of history a join delivers.</summary>
    const int HistoryLength = 10;

    /// <summary>Longest line the service takes, in UTF-16 code units.</summary>
    const int MaxMessageLength = 500;

    // ---- channels ----------------------------------------------------------------------------------------------

    /// <summary>
    /// The channels of a group, blocking: {"rows": [{"alias", "inDate", "serverAddress", "serverPort",
    /// "joinedUserCount", "maxUserCount"}]}, every value a text, in the group's order. Needs a login ("401"); an unknown
    /// group answers no rows.
    /// </summary>
    BackendReply GetGroupChannelList(string groupName);

    /// <summary>
    /// Joins a channel with the logged-in account, blocking; the address is a row of <see cref="GetGroupChannelList"/>.
    /// Success: the next poll delivers the own join, then the channel's session list (the own session among them),
    /// then its last <see cref="HistoryLength"/> lines. Failure (also reported to the join handler at the next poll):
    /// no login or nickname, an unknown channel, a full one, a Guild or other channel type. Joining while connected to
    /// that type leaves the old channel first.
    /// </summary>
    ChatErrorInfo JoinChannel(ChannelType type, string serverAddress, ushort serverPort, string groupName, string inDate);

    /// <summary>Whether this client has a live session in a channel of that type.</summary>
    bool IsChatConnect(ChannelType type);

    /// <summary>Leaves the channel of that type; the own leave arrives at the next poll. Not connected: nothing.</summary>
    void LeaveChannel(ChannelType type);

    /// <summary>
    /// Delivers what arrived since the last poll, in order, by calling the handlers; keeps the session alive (at most
    /// one heartbeat every 2 s). Call it every 0.1 s on the main thread. A poll with nothing new allocates nothing.
    /// </summary>
    void Poll();

    // ---- sending -----------------------------------------------------------------------------------------------

    /// <summary>Sends a line to the channel of that type (Public; Guild answers not connected). Comes back as <see cref="OnChat"/>.</summary>
    void ChatToChannel(ChannelType type, string message);

    /// <summary>Whispers to the live session(s) of a nickname. Comes back as <see cref="OnWhisper"/>, a failure when unknown or offline.</summary>
    void Whisper(string toNickname, string message);

    /// <summary>Sends a line to every live session; operators only (others get a failed <see cref="OnGlobalChat"/>).</summary>
    void ChatToGlobal(string message);

    // ---- blocking ----------------------------------------------------------------------------------------------

    /// <summary>Blocks the account of a nickname; <paramref name="onAnswer"/> gets true, or false when no account has it, in a later poll.</summary>
    void BlockUser(string nickname, Action<bool> onAnswer);

    /// <summary>Removes the nickname's account from the block list; false when it was not on it.</summary>
    bool UnblockUser(string nickname);

    /// <summary>Whether the nickname's account is on this account's block list.</summary>
    bool IsUserBlocked(string nickname);

    // ---- settings of this client -------------------------------------------------------------------------------

    /// <summary>Switches this client's swear filter: received lines have their swear words replaced (off at start).</summary>
    void SetFilterUse(bool isUse);

    /// <summary>The character that replaces each character of a swear word ('*' at start).</summary>
    void SetFilterReplacementChar(char replacement);

    /// <summary>The text the player is notified with when the service refuses a repeated line.</summary>
    void SetRepeatedChatBlockMessage(string message);

    /// <summary>The text the player is notified with when the service drops the session after 30 minutes without a line.</summary>
    void SetTimeoutMessage(string message);

    // ---- accounts ----------------------------------------------------------------------------------------------

    /// <summary>
    /// Looks up the account of a nickname; <paramref name="onReply"/> gets, in a later poll, {"rows": [{"inDate" {"S"},
    /// "nickname" {"S"}}]} (no rows when none has it), or a failure with its message.
    /// </summary>
    void FindGamerInDateByNickname(string nickname, Action<BackendReply> onReply);

    // ---- the fifteen events (one handler each) -----------------------------------------------------------------

    /// <summary>The sessions of the public channel just joined (the own one among them), in joining order.</summary>
    Action<IReadOnlyList<ChatSession>>? OnSessionListInChannel { get; set; }

    /// <summary>The sessions of the guild channel just joined.</summary>
    Action<IReadOnlyList<ChatSession>>? OnSessionListInGuildChannel { get; set; }

    /// <summary>A session joined the public channel (the own one too); a failed own join carries the failure.</summary>
    Action<ChatErrorInfo, ChatSession>? OnJoinChannel { get; set; }

    /// <summary>A session joined the guild channel; a refused own join carries the failure.</summary>
    Action<ChatErrorInfo, ChatSession>? OnJoinGuildChannel { get; set; }

    /// <summary>A session left the public channel (the own one too: then the client is no longer connected).</summary>
    Action<ChatErrorInfo, ChatSession>? OnLeaveChannel { get; set; }

    /// <summary>A session left the guild channel.</summary>
    Action<ChatErrorInfo, ChatSession>? OnLeaveGuildChannel { get; set; }

    /// <summary>A session fell silent for 10 s and went offline (its leave follows).</summary>
    Action<ChatErrorInfo, ChatSession>? OnSessionOfflineChannel { get; set; }

    /// <summary>A session that had gone offline is back (its client polled again and rejoined its channel).</summary>
    Action<ChatErrorInfo, ChatSession>? OnSessionOnlineChannel { get; set; }

    /// <summary>A line in the public channel (sender, message); a refused own line carries the failure (a ban: 12 and its reason).</summary>
    Action<ChatErrorInfo, ChatSession, string>? OnChat { get; set; }

    /// <summary>A line in the guild channel.</summary>
    Action<ChatErrorInfo, ChatSession, string>? OnGuildChat { get; set; }

    /// <summary>An operator notification (subject, message); also the repeat and silence texts of this client.</summary>
    Action<string, string>? OnNotification { get; set; }

    /// <summary>A line to all players (sender, message); a non-operator's own attempt arrives as a failure.</summary>
    Action<ChatErrorInfo, ChatSession, string>? OnGlobalChat { get; set; }

    /// <summary>
    /// A whisper (sender, receiver, message), delivered to both: the receiver sees a remote sender, the sender sees
    /// its own session as sender. A failure (unknown or offline receiver, a ban) reaches only the sender.
    /// </summary>
    Action<ChatErrorInfo, ChatSession, ChatSession, string>? OnWhisper { get; set; }

    /// <summary>The recent history of a channel just joined: its last lines, the newest first.</summary>
    Action<ChatErrorInfo, ChannelType, IReadOnlyList<ChatLogEntry>>? OnRecentChatLogsReceived { get; set; }

    /// <summary>A fault inside the service while polling (a storage failure); the poll goes on with the next poll.</summary>
    Action<Exception>? OnException { get; set; }
}
