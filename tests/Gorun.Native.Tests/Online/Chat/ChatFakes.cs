/*
 * Stands in for the chat service and the views around it, so that tests can compare recorded calls
 * and lists. The line lists, participants, shell and input view write down what they are told.
 * FakeChatService also answers from properties a test can set, and queues block and look-up
 * answers until Deliver or Poll runs them. TDebugCapture hooks the static log callback for as long
 * as it lives.
 */
using Platform.Backend;

namespace Gorun.Native.Tests.Online.Chat;

/// <summary>The line lists as a record of what was added where: ("public" | "guild" | "whisper" | "recent-…", item).</summary>
internal sealed class RecordingChatLines : IChatLines
{
    public List<(string List, ChatItem Item)> Added { get; } = [];

    public List<ChannelType> Cleared { get; } = [];

    public string InfoText => ChatTexts.InfoText;

    /// <summary>The texts of one list, "nickname:contents", in the order added.</summary>
    public List<string> Texts(string list) => Added.FindAll(a => a.List == list).ConvertAll(a => a.Item.Nickname + ":" + a.Item.Contents);

    /// <summary>
    /// Types other than Public and Guild are ignored without a record; whisper entries come from
    /// PopulateAll alone.
    /// </summary>
    public void PopulateChat(ChannelType type, ChatItem item)
    {
        if (type is ChannelType.Public or ChannelType.Guild)
        {
            Added.Add((Name(type), item));
        }
    }

    /// <summary>
    /// One item makes three records, in the order public, guild, whisper, all holding the same
    /// object.
    /// </summary>
    public void PopulateAll(ChatItem item)
    {
        PopulateChat(ChannelType.Public, item);
        PopulateChat(ChannelType.Guild, item);
        Added.Add(("whisper", item));
    }

    public void PopulateRecentChat(ChannelType type, ChatItem item) => Added.Add(("recent-" + Name(type), item));

    /// <summary>
    /// Writes down the request only. Added keeps its items, so a test can still see the lines from
    /// before the clearing.
    /// </summary>
    public void RemoveAllListViewItem(ChannelType type) => Cleared.Add(type);

    private static string Name(ChannelType type) => type == ChannelType.Public ? "public" : "guild";
}

/// <summary>The participant lists with the entries a view would show.</summary>
internal sealed class RecordingParticipants : IParticipants
{
    public List<ChatSession> public_participants { get; } = [];

    public List<ChatSession> guild_participants { get; } = [];

    /// <summary>Entries shown per list, by nickname.</summary>
    public Dictionary<ChannelType, List<string>> Shown { get; } = new() { [ChannelType.Public] = [], [ChannelType.Guild] = [] };

    /// <summary>
    /// Adds the visible entry but leaves the participant list alone; keeping the session in that
    /// list is up to the caller.
    /// </summary>
    public void Populate(ChannelType type, ChatSession session) => Shown[type].Add(session.Nickname);

    public void DePopulate(ChannelType type, ChatSession session)
    {
        var list = type == ChannelType.Public ? public_participants : guild_participants;
        // The entry goes only if the session was really listed. Removal by nickname then drops the
        // first match, so other entries of the same name stay.
        if (list.Remove(session))
        {
            Shown[type].Remove(session.Nickname);
        }
    }

    public void PopulateList(ChannelType type)
    {
        // Rebuilds the entries from the participant list, so anything shown before that is no
        // longer listed disappears.
        Shown[type].Clear();
        foreach (var s in type == ChannelType.Public ? public_participants : guild_participants)
        {
            Shown[type].Add(s.Nickname);
        }
    }
}

/// <summary>
/// Keeps modals, alerts and panel actions in one list, so their order relative to each other can be
/// checked.
/// </summary>
internal sealed class RecordingShell : IChatShell
{
    public List<string> Calls { get; } = [];

    /// <summary>Closing the panels fails, as a broken panel would.</summary>
    public bool CloseFails { get; set; }

    public void ShowModal(string message) => Calls.Add("modal:" + message);

    public void ShowGuildAlert() => Calls.Add("guild-alert");

    public void CloseParticipantPanels()
    {
        // Recorded before the possible throw, so a failing close still shows up in Calls.
        Calls.Add("close-panels");
        if (CloseFails)
        {
            throw new InvalidOperationException("panel gone");
        }
    }

    public void SelectPublicTab() => Calls.Add("public-tab");
}

internal sealed class RecordingInputView : IChatInputView
{
    public List<string> Calls { get; } = [];

    public void ClearInput(EChatInputField field) => Calls.Add("clear:" + field);

    public void ShowModal(string message) => Calls.Add("modal:" + message);

    public void OpenReport(string nickname) => Calls.Add("report:" + nickname);
}

/// <summary>
/// A chat service that records what it was asked and answers as set: connected or not, the channel list, whether
/// the player is a developer; block answers and look-ups wait until <see cref="Deliver"/>, as a later poll would.
/// </summary>
internal sealed class FakeChatService : IChatService
{
    /// <summary>
    /// Answers waiting for the next Deliver, run in the order they were asked for.
    /// </summary>
    private readonly List<Action> _later = [];

    public bool IsInitialized { get; set; } = true;

    public bool IsLoggedIn { get; set; } = true;

    public bool PublicConnected { get; set; } = true;

    public bool IsDeveloper { get; set; }

    public string? Nickname { get; set; } = "나";

    /// <summary>Rows of the channel list: joined counts in order; null makes the list fail.</summary>
    public int[]? ChannelJoinedCounts { get; set; } = [0];

    public ChatErrorInfo JoinAnswer { get; set; } = ChatErrorInfo.Success;

