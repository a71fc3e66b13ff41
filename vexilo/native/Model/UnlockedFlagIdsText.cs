using System.Globalization;

namespace Vexilo.Native;

/// <summary>The stored form of the unlocked list: the IDs in decimal joined by ",", e.g. "1,2,5".</summary>
public static class UnlockedFlagIdsText
{
    public static string Write(IEnumerable<int> ids) => string.Join(",", ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The IDs of a stored text, in order. A piece that is not a whole number (or does not fit one), an ID the
    /// table does not know and a repeat are skipped with a line to <paramref name="log"/>, so one damaged piece
    /// never costs the player the rest of the list.
    /// </summary>
    public static List<int> Parse(string text, Func<int, bool> isKnownId, Action<string> log)
    {
        var ids = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (!int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
            {
                log($"UnlockedFlagIDs: \"{piece}\" is not a flag ID, skipped.");
                continue;
            }

            if (!isKnownId(id))
            {
                log($"UnlockedFlagIDs: no flag has ID {id}, skipped.");
                continue;
            }

            if (ids.Contains(id))
            {
                log($"UnlockedFlagIDs: ID {id} is listed twice, the repeat is skipped.");
                continue;
            }

            ids.Add(id);
        }

        return ids;
    }
}
