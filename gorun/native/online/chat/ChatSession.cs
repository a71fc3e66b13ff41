using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// One chat session as the service reports it: the nickname, whether it is another player's (remote) or the
/// player's own, and its identity, whose hash as decimal text names the participant entries.
/// </summary>
public sealed class ChatSession
{
    /// <summary>The empty session of notices and history lines.</summary>
    public static readonly ChatSession Empty = new(string.Empty, false, string.Empty);

    public ChatSession(string nickname, bool isRemote, string identity)
    {
        Nickname = nickname ?? string.Empty;
        IsRemote = isRemote;
        Identity = identity ?? string.Empty;
        HashText = StableHash(Identity).ToString(CultureInfo.InvariantCulture);
    }

    public string Nickname { get; }

    public bool IsRemote { get; }

    public string Identity { get; }

    /// <summary>The identity's hash as decimal text: the name of this session's participant entries.</summary>
    public string HashText { get; }

    public bool IsEmpty => Identity.Length == 0;

    /// <summary>Another report of this very session (the same identity).</summary>
    public bool IsSameSession(ChatSession other) => other is not null && !IsEmpty && Identity == other.Identity;

    public override string ToString() => Nickname + (IsRemote ? " (remote)" : " (own)");

    // The framework's string hash changes from process to process; entry names must not.
    private static int StableHash(string text)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in text)
            {
                hash = (hash ^ c) * 16777619;
            }

            return hash;
        }
    }
}
