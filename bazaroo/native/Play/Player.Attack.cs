using ZuLib.Native;

namespace Bazaroo.Native;

// The computer player's choice of battle.
public sealed partial class Player
{
    /// <summary>A land with more than one die linked to a land of another owner with no more dice.</summary>
    public bool HasAttackableLand()
    {
        foreach (var land in _controllingLands)
        {
            if (land.DiceAmount > 1 && WeakestTarget(land) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Its strongest land (most dice; equal dice in the order it took them) that has a linked land of another owner
    /// with no more dice, and that land's weakest such neighbour (equal dice: the first in link order).
    /// </summary>
    public bool TryFindAttackLand(out Land? fromLand, out Land? toLand)
    {
        foreach (var land in _controllingLands.Where(l => l.DiceAmount > 1).OrderByDescending(l => l.DiceAmount))
        {
            if (WeakestTarget(land) is { } target)
            {
                TDebug.Assert(land.DiceAmount >= target.DiceAmount, "attack land has fewer dice than its target");
                TDebug.Assert(land.Owner.ID != target.Owner.ID, "attack land and target have one owner");
                fromLand = land;
                toLand = target;
                return true;
            }
        }

        fromLand = null;
        toLand = null;
        return false;
    }

    private static Land? WeakestTarget(Land from)
    {
        Land? weakest = null;
        foreach (var other in from.ConnectedLands)
        {
            if (other.OwnerPlayerRef != from.OwnerPlayerRef && other.DiceAmount <= from.DiceAmount
                && (weakest is null || other.DiceAmount < weakest.DiceAmount))
            {
                weakest = other;
            }
        }

        return weakest;
    }
}
