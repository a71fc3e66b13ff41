/*
 * Extends SQLite commands and readers so that a query can be built, bound and run in one chained
 * expression, with Scalar or Run ending the chain by disposing the command.
 */
using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>Short forms for parameterised commands; values only ever travel as parameters.</summary>
internal static class Sql
{
    public static SqliteCommand With(this SqliteCommand command, string name, object? value)
    {
        // ADO.NET marks SQL NULL with DBNull, so a null argument is translated.
        command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    public static object? Scalar(this SqliteCommand command)
    {
        using (command)
        {
            var value = command.ExecuteScalar();
            // No row and a NULL value both come back as null.
            return value is DBNull ? null : value;
        }
    }

    public static int Run(this SqliteCommand command)
    {
        using (command)
        {
            return command.ExecuteNonQuery();
        }
    }

    public static string? Text(this SqliteDataReader reader, int ordinal) =>
        reader.IsDBNull(ordinal) ? null : reader.GetString(ordinal);
}
