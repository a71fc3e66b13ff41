/*
 * Holds the Korean texts that chat requests put into their refusals and notices, some fixed and
 * some built around a nickname, a reason or an error detail.
 */
namespace Platform.Backend.Embedded;

/// <summary>The reasons the chat service answers with, as a player reads them.</summary>
internal static class ChatTexts
{
    public const string NoticeSubject = "안내";
    public const string DefaultRepeated = "도배하면 안돼요.";
    public const string DefaultTimeout = "오랫동안 채팅하지 않아 채팅에서 나왔습니다.";
    public const string NotLoggedIn = "로그인되어 있지 않습니다.";
    public const string NoNickname = "닉네임을 정한 뒤에 채팅할 수 있습니다.";
    public const string NoSuchChannel = "없는 채널입니다.";
    public const string ChannelFull = "채널이 가득 찼습니다.";
    public const string GuildRefused = "크루 채널은 열려 있지 않습니다.";
    public const string TypeRefused = "들어갈 수 없는 채널 종류입니다.";
    public const string NotConnected = "채널에 접속되어 있지 않습니다.";
    public const string NoSuchUser = "존재하지 않는 닉네임입니다.";
    public const string NotOperator = "운영자가 아닙니다";
    public const string BadMessage = "보낼 수 없는 메시지입니다.";
    public const string DefaultBanReason = "운영 정책 위반";

    /// <summary>
    /// The nickname may be null because an account need not have one; interpolation then writes
    /// nothing in its place, so the sentence starts at "님은" instead of throwing.
    /// </summary>
    public static string UserOffline(string? nickname) => $"{nickname}님은 채팅에 접속해 있지 않습니다.";

    public static string Banned(string reason) => $"채팅이 금지된 계정입니다. 사유: {reason}";

    public static string ServerError(string detail) => $"채팅 서버 오류: {detail}";
}
