using Newtonsoft.Json.Linq;
using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>The wrapped reply of one backend call, filled once when it is made.</summary>
public class BroWrapper
{
    /// <summary>The reply's JSON body; null when it has none.</summary>
    public readonly JObject? JsonData;

    public readonly string ErrorCode;

    /// <summary>The in-date of the row the call wrote; empty when the reply carries none.</summary>
    public readonly string Indate;

    public readonly string Message;

    /// <summary>The status code as text: "200", "404", "428" and the like.</summary>
    public readonly string StatusCode;

    public readonly bool HasIndate;

    /// <summary>The body has a "rows" array with at least one element.</summary>
    public readonly bool HasRow;

    public readonly bool IsServerError;

    public readonly bool IsSuccess;

    public BroWrapper(BackendReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        JsonData = reply.Json;
        ErrorCode = reply.ErrorCode;
        Indate = reply.InDate;
        Message = reply.Message;
        StatusCode = reply.StatusCode;
        HasIndate = reply.HasInDate;
        HasRow = JsonData?["rows"] is JArray { Count: > 0 };
        IsServerError = reply.IsServerError;
        IsSuccess = reply.IsSuccess;
    }

    /// <summary>An empty reply: not a success, no body, empty texts.</summary>
    public BroWrapper()
        : this(false)
    {
    }

    private BroWrapper(bool isSuccess)
    {
        ErrorCode = string.Empty;
        Indate = string.Empty;
        Message = string.Empty;
        StatusCode = string.Empty;
        IsSuccess = isSuccess;
    }

    /// <summary>A reply in which only the success flag is set.</summary>
    public static BroWrapper BoolWrapper(bool isSuccess) => new(isSuccess);

    /// <summary>"bro failed. {error code}, {message}, isServerError:{True|False}".</summary>
    public string GetErrorInfo() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "bro failed. {0}, {1}, isServerError:{2}", ErrorCode, Message, IsServerError);

    /// <summary>Row 0's text cell of the column, or the empty text when row 0 lacks it.</summary>
    public string GetJsonValueSingle(string key)
    {
        TDebug.Log("GetJsonValueSingle : " + JsonData?.ToString(Newtonsoft.Json.Formatting.None));
        return BackendRows.TextOfFirstRow(JsonData, key) ?? string.Empty;
    }
}
