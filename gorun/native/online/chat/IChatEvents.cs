namespace Gorun.Native;

/// <summary>
/// The chat service's events, one handler each. They arrive only inside the service's poll, on the main thread.
/// The public and the crew channel each have their own session list, join, leave and chat event.
/// </summary>
public interface IChatEvents
{
    void OnSessionListInChannel(ChatChannelType type, IReadOnlyList<ChatSession> sessions);

    void OnJoinChannel(ChatChannelType type, ChatSession session, ChatErrorInfo error);

    void OnLeaveChannel(ChatChannelType type, ChatSession session, ChatErrorInfo error);

    void OnSessionOfflineChannel(ChatSession session);

    void OnSessionOnlineChannel(ChatSession session);

    void OnChat(ChatChannelType type, ChatSession sender, string message, ChatErrorInfo error);

    /// <summary>An operator's notification to every player.</summary>
    void OnNotification(string subject, string message);

    /// <summary>A line to all players ("/all"), or its refusal.</summary>
    void OnGlobalChat(string senderNickname, string message, ChatErrorInfo error);

    /// <summary>A whisper from <paramref name="sender"/> to <paramref name="receiverNickname"/>, or its refusal.</summary>
    void OnWhisper(ChatSession sender, string receiverNickname, string message, ChatErrorInfo error);

    /// <summary>The recent lines of a channel, in the order the service keeps them (oldest first).</summary>
    void OnRecentChatLogs(ChatChannelType type, IReadOnlyList<ChatHistoryEntry> logs, ChatErrorInfo error);

    void OnException(Exception exception);
}
