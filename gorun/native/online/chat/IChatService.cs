using Platform.Backend;
namespace Gorun.Native;

/// <summary>
/// The chat side of the game-backend service as the chat uses it, on the account the player logged in with:
/// channels, lines, whispers, the block list, the swear filter, the poll that delivers events, and the few
/// account reads the chat needs. Sends return at once; what was sent comes back as an event of a later poll.
/// </summary>
public interface IChatService
{
    /// <summary>The backend client is initialised.</summary>
    bool IsInitialized { get; }

    /// <summary>The player is logged in to the backend (the chat uses that login; it has none of its own).</summary>
    bool IsPlayerLogin();

    bool IsConnected(ChannelType type);

    /// <summary>The channels of a group, in the service's order; false with the reply's text when the list cannot be read.</summary>
    bool TryGetGroupChannelList(string groupName, List<ChannelNodeObject> channels, out string failure);

    /// <summary>Joins a channel; false with the service's error report when refused.</summary>
    bool JoinChannel(ChannelType type, ChannelInfo channel, out ChatErrorInfo error);

    void LeaveChannel(ChannelType type);

    void ChatToChannel(ChannelType type, string message);

    void Whisper(string toNickname, string message);

    /// <summary>A line to all players; refused by the service for non-operators (as an event).</summary>
    void ChatToAll(string message);

    /// <summary>Blocks a nickname; the answer arrives later on the main thread.</summary>
    void BlockUser(string nickname, Action<bool> answer);

    bool UnblockUser(string nickname);

    bool IsBlocked(string nickname);

    void SetFilterReplacementChar(char replacement);

    void SetFiltering(bool isOn);

    /// <summary>The handlers of the service's events; setting them again replaces the earlier ones.</summary>
    void SetHandlers(IChatEvents handlers);

    /// <summary>The texts the service shows for a repeated line and for a drop after silence.</summary>
    void SetNoticeTexts(string repeatedLine, string silenceTimeOut);

    /// <summary>Delivers the events that arrived since the last poll.</summary>
    void Poll();

    /// <summary>The logged-in account's nickname, or null when the user info cannot be read.</summary>
    string? ReadNickname();

    /// <summary>Whether the logged-in account has developer rights.</summary>
    bool HasDeveloperAuth();

    /// <summary>Looks up the account of a nickname for a report; the answer arrives later on the main thread.</summary>
    void FindAccountByNickname(string nickname, Action<AccountLookup> answer);

    /// <summary>Writes one game-log row of the given type and columns (nothing when not logged in).</summary>
    void WriteGameLog(string logType, ParamWrapper columns);
}
