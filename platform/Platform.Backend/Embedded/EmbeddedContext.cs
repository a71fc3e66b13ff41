using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>What the parts of the embedded service share: the store, the clock, the session, the frame queue.</summary>
internal sealed class EmbeddedContext(EmbeddedBackendOptions options)
{
    private BackendDatabase? _db;
    private ServiceClock? _clock;

    public EmbeddedBackendOptions Options { get; } = options;

    public Session Session { get; } = new();

    public CallbackQueue Callbacks { get; } = new();

    public bool IsOpen => _db is not null;

    public BackendDatabase Db => _db ?? throw new InvalidOperationException("The backend store is not open.");

    public ServiceClock Clock => _clock ?? throw new InvalidOperationException("The backend store is not open.");

    public void Attach(BackendDatabase db)
    {
        _db = db;
        _clock = new ServiceClock(Options.TimeSource, db);
    }

    public void Close()
    {
        _db?.Dispose();
        _db = null;
        _clock = null;
        Session.LogOut();
    }

    /// <summary>Runs a call on an open store; a storage failure becomes a server-error reply.</summary>
    public BackendReply Call(Func<BackendReply> call)
    {
        if (_db is null)
        {
            return Replies.NotInitialized();
        }

        try
        {
            return call();
        }
        catch (SqliteException error)
        {
            return Replies.ServerError(error);
        }
        catch (IOException error)
        {
            return Replies.ServerError(error);
        }
        catch (JsonException error)
        {
            return Replies.ServerError(error);
        }
    }

    /// <summary>As <see cref="Call"/>, for calls that need a logged-in account.</summary>
    public BackendReply CallLoggedIn(Func<long, BackendReply> call) =>
        Call(() => Session.IsLoggedIn ? call(Session.AccountId) : Replies.Unauthorized());

    public static bool IsUniqueViolation(SqliteException error) => error.SqliteErrorCode == 19;
}
