/*
 * Lists waiting administrator posts and hands out their rewards for the logged-in account.
 * GetPostList queues its work for the callback drain, while ReceivePost answers at once from one
 * write.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>Administrator posts of the embedded service.</summary>
internal sealed class EmbeddedPosts(EmbeddedContext context) : IBackendPosts
{
    private const int MaxListed = 100;

    // The list is read when the reply is due, as a remote service would answer some frames later.
    public void GetPostList(Action<BackendReply> onReply)
    {
        ArgumentNullException.ThrowIfNull(onReply);
        // Login and time are read when the callback runs, so a session that has ended by then gets
        // the unauthorized reply.
        context.Callbacks.Enqueue(() => onReply(context.CallLoggedIn(accountId =>
            Replies.Ok(new JObject { ["fromAdmin"] = PostStore.Waiting(context.Db, accountId, context.Clock.UtcNow, MaxListed) }))));
    }

    public BackendReply ReceivePost(string postInDate) => context.CallLoggedIn(accountId =>
    {
        var error = InputRules.CheckInDate(postInDate, "우편의 inDate");
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        var (reward, refusal) = db.Write(transaction => PostStore.Receive(db, transaction, accountId, postInDate, context.Clock.UtcNow));
        // Anything but these three words counts as success and needs a reward, so a new refusal
        // word in PostStore needs its own arm here.
        return refusal switch
        {
            "received" => Replies.Conflict("이미 받은 우편입니다."),
            "expired" => Replies.Gone("기간이 지난 우편입니다."),
            "missing" => Replies.NotFound("없는 우편입니다."),
            _ => Replies.Ok(new JObject { ["item"] = PostStore.Item(reward!) }, postInDate),
        };
    });
}
