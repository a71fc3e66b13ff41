namespace Gorun.Native;

/// <summary>One dialogue line, a row of the table "Template\Scenario"; an episode's lines are its rows in table order.</summary>
public sealed class ScenarioTemplate : IInitializAbleTemplate
{
    public int ID { get; set; }

    /// <summary>The name of the episode this line belongs to.</summary>
    public string ScenarioName { get; set; } = "";

    /// <summary>Background picture under "ScenarioBG/"; empty for none.</summary>
    public string BG { get; set; } = "";

    /// <summary>Cut-scene picture under "ScenarioBG/", or "blank" for a black screen; empty for a conversation line.</summary>
    public string CutScene { get; set; } = "";

    /// <summary>Standing picture under "Standing/" of the left position; empty leaves it empty.</summary>
    public string CharaLeft { get; set; } = "";

    public string CharaMid { get; set; } = "";

    public string CharaRight { get; set; } = "";

    /// <summary>The standing in front: "1" left, "2" middle, "3" right; anything else none.</summary>
    public string UpChara { get; set; } = "";

    public string Sayer { get; set; } = "";

    public string Message { get; set; } = "";

    /// <summary>Sound effect under "SoundManager/Sounds/"; blank for none.</summary>
    public string EffectSound { get; set; } = "";

    public void Init()
    {
    }
}
