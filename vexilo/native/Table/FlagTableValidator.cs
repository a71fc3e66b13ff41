/*
 * Checks a flag table in three passes and returns what it finds as text, so the caller can log it
 * and go on with a damaged table. The first pass collects the names that the second looks recipe
 * sources up in, so it must finish first. The last grows the set of makeable flags from the
 * starting IDs and reports the rest.
 */
namespace Vexilo.Native;

/// <summary>
/// What the flag table must hold for the game to be playable: unique names and IDs from 1 to 99, recipes that
/// name flags of the table, no two flags made of the same pair, and every flag reachable from the starting
/// flags. Each problem is one readable line.
/// </summary>
public static class FlagTableValidator
{
    public static List<string> Problems(IReadOnlyList<FlagData> flags, IReadOnlyCollection<int> startingFlags, Func<string, bool>? spriteExists = null)
    {
        var problems = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var ids = new HashSet<int>();
        foreach (var flag in flags)
        {
            if (string.IsNullOrEmpty(flag.Name) || !names.Add(flag.Name))
            {
                problems.Add($"flag {flag.ID}: the name \"{flag.Name}\" is empty or used twice");
            }

            // Add returns false for an ID already seen, so the later flag is reported; an ID out
            // of range is not recorded.
            if (flag.ID is < 1 or > 99 || !ids.Add(flag.ID))
            {
                problems.Add($"flag \"{flag.Name}\": the ID {flag.ID} is outside 1-99 or used twice");
            }

            // Sprites are checked only when the caller passes a lookup.
            if (spriteExists is not null && (string.IsNullOrEmpty(flag.SpritePath) || !spriteExists(flag.SpritePath)))
            {
                problems.Add($"flag \"{flag.Name}\": no sprite at \"{flag.SpritePath}\"");
            }
        }

        var pairs = new Dictionary<(string, string), string>();
        foreach (var flag in flags)
        {
            var hasFirst = !string.IsNullOrEmpty(flag.Resource1);
            var hasSecond = !string.IsNullOrEmpty(flag.Resource2);
            // Two empty sources mark a starting flag; a single one is reported and kept out of the
            // pair check.
            if (hasFirst != hasSecond)
            {
                problems.Add($"flag \"{flag.Name}\": a recipe needs two sources");
                continue;
            }

            if (!hasFirst)
            {
                continue;
            }

            foreach (var source in new[] { flag.Resource1!, flag.Resource2! })
            {
                if (!names.Contains(source))
                {
                    problems.Add($"flag \"{flag.Name}\": the source \"{source}\" is not a flag of the table");
                }
            }

            // Ordinal order gives both directions one key, as merging accepts either: B with A and
            // A with B become (A, B).
            var pair = string.CompareOrdinal(flag.Resource1, flag.Resource2) <= 0 ? (flag.Resource1!, flag.Resource2!) : (flag.Resource2!, flag.Resource1!);
            // The first flag keeps the pair, matching TryMerge, which returns the first match in
            // table order.
            if (!pairs.TryAdd(pair, flag.Name!))
            {
                problems.Add($"flag \"{flag.Name}\": \"{pair.Item1}\" and \"{pair.Item2}\" already make \"{pairs[pair]}\"");
            }
        }

        foreach (var name in Unreachable(flags, startingFlags))
        {
            problems.Add($"flag \"{name}\" cannot be made from the starting flags");
        }

        return problems;
    }

    // Grows the set of makeable flags from the starting ones until no recipe adds any.
    private static IEnumerable<string?> Unreachable(IReadOnlyList<FlagData> flags, IReadOnlyCollection<int> startingFlags)
    {
        var made = new HashSet<string?>(flags.Where(f => startingFlags.Contains(f.ID)).Select(f => f.Name), StringComparer.Ordinal);
        bool grew;
        // A recipe may stand before its sources, so one round is not enough. Starting from A and
        // B, with D = A + C listed before C = A + B, round one adds C, round two D, and round
        // three nothing, which ends the loop.
        do
        {
            grew = false;
            foreach (var flag in flags)
            {
                if (!made.Contains(flag.Name) && !string.IsNullOrEmpty(flag.Resource1) && made.Contains(flag.Resource1) && made.Contains(flag.Resource2))
                {
                    made.Add(flag.Name);
                    grew = true;
                }
            }
        }
        while (grew);

        return flags.Where(f => !made.Contains(f.Name)).Select(f => f.Name);
    }
}
