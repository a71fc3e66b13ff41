using System.Text;
using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The one door to the game-backend service: the player's own rows of named tables, public tables
/// read by nickname, the save row, the account, the server clock and version, notices, coupons, the
/// max-damage ranking, administrator posts, charts and the game log. Replies come back as
/// <see cref="BroWrapper"/>, never as exceptions, except where an operation says otherwise.
/// Everything blocks the main thread until the service answers, except the post list and the
/// game-log writes, which complete through callbacks on a later frame. The instance has no state:
/// it serves <see cref="IServerDateTimeProvider"/> and <see cref="IFriendBuffServerBridge"/>.
/// </summary>
public partial class BackendHelper
{
    public static readonly string FriendBuffTableName;
    public static readonly string NewbieStartTimeTableName;
    public static readonly string PlayerSaveDataKeyName;
    public static readonly string PlayerSaveDataTableName;
    public static readonly string MaxDamageRecordTableName;

    private static IBackendService? _service;

    static BackendHelper()
    {
        FriendBuffTableName = "FriendBuff";
        NewbieStartTimeTableName = "NewbieStartTime";
        PlayerSaveDataKeyName = "PlayerDataJson";
        PlayerSaveDataTableName = "PlayerSaveData";
        MaxDamageRecordTableName = "MaxDamageRecord";
        RankUUID_MaxDmgRecordRK = BackendCatalog.MaxDamageRankingUuid;
    }

    /// <summary>The service's identifier of the max-damage ranking; a setting of the build.</summary>
    public static string RankUUID_MaxDmgRecordRK { get; set; }

    /// <summary>The service the facade talks to; null until the app connects one.</summary>
    public static IBackendService? Service => _service;

    /// <summary>The service exists and is initialised (the save road's "ready flag").</summary>
    public static bool IsServiceReady => _service?.IsInitialized == true;

    /// <summary>
    /// Connects the facade (and the debug facade's game-log reports) to a service, or disconnects it with null.
    /// Everything cached about the previous account is forgotten.
    /// </summary>
    public static void UseService(IBackendService? service)
    {
        _service = service;
        ForgetAccount();
        IDebug.GameLog = service is null ? null : BackendGameLog.Instance;
    }

    /// <summary>
    /// Forgets what was cached of the logged-in account (its user info and key). Call after any login or
    /// logout, so nothing read for one account decides anything for the next.
    /// </summary>
    public static void ForgetAccount()
    {
        _userInfoJsonDataCache = null;
        PlayerCrewName = null;
        SaveLoadManager.PlayerId = string.Empty;
        SaveLoadManager.PlayerUserIndate = string.Empty;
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

    private static IBackendService Backend =>
        _service ?? throw new InvalidOperationException("The backend service is not connected (BackendHelper.UseService).");

    private static BroWrapper Wrap(BackendReply reply) => new(reply);

    private static void Log(string line) => TDebug.Log(line);
}
