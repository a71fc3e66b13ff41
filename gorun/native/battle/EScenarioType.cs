namespace Gorun.Native;

/// <summary>When a story episode starts.</summary>
public enum EScenarioType
{
    /// <summary>The opening episode.</summary>
    Opening = 0,
    /// <summary>When the monster of its level is spawned.</summary>
    Pre = 1,
    /// <summary>When that monster dies.</summary>
    After = 2,
}
