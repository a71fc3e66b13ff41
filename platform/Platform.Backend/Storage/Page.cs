using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Storage;

/// <summary>One page of rows and the key of the next one (empty on the last page).</summary>
internal sealed record Page(JArray Rows, string NextPageKey)
{
    /// <summary>
    /// Reads up to <paramref name="limit"/> rows from a query asked for one row more, whose first column is the
    /// paging key; the extra row only tells that another page follows, keyed by the last row kept.
    /// </summary>
    public static Page Read(SqliteDataReader reader, int limit, Func<SqliteDataReader, JObject> row)
    {
        var rows = new JArray();
        var last = string.Empty;
        while (reader.Read())
        {
            if (rows.Count == limit)
            {
                return new Page(rows, last);
            }

            last = reader.GetString(0);
            rows.Add(row(reader));
        }

        return new Page(rows, string.Empty);
    }
}
