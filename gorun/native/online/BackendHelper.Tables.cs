using Newtonsoft.Json.Linq;
using Platform.Backend;

namespace Gorun.Native;

// The player's own rows of named tables, public rows by nickname, and the row tests on a read.
public partial class BackendHelper
{
    /// <summary>
    /// Updates the player's own row of the table; inserts one only when the player has no row yet.
    /// Any other failure comes back as it is, so a failed update never leaves a second row behind.
    /// </summary>
    public static BroWrapper TryWriteTable(string tableName, ParamWrapper paramWrapper)
    {
        ArgumentNullException.ThrowIfNull(paramWrapper);
        var reply = Backend.Tables.UpdateMine(tableName, paramWrapper.Param);
        if (reply.IsSuccess || reply.StatusCode != BackendStatus.NotFound)
        {
            return Wrap(reply);
        }

        Log(tableName + " 테이블에 데이터가 없어서 인서트 함");
        return TryInsertRowToTable(tableName, paramWrapper);
    }

    /// <summary>Inserts a new row with the columns; the reply's <see cref="BroWrapper.Indate"/> is the new row's.</summary>
    public static BroWrapper TryInsertRowToTable(string tableName, ParamWrapper paramWrapper)
    {
        ArgumentNullException.ThrowIfNull(paramWrapper);
        return Wrap(Backend.Tables.Insert(tableName, paramWrapper.Param));
    }

    /// <summary>Reads the player's own rows: true when the read worked and found at least one row.</summary>
    public static bool TryReadPrivateData(string tableName, out JObject? jsonData, out string errCode, out string errMessage)
    {
        jsonData = null;
        errCode = string.Empty;
        errMessage = string.Empty;
        var reply = Backend.Tables.ReadMine(tableName);
        if (!reply.IsSuccess)
        {
            errCode = reply.ErrorCode;
            errMessage = reply.Message;
            return false;
        }

        jsonData = reply.Json;
        return BackendRows.RowCount(jsonData) > 0;
    }

    /// <summary>The player's own rows (possibly none), or null when the read failed.</summary>
    public static JObject? GetPrivateContents(string tableName)
    {
        var reply = ReadPrivate(tableName);
        if (!reply.IsSuccess)
        {
            return null;
        }

        Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "json row counts :{0}", BackendRows.RowCount(reply.Json)));
        return reply.Json;
    }

    /// <summary>The same read; true, with the rows in <paramref name="loadedData"/>, only when it worked and found rows.</summary>
    public static bool TryGetPrivateContents(string tableName, out BroWrapper bro, out JObject? loadedData)
    {
        var reply = ReadPrivate(tableName);
        bro = Wrap(reply);
        loadedData = null;
        if (!reply.IsSuccess || BackendRows.RowCount(reply.Json) == 0)
        {
            return false;
        }

        loadedData = reply.Json;
        return true;
    }

    /// <summary>The rows of a public table whose column "Nick" is the nickname.</summary>
    public static BroWrapper TryGetPublicData(string tableName, string nick) =>
        Wrap(Backend.Tables.ReadWhere(tableName, "Nick", nick));

    /// <summary>Row 0 has the column and its text is not empty.</summary>
    public static bool IsKeyHasData(JObject? loadedData, string key) =>
        !string.IsNullOrEmpty(BackendRows.TextOfFirstRow(loadedData, key));

    /// <summary>No row, or row 0 lacks the column, or its text is empty.</summary>
    public static bool IsRowEmptyOrHasNullDataInKey(JObject? loadedData, string key) =>
        BackendRows.RowCount(loadedData) == 0 || string.IsNullOrEmpty(BackendRows.TextOfFirstRow(loadedData, key));

    /// <summary>No row, or row 0 lacks the column.</summary>
    public static bool IsPrivateRowNeedInsert(JObject? loadedData, string key) =>
        BackendRows.RowCount(loadedData) == 0 || !BackendRows.FirstRowHasColumn(loadedData, key);

    private static BackendReply ReadPrivate(string tableName)
    {
        Log("-----------------Get Private Contents-----------------");
        var reply = Backend.Tables.ReadMine(tableName);
        Log(reply.StatusCode);
        return reply;
    }
}
