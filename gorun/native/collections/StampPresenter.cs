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

    /// <summary>Only the next day (or the random reward) can be claimed, and only once the wait is over.</summary>
    public static bool CanPressClaim(DailyStampManager stamps, StampRewardInfo? shown)
    {
        ArgumentNullException.ThrowIfNull(stamps);
        return stamps.IsRewardTimerDone() && (shown is null || stamps.CanGetReward(shown.Template.ID));
    }

    /// <summary>The reminder after a claim names the next day's reward, or the random one when no day is left.</summary>
    public static string ReminderText(StampRewardInfo? next) => next is null
        ? GenericReminderText
        : "'" + next.Template.GetShortNameForNotify() + " " + next.Template.GetDesc() + "' 을(를) 받을 수 있습니다.";
}
