/*
 * Checks how posts created by the admin are listed, received, addressed and expired. Listing is
 * asynchronous and answers at the next `DrainCallbacks`, while receiving answers directly.
 * `FetchList` wraps the listing steps, and a post's `inDate`, taken from the list or from
 * `CreatePost`, is the key for receiving it.
 */
namespace Platform.Backend.Tests;

public sealed class PostTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    public PostTests() => BackendFixture.SignUp(_fixture.Service, "p1", "일번");

    /// <summary>
    /// Returns the reply that the callback stored during the drain. Every use also asserts that
    /// nothing arrives before the drain, and the drain runs whatever else is queued on the service.
    /// </summary>
    private BackendReply? FetchList()
    {
        BackendReply? reply = null;
        _fixture.Service.Posts.GetPostList(r => reply = r);
        Assert.Null(reply);
        _fixture.Service.DrainCallbacks();
        return reply;
    }

    [Fact]
    public void PostList_CompletesAtTheNextDrain_OnlyOnce()
    {
        using (var admin = _fixture.Admin())
        {
            admin.CreatePost("선물", "축하합니다", "Gem", 100, null, null);
        }

        var calls = 0;
        BackendReply? reply = null;
        _fixture.Service.Posts.GetPostList(r =>
        {
            calls++;
            reply = r;
        });
        Assert.Equal(0, calls);

        _fixture.Service.DrainCallbacks();
        // A second drain with nothing new queued, so a callback left in the queue would raise the
        // count to 2.
        _fixture.Service.DrainCallbacks();

        Assert.Equal(1, calls);
        var post = reply!.Json!["fromAdmin"]!.Single();
        Assert.Equal("선물", (string?)post["title"]!["S"]);
        Assert.Equal("축하합니다", (string?)post["content"]!["S"]);
        Assert.Equal("100", (string?)post["item"]!["M"]!["Amount"]!["S"]);
        Assert.Equal("Gem", (string?)post["item"]!["M"]!["RewardType"]!["S"]);
    }

    [Fact]
    public void Post_IsReceivedOnce_AndLeavesTheList()
    {
        using (var admin = _fixture.Admin())
        {
            admin.CreatePost("아바타", "", "Avatar", 1, 12, null);
        }

        var inDate = (string)FetchList()!.Json!["fromAdmin"]![0]!["inDate"]!["S"]!;

        var first = _fixture.Service.Posts.ReceivePost(inDate);
        // The post has left the list, yet its key is still recognised: a repeat answers 409, not
        // 404, and gives no second item.
        var second = _fixture.Service.Posts.ReceivePost(inDate);

        Assert.Equal(BackendStatus.Ok, first.StatusCode);
        Assert.Equal("12", (string?)first.Json!["item"]!["M"]!["TemplateID"]!["S"]);
        Assert.Equal(BackendStatus.Conflict, second.StatusCode);
        Assert.Empty(FetchList()!.Json!["fromAdmin"]!);
    }

    [Fact]
    public void PostToOneAccount_ReachesOnlyThatAccount()
    {
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "p2", "이번");
        string inDate;
        using (var admin = _fixture.Admin())
        {
            // Addressed by nickname, not by the login id "p2".
            inDate = admin.CreatePost("개인", "", "Gem", 5, null, null, toUser: "이번");
        }

        Assert.Empty(FetchList()!.Json!["fromAdmin"]!);
        // To anyone else the post looks as if it didn't exist. The failed attempt doesn't use it
        // up, as the addressee can still receive it below.
        Assert.Equal(BackendStatus.NotFound, _fixture.Service.Posts.ReceivePost(inDate).StatusCode);
        Assert.True(other.Posts.ReceivePost(inDate).IsSuccess);
    }

    [Fact]
    public void ExpiredPost_IsNeitherListedNorReceived()
    {
        string inDate;
        using (var admin = _fixture.Admin())
        {
            inDate = admin.CreatePost("기간", "", "Gem", 5, null, BackendFixture.Noon.AddDays(1));
        }

        // Moves the clock to exactly the expiry time, so a post is already expired at that
        // instant, not just after it.
        _fixture.Time.Advance(TimeSpan.FromDays(1));

        Assert.Empty(FetchList()!.Json!["fromAdmin"]!);
        // An expired post answers 410, which sets it apart from one that is unknown or meant for
        // someone else.
        Assert.Equal(BackendStatus.Gone, _fixture.Service.Posts.ReceivePost(inDate).StatusCode);
    }

    [Fact]
    public void PostList_WhenLoggedOut_DeliversA401()
    {
        _fixture.Service.Accounts.Logout();

        // The refusal also comes through the callback at the drain, not straight from the call.
        Assert.Equal(BackendStatus.Unauthorized, FetchList()!.StatusCode);
    }

    public void Dispose() => _fixture.Dispose();
}
