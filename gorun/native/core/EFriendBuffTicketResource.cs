namespace Gorun.Native;

/// <summary>The source of a friendship-ticket grant.</summary>
public enum EFriendBuffTicketResource
{
    /// <summary>No source; never granted.</summary>
    None = 0,
    /// <summary>A claimed mail.</summary>
    Mail = 1,
}
