namespace Platform.Backend.Embedded;

/// <summary>The chat on the embedded store: channels, sessions, lines and block lists are tables every process shares.</summary>
internal sealed partial class EmbeddedChat(EmbeddedContext context) : IBackendChat
{
    private readonly EmbeddedContext _context = context;

    public Action<IReadOnlyList<ChatSession>>? OnSessionListInChannel { get; set; }

    public Action<IReadOnlyList<ChatSession>>? OnSessionListInGuildChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnJoinChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnJoinGuildChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnLeaveChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnLeaveGuildChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnSessionOfflineChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession>? OnSessionOnlineChannel { get; set; }

    public Action<ChatErrorInfo, ChatSession, string>? OnChat { get; set; }

    public Action<ChatErrorInfo, ChatSession, string>? OnGuildChat { get; set; }

    public Action<string, string>? OnNotification { get; set; }

    public Action<ChatErrorInfo, ChatSession, string>? OnGlobalChat { get; set; }

    public Action<ChatErrorInfo, ChatSession, ChatSession, string>? OnWhisper { get; set; }

    public Action<ChatErrorInfo, ChannelType, IReadOnlyList<ChatLogEntry>>? OnRecentChatLogsReceived { get; set; }

    public Action<Exception>? OnException { get; set; }
}
