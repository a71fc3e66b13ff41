namespace Gorun.Native;

/// <summary>
/// Sends a report of a player from the report panel: a "Report" game-log row with the nickname, the chosen reason
/// and the details, which the operators review. The answer is the text the panel shows.
/// </summary>
public static class ChatReport
{
    public const string LogType = "Report";
    public const int MaxDetailsLength = 500;

    /// <summary>True when the row was sent; <paramref name="answer"/> is the text to show either way.</summary>
    public static bool Send(IChatService service, string nickname, string reason, string details, out string answer)
    {
        ArgumentNullException.ThrowIfNull(service);
        nickname = nickname?.Trim() ?? string.Empty;
        details = details?.Trim() ?? string.Empty;
        if (nickname.Length == 0)
        {
            answer = ChatTexts.ReportNicknameErrorMsg;
            return false;
        }

        if (details.Length == 0)
        {
            answer = ChatTexts.ReportDetailEmptyMsg;
            return false;
        }

        if (details.Length > MaxDetailsLength)
        {
            answer = ChatTexts.ReportDetailsLengthMsg;
            return false;
        }

        service.WriteGameLog(LogType, new ParamWrapper().Add("nickname", nickname).Add("reason", reason ?? string.Empty).Add("details", details));
        answer = ChatTexts.ReportSuccessMsg;
        return true;
    }
}
