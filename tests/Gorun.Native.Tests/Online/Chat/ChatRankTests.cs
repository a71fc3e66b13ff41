/*
 * Checks the rank mark that chat messages carry, such as "(7위)": how it is put in front of a
 * message, found again in received text and turned into a colour. The tests call static ChatRank
 * methods and share no state; the last one chains all three steps.
 */
namespace Gorun.Native.Tests.Online.Chat;

public class ChatRankTests
{
    /// <summary>
    /// A mark may follow other text, but in "0123456789(4위)" it begins at index 10 and is not
    /// found. No rank gives -1, because 0 is a rank of its own with its own colour.
    /// </summary>
    [Theory]
    [InlineData("(7위) 안녕", 7)]
    [InlineData("(0위) 1등", 0)]
    [InlineData("(1500위) 많다", 1500)]
    [InlineData("안녕 (3위)", 3)]
    [InlineData("알림:(12위) x", 12)]
    [InlineData("0123456789(4위)", -1)]
    [InlineData("(위) 숫자없음", -1)]
    [InlineData("(7 위) 빈칸", -1)]
    [InlineData("7위) 괄호없음", -1)]
    [InlineData("", -1)]
    public void ParseRank_ReadsTheRankWithinTheFirstTenCharacters(string contents, int rank) =>
        Assert.Equal(rank, ChatRank.ParseRank(contents));

    [Theory]
    [InlineData(-1, 255, 255, 255)]
    [InlineData(0, 255, 30, 30)]
    [InlineData(1, 200, 51, 127)]
    [InlineData(9, 200, 51, 127)]
    [InlineData(10, 51, 255, 255)]
    [InlineData(99, 51, 255, 255)]
    [InlineData(100, 51, 255, 51)]
    [InlineData(999, 51, 255, 51)]
    [InlineData(1000, 255, 255, 255)]
    public void RankColours_AreOpaque_AndChangeAtTheDecades(int rank, int r, int g, int b)
    {
        var colour = ChatRank.RankColor(rank);

        // Channels are floats from 0 to 1; scaling and rounding compares them as bytes, free of
        // float noise.
        Assert.Equal((r, g, b, 255), ((int)MathF.Round(colour.R * 255), (int)MathF.Round(colour.G * 255), (int)MathF.Round(colour.B * 255), (int)MathF.Round(colour.A * 255)));
    }

    [Theory]
    [InlineData(7, "안녕", "(7위) 안녕")]
    [InlineData(-1, "안녕", "안녕")]
    [InlineData(0, "/w 상대 x", "(0위) /w 상대 x")]
    public void DecorateRankText_PutsTheRankInFront(int rank, string message, string sent) =>
        Assert.Equal(sent, ChatRank.DecorateRankText(rank, message));

    /// <summary>
    /// The emoji is a surrogate pair, two UTF-16 code units, hence 4.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 2)]
    [InlineData("가나", 4)]
    [InlineData("😀", 4)]
    public void GetStringByte_CountsTwoBytesPerCodeUnit(string text, int bytes) => Assert.Equal(bytes, ChatRank.GetStringByte(text));

    [Fact]
    public void ASentRank_IsReadBackAsItsColour()
    {
        foreach (var rank in new[] { 0, 5, 42, 512, 7000 })
        {
            Assert.Equal(ChatRank.RankColor(rank), ChatRank.RankColor(ChatRank.ParseRank(ChatRank.DecorateRankText(rank, "말"))));
        }
    }
}
