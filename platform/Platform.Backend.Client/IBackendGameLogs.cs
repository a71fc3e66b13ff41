namespace Platform.Backend;

/// <summary>
/// The game log: entries of a type with named columns, kept with the account that wrote them and appended as
/// JSON lines to a file beside the store for inspection. Writing needs a login.
/// </summary>
public interface IBackendGameLogs
{
    /// <summary>Writes one entry now ("200", the entry's InDate).</summary>
    BackendReply Insert(string logType, BackendParams columns);

    /// <summary>Writes one entry at the next frame's drain and then hands the reply to the callback.</summary>
    void InsertAsync(string logType, BackendParams columns, Action<BackendReply> onReply);
}
