namespace Gorun.Native;

/// <summary>One story episode, a row of the table "Template\ScenarioInfo"; the opening episode has ID 1.</summary>
public sealed class ScenarioInfo : IInitializAbleTemplate
{
    public int ID { get; set; }

    /// <summary>The episode's name, unique in the table; the key of its dialogue lines.</summary>
    public string Name { get; set; } = "";

    /// <summary>The title shown in the replay list.</summary>
    public string Title { get; set; } = "";

    public EScenarioType Condition { get; set; }

    /// <summary>The monster level that triggers the episode.</summary>
    public int Level { get; set; }

    /// <summary>Whether the trigger is the boss challenge of that level rather than the ordinary monster.</summary>
    public bool IsBoss { get; set; }

    /// <summary>Finishing this episode for the first time moves the player to <see cref="NextStage"/>.</summary>
    public bool IsStageChanger { get; set; }

    public int NextStage { get; set; }

    public void Init()
    {
    }
}
