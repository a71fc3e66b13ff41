using System.Globalization;

namespace RuffoClicker.script;

/// <summary>Style IDs in stored settings: decimal texts, lists joined by ",". Bad pieces are skipped, never fatal.</summary>
public static class StoredIds
{
    public static bool TryParse(string? text, out int id) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id);

    /// <summary>Every piece of <paramref name="text"/> that parses, in order; empty when none does.</summary>
    public static List<int> ParseList(string? text)
    {
        var ids = new List<int>();
        if (string.IsNullOrWhiteSpace(text))
        {
            return ids;
        }

        foreach (var piece in text.Split(','))
        {
            if (TryParse(piece, out var id))
            {
                ids.Add(id);
            }
        }

        return ids;
    }

    public static string Join(IEnumerable<int> ids) => string.Join(",", ids.Select(i => i.ToString(CultureInfo.InvariantCulture)));
}
