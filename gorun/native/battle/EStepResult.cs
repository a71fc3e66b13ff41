namespace Gorun.Native;

/// <summary>The judgement of one press of the runner button.</summary>
public enum EStepResult
{
    NonInRange = 0,
    Bad = 1,
    Good = 2,
    Perfect = 3,
}
