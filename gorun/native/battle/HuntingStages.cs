namespace Gorun.Native;

/// <summary>How monster levels make stages.</summary>
public static class HuntingStages
{
    /// <summary>The stages of the story, each a chapter.</summary>
    public const int StageCount = 6;

    public const int LevelsPerStage = 40;
}
