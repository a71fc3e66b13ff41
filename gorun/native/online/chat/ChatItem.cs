using Platform.Backend;
namespace Gorun.Native;

/// <summary>One line of chat as the handlers build it and the line lists show it.</summary>
public sealed class ChatItem
{
    public ChatItem(ChatSession session, string nick, string contents, bool isWhisper, bool isRemote, bool isNotification, bool isProud, bool isNoNameChat)
    {
        this.session = session ?? ChatSession.Empty;
        Nickname = nick ?? string.Empty;
        Contents = contents ?? string.Empty;
        this.isWhisper = isWhisper;
        IsRemote = isRemote;
        this.isNotification = isNotification;
        IsProud = isProud;
        IsNoNameChat = isNoNameChat;
    }

    /// <summary>The sender; the empty session for notices and history lines.</summary>
    public ChatSession session { get; }

    public string Nickname { get; }

    public string Contents { get; }

    /// <summary>The line is drawn in the whisper colour.</summary>
    public bool isWhisper { get; }

    public bool IsRemote { get; }

    /// <summary>An operator notification or a line to all players.</summary>
    public bool isNotification { get; }

    public bool IsProud { get; }

    public bool IsNoNameChat { get; }

    /// <summary>A notice line: the empty session, the notice name, the text and no flags.</summary>
    public static ChatItem Notice(string infoName, string text) => new(ChatSession.Empty, infoName, text, false, false, false, false, false);

    public override string ToString() =>
        $"IsRemote :{IsRemote}, isWhisper : {isWhisper},isNotification {isNotification}, isProud {IsProud}, isNoNameChat {IsNoNameChat}, Nickname {Nickname}, Contents {Contents}  ";
}
