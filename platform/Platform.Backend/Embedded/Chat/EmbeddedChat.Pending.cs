/*
 * Answers chat requests without reading a store or keeping a session: queries return false or a
 * not-initialized reply, and sending, leaving, polling and the settings do nothing. JoinChannel
 * returns its failure directly and raises no event.
 */
namespace Platform.Backend.Embedded;

// The requests land with the chat store; until then every request refuses.
internal sealed partial class EmbeddedChat
{
    public BackendReply GetGroupChannelList(string groupName) => Replies.NotInitialized();

    public ChatErrorInfo JoinChannel(ChannelType type, string serverAddress, ushort serverPort, string groupName, string inDate) =>
        ChatErrorInfo.Failure(ChatErrorCode.ServerError, "채팅 서비스를 준비하고 있습니다.");

    public bool IsChatConnect(ChannelType type) => false;

    public void LeaveChannel(ChannelType type)
    {
    }

    public void Poll()
    {
    }

    public void ChatToChannel(ChannelType type, string message)
    {
    }

    public void Whisper(string toNickname, string message)
    {
    }

    public void ChatToGlobal(string message)
    {
    }

    /// <summary>
    /// The refusal goes through the callback queue, so the caller hears it when the queue is next
    /// drained and not from inside its own call. FindGamerInDateByNickname answers the same way.
    /// </summary>
    public void BlockUser(string nickname, Action<bool> onAnswer) => _context.Callbacks.Enqueue(() => onAnswer(false));

    public bool UnblockUser(string nickname) => false;

    public bool IsUserBlocked(string nickname) => false;

    public void SetFilterUse(bool isUse)
    {
    }

    public void SetFilterReplacementChar(char replacement)
    {
    }

    public void SetRepeatedChatBlockMessage(string message)
    {
    }

    public void SetTimeoutMessage(string message)
    {
    }

    public void FindGamerInDateByNickname(string nickname, Action<BackendReply> onReply) =>
        _context.Callbacks.Enqueue(() => onReply(Replies.NotInitialized()));
}
