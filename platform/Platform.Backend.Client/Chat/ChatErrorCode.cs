namespace Platform.Backend;

/// <summary>The error codes of chat reports: a report carries two, a category and a detail.</summary>
public enum ChatErrorCode
{
    Success = 0,

    /// <summary>The backend is not initialised or its store failed.</summary>
    ServerError = 1,

    /// <summary>No login, or the account has no nickname yet.</summary>
    Unauthorized = 2,

    /// <summary>The channel's address does not name a channel of the group.</summary>
    ChannelNotFound = 3,

    /// <summary>The channel holds its most sessions.</summary>
    ChannelFull = 4,

    /// <summary>The channel type cannot be joined here (Guild, Private, None).</summary>
    ChannelRefused = 5,

    /// <summary>Not connected to a channel of that type.</summary>
    NotConnected = 6,

    /// <summary>A whisper's receiver: no account has that nickname.</summary>
    UserNotFound = 7,

    /// <summary>A whisper's receiver has no live session.</summary>
    UserOffline = 8,

    /// <summary>Sending to all players needs an operator.</summary>
    NotOperator = 9,

    /// <summary>An empty line, or one longer than the service takes.</summary>
    BadMessage = 10,

    /// <summary>The same line three times in a short while; the sender gets the repeat text as a notification.</summary>
    Repeated = 11,

    /// <summary>The account is banned from chat; the reason text says why.</summary>
    Banned = 12,
}
