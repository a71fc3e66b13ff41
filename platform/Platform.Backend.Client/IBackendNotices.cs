namespace Platform.Backend;

/// <summary>Notices the operators publish. No login needed.</summary>
public interface IBackendNotices
{
    /// <summary>{"rows": [{"title", "content", "linkUrl", "inDate" {"S"}}]}, newest first, 1 to 100.</summary>
    BackendReply GetNoticeList(int limit);
}
