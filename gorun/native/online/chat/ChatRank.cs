using System.Globalization;
using System.Text.RegularExpressions;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The rank prefix of a chat line: what the sender puts in front ("(7위) "), how a receiver reads it back from the
/// first ten characters, and the colour each rank is drawn in.
/// </summary>
public static partial class ChatRank
{
    public const int NoRank = -1;

    private const int RankSearchLength = 10;

    public static readonly TColor WhisperColor = TColor.FromRBGColor(0, 200, 255, 255);
    public static readonly TColor InfoTextColor = TColor.FromRBGColor(158, 72, 28, 255);

    /// <summary>The line as sent: "({rank}위) " in front, or the line alone without a rank.</summary>
    public static string DecorateRankText(int rank, string message) =>
        rank == NoRank ? message : "(" + rank.ToString(CultureInfo.InvariantCulture) + "위) " + message;

    /// <summary>The rank written at the start of a line (within its first ten characters), or -1.</summary>
    public static int ParseRank(string contents)
    {
        if (string.IsNullOrEmpty(contents))
        {
            return NoRank;
        }

        var head = contents.Length > RankSearchLength ? contents[..RankSearchLength] : contents;
        var match = RankPattern().Match(head);
        return match.Success && int.TryParse(match.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var rank) ? rank : NoRank;
    }

    /// <summary>The colour of a line of that rank (alpha 255).</summary>
    public static TColor RankColor(int rank) => rank switch
    {
        0 => TColor.FromRBGColor(255, 30, 30, 255),
        >= 1 and <= 9 => TColor.FromRBGColor(200, 51, 127, 255),
        >= 10 and <= 99 => TColor.FromRBGColor(51, 255, 255, 255),
        >= 100 and <= 999 => TColor.FromRBGColor(51, 255, 51, 255),
        _ => TColor.White,
    };

    /// <summary>Bytes of the text in UTF-16: two per code unit.</summary>
    public static int GetStringByte(string message) => (message?.Length ?? 0) * 2;

    [GeneratedRegex(@"(?<=\()(\d+)(?=위)", RegexOptions.CultureInvariant)]
    private static partial Regex RankPattern();
}
