/*
 * Tests the ranking panel's helpers: which page of ten opens, how the buttons move, and how a
 * row's title and score are written. Pages are named by their first rank, from 1 to 4991.
 */
namespace Gorun.Native.Tests.Online;

[Collection(SaveRoad.Support.SaveRoadCollection.Name)]
public class RankingPagesTests
{
    /// <summary>
    /// Rank 10 is still on page 1, and 11 opens page 11. Ranks beyond 5000 land on the last page,
    /// as does 0, whereas -1 opens the first.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 11)]
    [InlineData(4999, 4991)]
    [InlineData(5000, 4991)]
    [InlineData(5001, 4991)]
    [InlineData(9999, 4991)]
    [InlineData(0, 4991)]
    public void Panel_OpensAtThePageOfTheLastReadRank(int rank, int start) =>
        Assert.Equal(start, RankingPages.GetRankStartByUserRank(rank));

    /// <summary>
    /// A step that would leave the range is not shortened but ignored: 4982 + 10 is past 4991, so
    /// the page stays at 4982.
    /// </summary>
    [Theory]
    [InlineData(4981, ERankingPageMove.Plus10, 4991)]
    [InlineData(4982, ERankingPageMove.Plus10, 4982)]
    [InlineData(4991, ERankingPageMove.Plus10, 4991)]
    [InlineData(4801, ERankingPageMove.Plus100, 4901)]
    [InlineData(4802, ERankingPageMove.Plus100, 4802)]
    [InlineData(4891, ERankingPageMove.Plus100, 4891)]
    [InlineData(101, ERankingPageMove.Minus100, 1)]
    [InlineData(100, ERankingPageMove.Minus100, 100)]
    [InlineData(11, ERankingPageMove.Minus10, 1)]
    [InlineData(1, ERankingPageMove.Minus10, 1)]
    [InlineData(2471, ERankingPageMove.First, 1)]
    [InlineData(21, ERankingPageMove.Last, 4991)]
    public void PageButtons_MoveWithinTheFirstFiveThousandPlaces(int start, ERankingPageMove move, int next) =>
        Assert.Equal(next, RankingPages.Move(start, move));

    /// <summary>
    /// Eight letters are cut to seven plus "..", yet the star still appears, so the whole nickname
    /// is compared, not the cut one.
    /// </summary>
    [Theory]
    [InlineData("철수", "철수", "☆12위 : 철수 3만")]
    [InlineData("철수", "영희", "12위 : 철수 3만")]
    [InlineData("일곱글자닉네", "남", "12위 : 일곱글자닉네 3만")]
    [InlineData("ABCDEFGH", "남", "12위 : ABCDEFG.. 3만")]
    [InlineData("ABCDEFGH", "ABCDEFGH", "☆12위 : ABCDEFG.. 3만")]
    [InlineData("A\nB", "남", "12위 : A.B 3만")]
    public void RowTitle_CutsLongNicknames_AndStarsThePlayersOwn(string nick, string playerNick, string title)
    {
        SaveLoadManager.PlayerNick = playerNick;
        try
        {
            Assert.Equal(title, RankingPages.RowTitle(12, nick, "3만"));
        }
        finally
        {
            SaveLoadManager.PlayerNick = string.Empty;
        }
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("x", "")]
    [InlineData("-5", "")]
    public void ScoreText_OfAScoreThatIsNoPackedNumber_IsEmpty(string? packed, string text) =>
        Assert.Equal(text, RankingPages.ScoreText(packed));

    [Fact]
    public void ScoreText_UnpacksTheRankingNumber()
    {
        // Packing with the game's own conversion makes this a round trip, independent of the
        // packed format.
        var packed = 123456789d.ToRankingLong().ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(123456789d.ToCallString(), RankingPages.ScoreText(packed));
    }
}
