/*
 * Carries an applicant's account key and nickname from one reply row, read from its "inDate" and
 * "nickname" text cells; a missing or non-text cell becomes an empty text, never null.
 */
using Newtonsoft.Json.Linq;

namespace Gorun.Native;

/// <summary>One pending application to the player's crew.</summary>
public sealed class CrewApplyUser
{
    /// <summary>The applicant's account key.</summary>
    public string GamerIndate { get; set; } = "";

    public string Nick { get; set; } = "";

    public static CrewApplyUser FromRow(JObject row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return new CrewApplyUser
        {
            GamerIndate = BackendRows.Text(row, "inDate") ?? string.Empty,
            Nick = BackendRows.Text(row, "nickname") ?? string.Empty,
        };
    }
}
