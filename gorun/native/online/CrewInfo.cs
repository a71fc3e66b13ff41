/*
 * Holds what the crew screens and rules need to know of one crew, and builds it from a guild
 * object whose columns are typed cells. FromGuild fills the name, head, key, member count and,
 * when present, the two texts. The member limit of 20, the experience of 0 and the
 * instant-acceptance flag are not read there and keep their initial values.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Gorun.Native;

/// <summary>One crew as read from the backend's guild service.</summary>
public sealed class CrewInfo
{
    public string Name { get; set; } = "";

    public string HeadNick { get; set; } = "";

    /// <summary>The crew's key at the guild service.</summary>
    public string CrewIndate { get; set; } = "";

    public int MemberAmount { get; set; }

    public string Notice { get; set; } = "크루 공지(비어있음)";

    public int MaxMemberAmount { get; set; } = 20;

    public string Memo { get; set; } = "안녕하세요!";

    public int CrewExp { get; set; }

    public bool IsAcceptMemberInstant { get; set; } = true;

    /// <summary>
    /// Reaching the limit counts as full: 20 of 20 is full, 19 of 20 is not.
    /// </summary>
    public bool IsMemberFull => MemberAmount >= MaxMemberAmount;

    /// <summary>A crew from a guild object of the service; the notice and introduction keep their defaults when the guild has none.</summary>
    public static CrewInfo FromGuild(JObject guild)
    {
        ArgumentNullException.ThrowIfNull(guild);
        // Missing text cells become empty texts; a member count that is absent or no whole number
        // becomes 0.
        var info = new CrewInfo
        {
            Name = BackendRows.Text(guild, "guildName") ?? string.Empty,
            HeadNick = BackendRows.Text(guild, "masterNickname") ?? string.Empty,
            CrewIndate = BackendRows.Text(guild, "inDate") ?? string.Empty,
            MemberAmount = int.TryParse(BackendRows.Number(guild, "memberCount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0,
        };
        if (BackendRows.Text(guild, "notice") is { } notice)
        {
            info.Notice = notice;
        }

        if (BackendRows.Text(guild, "memo") is { } memo)
        {
            info.Memo = memo;
        }

        return info;
    }

    public string GetMemberAmountString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1} 명", MemberAmount, MaxMemberAmount);

    /// <summary>
    /// Compares nicknames exactly, case included, with the one SaveLoadManager holds.
    /// </summary>
    public bool IsPlayerIsHead() => string.Equals(HeadNick, SaveLoadManager.PlayerNick, StringComparison.Ordinal);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Part of the crew record callers reach through a crew.")]
    public string GetLevelString() => "미개발";
}
