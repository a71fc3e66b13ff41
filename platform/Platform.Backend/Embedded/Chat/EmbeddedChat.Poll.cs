using Microsoft.Data.Sqlite;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

// The poll: read what arrived, keep the session alive, hand everything to the handlers.
internal sealed partial class EmbeddedChat
{
    public void Poll()
    {
        if (_sessionId != 0 && _context.IsOpen)
        {
            try
            {
                Watch();
            }
            catch (SqliteException error)
            {
                DueException(error);
            }
        }

        // What is delivered now may queue more (a handler that sends); that waits for the next poll.
        for (var due = _due.Count; due > 0 && _due.Count > 0; due--)
        {
            _due.Dequeue()();
        }
    }

    private void Watch()
    {
        var statements = Statements;

        // The idle path: one pragma, and only when another connection committed, the newest event's id.
        if (statements.DataVersion() is { } version && version != _dataVersion
            && statements.LastEventId() is { } last && statements.ClockOffsetTicks() is { } offset)
        {
            _dataVersion = version;
            _offsetTicks = offset;
            _wake |= last > _cursor;
        }

        if (_wake)
        {
            ReadEvents();
        }

        if (_isConnected)
        {
            var now = NowMs();
            KeepAlive(now);

            // Every poll looks for silent sessions (one indexed test), so a dead process leaves within a poll of its
            // time-out, and the others hear it in the same poll.
            if (_isConnected && Statements.AnySilentSince(now - (long)SilentTimeout.TotalMilliseconds))
            {
                RemoveSilent(now);
                ReadEvents();
            }
        }
    }

    private void KeepAlive(long now)
    {
        if (now - _lastBeatMs < (long)HeartbeatInterval.TotalMilliseconds)
        {
            return;
        }

        var isAlive = Statements.Heartbeat(_sessionId, now);
        if (isAlive is null)
        {
            return;
        }

        _lastBeatMs = now;
        if (isAlive == false)
        {
            // Another client found this session silent and removed it; its offline and leave are in the store.
            ReadEvents();
            if (_isConnected)
            {
                _wasSwept = true;
                Reattach();
            }

            return;
        }

        if (now - _lastLineMs >= (long)IdleTimeout.TotalMilliseconds)
        {
            Leave(ChatTexts.NoticeSubject, _timeoutText);
        }
    }

    /// <summary>Sessions of others that stopped their heartbeat go offline and leave their channels.</summary>
    private void RemoveSilent(long now)
    {
        var utc = NowUtc();
        var own = _sessionId;
        Write(transaction =>
        {
            foreach (var session in ChatStore.StaleSessions(_context.Db, transaction, now - (long)SilentTimeout.TotalMilliseconds))
            {
                if (session.Id == own || !ChatStore.RemoveSession(_context.Db, transaction, session.Id))
                {
                    continue;
                }

                ChatStore.AddEvent(_context.Db, transaction,
                    ChatEventRecord.New(ChatEventKind.Offline, session.ChannelId, session.Id, session.AccountId, session.Nickname), now, utc);
                ChatStore.AddEvent(_context.Db, transaction,
                    ChatEventRecord.New(ChatEventKind.Leave, session.ChannelId, session.Id, session.AccountId, session.Nickname), now, utc);
            }

            return 0;
        });
    }

