using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Platform.Backend;

/// <summary>
/// The answer of one backend call: success, the failure's kind, a JSON body, and the keys a caller may need next
/// (the in-date of a row just written, the key of the next page). Backend calls never throw for a refusal or a
/// storage failure; they answer with a failed reply instead.
/// </summary>
public sealed class BackendReply
{
    private BackendReply(
        bool isSuccess, bool isServerError, string statusCode, string errorCode, string message,
        JObject? json, string inDate, string nextPageKey)
    {
        IsSuccess = isSuccess;
        IsServerError = isServerError;
        StatusCode = statusCode;
        ErrorCode = errorCode;
        Message = message;
        Json = json;
        InDate = inDate;
        NextPageKey = nextPageKey;
    }

    /// <summary>The call did what it was asked.</summary>
    public bool IsSuccess { get; }

    /// <summary>The failure lies with the service (storage, internal error), not with the request.</summary>
    public bool IsServerError { get; }

    /// <summary>Status code as text: "200", "204", "404", "428" ... (see <see cref="BackendStatus"/>).</summary>
    public string StatusCode { get; }

    /// <summary>Error code of a failure (see <see cref="BackendErrorCode"/>); empty on success.</summary>
    public string ErrorCode { get; }

    /// <summary>A message a person can read; empty on most successes.</summary>
    public string Message { get; }

    /// <summary>The JSON body; null when the reply has none (failures, writes that answer "204").</summary>
    public JObject? Json { get; }

    /// <summary>In-date of the row, post or log entry the call wrote; empty when it carries none.</summary>
    public string InDate { get; }

    public bool HasInDate => InDate.Length > 0;

    /// <summary>Key to pass back for the next page of a paged read; empty on the last page.</summary>
    public string NextPageKey { get; }

    public bool HasNextPageKey => NextPageKey.Length > 0;

    /// <summary>The status code as a number (0 when it is not one).</summary>
    public int StatusNumber =>
        int.TryParse(StatusCode, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static BackendReply Success(string statusCode, JObject? json = null, string inDate = "", string nextPageKey = "") =>
        new(true, false, statusCode, string.Empty, string.Empty, json, inDate ?? string.Empty, nextPageKey ?? string.Empty);

    public static BackendReply Failure(string statusCode, string errorCode, string message, bool isServerError = false, JObject? json = null) =>
        new(false, isServerError, statusCode, errorCode, message, json, string.Empty, string.Empty);

    public override string ToString() =>
        IsSuccess
            ? $"success {StatusCode}{(HasInDate ? " inDate " + InDate : string.Empty)}"
            : $"failure {StatusCode} {ErrorCode}: {Message}{(IsServerError ? " (server error)" : string.Empty)}";
}
