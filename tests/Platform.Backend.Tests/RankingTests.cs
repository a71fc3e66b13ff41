/*
 * Checks the max-damage ranking: order, ties, paging, refused scores and the daily hour when it is
 * closed. `Player` signs up an account on its own service and submits its score, and `Entries`
 * turns a reply into tuples that can be compared. The players share one store and one hand-moved
 * clock, so the order in which they are created decides ties.
 */
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Tests;

public sealed class RankingTests : IDisposable
{
    private const string Ranking = BackendCatalog.MaxDamageRankingUuid;
    private const string Table = BackendCatalog.MaxDamageRecord;
    private const string Column = BackendCatalog.MaxDamageRankingColumn;

    private readonly BackendFixture _fixture = new();

    /// <summary>A player with a nickname and a max-damage row holding the score; answers its service and row.</summary>
    private (IBackendService Service, string Row) Player(string id, string? nickname, long score)
    {
        var service = _fixture.Another();
        BackendFixture.SignUp(service, id, nickname);
        // The row must exist first, since a score is submitted against its key. It starts at 1 and
        // gets the real score from the ranking call.
        var row = service.Tables.Insert(Table, new BackendParams().Add(Column, 1)).InDate;
        Assert.Equal(BackendStatus.NoContent, service.Ranking.UpdateMyScore(Ranking, Table, row, new BackendParams().Add(Column, score)).StatusCode);
        // Gives each player a different submission time, without which equal scores would have no
        // first and second.
        _fixture.Time.Advance(TimeSpan.FromSeconds(1));
        return (service, row);
    }

    /// <summary>
    /// A missing nickname becomes null instead of failing. Scores are parsed as `long` because the
    /// tests use 7,000,000,000, which doesn't fit in an `int`.
    /// </summary>
    private static List<(string? Nick, long Score, int Rank)> Entries(BackendReply reply)
    {
        Assert.True(reply.IsSuccess, reply.ToString());
        return reply.Json!["rows"]!.Select(r => ((string?)r["nickname"]?["S"], long.Parse((string)r["score"]!["N"]!, System.Globalization.CultureInfo.InvariantCulture), int.Parse((string)r["rank"]!["N"]!, System.Globalization.CultureInfo.InvariantCulture))).ToList();
    }

    [Fact]
    public void RankList_OrdersByScore_TiesByWhoReachedItFirst()
    {
        // Submitted before "삼번" with the same 500, so this player takes place 3 and the later one
        // place 4: ties don't share a rank.
        Player("p1", "일번", 500);
        var (second, secondRow) = Player("p2", "이번", 900);
        Player("p3", "삼번", 500);
        Player("p4", "사번", 7_000_000_000L);

        Assert.Equal(
            [("사번", 7_000_000_000L, 1), ("이번", 900, 2), ("일번", 500, 3), ("삼번", 500, 4)],
            Entries(second.Ranking.GetRankList(Ranking, 10, 0)));

        // Rewriting the same score keeps the place; a new score moves the player.
        second.Ranking.UpdateMyScore(Ranking, Table, secondRow, new BackendParams().Add(Column, 900));
        Assert.Equal(2, Entries(second.Ranking.GetMyRank(Ranking)).Single().Rank);
        second.Ranking.UpdateMyScore(Ranking, Table, secondRow, new BackendParams().Add(Column, 100));
        // 100 is below both scores of 500, so the player drops from place 2 to 4.
        Assert.Equal(("이번", 100L, 4), Entries(second.Ranking.GetMyRank(Ranking)).Single());
    }

    [Fact]
    public void RankList_PagesByLimitAndOffset()
    {
        IBackendService? any = null;
        for (var i = 1; i <= 12; i++)
        {
            // Scores rise with the number, 10 to 120, so the last player created is first and p1
            // is twelfth.
            any = Player("p" + i, "닉" + i, i * 10).Service;
        }

        // Skips ten of twelve players. Only two remain although five were asked for, and their
        // ranks count from the top of the whole list, not of the page.
        var page = Entries(any!.Ranking.GetRankList(Ranking, 5, 10));

        Assert.Equal([("닉2", 20L, 11), ("닉1", 10L, 12)], page);
        // An offset past the end gives an empty list, not an error.
        Assert.Empty(any.Ranking.GetRankList(Ranking, 5, 20).Json!["rows"]!);
    }

