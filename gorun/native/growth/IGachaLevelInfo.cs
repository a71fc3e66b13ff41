namespace Gorun.Native;

/// <summary>One row of a draw-level table: the level's rarity rates in percent, used as weights.</summary>
public interface IGachaLevelInfo
{
    float Epic { get; set; }

    float Great { get; set; }

    float Legendary { get; set; }

    float Normal { get; set; }

    float Rare { get; set; }

    /// <summary>The total draw experience at which the level begins.</summary>
    float RequireExp { get; set; }

    float Superior { get; set; }

    /// <summary>The draw level.</summary>
    int ID { get; set; }
}
