namespace Platform.Backend;

/// <summary>Administrator posts, each carrying one reward, received once per account. Calls need a login.</summary>
public interface IBackendPosts
{
    /// <summary>
    /// Completes at the next frame's drain with {"fromAdmin": [{"title", "content", "inDate" {"S"},
    /// "item" {"M": {"RewardType", "Amount", "TemplateID"? {"S"}}}, "expirationDate"? {"S"}}]}: the posts the
    /// player has not received and that have not expired, newest first, at most 100.
    /// </summary>
    void GetPostList(Action<BackendReply> onReply);

    /// <summary>
    /// Receives the post with that in-date: {"item": {"M": ...}} and the post is marked received ("200").
    /// A second receive answers "409", an expired post "410", an unknown one "404".
    /// </summary>
    BackendReply ReceivePost(string postInDate);
}