    [Fact]
    public void AnAccountWithoutANickname_IsListedWithoutOne()
    {
        var (service, _) = Player("p1", null, 10);

        var row = (JObject)service.Ranking.GetRankList(Ranking, 10, 0).Json!["rows"]![0]!;

        // The property is left out altogether, not sent with an empty value.
        Assert.Null(row["nickname"]);
        Assert.Equal("10", (string?)row["score"]!["N"]);
    }

    [Fact]
    public void MyRank_WithoutAScore_Answers404()
    {
        // Signed up but without a score, so the 404 concerns the missing entry, not the login.
        BackendFixture.SignUp(_fixture.Service, "p1", "일번");

        Assert.Equal(BackendStatus.NotFound, _fixture.Service.Ranking.GetMyRank(Ranking).StatusCode);
    }

    /// <summary>
    /// The tally runs from 04:00:00 up to but not including 05:00:00 Korea time, which is nine
    /// hours ahead of UTC. Each edge is tested with the second before it.
    /// </summary>
    [Theory]
    [InlineData("2025-03-09T18:59:59Z", false)] // 03:59:59 Korea time
    [InlineData("2025-03-09T19:00:00Z", true)] // 04:00:00
    [InlineData("2025-03-09T19:59:59Z", true)] // 04:59:59
    [InlineData("2025-03-09T20:00:00Z", false)] // 05:00:00
    public void DuringTheDailyTally_RankingCallsAndRankedWrites_Answer428(string serviceTime, bool tally)
    {
        // Must come before the clock is moved, because this setup inserts a ranked row and submits
        // a score, which the tally would refuse.
        var (service, row) = Player("p1", "일번", 10);
        using (var admin = _fixture.Admin())
        {
            // Move the service clock rather than the real one: the tally follows the service time.
            admin.SetClockOffset(DateTime.Parse(serviceTime, null, System.Globalization.DateTimeStyles.AdjustToUniversal) - _fixture.Time.UtcNow);
        }

        var replies = new[]
        {
            service.Ranking.GetRankList(Ranking, 10, 0),
            service.Ranking.GetMyRank(Ranking),
            service.Ranking.UpdateMyScore(Ranking, Table, row, new BackendParams().Add(Column, 20)),
            service.Tables.Insert(Table, new BackendParams().Add(Column, 1)),
            service.Tables.UpdateMine(Table, new BackendParams().Add(Column, 30)),
        };

        foreach (var reply in replies)
        {
            // Both checks are needed: inside the hour the status must be exactly 428, and outside
            // it the call must succeed, not fail for some other reason.
            Assert.Equal(tally, reply.StatusCode == BackendStatus.RankingTally);
            Assert.Equal(!tally, reply.IsSuccess);
        }

        // Reading the ranked table stays possible during the tally; only writes to it are held
        // back.
        Assert.True(service.Tables.ReadMine(Table).IsSuccess);
    }

    [Fact]
    public void UpdateMyScore_RefusesANonIntegerScoreAndForeignRankings()
    {
        var (service, row) = Player("p1", "일번", 10);

        Assert.Equal(BackendStatus.BadRequest, service.Ranking.UpdateMyScore(Ranking, Table, row, new BackendParams().Add(Column, 1.5)).StatusCode);
        Assert.Equal(BackendStatus.BadRequest, service.Ranking.UpdateMyScore(Ranking, Table, row, new BackendParams().Add(Column, "lots")).StatusCode);
        // The ranking exists but the table isn't the one it ranks, so this is a 400. A ranking
        // that can't be found is a 404, below.
        Assert.Equal(BackendStatus.BadRequest, service.Ranking.UpdateMyScore(Ranking, BackendCatalog.PlayerSaveData, row, new BackendParams().Add(Column, 5)).StatusCode);
        Assert.Equal(BackendStatus.NotFound, service.Ranking.UpdateMyScore(Guid.Empty.ToString(), Table, row, new BackendParams().Add(Column, 5)).StatusCode);
        // The score from the setup is still there, so no refused call wrote anything.
        Assert.Equal(10, Entries(service.Ranking.GetMyRank(Ranking)).Single().Score);
    }

    public void Dispose() => _fixture.Dispose();
}
