using System.Numerics;

namespace Vexilo.Native;

/// <summary>The board's rules on where a dropped flag goes.</summary>
public static class FlagBoardRules
{
    /// <summary>Canvas pixels right of the board's centre beyond which the list of unlocked flags lies.</summary>
    public const float ListAreaLocalX = 150f;

    /// <summary>A flag dropped with its x beyond the list's edge goes back into the list (it is deleted).</summary>
    public static bool IsOverListArea(IFlagGo flag) => flag.LocalX > ListAreaLocalX;

    /// <summary>
    /// The flag of <paramref name="flags"/> other than <paramref name="moved"/> nearest to it within
    /// <paramref name="reach"/> world units (both ends included); the earlier one wins a tie; null when none is in reach.
    /// </summary>
    public static T? ClosestWithin<T>(IReadOnlyList<T> flags, T moved, float reach)
        where T : class, IFlagGo
    {
        T? closest = null;
        var best = float.MaxValue;
        var origin = moved.WorldPosition;
        for (var i = 0; i < flags.Count; i++)
        {
            var other = flags[i];
            if (ReferenceEquals(other, moved))
            {
                continue;
            }

            var distance = Vector2.Distance(origin, other.WorldPosition);
            if (distance <= reach && distance < best)
            {
                best = distance;
                closest = other;
            }
        }

        return closest;
    }
}
