/*
 * Redeems coupons as a player after creating them as an operator on the same store, and checks the
 * status and reward of each outcome. A test calls Create, signs up an account and then calls
 * UseCoupon, which needs that order to find both the code and a logged-in player. Where a second
 * account matters, it comes from another service on the store.
 */
namespace Platform.Backend.Tests;

public sealed class CouponTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    /// <summary>
    /// A null template, expiry or limit leaves that condition off the coupon. The operator handle
    /// is closed again before the player acts.
    /// </summary>
    private void Create(string code, string reward = "Gem", long amount = 100, long? template = null, DateTime? expires = null, long? limit = null)
    {
        using var admin = _fixture.Admin();
        admin.CreateCoupon(code, reward, amount, template, expires, limit);
    }

    [Fact]
    public void Coupon_GivesItsReward_OncePerAccount()
    {
        Create("WELCOME1", "Avatar", 2, template: 7);
        BackendFixture.SignUp(_fixture.Service, "p1");

        // Redeemed in lower case on purpose: codes match regardless of case, so the upper-case
        // second try counts as the same coupon and is a conflict.
        var first = _fixture.Service.Coupons.UseCoupon("welcome1");
        var second = _fixture.Service.Coupons.UseCoupon("WELCOME1");
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "p2");
        var byOther = other.Coupons.UseCoupon("WELCOME1");

        Assert.Equal(BackendStatus.Ok, first.StatusCode);
        var items = first.Json!["items"]!;
        Assert.Equal("Avatar", (string?)items["RewardType"]);
        // Numbers in the reward arrive as strings.
        Assert.Equal("2", (string?)items["Amount"]);
        Assert.Equal("7", (string?)items["TemplateID"]);
        Assert.Equal(BackendStatus.Conflict, second.StatusCode);
        Assert.True(byOther.IsSuccess);
    }

    [Fact]
    public void CouponWithoutTemplate_AnswersNoTemplateId()
    {
        Create("GEM100");
        BackendFixture.SignUp(_fixture.Service, "p1");

        var items = _fixture.Service.Coupons.UseCoupon("GEM100").Json!["items"]!;

        Assert.Null(items["TemplateID"]);
    }

    [Fact]
    public void ExpiredCoupon_IsRefused_OnTheServiceClock()
    {
        Create("SOON", expires: BackendFixture.Noon.AddHours(1));
        BackendFixture.SignUp(_fixture.Service, "p1");
        using (var admin = _fixture.Admin())
        {
            // Moves the service clock by exactly the hour given as expiry, without advancing the
            // fixture's time source.
            admin.MoveClock(TimeSpan.FromHours(1));
        }

        var reply = _fixture.Service.Coupons.UseCoupon("SOON");

        Assert.Equal(BackendStatus.Gone, reply.StatusCode);
        Assert.False(reply.IsServerError);
    }

    [Fact]
    public void CouponWithAllUsesSpent_IsRefused()
    {
        Create("ONLYONE", limit: 1);
        BackendFixture.SignUp(_fixture.Service, "p1");
        Assert.True(_fixture.Service.Coupons.UseCoupon("ONLYONE").IsSuccess);
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "p2");

        // The limit counts uses across accounts. This account never used the code, so it gets
        // PreconditionFailed and not the Conflict of a repeated use.
        Assert.Equal(BackendStatus.PreconditionFailed, other.Coupons.UseCoupon("ONLYONE").StatusCode);
    }

    [Fact]
    public void UnknownCoupon_Answers404()
    {
        // Signed up first, so that the answer is about the code and not about a missing login.
        BackendFixture.SignUp(_fixture.Service, "p1");

        Assert.Equal(BackendStatus.NotFound, _fixture.Service.Coupons.UseCoupon("NOPE").StatusCode);
    }

    [Fact]
    public void CreatingACodeTwice_IsRefused()
    {
        Create("TWICE");

        // Differs from the first code in case alone and still collides. The operator side reports
        // this by exception, not by a status reply.
        Assert.Throws<Embedded.BackendAdminException>(() => Create("twice"));
    }

    public void Dispose() => _fixture.Dispose();
}
