namespace Gorun.Native.Tests.Online;

public class CalendarRulesTests
{
    // Times are the server's UTC texts; Korean midnight is 15:00 UTC of the day before.
    [Theory]
    [InlineData("2026-03-10T14:59:00Z", "2026-03-10T14:58:00Z", false)] // 23:59 and 23:58 KST, one Korean day
    [InlineData("2026-03-10T15:01:00Z", "2026-03-10T14:59:00Z", true)] // 00:01 after 23:59 KST: a new day
    [InlineData("2026-03-10T15:00:00Z", "2026-03-10T14:59:59.999Z", true)] // exactly midnight KST
    [InlineData("2026-03-10T01:00:00Z", "2026-03-09T16:00:00Z", false)] // 10:00 after 01:00 KST the same day, two UTC dates
    [InlineData("2026-03-10T15:00:00Z", "", true)] // never claimed
    [InlineData("2027-01-01T00:00:00Z", "2026-12-31T14:00:00Z", true)] // over the year's end
    public void DailyBonus_IsDue_OnAnEarlierKoreanDayOnly(string now, string last, bool due) =>
        Assert.Equal(due, CalendarRules.IsPassedDayAfterLastLogin(now, last));

    [Theory]
    [InlineData("2026-02-01T00:00:00+09:00", "2026-01-31T23:00:00+09:00", true)] // 31 Jan allows 1 Feb
    [InlineData("2026-02-28T23:59:00+09:00", "2026-02-01T00:00:00+09:00", false)] // 1 Feb refuses all February
    [InlineData("2026-03-01T00:00:00+09:00", "2026-02-01T00:00:00+09:00", true)] // ...until 1 March
    [InlineData("2026-02-01T00:30:00+09:00", "2026-01-31T15:30:00Z", false)] // UTC 31 Jan is 1 Feb in Korea
    [InlineData("2026-01-15T12:00:00+09:00", "2025-12-31T12:00:00+09:00", true)] // an earlier year
    [InlineData("2026-01-15T12:00:00+09:00", "2025-01-31T12:00:00+09:00", true)] // a later month of an earlier year
    [InlineData("2026-01-15T12:00:00+09:00", "", true)] // never changed
    public void NickChange_IsAllowed_InALaterKoreanMonth(string now, string last, bool allowed)
    {
        Assert.Equal(allowed, CalendarRules.IsPassedEnoughDateAfterLastChange(now, last, out var lastKorean));
        if (last.Length > 0)
        {
            Assert.Equal(KoreaTime.ParseServerTime(last), lastKorean);
        }
    }
}
