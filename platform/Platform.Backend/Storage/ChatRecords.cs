namespace Platform.Backend.Storage;

/// <summary>What a chat event row records; the number is stored.</summary>
internal enum ChatEventKind
{
    Join = 1,
    Leave = 2,
    Offline = 3,
    Online = 4,

    /// <summary>The channel's sessions changed in a way its members must rebuild their lists from.</summary>
    SessionList = 5,
    Chat = 6,
    Whisper = 7,
    GlobalChat = 8,
    Notification = 9,
}

internal sealed record ChatChannelRecord(
    long Id, string InDate, string GroupName, string Alias, string ServerAddress, int ServerPort, int MaxSessions, int Joined);

internal sealed record ChatSessionRecord(long Id, long ChannelId, long AccountId, string Nickname);

/// <summary>
/// One event. <see cref="ChannelId"/> null reaches every live session (notifications, lines to all); a whisper reaches
/// its sender's session and every session of <see cref="TargetAccountId"/>.
/// </summary>
internal sealed record ChatEventRecord(
    long Id, ChatEventKind Kind, long? ChannelId, long SessionId, long? AccountId, string Nickname,
    long? TargetAccountId, long TargetSessionId, string TargetNickname, string Subject, string Message, string InDate)
{
    public static ChatEventRecord New(ChatEventKind kind, long? channelId, long sessionId, long? accountId, string nickname) =>
        new(0, kind, channelId, sessionId, accountId, nickname, null, 0, string.Empty, string.Empty, string.Empty, string.Empty);
}
