/*
 * Keeps single settings as text rows in the meta table, one per key, with the constants as the
 * keys. InDateGenerator reads and rewrites LastInDate here in the transaction of the row it
 * stamps.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>The service's single values: schema version, clock offset, server status, latest version, last in-date.</summary>
internal static class Meta
{
    public const string SchemaVersion = "schema_version";
    public const string ClockOffsetTicks = "clock_offset_ticks";
    public const string ServerStatus = "server_status";
    public const string LatestVersion = "latest_version";
    public const string LastInDate = "last_in_date";

    /// <summary>
    /// A key never set gives null, which callers must handle.
    /// </summary>
    public static string? Get(BackendDatabase db, string key, SqliteTransaction? transaction = null) =>
        db.Command("SELECT value FROM meta WHERE key = $key", transaction).With("$key", key).Scalar() as string;

    /// <summary>
    /// Inserts the key or replaces its value, so a key has one row.
    /// </summary>
    public static void Set(BackendDatabase db, SqliteTransaction transaction, string key, string value) =>
        db.Command("INSERT INTO meta(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = excluded.value", transaction)
            .With("$key", key).With("$value", value).Run();

    /// <summary>
    /// A missing or unreadable value counts as no offset; "36000000000" gives one hour.
    /// </summary>
    public static TimeSpan GetClockOffset(BackendDatabase db, SqliteTransaction? transaction = null) =>
        long.TryParse(Get(db, ClockOffsetTicks, transaction), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            ? TimeSpan.FromTicks(ticks)
            : TimeSpan.Zero;
}
