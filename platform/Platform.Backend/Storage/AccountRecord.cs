namespace Platform.Backend.Storage;

/// <summary>One account as stored. The password travels only as its salted hash.</summary>
internal sealed record AccountRecord(
    long Id, string InDate, string GamerId, string? CustomId, string? PasswordHash, string? Nickname,
    string SubscriptionType, bool IsOperator, string? FederationEmail = null);
