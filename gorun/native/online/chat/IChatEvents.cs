using Platform.Backend;
namespace Gorun.Native;

/// <summary>
/// The chat service's events, one handler each. They arrive only inside the service's poll, on the main thread.
/// The public and the crew channel each have their own session list, join, leave and chat event.
/// </summary>
public interface IChatEvents
{
    void OnSessionListInChannel(ChannelType type, IReadOnlyList<ChatSession> sessions);

    void OnJoinChannel(ChannelType type, ChatSession session, ChatErrorInfo error);

    void OnLeaveChannel(ChannelType type, ChatSession session, ChatErrorInfo error);

    void OnSessionOfflineChannel(ChatSession session);

    void OnSessionOnlineChannel(ChatSession session);

    void OnChat(ChannelType type, ChatSession sender, string message, ChatErrorInfo error);

    /// <summary>An operator's notification to every player.</summary>
    void OnNotification(string subject, string message);

    /// <summary>A line to all players ("/all"), or its refusal.</summary>
    void OnGlobalChat(ChatSession sender, string message, ChatErrorInfo error);

    /// <summary>A whisper from <paramref name="sender"/> to <paramref name="receiver"/>, or its refusal.</summary>
    void OnWhisper(ChatSession sender, ChatSession receiver, string message, ChatErrorInfo error);

    /// <summary>The recent lines of a channel, in the order the service keeps them (newest first).</summary>
    void OnRecentChatLogs(ChannelType type, IReadOnlyList<ChatLogEntry> logs, ChatErrorInfo error);

    void OnException(Exception exception);
}
