namespace Gorun.Native;

/// <summary>One avatar level of the player, a row of the table "Template\AvatarLevel"; rows rise in LV and EXP.</summary>
public sealed class AvatarLevelTemplate : IInitializAbleTemplate
{
    /// <summary>Carried by the table; nothing reads it.</summary>
    public string Name { get; set; } = "";

    public int LV { get; set; }

    /// <summary>Avatar experience at which this level begins.</summary>
    public int EXP { get; set; }

    /// <summary>Final attack multiplier at this level, at least 1.</summary>
    public double DMGMultiplier { get; set; }

    public int ID { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
