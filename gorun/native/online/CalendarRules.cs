namespace Gorun.Native;

/// <summary>The day and month rules of the daily bonus and the nickname change, on the Korean calendar.</summary>
public static class CalendarRules
{
    /// <summary>
    /// True when the last change fell in an earlier Korean calendar month than the server's time: a change on the
    /// last day of a month allows the next on the first of the next. An empty last change always allows it.
    /// </summary>
    public static bool IsPassedEnoughDateAfterLastChange(string serverDateTimeString, string? lastChangeTimeUTC, out DateTime lastTimeKor)
    {
        lastTimeKor = default;
        if (string.IsNullOrEmpty(lastChangeTimeUTC))
        {
            return true;
        }

        var now = KoreaTime.ParseServerTime(serverDateTimeString);
        lastTimeKor = KoreaTime.ParseServerTime(lastChangeTimeUTC);
        ZuLib.Native.TDebug.Log("마지막으로 바꾼 한국시간은 " + lastTimeKor.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        return lastTimeKor.Year < now.Year || (lastTimeKor.Year == now.Year && lastTimeKor.Month < now.Month);
    }

    /// <summary>True when the last bonus fell on an earlier Korean day than the server's time; an empty last time always is.</summary>
    public static bool IsPassedDayAfterLastLogin(string serverDateTimeString, string? lastDailyLoginBonusGotTimeUTC)
    {
        if (string.IsNullOrEmpty(lastDailyLoginBonusGotTimeUTC))
        {
            return true;
        }

        var now = KoreaTime.ParseServerTime(serverDateTimeString);
        var last = KoreaTime.ParseServerTime(lastDailyLoginBonusGotTimeUTC);
        return last.Ticks / TimeSpan.TicksPerDay < now.Ticks / TimeSpan.TicksPerDay;
    }
}
