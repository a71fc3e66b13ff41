namespace Gorun.Native;

/// <summary>One Heroism level, a row of the table "Template\Heroism"; its ID equals <see cref="LV"/>.</summary>
public sealed class HeroismTemplate : IInitializAbleTemplate
{
    public int ID { get; set; }

    /// <summary>The Heroism level this row describes.</summary>
    public int LV { get; set; }

    /// <summary>Gems to reach this level from the one below.</summary>
    public int GemPrice { get; set; }

    /// <summary>Battle speed while Heroism of this level is in use.</summary>
    public double BattleSpeed { get; set; }

    /// <summary>Damage multiplier while Heroism of this level is in use.</summary>
    public double AttackMultiplier { get; set; }

    public bool IsInited { get; private set; }

    public void Init() => IsInited = true;
}
