/*
 * Holds the Korean wording of the chat as compile-time constants, with no logic of its own. The
 * code that meets a condition picks the text: ChatReport.Send, for example, hands back one of the
 * report answers for its panel to show. Constants are copied into the code that uses them, so a
 * separately built assembly shows a changed wording only after it is rebuilt.
 */
namespace Gorun.Native;

/// <summary>The chat's fixed texts: the input's answers, the user panel's labels and the report panel's answers.</summary>
public static class ChatTexts
{
    public const string BlockFailMsg = "존재하지 않는 닉네임입니다.";
    /// <summary>
    /// {0} is the slot for the blocked nickname, so the text has to go through string.Format before
    /// it is shown.
    /// </summary>
    public const string BlockSuccessMsg = "{0}님의 채팅을 차단합니다.";
    public const string CmdErrMsg = "잘못된 명령어 입니다.";
    public const string GlobalChatErrorMsg = "운영자가 아닙니다.";
    public const string MessageLengthExceedMsg = "입력 제한 글자수를 초과하였습니다.";
    public const string MessageNullMsg = "메세지를 입력해주세요.";
    public const string NullMsg = "대상을 입력해주세요.";
    public const string UnBlockFailMsg = "차단 목록에 존재하지 않는 닉네임입니다.";
    public const string UnBlockSuccessMsg = "{0}님을 차단해제합니다.";
    public const string WhisperNicknameErrorMsg = "자기자신에게 귓속말을 할 수 없습니다.";
    public const string WhisperNicknameNullMsg = "귓속말 대상을 입력해주세요.";

    public const string ReportSuccessMsg = "신고가 완료되었습니다. 내역 검토 후 적절한 조치가 취해집니다.";
    /// <summary>
    /// The 500 is typed into the wording, while the check uses ChatReport.MaxDetailsLength; change
    /// both together. Trimmed details of 500 characters pass, 501 get this text.
    /// </summary>
    public const string ReportDetailsLengthMsg = "신고내용을 500자 이내로 작성해주세요.";
    public const string ReportNicknameErrorMsg = "잘못된 닉네임 입니다.";
    public const string ReportDetailEmptyMsg = "신고내용을 입력해주세요.";
    public const string BlockMsg = "차단";
    public const string UnBlockMsg = "차단해제";

    /// <summary>The notice name of the line lists.</summary>
    public const string InfoText = "안내";

    public const string RepeatedLineText = "도배하면 안돼요.";
    public const string SilenceTimeOutText = "오랫동안 채팅하지 않아 채팅에서 나왔습니다.";
    public const string NotLoggedIn = "플레이어 로그인 하지 않았으므로 채팅 서비스 비활성화";
    public const string NoChannelWithRoom = "들어갈 수 있는 채널을 찾지 못했습니다!";
    public const string CannotJoinPublic = "채팅에 접속할 수가 없습니다. Public 채널에.";
    public const string NoServerWarning = "채팅오류, 게임서버에 연결되어 있지 않습니다.";
    public const string NoPublicChannelWarning = "채팅오류, 공개채널에 접속되어 있지 않습니다.";
    public const string GuildAlert = "크루 채팅은 준비 중입니다.";

    /// <summary>Brag notices go out as the player's own line with this in front.</summary>
    public const string ProudPrefix = "알림:";
}
