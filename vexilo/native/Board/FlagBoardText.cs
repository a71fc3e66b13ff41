using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Vexilo.Native;

/// <summary>One flag of the stored board: its ID and its whole-unit position.</summary>
public readonly record struct StoredBoardFlag(int Id, int X, int Y);

/// <summary>
/// The stored form of the board ("existFlagsPos"): one item per flag joined by "_", each the flag's ID, "/" and
/// its position as "(x, y)" in whole world units cut toward zero, e.g. "12/(340, -25)".
/// </summary>
public static partial class FlagBoardText
{
    public const char ItemSeparator = '_';

    /// <summary>The item of one board flag.</summary>
    public static string Serialize(int id, Vector2 worldPosition) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/({1}, {2})", id, (int)MathF.Truncate(worldPosition.X), (int)MathF.Truncate(worldPosition.Y));

    /// <summary>
    /// The flags of a stored text, in order. An item without the form is skipped; so is one whose numbers do not
    /// fit a whole number, with a line to <paramref name="log"/> (a board damaged in one place keeps the rest).
    /// </summary>
    public static List<StoredBoardFlag> Parse(string text, Action<string> log)
    {
        var flags = new List<StoredBoardFlag>();
        if (string.IsNullOrEmpty(text))
        {
            return flags;
        }

        foreach (var item in text.Split(ItemSeparator))
        {
            var match = ItemForm().Match(item);
            if (!match.Success)
            {
                continue;
            }

            if (!int.TryParse(match.Groups["id"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(match.Groups["x"].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var x)
                || !int.TryParse(match.Groups["y"].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var y))
            {
                log($"existFlagsPos: \"{item}\" holds a number too large, skipped.");
                continue;
            }

            flags.Add(new StoredBoardFlag(id, x, y));
        }

        return flags;
    }

    [GeneratedRegex(@"(?<id>[0-9]+)/\((?<x>-?[0-9]+), (?<y>-?[0-9]+)\)", RegexOptions.CultureInvariant)]
    private static partial Regex ItemForm();
}
