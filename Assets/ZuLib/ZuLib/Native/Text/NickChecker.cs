namespace ZuLib.Native;

/// <summary>The rules a player's nickname must pass; a failure comes back with the Korean reason to show.</summary>
public static class NickChecker
{
    private const int MinLength = 2;
    private const int MaxLength = 10;

    /// <summary>Refused words, matched as exact, case-sensitive substrings, in this order.</summary>
    public static readonly IReadOnlyList<string> BadWords =
        ["sex", "Sex", "SEX", "섹스", "섹쓰", "쎅쓰", "쎆쓰", "쎅스", "자지", "보지", "새끼"];

    public static bool IsValidWordForNick(string? nick, out string reason)
    {
        if (string.IsNullOrEmpty(nick) || nick.Length < MinLength || nick.Length > MaxLength)
        {
            reason = "닉네임을 2-10글자로 지어주세요";
            return false;
        }

        if (nick.Contains(' ', StringComparison.Ordinal))
        {
            reason = "스페이스와 띄어쓰기는 닉에 사용할 수 없습니다.";
            return false;
        }

        if (!StringExtention.IsContainOnlyEngKorNum(nick))
        {
            reason = "한글 영어 숫자만 사용가능합니다.";
            return false;
        }

        if (!IsNickContainsOnlyGoodWords(nick, out var word))
        {
            reason = word + "은(는) 닉으로 사용할 수 없는 단어입니다";
            return false;
        }

        reason = string.Empty;
        return true;
    }

    /// <summary>False with the first listed word found anywhere in the nickname; true with an empty text otherwise.</summary>
    public static bool IsNickContainsOnlyGoodWords(string nick, out string foundBadWord)
    {
        foreach (var word in BadWords)
        {
            if (nick.Contains(word, StringComparison.Ordinal))
            {
                foundBadWord = word;
                return false;
            }
        }

        foundBadWord = string.Empty;
        return true;
    }
}
