namespace Platform.Backend;

/// <summary>
/// One participant of a chat channel as this client sees it: its nickname (taken from the login when it joined),
/// whether it is another client's session (<see cref="IsRemote"/>) or this client's own, and its identity
/// <see cref="Id"/>, which stays the same for as long as the session lives. Two sessions are equal when their
/// identities are; a second process logged in to the same account has a session of its own.
/// </summary>
public sealed class ChatSession : IEquatable<ChatSession>
{
    public ChatSession(long id, string nickname, bool isRemote)
    {
        ArgumentNullException.ThrowIfNull(nickname);
        Id = id;
        Nickname = nickname;
        IsRemote = isRemote;
    }

    /// <summary>The session of notices and lines that have no sender (operator notifications, history).</summary>
    public static ChatSession Empty { get; } = new(0, string.Empty, false);

    /// <summary>The session's identity; its hash code (<see cref="GetHashCode"/>) keys participant entries.</summary>
    public long Id { get; }

    public string Nickname { get; }

    /// <summary>True for another client's session, false for this client's own.</summary>
    public bool IsRemote { get; }

    /// <summary>The empty session: no sender at all. A line an operator said in a player's name while it had no live
    /// session has identity 0 but carries the player's nickname.</summary>
    public bool IsEmpty => Id == 0 && Nickname.Length == 0;

    public bool Equals(ChatSession? other) => other is not null && other.Id == Id;

    public override bool Equals(object? obj) => obj is ChatSession other && Equals(other);

    public override int GetHashCode() => Id.GetHashCode();

    public static bool operator ==(ChatSession? left, ChatSession? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(ChatSession? left, ChatSession? right) => !(left == right);

    public override string ToString() => $"{Nickname} (session {Id}{(IsRemote ? string.Empty : ", own")})";
}