    /// <summary>
    /// Names outside this set cannot be blocked, and a look-up of them succeeds with a count of 0.
    /// </summary>
    public HashSet<string> KnownNicknames { get; } = ["상대", "나"];

    public HashSet<string> Blocked { get; } = [];

    public Exception? ChatToAllThrows { get; set; }

    /// <summary>Everything asked of the service, one text a call ("send Public (7위) hi", "whisper 상대 hi", ...).</summary>
    public List<string> Calls { get; } = [];

    public List<(string Type, ParamWrapper Columns)> GameLogs { get; } = [];

    public IChatEvents? Handlers { get; private set; }

    /// <summary>
    /// Picks the calls that carry a typed message; list, join, leave, block, look-up and filter
    /// calls are left out.
    /// </summary>
    public List<string> Sent => Calls.FindAll(c => c.StartsWith("send ", StringComparison.Ordinal) || c.StartsWith("whisper ", StringComparison.Ordinal) || c.StartsWith("all ", StringComparison.Ordinal));

    public bool IsPlayerLogin() => IsLoggedIn;

    /// <summary>
    /// Just the public channel can be connected; the guild channel answers false whatever is set.
    /// </summary>
    public bool IsConnected(ChannelType type) => type == ChannelType.Public && PublicConnected;

    public bool TryGetGroupChannelList(string groupName, List<ChannelNodeObject> channels, out string failure)
    {
        Calls.Add("list " + groupName);
        if (ChannelJoinedCounts is null)
        {
            failure = "503";
            return false;
        }

        // Counts of 200 and 199 become 채널1 with 200 joined and 채널2 with 199, each with a limit of
        // 200. Numbering starts at 1.
        for (var i = 0; i < ChannelJoinedCounts.Length; i++)
        {
            var n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            channels.Add(new ChannelNodeObject(ChannelType.Public, "ch" + n, ChannelJoinedCounts[i], 200, "host", "5000", "ch" + n, "채널" + n));
        }

        failure = string.Empty;
        return true;
    }

    public bool JoinChannel(ChannelType type, ChannelInfo channel, out ChatErrorInfo error)
    {
        Calls.Add("join " + channel.Alias);
        error = JoinAnswer;
        // A success switches the public connection on for either channel type, while a refusal
        // leaves the earlier state as it was.
        PublicConnected |= error.IsSuccess;
        return error.IsSuccess;
    }

    public void LeaveChannel(ChannelType type) => Calls.Add("leave " + type);

    public void ChatToChannel(ChannelType type, string message) => Calls.Add("send " + type + " " + message);

    public void Whisper(string toNickname, string message) => Calls.Add("whisper " + toNickname + " " + message);

    public void ChatToAll(string message)
    {
        // Recorded before the throw, so Sent includes a message whose sending failed.
        Calls.Add("all " + message);
        if (ChatToAllThrows is { } e)
        {
            throw e;
        }
    }

    public void BlockUser(string nickname, Action<bool> answer)
    {
        Calls.Add("block " + nickname);
        // The names are checked at delivery and not at the request. Blocked.Add is false for a
        // name already in the set, so blocking someone twice answers true and then false.
        _later.Add(() => answer(KnownNicknames.Contains(nickname) && Blocked.Add(nickname)));
    }

    public bool UnblockUser(string nickname)
    {
        Calls.Add("unblock " + nickname);
        return Blocked.Remove(nickname);
    }

    public bool IsBlocked(string nickname) => Blocked.Contains(nickname);

    public void SetFilterReplacementChar(char replacement) => Calls.Add("filter-char " + replacement);

    public void SetFiltering(bool isOn) => Calls.Add("filter " + isOn);

    public void SetHandlers(IChatEvents handlers) => Handlers = handlers;

    public void SetNoticeTexts(string repeatedLine, string silenceTimeOut) => Calls.Add("notice-texts");

    public void Poll() => Deliver();

    public string? ReadNickname() => Nickname;

    public bool HasDeveloperAuth() => IsDeveloper;

    public void FindAccountByNickname(string nickname, Action<AccountLookup> answer)
    {
        Calls.Add("lookup " + nickname);
        // The name 고장 stands for a failed look-up with an error text. Other names succeed, with a
        // count of 1 if known and 0 if not.
        _later.Add(() => answer(nickname == "고장" ? new AccountLookup(false, 0, "서버 오류") : new AccountLookup(true, KnownNicknames.Contains(nickname) ? 1 : 0, string.Empty)));
    }

    public void WriteGameLog(string logType, ParamWrapper columns) => GameLogs.Add((logType, columns));

    /// <summary>Runs the answers that arrive later.</summary>
    public void Deliver()
    {
        // Copied and cleared before running, so an answer that queues another one neither disturbs
        // this loop nor runs before the next Deliver.
        var now = _later.ToArray();
        _later.Clear();
        foreach (var answer in now)
        {
            answer();
        }
    }
}

/// <summary>The studio log lines written while it lives.</summary>
internal sealed class TDebugCapture : IDisposable
{
    private readonly Action<string>? _previous;

    public TDebugCapture()
    {
        _previous = ZuLib.Native.TDebug.OnLog;
        ZuLib.Native.TDebug.OnLog = line =>
        {
            Lines.Add(line);
            // Passes the line on, so a hook that was set before keeps receiving while this one
            // captures.
            _previous?.Invoke(line);
        };
    }

    public List<string> Lines { get; } = [];

    /// <summary>
    /// Puts back the hook found at construction, so nested captures must be disposed in reverse
    /// order.
    /// </summary>
    public void Dispose() => ZuLib.Native.TDebug.OnLog = _previous;
}
