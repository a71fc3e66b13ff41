/*
 * Builds the BackendReply for each outcome, so that status and error code are paired in one place
 * and callers supply little more than a message. Successes go through BackendReply.Success with an
 * optional body and keys; refusals go through BackendReply.Failure with Korean text.
 */
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Embedded;

/// <summary>The replies the embedded service answers with, one per kind of outcome.</summary>
internal static class Replies
{
    /// <summary>
    /// The key arguments default to empty strings, not null, for replies that have no row or
    /// further page to name.
    /// </summary>
    public static BackendReply Ok(JObject json, string inDate = "", string nextPageKey = "") =>
        BackendReply.Success(BackendStatus.Ok, json, inDate, nextPageKey);

    public static BackendReply Created(JObject json) => BackendReply.Success(BackendStatus.Created, json);

    /// <summary>
    /// Passes null as the body; a row's inDate can still travel with it.
    /// </summary>
    public static BackendReply NoContent(string inDate = "") => BackendReply.Success(BackendStatus.NoContent, null, inDate);

    public static BackendReply Bad(string message) =>
        BackendReply.Failure(BackendStatus.BadRequest, BackendErrorCode.BadParameter, message);

    /// <summary>
    /// Shares the BadRequest status with Bad, so only the error code tells the two apart. The name
    /// is echoed through Shorten: null shows as "null", and 41 characters become the first 40 plus
    /// an ellipsis.
    /// </summary>
    public static BackendReply UnknownTable(string? table) =>
        BackendReply.Failure(BackendStatus.BadRequest, BackendErrorCode.UnknownTable, $"'{Shorten(table)}' 은(는) 없는 테이블입니다.");

    public static BackendReply Unauthorized(string message = "로그인되어 있지 않습니다.") =>
        BackendReply.Failure(BackendStatus.Unauthorized, BackendErrorCode.Unauthorized, message);

    public static BackendReply Forbidden(string message) =>
        BackendReply.Failure(BackendStatus.Forbidden, BackendErrorCode.Forbidden, message);

    public static BackendReply NotFound(string message) =>
        BackendReply.Failure(BackendStatus.NotFound, BackendErrorCode.NotFound, message);

    public static BackendReply Conflict(string message) =>
        BackendReply.Failure(BackendStatus.Conflict, BackendErrorCode.Duplicated, message);

    public static BackendReply Gone(string message) =>
        BackendReply.Failure(BackendStatus.Gone, BackendErrorCode.Expired, message);

    public static BackendReply Precondition(string message) =>
        BackendReply.Failure(BackendStatus.PreconditionFailed, BackendErrorCode.PreconditionFailed, message);

    /// <summary>
    /// Takes no message, because the text is fixed, hours included; a change of the tally hours
    /// must be made here too.
    /// </summary>
    public static BackendReply RankingTally() =>
        BackendReply.Failure(BackendStatus.RankingTally, BackendErrorCode.RankingTally,
            "랭킹 집계 중입니다 (한국 시간 4시-5시).");

    public static BackendReply NotInitialized() =>
        BackendReply.Failure(BackendStatus.Unavailable, BackendErrorCode.NotInitialized, "백엔드 서비스가 초기화되지 않았습니다.");

    /// <summary>
    /// The one failure here that sets isServerError, which separates a storage fault from a
    /// refusal. The exception's message becomes part of the reply text.
    /// </summary>
    public static BackendReply ServerError(Exception error) =>
        BackendReply.Failure(BackendStatus.ServerError, BackendErrorCode.ServerError, "서버 저장소 오류: " + error.Message, isServerError: true);

    /// <summary>Echoes of refused input are cut, so a huge or hostile text does not travel back whole.</summary>
    public static string Shorten(string? text) =>
        text is null ? "null" : text.Length <= 40 ? text : text[..40] + "…";
}
