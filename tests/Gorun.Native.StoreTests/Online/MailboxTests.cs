/*
 * Fetches posts from the embedded store into a MailManager and claims their gifts. Time reaches
 * the manager as hub ticks; once more than three seconds have passed it fetches in the background,
 * so tests drain the backend before looking at MailList. To learn what the server still holds,
 * tests build a second manager and fetch again.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Online;

[Collection(SaveRoadCollection.Name)]
public sealed class MailboxTests : IDisposable
{
    private readonly OnlineWorld _world = new();
    private readonly MailManager _mail;

    public MailboxTests()
    {
        _mail = new MailManager(_world.Scene.Hub, _world.Scene.Game);
        _mail.Initialize();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Posts_AreFetchedOnce_AfterThreeSecondsOfTicks()
    {
        Post("보석 선물", "Gem", 100);

        // Exactly three seconds is not yet enough; the next 0.1 starts the fetch. Draining first
        // makes sure an early fetch would be noticed.
        Tick(3f);
        _world.Backend.Drain();
        Assert.Empty(_mail.MailList);

        Tick(0.1f);
        _world.Backend.Drain();
        Assert.True(_mail.HasNewMail());
        // Posted after the fetch, so it must stay out of the list even after ten more seconds.
        Post("두번째", "Gem", 5);
        Tick(10f);
        _world.Backend.Drain();

        Assert.Equal(["보석 선물"], _mail.MailList.Select(m => m.Title));
    }

    [Fact]
    public void ClaimedGemPost_GrantsAndSaves_AndTheBadgeGoesOff()
    {
        Post("보석 선물", "Gem", 100);
        Fetch();
        var mail = Assert.Single(_mail.MailList);

        Assert.True(_mail.Receive(mail));

        Assert.Equal("우편 선물로 보석 x100 개 을(를) 받았습니다", _world.Modals[^1]);
        Assert.Equal((100, 1), (_world.Gem, _world.Saves));
        Assert.True(mail.IsRewardReceived);
        Assert.False(_mail.HasNewMail());
        // A second claim of the same mail fails and pays nothing.
        Assert.False(_mail.Receive(mail));
        Assert.Equal(100, _world.Gem);

        var nextScene = new MailManager(_world.Scene.Hub, _world.Scene.Game);
        nextScene.GetMailFromServerAsync();
        _world.Backend.Drain();
        Assert.Empty(nextScene.MailList);
    }

    [Theory]
    [InlineData("Diamond", null)]
    [InlineData("Avatar", 399L)]
    public void PostWhoseGiftCannotBeGranted_StaysOnTheServer_Unclaimed(string type, long? templateId)
    {
        _world.Backend.Admin(admin => admin.CreatePost("선물", "내용", type, 3, templateId, null));
        Fetch();

        // The refusal must leave the post unclaimed, which the second manager proves by fetching
        // it again.
        Assert.False(_mail.Receive(_mail.MailList[0]));

        Assert.Equal(MailManager.UnsupportedText, _world.Modals[^1]);
        Assert.Equal((0, 0), (_world.Gem, _world.Saves));
        var nextScene = new MailManager(_world.Scene.Hub, _world.Scene.Game);
        nextScene.GetMailFromServerAsync();
        _world.Backend.Drain();
        Assert.Single(nextScene.MailList);
    }

    [Fact]
    public void FailedClaim_ShowsTheError_AndLeavesThePostClaimable()
    {
        Post("보석 선물", "Gem", 100);
        Fetch();
        // Blocks the receipt insert. The claim then fails without losing the post, and the same
        // mail pays its 100 gems once the trigger is dropped.
        _world.Backend.Sql("CREATE TRIGGER refuse_claim BEFORE INSERT ON post_receipts BEGIN SELECT RAISE(ABORT, 'disk full'); END;");

        Assert.False(_mail.Receive(_mail.MailList[0]));

        Assert.StartsWith(MailManager.ClaimFailedPrefix + "bro failed. ", _world.Modals[^1], StringComparison.Ordinal);
        Assert.True(_mail.HasNewMail());
        _world.Backend.Sql("DROP TRIGGER refuse_claim;");
        Assert.True(_mail.Receive(_mail.MailList[0]));
        Assert.Equal(100, _world.Gem);
    }

    [Fact]
    public void NoPosts_NoBadge()
    {
        Fetch();

        Assert.Empty(_mail.MailList);
        Assert.False(_mail.HasNewMail());
    }

    private void Post(string title, string type, long amount) =>
        _world.Backend.Admin(admin => admin.CreatePost(title, "운영팀이 드립니다", type, amount, null, null));

    private void Fetch()
    {
        // One tick past the three-second threshold; this works once per manager, since posts are
        // fetched only once.
        Tick(3.5f);
        _world.Backend.Drain();
    }

    private void Tick(float seconds) => _world.Scene.Hub.Raise_Tick(seconds);
}
