using System.Globalization;

namespace Gorun.Native;

/// <summary>The texts of the stamp panel, its cells and its menu button, and when the claim button can be pressed.</summary>
public static class StampPresenter
{
    public const string RewardReadyText = "보상 받기 가능";
    public const string RandomRewardName = "??????";
    public const string RandomRewardDesc = "(1~30일의 보상 중 랜덤한 것을 받습니다.)";
    public const string GenericReminderText = "발도장 보상을 받을 수 있습니다.";

    public static string CountdownText(bool timerDone, TimeSpan remain) => timerDone
        ? RewardReadyText
        : string.Format(CultureInfo.InvariantCulture, "다음 보상까지 {0}:{1}:{2}", (int)remain.TotalHours, remain.Minutes, remain.Seconds);

    public static string DayText(int day) => string.Format(CultureInfo.InvariantCulture, "{0}일차", day);

    /// <summary>The menu button's day: the next day's number, or "?" once all 30 are claimed.</summary>
    public static string MenuDayText(StampRewardInfo? next) =>
        next is null ? "?" : next.Template.ID.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shown reward's name and description: the day's row, or the random reward after day 30.</summary>
    public static (string Name, string Desc) RewardTexts(StampRewardInfo? shown) =>
        shown is null ? (RandomRewardName, RandomRewardDesc) : (shown.Template.GetName(), shown.Template.GetDesc());

    /// <summary>
    /// The wait for the next claim, read from the server clock. A clock that cannot be read answers false, so the panel
    /// and its menu button show it instead of stopping the game.
    /// </summary>
    public static bool TryReadTimer(DailyStampManager stamps, out bool timerDone, out TimeSpan remain)
    {
        ArgumentNullException.ThrowIfNull(stamps);
        try
        {
            timerDone = stamps.IsRewardTimerDone();
            remain = timerDone ? TimeSpan.Zero : stamps.GetRemainTimeSpanForReward();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ZuLib.Native.TDebug.LogWarning("daily stamp: the server time cannot be read: " + e.Message);
            (timerDone, remain) = (false, TimeSpan.Zero);
            return false;
        }
    }

    /// <summary>The countdown line, or the server-time notice when the clock cannot be read.</summary>
    public static string CountdownText(DailyStampManager stamps) =>
        TryReadTimer(stamps, out var done, out var remain) ? CountdownText(done, remain) : ServerTimeReader.NoServerTimeText;

    /// <summary>Only the next day (or the random reward) can be claimed, and only once the wait is over.</summary>
    public static bool CanPressClaim(DailyStampManager stamps, StampRewardInfo? shown) =>
        TryReadTimer(stamps, out var done, out _) && done && (shown is null || shown.Template.ID == stamps.GetNextRewardOrNull()?.Template.ID);

    /// <summary>The reminder after a claim names the next day's reward, or the random one when no day is left.</summary>
    public static string ReminderText(StampRewardInfo? next) => next is null
        ? GenericReminderText
        : "'" + next.Template.GetShortNameForNotify() + " " + next.Template.GetDesc() + "' 을(를) 받을 수 있습니다.";
}
