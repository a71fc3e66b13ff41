namespace Platform.Backend;

/// <summary>
/// Game-data tables (<see cref="BackendCatalog"/>). Reads answer {"rows": [...]}, newest row first; each row holds
/// its columns as typed cells plus "inDate", "updatedAt" and "owner_inDate" ({"S"}). A row's in-date is unique
/// and an ISO 8601 UTC date-time. Every call needs a login; an unknown table answers "400" UnknownTableException.
/// </summary>
public interface IBackendTables
{
    /// <summary>Inserts a row owned by the player; {"inDate"} and the reply's InDate name it ("200").</summary>
    BackendReply Insert(string table, BackendParams columns);

    /// <summary>
    /// Updates the player's own newest row of the table with the given columns (others keep their values):
    /// "204" with the row's InDate; "404" NotFoundException when the player has no row yet.
    /// </summary>
    BackendReply UpdateMine(string table, BackendParams columns);

    /// <summary>Updates the player's row with that in-date ("204"); "404" when there is none of the player's.</summary>
    BackendReply UpdateByInDate(string table, string inDate, BackendParams columns);

    /// <summary>The player's own rows (an empty "rows" when there are none yet); 1 to 100 a page.</summary>
    BackendReply ReadMine(string table, int limit = 10, string? nextPageKey = null);

    /// <summary>
    /// Rows whose text or number column equals the value: every player's in a public table, the player's own
    /// in a private one.
    /// </summary>
    BackendReply ReadWhere(string table, string column, string value, int limit = 10, string? nextPageKey = null);

    /// <summary>Every player's rows of a public table; a private table answers "403".</summary>
    BackendReply ReadPublic(string table, int limit = 10, string? nextPageKey = null);
}
