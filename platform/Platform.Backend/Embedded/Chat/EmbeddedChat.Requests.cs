/*
 * Carries out the player's chat requests: listing and joining channels, leaving, sending lines,
 * blocking and finding accounts. TryJoin, Send and Leave do their store work inside Write
 * transactions and change the session fields that the poll also uses. Handlers are not called
 * directly: Due queues them and Poll runs them later, so values they need are captured first. A
 * line that was sent raises nothing here; it comes back as a stored event through ReadEvents,
 * while a refused one is reported to its sender alone.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

// Channels, sending and blocking: every check is made here, against the store, never taken from the caller.
internal sealed partial class EmbeddedChat
{
    /// <summary>
    /// A null group name is searched as the empty one, because null is what Reattach passes when it
    /// looks for a channel by id alone. Counts and ports go out as text.
    /// </summary>
    public BackendReply GetGroupChannelList(string groupName) =>
        _context.CallLoggedIn(_ =>
        {
            var rows = new JArray();
            foreach (var channel in ChatStore.Channels(_context.Db, groupName ?? string.Empty))
            {
                rows.Add(new JObject
                {
                    ["alias"] = channel.Alias,
                    ["inDate"] = channel.InDate,
                    ["serverAddress"] = channel.ServerAddress,
                    ["serverPort"] = ChatStore.Text(channel.ServerPort),
                    ["joinedUserCount"] = ChatStore.Text(channel.Joined),
                    ["maxUserCount"] = ChatStore.Text(channel.MaxSessions),
                });
            }

            return Replies.Ok(new JObject { ["rows"] = rows });
        });

    /// <summary>
    /// A refusal is both returned and queued as an event. Success queues nothing here, since
    /// TryJoin has already queued the join, and a second event would announce it twice.
    /// </summary>
    public ChatErrorInfo JoinChannel(ChannelType type, string serverAddress, ushort serverPort, string groupName, string inDate)
    {
        var answer = TryJoin(type, serverAddress, serverPort, groupName, inDate);
        if (!answer.IsSuccess)
        {
            if (type == ChannelType.Guild)
            {
                Due(() => OnJoinGuildChannel?.Invoke(answer, ChatSession.Empty));
            }
            else
            {
                Due(() => OnJoinChannel?.Invoke(answer, ChatSession.Empty));
            }
        }

        return answer;
    }

    public void LeaveChannel(ChannelType type)
    {
        // Only a connected public session can leave; any other call returns without raising an
        // event.
        if (type != ChannelType.Public || !_isConnected)
        {
            return;
        }

        try
        {
            Leave(ChatTexts.NoticeSubject, notice: null);
        }
        catch (SqliteException error)
        {
            DueException(error);
        }
    }

    public void ChatToChannel(ChannelType type, string message)
    {
        // Types other than Public never reach Send and are refused as not connected. The refusal
        // goes to OnGuildChat for Guild and to OnChat for the rest.
        var refusal = type == ChannelType.Public ? Send(ChatEventKind.Chat, message, null) : Failure(ChatErrorCode.NotConnected, ChatTexts.NotConnected);
        if (refusal is not null)
        {
            var sender = _isConnected ? Own : ChatSession.Empty;
            var text = message ?? string.Empty;
            Due(type == ChannelType.Guild
                ? () => OnGuildChat?.Invoke(refusal, sender, text)
                : () => OnChat?.Invoke(refusal, sender, text));
        }
    }

    public void Whisper(string toNickname, string message)
    {
        var refusal = Send(ChatEventKind.Whisper, message, toNickname ?? string.Empty);
        if (refusal is not null)
        {
            var sender = _isConnected ? Own : ChatSession.Empty;
            // A refused whisper has no stored target, so its receiver is a remote session with id
            // 0 and the name as typed, even if that name is the sender's own.
            var receiver = new ChatSession(0, toNickname ?? string.Empty, isRemote: true);
            var text = message ?? string.Empty;
            Due(() => OnWhisper?.Invoke(refusal, sender, receiver, text));
        }
    }

    public void ChatToGlobal(string message)
    {
        var refusal = Send(ChatEventKind.GlobalChat, message, null);
        if (refusal is not null)
        {
            var sender = _isConnected ? Own : ChatSession.Empty;
            var text = message ?? string.Empty;
            Due(() => OnGlobalChat?.Invoke(refusal, sender, text));
        }
    }

    public void BlockUser(string nickname, Action<bool> onAnswer)
    {
        ArgumentNullException.ThrowIfNull(onAnswer);
        var isBlocked = false;
        try
        {
            // An unknown nickname, the player's own account and a logged-out session all skip the
            // block and answer false.
            if (_context.IsOpen && _context.Session.IsLoggedIn && FindAccount(nickname) is { } blocked && blocked.Id != _context.Session.AccountId)
            {
                var owner = _context.Session.AccountId;
                Write(transaction =>
                {
                    ChatStore.Block(_context.Db, transaction, owner, blocked.Id);
                    return 0;
                });
                // Refreshes the set IsBlockedLine tests, so the block applies to the next events
                // read.
                ReloadBlocks();
                isBlocked = true;
            }
        }
        catch (SqliteException error)
        {
            DueException(error);
        }

        // Queued after any store exception, so the handler sees the error first and then the
        // answer false.
        Due(() => onAnswer(isBlocked));
    }

    public bool UnblockUser(string nickname)
    {
        try
        {
            if (!_context.IsOpen || !_context.Session.IsLoggedIn || FindAccount(nickname) is not { } blocked)
            {
                return false;
            }

            var owner = _context.Session.AccountId;
            // The result tells whether a block was removed, so unblocking someone who was not
            // blocked returns false. A store error also returns false and, unlike in BlockUser,
            // queues no exception event.
            var removed = Write(transaction => ChatStore.Unblock(_context.Db, transaction, owner, blocked.Id));
            ReloadBlocks();
            return removed;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    public bool IsUserBlocked(string nickname)
    {
        try
        {
            if (!_context.IsOpen || !_context.Session.IsLoggedIn || FindAccount(nickname) is not { } account)
            {
                return false;
            }

            // The set is read again before the test, so a block changed through another connection
            // counts as well.
            ReloadBlocks();
            return _blocked.Contains(account.Id);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    public void FindGamerInDateByNickname(string nickname, Action<BackendReply> onReply)
    {
        ArgumentNullException.ThrowIfNull(onReply);
        // The lookup runs now and only the reply waits for the poll. A nickname nobody has is a
        // successful reply with empty rows, not an error.
        var reply = _context.CallLoggedIn(_ =>
        {
            var rows = new JArray();
            if (FindAccount(nickname) is { } account)
            {
                rows.Add(new JObject
                {
                    ["inDate"] = new JObject { ["S"] = account.InDate },
                    ["nickname"] = new JObject { ["S"] = account.Nickname },
                });
            }

            return Replies.Ok(new JObject { ["rows"] = rows });
        });
        Due(() => onReply(reply));
    }

    private ChatErrorInfo TryJoin(ChannelType type, string serverAddress, ushort serverPort, string groupName, string inDate)
    {
        // The type is tested before anything else because that needs neither an open store nor a
        // login.
        if (type != ChannelType.Public)
        {
            return Failure(ChatErrorCode.ChannelRefused, type == ChannelType.Guild ? ChatTexts.GuildRefused : ChatTexts.TypeRefused);
        }

        if (!_context.IsOpen)
        {
            return Failure(ChatErrorCode.ServerError, Replies.NotInitialized().Message);
        }

        if (!_context.Session.IsLoggedIn)
        {
            return Failure(ChatErrorCode.Unauthorized, ChatTexts.NotLoggedIn);
        }

        try
        {
            // Poll refreshes the offset only while a session exists, so a client about to join has
            // to read it here. A null answer keeps the previous value.
            _offsetTicks = Statements.ClockOffsetTicks() ?? _offsetTicks;
            var account = AccountStore.ById(_context.Db, _context.Session.AccountId);
            if (account?.Nickname is not { Length: > 0 } nickname)
            {
                return Failure(ChatErrorCode.Unauthorized, ChatTexts.NoNickname);
            }

            // The old channel is left before the new one is looked up, so a join refused below
            // still leaves the player outside both.
            if (_isConnected)
            {
                Leave(ChatTexts.NoticeSubject, notice: null);
            }

            var now = NowMs();
            var utc = NowUtc();
            var joined = Write(transaction =>
            {
                // Group, creation stamp, address and port must all match, so a caller holding an
                // outdated channel entry gets "no such channel".
                var channel = ChatStore.Channels(_context.Db, groupName ?? string.Empty, transaction).FirstOrDefault(c =>
                    c.InDate == inDate && c.ServerAddress == serverAddress && c.ServerPort == serverPort);
                if (channel is null)
                {
                    return JoinResult.Refused(Failure(ChatErrorCode.ChannelNotFound, ChatTexts.NoSuchChannel));
                }

                // The count is tested in the same transaction that adds the session, so the seat
                // found free is the seat taken. With a maximum of 10, a channel holding 9 admits
                // one more and one holding 10 refuses.
                if (channel.Joined >= channel.MaxSessions)
                {
                    return JoinResult.Refused(Failure(ChatErrorCode.ChannelFull, ChatTexts.ChannelFull));
                }

                ChatStore.Prune(_context.Db, transaction, now - (long)EventLifetime.TotalMilliseconds, IBackendChat.HistoryLength);
                // The order matters: the session is added before the list is read, so the list
                // contains it, and the history is read before the join event is stored. The id of
                // that event becomes the cursor, so ReadEvents starts after it and does not
                // deliver the own join a second time.
                var session = ChatStore.AddSession(_context.Db, transaction, channel.Id, account.Id, nickname, now);
                var history = ChatStore.History(_context.Db, transaction, channel.Id, IBackendChat.HistoryLength);
                var sessions = ChatStore.Sessions(_context.Db, channel.Id, transaction);
                var join = ChatStore.AddEvent(_context.Db, transaction, ChatEventRecord.New(ChatEventKind.Join, channel.Id, session, account.Id, nickname), now, utc);
                return new JoinResult(ChatErrorInfo.Success, session, channel.Id, join, sessions, history);
            });

            if (!joined.Error.IsSuccess)
            {
                return joined.Error;
            }

            // The fields change only after the transaction succeeded, so a refusal leaves them
            // untouched. They must be set before Own and ToSessions are used below, as ToSessions
            // tells the own session from remote ones by _sessionId.
            _sessionId = joined.Session;
            _channelId = joined.Channel;
            _accountId = account.Id;
            _nickname = nickname;
            _cursor = joined.Cursor;
            _isConnected = true;
            _wasSwept = false;
            _lastBeatMs = now;
            _lastLineMs = now;
            _dataVersion = Statements.DataVersion() ?? _dataVersion;
            ReloadBlocks();

            // The own join comes first, before the list that holds the own session, then the history; the others
            // read the join from the store.
            var own = Own;
            var list = ToSessions(joined.Sessions);
            var logs = joined.History.Select(line => new ChatLogEntry(line.Nickname, Filtered(line.Message), line.InDate)).ToList();
            Due(() => OnJoinChannel?.Invoke(ChatErrorInfo.Success, own));
            Due(() => OnSessionListInChannel?.Invoke(list));
            Due(() => OnRecentChatLogsReceived?.Invoke(ChatErrorInfo.Success, ChannelType.Public, logs));
            return ChatErrorInfo.Success;
        }
        catch (SqliteException error)
        {
            return ServerFailure(error);
        }
    }

    /// <summary>Takes a line to the store, or answers why not (null: sent).</summary>
    private ChatErrorInfo? Send(ChatEventKind kind, string? message, string? toNickname)
    {
        if (!_isConnected || !_context.IsOpen)
        {
            return Failure(ChatErrorCode.NotConnected, ChatTexts.NotConnected);
        }

        // A message of exactly the maximum length passes the length test; null, blank or longer
        // ones are refused before the store is touched.
        if (string.IsNullOrWhiteSpace(message) || message.Length > IBackendChat.MaxMessageLength
            || InputRules.CheckPlainText(message, IBackendChat.MaxMessageLength, "message") is not null)
        {
            return Failure(ChatErrorCode.BadMessage, ChatTexts.BadMessage);
        }

        try
        {
            var now = NowMs();
            var utc = NowUtc();
            var refusal = Write<ChatErrorInfo?>(transaction =>
            {
                var db = _context.Db;
                // The ban is read from the store for each line, so it takes effect on a session
                // already connected. It comes before the other checks, so a banned operator is
                // told about the ban.
                if (ChatStore.BanReason(db, _accountId, transaction) is { } reason)
                {
                    return Failure(ChatErrorCode.Banned, ChatTexts.Banned(reason));
                }

                // The operator flag is also read anew, so losing it stops the next global line.
                if (kind == ChatEventKind.GlobalChat && AccountStore.ById(db, _accountId, transaction) is not { IsOperator: true })
                {
                    return Failure(ChatErrorCode.NotOperator, ChatTexts.NotOperator);
                }

                var since = now - (long)RepeatWindow.TotalMilliseconds;
                // The line being sent is not stored yet, hence the minus one: with a limit of 3,
                // two equal lines in the window refuse the third. Refused lines return before
                // AddEvent and so do not add to the count.
                if (ChatStore.CountRepeats(db, transaction, _sessionId, message, since) >= RepeatLimit - 1)
                {
                    return Failure(ChatErrorCode.Repeated, _repeatedText);
                }

                // Only channel lines carry a channel id; global lines and whispers leave it null,
                // and a whisper is addressed by the target fields set below.
                var line = ChatEventRecord.New(kind, kind == ChatEventKind.Chat ? _channelId : null, _sessionId, _accountId, _nickname) with
                {
                    Message = message,
                };
                if (kind == ChatEventKind.Whisper)
                {
                    var receiver = AccountStore.ByNickname(db, toNickname ?? string.Empty, transaction);
                    if (receiver is null)
                    {
                        return Failure(ChatErrorCode.UserNotFound, ChatTexts.NoSuchUser);
                    }

                    var live = ChatStore.SessionsOfAccount(db, receiver.Id, transaction);
                    if (live.Count == 0)
                    {
                        return Failure(ChatErrorCode.UserOffline, ChatTexts.UserOffline(receiver.Nickname));
                    }

                    // An account may have several live sessions; the first in the list is named as
                    // the target, next to the account id that Queue compares to decide whether the
                    // receiver is remote.
                    line = line with { TargetAccountId = receiver.Id, TargetSessionId = live[0].Id, TargetNickname = receiver.Nickname ?? string.Empty };
                }

                ChatStore.AddEvent(db, transaction, line, now, utc);
                return null;
            });

            // Only a sent line resets the idle time KeepAlive measures, so refused attempts do not
            // keep a player in the channel. A repeat also queues a notice, which arrives before
            // the refusal event the caller queues.
            if (refusal is null)
            {
                _lastLineMs = now;
            }
            else if (refusal.Category == ChatErrorCode.Repeated)
            {
                var text = refusal.Reason;
                Due(() => OnNotification?.Invoke(ChatTexts.NoticeSubject, text));
            }

            return refusal;
        }
        catch (SqliteException error)
        {
            return ServerFailure(error);
        }
    }

    /// <summary>
    /// The own session leaves: what arrived before is read first (it is still delivered), then the session row goes
    /// and the others read the leave. The own leave, and the notice when one is given, wait for the next poll.
    /// </summary>
    private void Leave(string subject, string? notice)
    {
        // Must run while _sessionId is still set, because ReadEvents returns at once when it is 0.
        ReadEvents();
        var own = Own;
        var channel = _channelId;
        var now = NowMs();
        var utc = NowUtc();
        // Cleared before the write, so the client is out even if the store fails. Its row then
        // gets no more heartbeats, and another client's RemoveSilent can take it away.
        _isConnected = false;
        _sessionId = 0;
        Write(transaction =>
        {
            // The leave is stored only when a row was really removed. If another client already
            // swept this session, that client stored the leave, and the others do not read it
            // twice.
            if (ChatStore.RemoveSession(_context.Db, transaction, own.Id))
            {
                ChatStore.AddEvent(_context.Db, transaction, ChatEventRecord.New(ChatEventKind.Leave, channel, own.Id, _accountId, own.Nickname), now, utc);
            }

            return 0;
        });
        Due(() => OnLeaveChannel?.Invoke(ChatErrorInfo.Success, own));
        if (notice is not null)
        {
            Due(() => OnNotification?.Invoke(subject, notice));
        }
    }

    /// <summary>
    /// CheckNickname answers null for a valid name, so a null or malformed one gives no account
    /// without a query, and the null-forgiving mark holds.
    /// </summary>
    private AccountRecord? FindAccount(string? nickname) =>
        InputRules.CheckNickname(nickname) is null ? AccountStore.ByNickname(_context.Db, nickname!) : null;

    /// <summary>
    /// Refills the one shared set in place. Logged out it is emptied, so blocks of the previous
    /// account do not hide lines from the next.
    /// </summary>
    private void ReloadBlocks()
    {
        if (_context.Session.IsLoggedIn)
        {
            ChatStore.ReadBlocked(_context.Db, _context.Session.AccountId, _blocked);
        }
        else
        {
            _blocked.Clear();
        }
    }

    private List<ChatSession> ToSessions(IReadOnlyList<ChatSessionRecord> records) =>
        records.Select(s => new ChatSession(s.Id, s.Nickname, s.Id != _sessionId)).ToList();

    /// <summary>
    /// Applied when a line is queued, not when it is delivered, so switching the filter does not
    /// alter lines already waiting.
    /// </summary>
    private string Filtered(string message) => _isFilterOn ? SwearFilter.Apply(message, _filterChar) : message;

    /// <summary>
    /// Carries what the join transaction read out to TryJoin. The zeros and empty lists of a
    /// refusal are not used, as TryJoin returns on the error first.
    /// </summary>
    private sealed record JoinResult(
        ChatErrorInfo Error, long Session, long Channel, long Cursor, IReadOnlyList<ChatSessionRecord> Sessions, IReadOnlyList<ChatEventRecord> History)
    {
        public static JoinResult Refused(ChatErrorInfo error) => new(error, 0, 0, 0, [], []);
    }
}
