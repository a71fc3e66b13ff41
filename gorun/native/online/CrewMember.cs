using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Gorun.Native;

/// <summary>One member of a crew, from a row of the guild's member list.</summary>
public sealed class CrewMember
{
    public string Indate { get; set; } = "";

    public string NickName { get; set; } = "";

    /// <summary>The member's account key.</summary>
    public string GamerInDate { get; set; } = "";

    /// <summary>What the member donated to the crew.</summary>
    public int TotalGoods1Amount { get; set; }

    /// <summary>"master", "viceMaster" or another value.</summary>
    public string Position { get; set; } = "";

    public static CrewMember FromRow(JObject row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new CrewMember
        {
            Indate = BackendRows.Text(row, "inDate") ?? string.Empty,
            NickName = BackendRows.Text(row, "nickname") ?? string.Empty,
            GamerInDate = BackendRows.Text(row, "gamerInDate") ?? string.Empty,
            TotalGoods1Amount = int.TryParse(BackendRows.Number(row, "totalGoods1Amount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0,
            Position = BackendRows.Text(row, "position") ?? string.Empty,
        };
    }

    public string GetPositionName() => Position switch
    {
        "master" => "헤드",
        "viceMaster" => "부헤드",
        _ => "멤버",
    };

    public string GetCrewMemberInfoInCrewMemberList() =>
        string.Format(CultureInfo.InvariantCulture, "{0} / {1} / 공헌도:{2}", GetPositionName(), NickName, TotalGoods1Amount);
}
