namespace Platform.Backend;

/// <summary>The status codes replies carry, as text. Each failure a caller must tell apart has its own.</summary>
public static class BackendStatus
{
    /// <summary>Success with a body.</summary>
    public const string Ok = "200";

    /// <summary>Success that made something new: an account on sign-up or first federated login.</summary>
    public const string Created = "201";

    /// <summary>Success without a body (updates, logout, nickname changes, a free nickname).</summary>
    public const string NoContent = "204";

    /// <summary>The request itself is wrong: empty, oversized or malformed parameters, an unknown table.</summary>
    public const string BadRequest = "400";

    /// <summary>Not logged in, wrong ID or password, no kept token or a revoked one.</summary>
    public const string Unauthorized = "401";

    /// <summary>Allowed to nobody from the client: a table clients may only read, another player's private rows.</summary>
    public const string Forbidden = "403";

    /// <summary>Nothing there: no row yet, no such coupon, post, chart, gamer or rank entry.</summary>
    public const string NotFound = "404";

    /// <summary>Already taken or already done: login ID, nickname, coupon used by this account, post received.</summary>
    public const string Conflict = "409";

    /// <summary>Expired: a coupon or post past its expiry.</summary>
    public const string Gone = "410";

    /// <summary>A precondition fails: every use of a coupon is spent, an account already has a nickname.</summary>
    public const string PreconditionFailed = "412";

    /// <summary>The daily ranking tally runs (04:00 to 05:00 Korea time): ranking reads and ranked writes wait.</summary>
    public const string RankingTally = "428";

    /// <summary>The service failed (storage error); the reply's IsServerError is set.</summary>
    public const string ServerError = "500";

    /// <summary>The service is not initialised (or could not open its store).</summary>
    public const string Unavailable = "503";

    /// <summary>No room left: a guild that holds its most members.</summary>
    public const string Full = "429";
}
