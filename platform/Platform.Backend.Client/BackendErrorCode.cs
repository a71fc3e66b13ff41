namespace Platform.Backend;

/// <summary>Error codes of failed replies; one status code may carry several, telling the cause apart.</summary>
public static class BackendErrorCode
{
    public const string BadParameter = "BadParameterException";
    public const string UnknownTable = "UnknownTableException";
    public const string Unauthorized = "BadUnauthorizedException";
    public const string Forbidden = "ForbiddenException";
    public const string NotFound = "NotFoundException";
    public const string Duplicated = "DuplicatedParameterException";
    public const string Expired = "ExpiredException";
    public const string PreconditionFailed = "PreconditionFailed";
    public const string RankingTally = "RankingTallyException";
    public const string ServerError = "ServerErrorException";
    public const string NotInitialized = "ServiceNotInitializedException";

    /// <summary>The service's own store could not be read; it was left exactly as it was. The reply's JSON names it ("store").</summary>
    public const string StoreUnreadable = "StoreUnreadableException";

    /// <summary>The account is in a guild already, so it cannot found another (status "412").</summary>
    public const string JoinedGamer = "JoinedGamerException";

    /// <summary>A guild holds its most members (status "429").</summary>
    public const string GuildFull = "GuildFullException";
}
