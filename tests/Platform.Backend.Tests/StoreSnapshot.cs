/*
 * Dumps a whole SQLite store to text so that a test can compare it before and after a call. Take
 * lists the table names, then writes one heading per table and one line per row under it.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Tests;

/// <summary>Every row of every table of a store, as text: equal snapshots mean nothing changed.</summary>
public static class StoreSnapshot
{
    public static string Take(string databasePath)
    {
        var text = new StringBuilder();
        // Read-only, so taking a snapshot cannot alter the store. Unpooled, so disposing the
        // connection closes the file.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        var tables = new List<string>();
        using (var list = connection.CreateCommand())
        {
            list.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name";
            using var reader = list.ExecuteReader();
            while (reader.Read())
            {
                tables.Add(reader.GetString(0));
            }
        }

        foreach (var table in tables)
        {
            text.Append("## ").AppendLine(table);
            using var dump = connection.CreateCommand();
            // A fixed row order is needed for two dumps of the same rows to be equal text.
            dump.CommandText = $"SELECT * FROM \"{table}\" ORDER BY rowid";
            using var reader = dump.ExecuteReader();
            while (reader.Read())
            {
                for (var i = 0; i < reader.FieldCount; i++)
                {
                    // The invariant culture keeps numbers alike on every machine; a row holding 1
                    // and null becomes "1|NULL|".
                    text.Append(reader.IsDBNull(i) ? "NULL" : Convert.ToString(reader.GetValue(i), System.Globalization.CultureInfo.InvariantCulture)).Append('|');
                }

                text.AppendLine();
            }
        }

        return text.ToString();
    }
}
