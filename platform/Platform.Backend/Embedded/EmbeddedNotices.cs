/*
 * Lists notices from NoticeStore inside the context's Call, without a login; a limit that fails
 * the page-size check is refused before the store is read.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>Notices of the embedded service.</summary>
internal sealed class EmbeddedNotices(EmbeddedContext context) : IBackendNotices
{
    public BackendReply GetNoticeList(int limit) => context.Call(() =>
    {
        var error = InputRules.CheckPageSize(limit);
        return error is null
            ? Replies.Ok(new JObject { ["rows"] = NoticeStore.List(context.Db, limit) })
            : Replies.Bad(error);
    });
}
