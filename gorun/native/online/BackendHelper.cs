using System.Text;

namespace Gorun.Native;

/// <summary>
/// The one door to the game-backend service: the player's own rows of named tables, public tables
/// read by nickname, the save row, the account, the server clock and version, notices, coupons, the
/// max-damage ranking, administrator posts, charts and the game log. Replies come back as
/// <see cref="BroWrapper"/>, never as exceptions, except where an operation says otherwise.
/// Everything blocks the main thread until the service answers, except the post list and the
/// game-log writes, which complete through callbacks on a later frame.
/// </summary>
public partial class BackendHelper
{
    public static readonly string FriendBuffTableName;
    public static readonly string NewbieStartTimeTableName;
    public static readonly string PlayerSaveDataKeyName;
    public static readonly string PlayerSaveDataTableName;
    public static readonly string MaxDamageRecordTableName;

    static BackendHelper()
    {
        FriendBuffTableName = "FriendBuff";
        NewbieStartTimeTableName = "NewbieStartTime";
        PlayerSaveDataKeyName = "PlayerDataJson";
        PlayerSaveDataTableName = "PlayerSaveData";
        MaxDamageRecordTableName = "MaxDamageRecord";
    }

    /// <summary>
    /// The stored save column as it reaches the save reader: every backslash, then every double quote
    /// removed. Names and digit-only texts of the record therefore arrive unquoted.
    /// </summary>
    public static string ParseJsonStringFromServer(string playerSaveDataJson)
    {
        ArgumentNullException.ThrowIfNull(playerSaveDataJson);
        var builder = new StringBuilder(playerSaveDataJson.Length);
        foreach (var c in playerSaveDataJson)
        {
            if (c != '\\' && c != '"')
            {
                builder.Append(c);
            }
        }

        return builder.ToString();
    }
}
