namespace Gorun.Native;

/// <summary>One day of the stamp calendar as the panel shows it.</summary>
public sealed class StampRewardInfo
{
    public StampRewardInfo(DailyStampTemplate template, DailyStampManager dailyStampManager)
    {
        Template = template;
        DailyStampManager = dailyStampManager;
    }

    public DailyStampTemplate Template { get; }

    public DailyStampManager DailyStampManager { get; }

    public bool IsGotAlready => DailyStampManager.IsRewardGot(Template.ID);
}
