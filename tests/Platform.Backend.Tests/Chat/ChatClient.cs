namespace Platform.Backend.Tests.Chat;

/// <summary>
/// One game process in the chat: its own service on the shared store, logged in to its own account, with every
/// handler set to write one short line per event. Own sessions are marked with '*'; failures with '!' and the code.
/// </summary>
public sealed class ChatClient
{
    private static int _accounts;

    private readonly List<string> _heard = [];

    public ChatClient(IBackendService service, string nickname)
    {
        Service = service;
        Nickname = nickname;
        var chat = Chat;
        chat.OnSessionListInChannel = list => Hear("sessions " + string.Join(", ", list.Select(Name)));
        chat.OnSessionListInGuildChannel = list => Hear("guild sessions " + string.Join(", ", list.Select(Name)));
        chat.OnJoinChannel = (e, s) => Hear(e.IsSuccess ? "join " + Name(s) : "join! " + e.Category);
        chat.OnJoinGuildChannel = (e, s) => Hear(e.IsSuccess ? "guild join " + Name(s) : "guild join! " + e.Category);
        chat.OnLeaveChannel = (e, s) => Hear("leave " + Name(s));
        chat.OnLeaveGuildChannel = (e, s) => Hear("guild leave " + Name(s));
        chat.OnSessionOfflineChannel = (e, s) => Hear("offline " + Name(s));
        chat.OnSessionOnlineChannel = (e, s) => Hear("online " + Name(s));
        chat.OnChat = (e, s, m) => Hear(e.IsSuccess ? $"chat {Name(s)}: {m}" : $"chat! {e.Category}/{e.Detail} {e.Reason}");
        chat.OnGuildChat = (e, s, m) => Hear(e.IsSuccess ? $"guild chat {Name(s)}: {m}" : $"guild chat! {e.Category}");
        chat.OnNotification = (subject, m) => Hear($"notice {subject}: {m}");
        chat.OnGlobalChat = (e, s, m) => Hear(e.IsSuccess ? $"all {Name(s)}: {m}" : $"all! {e.Category} {e.Reason}");
        chat.OnWhisper = (e, from, to, m) => Hear(e.IsSuccess ? $"whisper {Name(from)}>{Name(to)}: {m}" : $"whisper! {e.Category}/{e.Detail} {e.Reason}");
        chat.OnRecentChatLogsReceived = (e, type, logs) => Hear($"history {type}: " + string.Join(" | ", logs.Select(l => l.Nickname + ": " + l.Message)));
        chat.OnException = error => Hear("exception " + error.Message);
    }

    public IBackendService Service { get; }

    public IBackendChat Chat => Service.Chat;

    public string Nickname { get; }

    /// <summary>Signs up <paramref name="nickname"/> on a new process of the store.</summary>
    public static ChatClient SignUp(BackendFixture fixture, string nickname, string? loginId = null)
    {
        var service = fixture.Another();
        BackendFixture.SignUp(service, loginId ?? "player" + Interlocked.Increment(ref _accounts).ToString(System.Globalization.CultureInfo.InvariantCulture), nickname);
        return new ChatClient(service, nickname);
    }

    /// <summary>The channels of "Public" as the service lists them.</summary>
    public IReadOnlyList<(string Alias, string InDate, string Address, ushort Port, int Joined, int Max)> Channels(string group = "Public")
    {
        var reply = Chat.GetGroupChannelList(group);
        Assert.True(reply.IsSuccess, reply.ToString());
        return [.. reply.Json!["rows"]!.Select(r => (
            (string)r["alias"]!, (string)r["inDate"]!, (string)r["serverAddress"]!, ushort.Parse((string)r["serverPort"]!, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse((string)r["joinedUserCount"]!, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse((string)r["maxUserCount"]!, System.Globalization.CultureInfo.InvariantCulture)))];
    }

    /// <summary>Joins channel <paramref name="index"/> of the group; answers the service's report.</summary>
    public ChatErrorInfo Join(int index = 0, string group = "Public")
    {
        var channel = Channels(group)[index];
        return Chat.JoinChannel(ChannelType.Public, channel.Address, channel.Port, group, channel.InDate);
    }

    /// <summary>Joins and polls once; answers what the join delivered.</summary>
    public IReadOnlyList<string> JoinAndPoll(int index = 0)
    {
        var answer = Join(index);
        Assert.True(answer.IsSuccess, answer.ToString());
        return Poll();
    }

    /// <summary>Polls once; answers the lines heard in it (and nothing heard between polls may exist).</summary>
    public IReadOnlyList<string> Poll()
    {
        Assert.Empty(_heard);
        Chat.Poll();
        var heard = _heard.ToList();
        _heard.Clear();
        return heard;
    }

    /// <summary>Lines heard outside a poll (there must be none).</summary>
    public IReadOnlyList<string> HeardOutsidePoll => _heard;

    private void Hear(string line) => _heard.Add(line);

    private static string Name(ChatSession session) => session.IsEmpty ? "-" : session.Nickname + (session.IsRemote ? string.Empty : "*");
}