    /// <summary>
    /// This client polls again after it was taken offline: its session goes back into its channel when there is room
    /// (everyone sees it come online and rebuilds the channel's list); otherwise it stays out.
    /// </summary>
    private void Reattach()
    {
        _wasSwept = false;
        var now = NowMs();
        var utc = NowUtc();
        var isBack = Write(transaction =>
        {
            var channel = ChatStore.Channels(_context.Db, group: null, transaction).FirstOrDefault(c => c.Id == _channelId);
            if (channel is null || channel.Joined >= channel.MaxSessions || ChatStore.Session(_context.Db, _sessionId, transaction) is not null)
            {
                return false;
            }

            ChatStore.AddSession(_context.Db, transaction, _channelId, _accountId, _nickname, now, _sessionId);
            ChatStore.AddEvent(_context.Db, transaction, ChatEventRecord.New(ChatEventKind.Online, _channelId, _sessionId, _accountId, _nickname), now, utc);
            ChatStore.AddEvent(_context.Db, transaction, ChatEventRecord.New(ChatEventKind.SessionList, _channelId, _sessionId, _accountId, _nickname), now, utc);
            return true;
        });

        if (isBack)
        {
            _isConnected = true;
            _lastBeatMs = now;
        }
        else
        {
            _isConnected = false;
            _sessionId = 0;
        }
    }

    /// <summary>Queues every event after the cursor that reaches this session, oldest first.</summary>
    private void ReadEvents()
    {
        _wake = false;
        if (_sessionId == 0)
        {
            return;
        }

        ReloadBlocks();

        // Up to the newest event now, whether it reaches this session or not, so events of others never wake it again.
        var upTo = Statements.LastEventId() ?? ChatStore.LastEventId(_context.Db);
        while (true)
        {
            var events = ChatStore.EventsAfter(_context.Db, _cursor, upTo, _channelId, _sessionId, _accountId, ReadPage);
            foreach (var e in events)
            {
                _cursor = e.Id;
                Queue(e);
            }

            if (events.Count < ReadPage)
            {
                break;
            }
        }

        _cursor = Math.Max(_cursor, upTo);

        if (_wasSwept && _isConnected)
        {
            Reattach();
        }
    }

    private void Queue(ChatEventRecord e)
    {
        var isOwn = e.SessionId == _sessionId && e.SessionId != 0;
        if (IsBlockedLine(e, isOwn))
        {
            return;
        }

        var sender = new ChatSession(e.SessionId, e.Nickname, !isOwn);
        var ok = ChatErrorInfo.Success;

        switch (e.Kind)
        {
            case ChatEventKind.Join:
                Due(() => OnJoinChannel?.Invoke(ok, sender));
                break;
            case ChatEventKind.Leave:
                Due(() => OnLeaveChannel?.Invoke(ok, sender));
                if (isOwn)
                {
                    _wasSwept = true;
                }

                break;
            case ChatEventKind.Offline:
                Due(() => OnSessionOfflineChannel?.Invoke(ok, sender));
                break;
            case ChatEventKind.Online:
                Due(() => OnSessionOnlineChannel?.Invoke(ok, sender));
                break;
            case ChatEventKind.SessionList:
                var list = ToSessions(ChatStore.Sessions(_context.Db, _channelId));
                Due(() => OnSessionListInChannel?.Invoke(list));
                break;
            case ChatEventKind.Chat:
                var line = Filtered(e.Message);
                Due(() => OnChat?.Invoke(ok, sender, line));
                break;
            case ChatEventKind.GlobalChat:
                var all = Filtered(e.Message);
                Due(() => OnGlobalChat?.Invoke(ok, sender, all));
                break;
            case ChatEventKind.Whisper:
                var receiver = new ChatSession(e.TargetSessionId, e.TargetNickname, e.TargetAccountId != _accountId);
                var whisper = Filtered(e.Message);
                Due(() => OnWhisper?.Invoke(ok, sender, receiver, whisper));
                break;
            case ChatEventKind.Notification:
                var subject = e.Subject;
                var message = e.Message;
                Due(() => OnNotification?.Invoke(subject, message));
                break;
        }
    }

    /// <summary>Lines of an account the receiver blocked never reach it (its own lines always do).</summary>
    private bool IsBlockedLine(ChatEventRecord e, bool isOwn) =>
        !isOwn && e.Kind is ChatEventKind.Chat or ChatEventKind.Whisper or ChatEventKind.GlobalChat
        && e.AccountId is { } sender && _blocked.Contains(sender);
}
