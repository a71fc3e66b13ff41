using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Backend.Bench;

/// <summary>
/// Opening a player's profile from the ranking: the public profile row read by its nickname, on a store of 10,000
/// accounts that each wrote one, for a player in the middle of the store and for a nickname nobody has.
/// </summary>
[MemoryDiagnoser]
public class ProfileBenchmarks : IDisposable
{
    private const int Accounts = 10_000;

    private string _folder = string.Empty;
    private EmbeddedBackendService _service = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "gorun-profile-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var path = Path.Combine(_folder, "backend.db");
        BenchStore.Seed(path, Accounts, DateTime.UtcNow, withProfiles: true);

        _service = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", path));
        Require(_service.Initialize());
        Require(_service.Accounts.CustomSignUp("bench-player", "bench-password"));
        Require(_service.Accounts.CreateNickname("벤치"));
        if (Require(LookUpMiddle()).Json?["rows"]?.Count() != 1)
        {
            throw new InvalidOperationException("bench setup failed: the middle player's profile was not found once");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _service.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Description = "profile look-up by nickname")]
    public BackendReply LookUpMiddle() => _service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "닉5000");

    [Benchmark(Description = "profile look-up, unknown nickname")]
    public BackendReply LookUpUnknown() => _service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "없는닉");

    private static BackendReply Require(BackendReply reply) =>
        reply.IsSuccess ? reply : throw new InvalidOperationException("bench setup failed: " + reply);

    public void Dispose()
    {
        _service.Dispose();
        GC.SuppressFinalize(this);
    }
}
