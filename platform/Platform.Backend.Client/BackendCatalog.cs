namespace Platform.Backend;

/// <summary>The tables and the ranking the service keeps. Any other table name is refused.</summary>
public static class BackendCatalog
{
    public const string PlayerSaveData = "PlayerSaveData";
    public const string NewbieStartTime = "NewbieStartTime";
    public const string MaxDamageRecord = "MaxDamageRecord";
    public const string UserAuthority = "UserAuthority";
    public const string TermsAccept = "TermsAccept";
    public const string NickChangeTable = "NickChangeTable";
    public const string RegularReward = "RegularReward";
    public const string AvatarOptionCache = "AvatarOptionCache";
    public const string DailyGain = "DailyGain";
    public const string PublicProfile = "PublicProfile";
    public const string FriendBuff = "FriendBuff";

    /// <summary>The max-damage ranking: scores are the "MaxDamageLong" column of "MaxDamageRecord" rows.</summary>
    public const string MaxDamageRankingUuid = "3f6c1d2a-8b4e-4c7f-9a15-2d0e6b7c8f91";

    public const string MaxDamageRankingColumn = "MaxDamageLong";

    /// <summary>Tables each player owns and alone can read.</summary>
    public static IReadOnlyList<string> PrivateTables { get; } =
    [
        PlayerSaveData, NewbieStartTime, MaxDamageRecord, UserAuthority, TermsAccept,
        NickChangeTable, RegularReward, AvatarOptionCache, DailyGain,
    ];

    /// <summary>Tables every logged-in player can read; each player writes only the rows it inserted.</summary>
    public static IReadOnlyList<string> PublicTables { get; } = [PublicProfile, FriendBuff];

    /// <summary>Tables a client may read but never write; the admin tool writes them (developer rights).</summary>
    public static IReadOnlyList<string> ClientReadOnlyTables { get; } = [UserAuthority];
}
