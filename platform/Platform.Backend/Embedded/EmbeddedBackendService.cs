/*
 * Builds the parts of the in-process backend around one shared EmbeddedContext, which holds the
 * store, clock, session and callback queue. The constructor leaves that context closed; Initialize
 * opens the SQLite store and attaches it, and until then calls routed through the context's Call
 * get a not-initialized reply. The owner has to call DrainCallbacks repeatedly for queued replies
 * to arrive, and Dispose to release the store.
 */
using Newtonsoft.Json.Linq;
using Microsoft.Data.Sqlite;
using Platform.Backend.Storage;
using Platform.Core.Logging;

namespace Platform.Backend.Embedded;

/// <summary>
/// The backend service in the game's own process, on one SQLite file in the user's data folder: no server is
/// needed to play. Guilds and the realtime chat join as further partial parts of this class.
/// </summary>
public sealed partial class EmbeddedBackendService : IBackendService
{
    private readonly EmbeddedContext _context;

    public EmbeddedBackendService(EmbeddedBackendOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        _context = new EmbeddedContext(options);
        var tables = new EmbeddedTables(_context);
        Server = new EmbeddedServerInfo(_context);
        Accounts = new EmbeddedAccounts(_context);
        Tables = tables;
        // Ranking gets the same tables object because a score update is a row update that runs
        // through EmbeddedTables.Update.
        Ranking = new EmbeddedRanking(_context, tables);
        Posts = new EmbeddedPosts(_context);
        Coupons = new EmbeddedCoupons(_context);
        Notices = new EmbeddedNotices(_context);
        Charts = new EmbeddedCharts(_context);
        GameLogs = new EmbeddedGameLogs(_context);
        FederatedSignIn = new DesktopSignIn(_context);
    }

    public EmbeddedBackendOptions Options => _context.Options;

    public bool IsInitialized => _context.IsOpen;

    public IBackendServerInfo Server { get; }

    public IBackendAccounts Accounts { get; }

    public IBackendTables Tables { get; }

    public IBackendRanking Ranking { get; }

    public IBackendPosts Posts { get; }

    public IBackendCoupons Coupons { get; }

    public IBackendNotices Notices { get; }

    public IBackendCharts Charts { get; }

    public IBackendGameLogs GameLogs { get; }

    public IFederatedSignIn FederatedSignIn { get; }

    public BackendReply Initialize()
    {
        // A repeated call succeeds without opening a second database over the attached one.
        if (_context.IsOpen)
        {
            return BackendReply.Success(BackendStatus.NoContent);
        }

        try
        {
            // The time comes from the options' source because the context has no clock until
            // Attach builds one on the opened store.
            var db = BackendDatabase.Open(Options.DatabasePath, Options.AppVersion, Options.TimeSource.UtcNow, Options.BusyTimeoutSeconds);
            _context.Attach(db);
            EngineLog.Info(db.WasCreated
                ? $"backend: created and seeded the store at {db.Path}"
                : $"backend: opened the store at {db.Path}");
            return BackendReply.Success(BackendStatus.NoContent);
        }
        catch (Exception e) when (e is SqliteException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Only the four exception types in the filter become this reply; any other leaves
            // Initialize.
            var message = $"백엔드 저장소를 열 수 없습니다 ({Options.DatabasePath}): {e.Message}";
            EngineLog.Error($"backend: the store {Options.DatabasePath} cannot be read and was left as it is: {e.Message}");
            return BackendReply.Failure(BackendStatus.Unavailable, BackendErrorCode.StoreUnreadable, message, isServerError: true,
                new JObject { ["store"] = Options.DatabasePath });
        }
    }

    public void DrainCallbacks()
    {
        if (_context.Callbacks.Count > 0)
        {
            _context.Callbacks.Drain();
        }
    }

    public void Dispose()
    {
        // The chat exists only if its property was read, and it is closed first, while the context
        // it was given is still open.
        _chat?.Close();
        _context.Close();
    }
}
