/*
 * Answers status, time and version queries from the store's Meta values and the service clock,
 * without a login.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>Server status, time and latest version of the embedded service.</summary>
internal sealed class EmbeddedServerInfo(EmbeddedContext context) : IBackendServerInfo
{
    /// <summary>
    /// A store with no status entry reports "0".
    /// </summary>
    public BackendReply GetServerStatus() => context.Call(() =>
        Replies.Ok(new JObject { ["serverStatus"] = Meta.Get(context.Db, Meta.ServerStatus) ?? "0" }));

    public BackendReply GetServerTime() => context.Call(() =>
        Replies.Ok(new JObject { ["utcTime"] = IsoTime.Write(context.Clock.UtcNow) }));

    /// <summary>
    /// Without a stored version the running app's own version is returned.
    /// </summary>
    public BackendReply GetLatestVersion() => context.Call(() =>
        Replies.Ok(new JObject { ["version"] = Meta.Get(context.Db, Meta.LatestVersion) ?? context.Options.AppVersion }));
}
