using System.Globalization;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>One of the five players: the user (blue) or a computer player, with the lands it holds.</summary>
public sealed partial class Player
{
    private readonly List<Land> _controllingLands = [];

    public TColor Color { get; set; }

    public bool IsAIPlayer { get; set; }

    public int ID { get; set; }

    /// <summary>The lands it owns, in the order it took them.</summary>
    public IReadOnlyList<Land> ControllingLands => _controllingLands;

    public void TakeLand(Land land)
    {
        TDebug.Assert(!_controllingLands.Contains(land), string.Format(CultureInfo.InvariantCulture, "{0} already has {1}", this, land));
        _controllingLands.Add(land);
    }

    public void LostLand(Land land)
    {
        var before = _controllingLands.Count;
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} has {1} lands.", this, before));
        TDebug.Assert(_controllingLands.Contains(land), string.Format(CultureInfo.InvariantCulture, "{0} does not have {1}", this, land));
        _controllingLands.Remove(land);
        var after = _controllingLands.Count;
        if (before - after != 1)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, " {0} -> {1} 대체 뭘 지운거야??", before, after));
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} lost {1}. now has {2} lands", this, land, after));
    }

    /// <summary>
    /// The largest territory: the most lands joined to one another through its own lands only. Ties go to the
    /// territory of the earliest land in its list.
    /// </summary>
    public List<Land> GetLongestContiguousLands()
    {
        TDebug.Assert(_controllingLands.Count > 0, string.Format(CultureInfo.InvariantCulture, "{0} has no land", this));
        var seen = new HashSet<Land>();
        List<Land> largest = [];
        foreach (var start in _controllingLands)
        {
            if (!seen.Add(start))
            {
                continue;
            }

            var territory = new List<Land> { start };
            for (var i = 0; i < territory.Count; i++)
            {
                foreach (var next in territory[i].ConnectedLands)
                {
                    if (next.OwnerPlayerRef == this && seen.Add(next))
                    {
                        territory.Add(next);
                    }
                }
            }

            if (territory.Count > largest.Count)
            {
                largest = territory;
            }
        }

        return largest;
    }

    /// <summary>The dice on all its lands.</summary>
    public int GetPoint()
    {
        var sum = 0;
        for (var i = 0; i < _controllingLands.Count; i++)
        {
            sum += _controllingLands[i].DiceAmount;
        }

        return sum;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "player:{0}", ID);
}
