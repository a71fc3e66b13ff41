namespace Gorun.Native;

/// <summary>One monster level, a row of the table "Template\Monsters"; its ID is the level.</summary>
public sealed class MonsterTemplate : IInitializAbleTemplate
{
    public int ID { get; set; }

    /// <summary>The monster's name in texts and the monster book.</summary>
    public string Name { get; set; } = "";

    /// <summary>Sprite under "Sprite/Monster/" shown when the monster is hunted normally.</summary>
    public string NormalSpriteName { get; set; } = "";

    /// <summary>Sprite shown when it is fought as a boss.</summary>
    public string BossSpriteName { get; set; } = "";

    /// <summary>Base kill gold.</summary>
    public double Money { get; set; }

    /// <summary>Base hit points.</summary>
    public double MaxHP { get; set; }

    /// <summary>The stage the level belongs to, from 1.</summary>
    public int Stage { get; set; }

    /// <summary>The row is the boss of its stage.</summary>
    public bool IsStageBoss { get; set; }

    /// <summary>The monster book's description.</summary>
    public string Desc { get; set; } = "";

    /// <summary>The boss's line in its speech bubble.</summary>
    public string Word { get; set; } = "";

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
