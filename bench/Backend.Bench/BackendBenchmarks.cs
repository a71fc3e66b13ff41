/*
 * Measures saving and ranking calls on an embedded backend over a seeded database file. Setup
 * fills the store, signs up one player and gives it a save row and a score; the benchmarks then
 * reuse that player, and Cleanup removes the folder.
 */
using BenchmarkDotNet.Attributes;
using Platform.Backend;
using Platform.Backend.Embedded;
using static Backend.Bench.BenchSetup;

namespace Backend.Bench;

/// <summary>The two calls a playing client makes most against a store of 10,000 accounts: the save and the ranking page.</summary>
[MemoryDiagnoser]
public class BackendBenchmarks : IDisposable
{
    private const int Accounts = 10_000;

    private string _folder = string.Empty;
    private EmbeddedBackendService _service = null!;
    private string _saveRow = string.Empty;
    private BackendParams _save = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchSetup.NewFolder("gorun-backend-bench");
        var path = Path.Combine(_folder, "backend.db");
        BenchStore.Seed(path, Accounts, DateTime.UtcNow);

        _service = BenchSetup.SignedUpPlayer(path);
        // The returned InDate is the key by which SaveRowUpdate finds this row again.
        _saveRow = Require(_service.Tables.Insert(BackendCatalog.PlayerSaveData, new BackendParams().Add("PlayerDataJson", BenchStore.SaveJson(-1)))).InDate;
        var rankRow = Require(_service.Tables.Insert(BackendCatalog.MaxDamageRecord, new BackendParams().Add(BackendCatalog.MaxDamageRankingColumn, 1))).InDate;
        // The score needs an existing record row, hence the insert with 1 just before; this call
        // then submits 500,000,000 for the player whose rank OwnRankRead reads.
        Require(_service.Ranking.UpdateMyScore(BackendCatalog.MaxDamageRankingUuid, BackendCatalog.MaxDamageRecord, rankRow,
            new BackendParams().Add(BackendCatalog.MaxDamageRankingColumn, 500_000_000L)));
        // Built once here so that making the JSON is not part of the measured time.
        _save = new BackendParams().Add("PlayerDataJson", BenchStore.SaveJson(1));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Closed before the folder goes, as the database file lies inside it.
        _service.Dispose();
        BenchSetup.DeleteFolder(_folder);
    }

    /// <summary>
    /// Returning the reply keeps the call's result in use, so it cannot be optimised away.
    /// </summary>
    [Benchmark(Description = "save row update (4 KB record)")]
    public BackendReply SaveRowUpdate() => _service.Tables.UpdateByInDate(BackendCatalog.PlayerSaveData, _saveRow, _save);

    [Benchmark(Description = "rank list read, places 1-10")]
    public BackendReply RankListTop() => _service.Ranking.GetRankList(BackendCatalog.MaxDamageRankingUuid, 10, 0);

    // The deepest page the ranking panel shows.
    [Benchmark(Description = "rank list read, places 4991-5000")]
    public BackendReply RankListLastPage() => _service.Ranking.GetRankList(BackendCatalog.MaxDamageRankingUuid, 10, 4990);

    [Benchmark(Description = "own rank read")]
    public BackendReply OwnRankRead() => _service.Ranking.GetMyRank(BackendCatalog.MaxDamageRankingUuid);

    public void Dispose()
    {
        _service.Dispose();
        GC.SuppressFinalize(this);
    }
}
