using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

// The operators' side of the realtime chat: channels, bans, notifications to everyone, lines said for a player.
public sealed partial class BackendAdmin
{
    private const int MaxChannelSessions = 1000;

    /// <summary>One line a channel: group, alias, live sessions of the most, key and address.</summary>
    public IReadOnlyList<string> DescribeChatChannels() =>
        [.. ChatStore.Channels(_db, group: null).Select(c =>
            $"{c.GroupName}  {c.Alias}  {c.Joined}/{c.MaxSessions}  {c.InDate}  {c.ServerAddress}:{c.ServerPort}")];

    /// <summary>Adds a channel to a group (the game joins the first of "Public" with room); answers its key.</summary>
    public string AddChatChannel(string alias, string group = ChatSchema.PublicGroup, int maxSessions = IBackendChat.MaxSessionsPerChannel)
    {
        Require(string.IsNullOrWhiteSpace(alias) ? "the alias is empty" : OperatorInputRules.CheckPlainText(alias, 40, "alias"));
        Require(string.IsNullOrWhiteSpace(group) || !group.All(char.IsAsciiLetterOrDigit) || group.Length > 32
            ? "the group is 1-32 letters or digits" : null);
        Require(maxSessions is < 1 or > MaxChannelSessions ? $"a channel holds 1 to {MaxChannelSessions} sessions" : null);
        var key = string.Empty;
        Write(transaction =>
        {
            var id = ChatStore.AddChannel(_db, transaction, ServiceTimeUtc, group, alias, maxSessions);
            key = ChatStore.Channels(_db, group, transaction).First(c => c.Id == id).InDate;
        });
        return key;
    }

    /// <summary>Bans the account from chat: its lines, whispers and lines to all are refused with the reason.</summary>
    public void BanFromChat(string user, string? reason)
    {
        var account = FindUser(user);
        var text = string.IsNullOrWhiteSpace(reason) ? ChatTexts.DefaultBanReason : reason;
        Require(OperatorInputRules.CheckPlainText(text, 200, "reason"));
        Write(transaction => ChatStore.Ban(_db, transaction, account.Id, text, ServiceTimeUtc));
    }

    /// <summary>Lifts the account's chat ban; false when it had none.</summary>
    public bool UnbanFromChat(string user)
    {
        var account = FindUser(user);
        var removed = false;
        Write(transaction => removed = ChatStore.Unban(_db, transaction, account.Id));
        return removed;
    }

    /// <summary>An operator notification to every session in every channel.</summary>
    public void NotifyChat(string subject, string message)
    {
        Require(string.IsNullOrWhiteSpace(subject) ? "the subject is empty" : OperatorInputRules.CheckPlainText(subject, 100, "subject"));
        Require(string.IsNullOrWhiteSpace(message) ? "the message is empty" : OperatorInputRules.CheckPlainText(message, IBackendChat.MaxMessageLength, "message"));
        var now = ServiceTimeUtc;
        Write(transaction => ChatStore.AddEvent(_db, transaction,
            ChatEventRecord.New(ChatEventKind.Notification, null, 0, null, string.Empty) with { Subject = subject, Message = message },
            ChatClock.NowMs(_time), now));
    }

    /// <summary>
    /// A public line in a player's name (for demonstrations and tests): in the channel of the player's live session,
    /// else in the first channel of "Public".
    /// </summary>
    public void SayInChat(string user, string text)
    {
        var account = FindUser(user);
        Require(account.Nickname is null ? $"'{user}' has no nickname yet" : null);
        Require(string.IsNullOrWhiteSpace(text) ? "the text is empty" : OperatorInputRules.CheckPlainText(text, IBackendChat.MaxMessageLength, "text"));
        var now = ServiceTimeUtc;
        Write(transaction =>
        {
            var live = ChatStore.SessionsOfAccount(_db, account.Id, transaction) is [var first, ..] ? first : null;
            var channel = live?.ChannelId
                ?? (ChatStore.Channels(_db, ChatSchema.PublicGroup, transaction) is [var publicChannel, ..] ? publicChannel.Id
                    : throw new BackendAdminException("the store has no public chat channel"));
            ChatStore.AddEvent(_db, transaction,
                ChatEventRecord.New(ChatEventKind.Chat, channel, live?.Id ?? 0, account.Id, account.Nickname!) with { Message = text },
                ChatClock.NowMs(_time), now);
        });
    }
}
