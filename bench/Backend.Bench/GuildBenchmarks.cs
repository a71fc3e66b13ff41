/*
 * Fills a store through its own writers, closes it, then opens a service on it and puts the bench
 * player into the one guild with room. Setup leaves that guild's inDate in _ownGuild, which the
 * page refresh passes to the goods and member calls. The benchmarks themselves only read, so every
 * invocation meets the same store.
 */
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Backend.Storage;
using static Backend.Bench.BenchSetup;

namespace Backend.Bench;

/// <summary>
/// The own-crew page's refresh against a store of 1,000 guilds of 20 members each: the membership test, the own
/// guild, its goods and its members, as the page asks for them; and one page of the guild list.
/// </summary>
[MemoryDiagnoser]
public class GuildBenchmarks : IDisposable
{
    private const int Guilds = 1_000;

    private string _folder = string.Empty;
    private EmbeddedBackendService _service = null!;
    private string _ownGuild = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchSetup.NewFolder("gorun-guild-bench");
        var path = Path.Combine(_folder, "backend.db");
        var now = DateTime.UtcNow;
        // The seeding connection is closed before the service opens the same file.
        using (var db = BackendDatabase.Open(path, "1.0.0", now))
        {
            // Straight through the store's writers in one transaction: 20,000 accounts through the calls would take minutes.
            db.Write(transaction =>
            {
                for (var g = 0; g < Guilds; g++)
                {
                    // Guild 500 gets one member fewer, so the bench player can join it and fill
                    // it; the others are full from the start.
                    var members = g == Guilds / 2 ? IBackendGuilds.MaxMembers - 1 : IBackendGuilds.MaxMembers;
                    var head = Account(db, transaction, now, g, 0);
                    GuildStore.Create(db, transaction, now, "crew" + g.ToString(CultureInfo.InvariantCulture), head, 1);
                    // Read back by its head within the same transaction, since the guild is not
                    // committed yet and its id is needed for the members.
                    var guild = GuildStore.OfMember(db, head, transaction)!;
                    for (var m = 1; m < members; m++)
                    {
                        var member = Account(db, transaction, now, g, m);
                        GuildStore.AddMember(db, transaction, now, guild.Id, member);
                        GuildStore.AddGoods(db, transaction, guild.Id, member, 1, m);
                    }
                }

                return 0;
            });
        }

        _service = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", path));
        Require(_service.Initialize());
        Require(_service.Accounts.FederatedLogin("guild-bench-player-token", FederationType.Google, "BENCH"));
        Require(_service.Accounts.CreateNickname("벤치"));
        var list = Require(_service.Guilds.GetGuildList(100));
        var key = list.NextPageKey;
        // The first page and these four skip 5 x 100 = 500 guilds, so the key then points at guild
        // index 500, which is Guilds / 2. The page count, the page size and Guilds have to change
        // together.
        for (var page = 1; page < 5; page++)
        {
            key = Require(_service.Guilds.GetGuildList(100, key)).NextPageKey;
        }

        // The one guild with a free place is the middle one.
        _ownGuild = (string)Require(_service.Guilds.GetGuildList(1, key)).Json!["rows"]![0]!["inDate"]!["S"]!;
        Require(_service.Guilds.ApplyGuild(_ownGuild));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The service goes first, because an open store would keep the folder from being deleted.
        _service.Dispose();
        BenchSetup.DeleteFolder(_folder);
    }

    [Benchmark(Description = "own-crew page refresh (membership, own guild, goods, 20 members)")]
    public BackendReply OwnCrewPageRefresh()
    {
        // Called twice on purpose: once for the membership test and once for the own guild, as the
        // page does.
        _service.Guilds.GetMyGuild();
        _service.Guilds.GetMyGuild();
        _service.Guilds.GetGuildGoods(_ownGuild);
        return _service.Guilds.GetMembers(_ownGuild);
    }

    /// <summary>
    /// No page key is passed, so this is the first page each time.
    /// </summary>
    [Benchmark(Description = "guild list page of 100")]
    public BackendReply GuildListPage() => _service.Guilds.GetGuildList(100);

    public void Dispose()
    {
        _service.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Makes a federated account named after its guild and place, such as g3m7, which keeps tokens
    /// and nicknames unique across the store.
    /// </summary>
    private static long Account(BackendDatabase db, SqliteTransaction transaction, DateTime now, int guild, int member)
    {
        var name = string.Create(CultureInfo.InvariantCulture, $"g{guild}m{member}");
        var account = AccountStore.Create(db, transaction, now, AccountStore.Federation, null, null, "bench-" + name);
        AccountStore.SetNickname(db, transaction, account.Id, name);
        return account.Id;
    }
}
