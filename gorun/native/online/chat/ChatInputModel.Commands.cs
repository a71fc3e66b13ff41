/*
 * Carries out text starting with "/", which Chat passes on after its connection, length and repeat
 * checks. The first word picks the command; whisper and the all-players message are handled first,
 * and the rest share one path needing a nickname. Problems are shown through CmdError, and
 * commands handed to the service are recorded by Handed.
 */
using Platform.Backend;
using Platform.Core.Logging;

namespace Gorun.Native;

// The slash commands, read from the typed text (the rank prefix is never part of it).
public sealed partial class ChatInputModel
{
    public static bool IsWhisperCmd(string word) => word is "/ㄱ" or "/w" or "/귓";

    public static bool IsGlobalChatCmd(string word) => word == "/all";

    public static bool IsUnblockCmd(string word) => word is "/ub" or "/차단해제";

    public static bool IsBlockCmd(string word) => word is "/b" or "/차단";

    public static bool IsReportCmd(string word) => word == "/신고";

    private void RunCommand(ChannelType type, string typed)
    {
        var words = typed.Split(' ');
        var command = words[0];
        if (IsWhisperCmd(command))
        {
            if (words.Length >= 3)
            {
                var receiver = words[1];
                if (receiver == mNickname)
                {
                    CmdError(ChatTexts.WhisperNicknameErrorMsg);
                    return;
                }

                // The 2 counts the spaces around the receiver. For "/w Bob hi" the start is
                // 2+3+2=7, giving "hi" with any later spaces kept. "/w Bob " also splits into
                // three words, but its length is 7, so it ends in the empty-message notice.
                var start = command.Length + receiver.Length + 2;
                if (start < typed.Length)
                {
                    _service.Whisper(receiver, typed[start..]);
                    Handed(type, typed);
                    return;
                }
            }

            CmdError(ChatTexts.NullMsg);
            return;
        }

        // "/all" typed alone fails the word count and falls through to the unknown-command notice.
        if (IsGlobalChatCmd(command) && words.Length >= 2)
        {
            EngineLog.Info("할말 :" + words[1]);
            // If the call throws, Handed is skipped, so the same text can be sent again at once.
            try
            {
                _service.ChatToAll(words[1]);
                Handed(type, typed);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                EngineLog.Info("에러 : " + e);
            }

            return;
        }

        Action<string>? run = IsUnblockCmd(command) ? UnBlockUser : IsBlockCmd(command) ? BlockUser : IsReportCmd(command) ? ReportUser : null;
        if (run is null)
        {
            CmdError(ChatTexts.CmdErrMsg);
            return;
        }

        if (words.Length >= 2 && words[1].Length > 0)
        {
            run(words[1]);
            // Recorded without waiting for the outcome, so typing "/b Bob" twice in a row runs it
            // once.
            Handed(type, typed);
            return;
        }

        CmdError(ChatTexts.NullMsg);
    }
}
