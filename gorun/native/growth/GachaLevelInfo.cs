using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// One row of a draw-level table: the level's rarity rates in percent and the draw experience it begins at.
/// The equipment, pet and avatar tables share this row shape.
/// </summary>
public abstract class GachaLevelInfo : IInitializAbleTemplate, IGachaLevelInfo
{
    public int ID { get; set; }

    public float RequireExp { get; set; }

    public float Normal { get; set; }

    public float Superior { get; set; }

    public float Great { get; set; }

    public float Rare { get; set; }

    public float Epic { get; set; }

    public float Legendary { get; set; }

    public void Init()
    {
    }

    /// <summary>The row type and its level and rates, for the debug log.</summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "{0} : ID {1}, Normal {2}, Superior {3}, Great {4}, Rare {5}, Epic {6}, Legendary {7}",
        GetType().Name, ID, Normal, Superior, Great, Rare, Epic, Legendary);
}
