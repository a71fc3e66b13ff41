using BenchmarkDotNet.Attributes;
using Platform.Backend;
using Platform.Backend.Embedded;
using static Backend.Bench.BenchSetup;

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
        _folder = BenchSetup.NewFolder("gorun-profile-bench");
        var path = Path.Combine(_folder, "backend.db");
        BenchStore.Seed(path, Accounts, DateTime.UtcNow, withProfiles: true);

        _service = BenchSetup.SignedUpPlayer(path);
        if (Require(LookUpMiddle()).Json?["rows"]?.Count() != 1)
        {
            throw new InvalidOperationException("bench setup failed: the middle player's profile was not found once");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _service.Dispose();
        BenchSetup.DeleteFolder(_folder);
    }

    [Benchmark(Description = "profile look-up by nickname")]
    public BackendReply LookUpMiddle() => _service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "닉5000");

    [Benchmark(Description = "profile look-up, unknown nickname")]
    public BackendReply LookUpUnknown() => _service.Tables.ReadWhere(BackendCatalog.PublicProfile, "Nick", "없는닉");

    public void Dispose()
    {
        _service.Dispose();
        GC.SuppressFinalize(this);
    }
}
