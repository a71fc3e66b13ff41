/*
 * Pins the exact Korean texts of the daily stamp screens. The presenter methods are static and
 * take either a reward or null, where null means the random reward given after day thirty.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class StampPresenterTests
{
    /// <summary>
    /// Hours come from the whole span: 24 hours is a TimeSpan of 1 day and 0 hours, yet must read
    /// 24:0:0. Parts are not padded with zeros, so 5 minutes 9 seconds reads 0:5:9.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 0, "보상 받기 가능")]
    [InlineData(false, 24, 0, 0, "다음 보상까지 24:0:0")]
    [InlineData(false, 23, 59, 59, "다음 보상까지 23:59:59")]
    [InlineData(false, 0, 5, 9, "다음 보상까지 0:5:9")]
    public void Countdown_ShowsPlainHoursMinutesSeconds_OrThatAClaimIsDue(bool done, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, StampPresenter.CountdownText(done, new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void AfterDayThirty_TheRandomRewardIsShown_AndTheMenuShowsAQuestionMark()
    {
        Assert.Equal(("??????", "(1~30일의 보상 중 랜덤한 것을 받습니다.)"), StampPresenter.RewardTexts(null));
        Assert.Equal("?", StampPresenter.MenuDayText(null));
        Assert.Equal("발도장 보상을 받을 수 있습니다.", StampPresenter.ReminderText(null));
    }

    [Fact]
    public void ADay_IsNamedByItsNumber_AndTheReminderNamesItsReward()
    {
        var stamps = new DailyStampManager(new ZuLib.Native.EventManager(), new GrEventManager(), new SetServerClock(), new RecordProvider(new PlayerDataDTO()));
        var day = new StampRewardInfo(new DailyStampTemplate { ID = 7, RewardType = EStampReward.SilverThread, Amount = 15 }, stamps);

        Assert.Equal("7일차", StampPresenter.DayText(7));
        Assert.Equal("7", StampPresenter.MenuDayText(day));
        // The name is framed with == only here; the reminder below joins the plain name and the
        // amount.
        Assert.Equal(("==은실==", "x15개"), StampPresenter.RewardTexts(day));
        Assert.Equal("'은실 x15개' 을(를) 받을 수 있습니다.", StampPresenter.ReminderText(day));
    }
}
