namespace ZuLib.Native;

public static class StringExtention
{
    /// <summary>
    /// True for one or more characters, each a Hangul compatibility consonant or vowel, a Hangul syllable,
    /// an ASCII letter or an ASCII digit. Nicknames and crew names pass this test.
    /// </summary>
    public static bool IsContainOnlyEngKorNum(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return false;
        }

        foreach (var c in str)
        {
            if (!IsAllowed(c))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsAllowed(char c) =>
        c is (>= '\u3131' and <= '\u314E') // ㄱ to ㅎ
            or (>= '\u314F' and <= '\u3163') // ㅏ to ㅣ
            or (>= '\uAC00' and <= '\uD7A3') // 가 to 힣
            or (>= 'a' and <= 'z')
            or (>= 'A' and <= 'Z')
            or (>= '0' and <= '9');
}
