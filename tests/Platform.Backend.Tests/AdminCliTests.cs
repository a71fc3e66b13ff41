/*
 * Runs the operator command line in-process against the store that a live service has open, then
 * asks that service what it sees. Run supplies the database path and captures exit code and
 * output. Exit code 0 means done, 1 a refused request with a reason on the error writer, and 2 an
 * unknown command. Expected times count from the fixture's clock, 03:00 UTC or 12:00 Korea time on
 * 10 March 2025.
 */
using Platform.Backend.Admin;

namespace Platform.Backend.Tests;

public sealed class AdminCliTests : IDisposable
{
    private readonly BackendFixture _fixture = new();

    /// <summary>
    /// Puts --db first, so a test passes just the command and its options.
    /// </summary>
    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = AdminCli.Run(["--db", _fixture.DatabasePath, .. args], output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Commands_ChangeWhatTheRunningGameSees()
    {
        BackendFixture.SignUp(_fixture.Service, "hero01", "용사");

        // Created in lower case and redeemed below as SPRING25, so letter case must not matter in
        // coupon codes.
        Assert.Equal(0, Run("coupon", "create", "--code", "spring25", "--reward", "GoldThread", "--amount", "3", "--expires", "7d", "--limit", "100").Code);
        // A post is addressed by nickname, whereas the developer command below takes the login ID.
        Assert.Equal(0, Run("post", "create", "--title", "선물", "--reward", "Gem", "--amount", "50", "--to", "용사").Code);
        Assert.Equal(0, Run("version", "set", "1.0.2").Code);
        Assert.Equal(0, Run("status", "set", "1").Code);
        Assert.Equal(0, Run("developer", "grant", "hero01").Code);
        // 26 hours on from 03:00 UTC gives 05:00 the next day. The coupon's seven days are still
        // running then, so it can be redeemed below.
        Assert.Equal(0, Run("clock", "move", "+1d2h").Code);
        Assert.Equal(0, Run("chart", "set", "--id", "15330", "--name", "MonsterGold", "--json", "[{\"MonsterGold\":\"1.5\"}]").Code);

        var service = _fixture.Service;
        Assert.Equal("GoldThread", (string?)service.Coupons.UseCoupon("SPRING25").Json!["items"]!["RewardType"]);
        Assert.Equal("1.0.2", (string?)service.Server.GetLatestVersion().Json!["version"]);
        Assert.Equal("1", (string?)service.Server.GetServerStatus().Json!["serverStatus"]);
        Assert.Equal("True", (string?)service.Tables.ReadMine(BackendCatalog.UserAuthority).Json!["rows"]![0]!["IsDeveloper"]!["S"]);
        Assert.Equal("2025-03-11T05:00:00.000Z", (string?)service.Server.GetServerTime().Json!["utcTime"]);
        Assert.Equal("1.5", (string?)service.Charts.GetChartContents("15330").Json!["rows"]![0]!["MonsterGold"]!["S"]);
        BackendReply? posts = null;
        service.Posts.GetPostList(r => posts = r);
        // The post list arrives through a callback that runs here; without this call posts would
        // stay null.
        service.DrainCallbacks();
        Assert.Equal("50", (string?)posts!.Json!["fromAdmin"]![0]!["item"]!["M"]!["Amount"]!["S"]);
    }

    [Theory]
    [InlineData("developer", "grant", "nobody")]
    [InlineData("coupon", "create", "--code", "BAD CODE", "--reward", "Gem", "--amount", "1")]
    [InlineData("coupon", "create", "--code", "OK1", "--reward", "Gem", "--amount", "0")]
    [InlineData("clock", "set", "+3x")]
    [InlineData("chart", "set", "--id", "1", "--name", "X", "--json", "{\"not\":\"an array\"}")]
    [InlineData("coupon", "create", "--code", "쿠폰", "--reward", "Gem", "--amount", "1")]
    [InlineData("chart", "set", "--id", "1x", "--name", "X", "--json", "[]")]
    [InlineData("chart", "set", "--id", "1", "--name", " X", "--json", "[]")]
    [InlineData("notice", "create", "--title", "t", "--content", "a\u0001b")]
    public void RefusedRequests_ExitWith1AndSayWhy_InEnglish(params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(1, code);
        Assert.False(string.IsNullOrWhiteSpace(error));
        // The range is the block of Hangul syllables. Replies to players are in Korean, so passing
        // such a reply straight through to the operator would fail here.
        Assert.DoesNotContain(error, c => c is >= '\uAC00' and <= '\uD7A3');
    }

    [Fact]
    public void AMissingStore_IsNotCreatedByAnythingButInit()
    {
        // Lies inside the fixture's folder, so the store that init makes is removed with it.
        var path = Path.Combine(_fixture.Folder, "typo.db");
        var error = new StringWriter();

        Assert.Equal(1, AdminCli.Run(["--db", path, "status", "set", "1"], new StringWriter(), error));
        // A mistyped path must end in an error and leave no empty store behind.
        Assert.False(File.Exists(path));
        Assert.Equal(0, AdminCli.Run(["--db", path, "init", "--app-version", "2.0.0"], new StringWriter(), new StringWriter()));
        var output = new StringWriter();
        AdminCli.Run(["--db", path, "version", "show"], output, new StringWriter());
        Assert.Equal("2.0.0", output.ToString().Trim());
    }

    [Fact]
    public void ExpiryWithoutAZone_IsKoreaTime()
    {
        // The service clock stands at 12:00 Korea time; the coupon runs out at 12:30 Korea time.
        Assert.Equal(0, Run("coupon", "create", "--code", "LUNCH", "--reward", "Gem", "--amount", "1", "--expires", "2025-03-10T12:30:00").Code);
        BackendFixture.SignUp(_fixture.Service, "hero01");
        // A second account makes the late attempt, so an earlier use by the same player cannot be
        // the reason for the refusal.
        var other = _fixture.Another();
        BackendFixture.SignUp(other, "hero02");

        Assert.True(_fixture.Service.Coupons.UseCoupon("LUNCH").IsSuccess);
        // Puts the clock exactly on 12:30 Korea time, where the coupon already counts as expired.
        // Read as UTC, the expiry would lie nine hours later and the coupon would still work.
        Assert.Equal(0, Run("clock", "set", "+30m").Code);
        Assert.Equal(BackendStatus.Gone, other.Coupons.UseCoupon("LUNCH").StatusCode);
    }

    /// <summary>
    /// The sign covers the whole span: -1d12h is 36 hours back, from 03:00 on the 10th to 15:00 on
    /// the 8th, not one day back and twelve hours forward. A span without a sign counts forward.
    /// </summary>
    [Theory]
    [InlineData("-1d12h", "2025-03-08T15:00:00.000Z")]
    [InlineData("90m", "2025-03-10T04:30:00.000Z")]
    [InlineData("+0:45:00", "2025-03-10T03:45:00.000Z")]
    public void ClockSet_AcceptsTheSpansOperatorsType(string span, string serviceTime)
    {
        Assert.Equal(0, Run("clock", "set", span).Code);

        Assert.Equal(serviceTime, (string?)_fixture.Service.Server.GetServerTime().Json!["utcTime"]);
    }

    [Fact]
    public void UnknownCommand_ExitsWith2()
    {
        Assert.Equal(2, Run("nonsense").Code);
    }

    public void Dispose() => _fixture.Dispose();
}
