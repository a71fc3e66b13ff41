/*
 * Checks BoardPresenter's Korean labels and its choice of a picture for a reward kind. The methods
 * are static and work on plain values, so no scene or save is needed.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class BoardPresenterTests
{
    [Fact]
    public void TheBoardsLabels_ReadAsThePageShowsThem()
    {
        Assert.Equal("보석 10000 개", BoardPresenter.RankRewardText("보석", 10000));
        // The period prints month and day alone, so the years 2025 and 2035 and the time of day
        // leave no trace in the text.
        Assert.Equal("기간 : 1월 1일 ~ 12월 31일", BoardPresenter.PeriodText(new DateTime(2025, 1, 1), new DateTime(2035, 12, 31, 23, 59, 59)));
        Assert.Equal("총 30000 개의 은실이(가) 쏟아진다!", BoardPresenter.TotalRewardText(30000, "은실"));
        Assert.Equal("3 회", BoardPresenter.RemainPickText(3));
        Assert.Equal("2등을 뽑았습니다! 3000보석 획득!", BoardPresenter.PickedMessage(2, 3000, "보석"));
    }

    /// <summary>
    /// Keep tells the page to leave its own picture in place, an answer given to several kinds
    /// without a picture here.
    /// </summary>
    [Theory]
    [InlineData(EReward.Gem, EBoardRewardSprite.Gem)]
    [InlineData(EReward.BerserkerPotion, EBoardRewardSprite.BerserkerPotion)]
    [InlineData(EReward.HeroismPotion, EBoardRewardSprite.HeroismPotion)]
    [InlineData(EReward.SilverThread, EBoardRewardSprite.SilverThread)]
    [InlineData(EReward.None, EBoardRewardSprite.Keep)]
    [InlineData(EReward.NewbiePack, EBoardRewardSprite.Keep)]
    [InlineData(EReward.Gold, EBoardRewardSprite.Keep)]
    [InlineData(EReward.RootBoxExtendLv, EBoardRewardSprite.Keep)]
    public void EachPayingKind_HasItsPicture_AndTheOthersKeepThePagesOwn(EReward kind, EBoardRewardSprite sprite) =>
        Assert.Equal(sprite, BoardPresenter.RewardSprite(kind));

    /// <summary>
    /// GoldThread must throw and not fall back to Keep like Gold.
    /// </summary>
    [Fact]
    public void AKindTheBoardCannotPay_IsRefused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => BoardPresenter.RewardSprite(EReward.GoldThread));
}
