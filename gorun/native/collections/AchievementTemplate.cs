namespace Gorun.Native;

/// <summary>
/// One achievement kind, a row of the table "Template\Achievement" keyed by the kind's name. A value
/// record: the table hands out copies, and an empty slot answers an empty record.
/// </summary>
public struct AchievementTemplate : IInitializAbleTemplate
{
    public EAchievement Type { get; set; }

    /// <summary>The card title.</summary>
    public string? Name { get; set; }

    /// <summary>Gems paid for every level claimed.</summary>
    public int Reward { get; set; }

    /// <summary>Point step of the thresholds.</summary>
    public int Increase { get; set; }

    public int ID { get; set; }

    public readonly void Init()
    {
    }
}
