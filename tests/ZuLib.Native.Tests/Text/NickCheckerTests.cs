/*
 * Pins the rules for nicknames and the exact Korean reason given for each refusal. Most cases go
 * through NickChecker, which reports one reason or an empty string; the last test checks the
 * character rule on its own.
 */
namespace ZuLib.Native.Tests.Text;

public sealed class NickCheckerTests
{
    private const string Length = "닉네임을 2-10글자로 지어주세요";
    private const string Blank = "스페이스와 띄어쓰기는 닉에 사용할 수 없습니다.";
    private const string Characters = "한글 영어 숫자만 사용가능합니다.";
    private const string BadWordSuffix = "은(는) 닉으로 사용할 수 없는 단어입니다";

    /// <summary>
    /// One and eleven characters fall outside the limits of 2 and 10. A space has its own reason,
    /// but a tab counts as a forbidden character, as do full-width letters. "sexSEX" holds two
    /// listed words and reports the one that comes first.
    /// </summary>
    [Theory]
    [InlineData(null, Length)]
    [InlineData("", Length)]
    [InlineData("a", Length)]
    [InlineData("abcdefghijk", Length)]
    [InlineData("가나 다라", Blank)]
    [InlineData("a b", Blank)]
    [InlineData("ab|cd", Characters)]
    [InlineData("ab*cd", Characters)]
    [InlineData("ab_cd", Characters)]
    [InlineData("ab!cd", Characters)]
    [InlineData("ａｂｃ", Characters)]
    [InlineData("ab\tcd", Characters)]
    [InlineData("mysexy", "sex" + BadWordSuffix)]
    [InlineData("mySEXy", "SEX" + BadWordSuffix)]
    [InlineData("Sexy", "Sex" + BadWordSuffix)]
    [InlineData("나쁜새끼", "새끼" + BadWordSuffix)]
    [InlineData("sexSEX", "sex" + BadWordSuffix)]
    public void InvalidNicknames_FailWithTheFirstRulesReason(string? nick, string reason)
    {
        Assert.False(NickChecker.IsValidWordForNick(nick, out var actual));
        Assert.Equal(reason, actual);
    }

    /// <summary>
    /// "mySeXy" passes because bad words are matched by exact case and that spelling is not listed.
    /// </summary>
    [Theory]
    [InlineData("mySeXy")]
    [InlineData("ㄱㄴㄷ")]
    [InlineData("ㅏㅣ")]
    [InlineData("abc123")]
    [InlineData("가힣")]
    [InlineData("용사Kim7")]
    [InlineData("abcdefghij")]
    public void ValidNicknames_PassWithAnEmptyReason(string nick)
    {
        Assert.True(NickChecker.IsValidWordForNick(nick, out var reason));
        Assert.Equal(string.Empty, reason);
    }

    [Fact]
    public void BadWords_AreTheElevenListedInOrder()
    {
        Assert.Equal(["sex", "Sex", "SEX", "섹스", "섹쓰", "쎅쓰", "쎆쓰", "쎅스", "자지", "보지", "새끼"], NickChecker.BadWords);
    }

    /// <summary>
    /// U+3130 and U+3164 lie just outside the accepted jamo, U+3131 to U+3163, and U+D7A4 comes
    /// right after the last syllable, U+D7A3. Empty text is refused too.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("크루A1", true)]
    [InlineData("a|b", false)]
    [InlineData("a*b", false)]
    [InlineData("\u3130", false)]
    [InlineData("\u3164", false)]
    [InlineData("\uD7A4", false)]
    public void IsContainOnlyEngKorNum_AcceptsOnlyJamoSyllablesAsciiLettersAndDigits(string? text, bool expected)
    {
        Assert.Equal(expected, StringExtention.IsContainOnlyEngKorNum(text));
    }
}
