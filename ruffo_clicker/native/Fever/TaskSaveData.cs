namespace RuffoClicker.script;

/// <summary>The fever task's record: progress and requirement.</summary>
public sealed class TaskSaveData
{
    public double currnetAchive;
    public double currentRequire;
}
