namespace Platform.Backend;

/// <summary>
/// The game-backend service: accounts, game-data tables, the ranking, administrator posts, coupons, notices,
/// charts, game logs, guilds, the realtime chat and the server's clock, version and status. Every call runs on the main thread; most block
/// until they answer, the few that complete later deliver their reply at the next <see cref="DrainCallbacks"/>.
/// </summary>
public interface IBackendService : IDisposable
{
    /// <summary>True after a successful <see cref="Initialize"/>; until then every call answers "503".</summary>
    bool IsInitialized { get; }

    /// <summary>Opens the service (the embedded one: its store, created and seeded when new). Repeating it is harmless.</summary>
    BackendReply Initialize();

    IBackendServerInfo Server { get; }

    IBackendAccounts Accounts { get; }

    IBackendTables Tables { get; }

    IBackendRanking Ranking { get; }

    IBackendPosts Posts { get; }

    IBackendCoupons Coupons { get; }

    IBackendNotices Notices { get; }

    IBackendCharts Charts { get; }

    IBackendGameLogs GameLogs { get; }

    IBackendGuilds Guilds { get; }

    /// <summary>The realtime chat; its events arrive only inside its own <see cref="IBackendChat.Poll"/>.</summary>
    IBackendChat Chat { get; }

    /// <summary>The device's federated sign-in (on the desktop, a local provider).</summary>
    IFederatedSignIn FederatedSignIn { get; }

    /// <summary>
    /// Delivers the replies of calls that complete later, in the order they were made. The host calls it once a
    /// frame on the main thread; replies queued by a callback wait for the next frame. Allocates nothing when idle.
    /// </summary>
    void DrainCallbacks();
}
