using Microsoft.Data.Sqlite;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>
/// The chat on the embedded store. Channels, live sessions, events and block lists are tables of the one SQLite
/// file, so every process on it is a client of the same chat. This client holds one public session at most; its
/// poll reads the events after its cursor and hands them to the handlers, its heartbeat keeps the session alive and
/// removes sessions of others that fell silent. Everything a handler gets waits in <see cref="_due"/> until the next
/// <see cref="Poll"/>.
/// </summary>
internal sealed partial class EmbeddedChat(EmbeddedContext context) : IBackendChat
{
    /// <summary>A session heartbeats at most this often.</summary>
    public static readonly TimeSpan HeartbeatInterval = TimeSpan.FromSeconds(2);

    /// <summary>A session whose heartbeat is older than this went offline (its process died or hangs) and leaves.</summary>
    public static readonly TimeSpan SilentTimeout = TimeSpan.FromSeconds(10);

    /// <summary>A session that sent no line for this long is dropped from its channel.</summary>
    public static readonly TimeSpan IdleTimeout = TimeSpan.FromMinutes(30);

    /// <summary>The same line this many times within <see cref="RepeatWindow"/> is refused.</summary>
    public const int RepeatLimit = 3;

    public static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(10);

    /// <summary>Events older than this are dropped when someone joins, all but each channel's history.</summary>
    public static readonly TimeSpan EventLifetime = TimeSpan.FromDays(7);

    private const int ReadPage = 256;

    private readonly EmbeddedContext _context = context;
    private readonly Queue<Action> _due = new();
    private readonly HashSet<long> _blocked = [];

    private ChatPollStatements? _statements;

    // The own session: its row, channel and account; zero while not joined.
    private long _sessionId;
    private long _channelId;
    private long _accountId;
    private string _nickname = string.Empty;
    private bool _isConnected;

    private long _cursor;
    private long _dataVersion;
    private long _offsetTicks;
    private bool _wake;
    private bool _wasSwept;
    private long _lastBeatMs;
    private long _lastLineMs;

    private bool _isFilterOn;
    private char _filterChar = '*';
    private string _repeatedText = ChatTexts.DefaultRepeated;
    private string _timeoutText = ChatTexts.DefaultTimeout;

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

    public bool IsChatConnect(ChannelType type) => type == ChannelType.Public && _isConnected;

    public void SetFilterUse(bool isUse) => _isFilterOn = isUse;

    public void SetFilterReplacementChar(char replacement) => _filterChar = replacement;

    public void SetRepeatedChatBlockMessage(string message) => _repeatedText = message ?? string.Empty;

    public void SetTimeoutMessage(string message) => _timeoutText = message ?? string.Empty;

    /// <summary>The process ends: the own session leaves, the prepared statements go before the store closes.</summary>
    public void Close()
    {
        if (_isConnected && _context.IsOpen)
        {
            try
            {
                Leave(ChatTexts.NoticeSubject, notice: null);
            }
            catch (SqliteException)
            {
                // The others see the session go silent and leave instead.
            }
        }

        _statements?.Dispose();
        _statements = null;
        _due.Clear();
    }

    private ChatSession Own => new(_sessionId, _nickname, isRemote: false);

    private ChatPollStatements Statements => _statements ??= new ChatPollStatements(_context.Db);

    /// <summary>Now on the chat's own clock (see <see cref="ChatClock"/>), in milliseconds.</summary>
    private long NowMs() => ChatClock.NowMs(_context.Options.TimeSource);

    /// <summary>The service time (with the operators' offset, read when the store last changed), for the lines' in-dates.</summary>
    private DateTime NowUtc() => new(_context.Options.TimeSource.UtcNow.Ticks + _offsetTicks, DateTimeKind.Utc);

    private void Due(Action delivery) => _due.Enqueue(delivery);

    // Its own method: a closure in a poll's catch block would be allocated on every poll, not only on a fault.
    private void DueException(Exception error) => Due(() => OnException?.Invoke(error));

    private T Write<T>(Func<SqliteTransaction, T> work)
    {
        var result = _context.Db.Write(work);

        // Own commits leave data_version as it is: the next poll reads them back regardless.
        _wake = true;
        return result;
    }

    private static ChatErrorInfo Failure(ChatErrorCode code, string reason) => ChatErrorInfo.Failure(code, reason);

    private static ChatErrorInfo ServerFailure(Exception error) =>
        Failure(ChatErrorCode.ServerError, ChatTexts.ServerError(error.Message));
}
