using System.Globalization;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Backend.Time;
using static Backend.Bench.BenchSetup;

namespace Backend.Bench;

/// <summary>Game processes in the chat for the benchmarks: each its own service on the shared store, logged in and joined.</summary>
internal static class ChatBenchClients
{
    public static EmbeddedBackendService Join(string folder, string databasePath, int index, IBackendTimeSource? time = null)
    {
        var name = index.ToString(CultureInfo.InvariantCulture);
        var service = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", databasePath)
        {
            TokenPathOverride = Path.Combine(folder, "client" + name + ".token"),
            TimeSource = time ?? SystemTimeSource.Instance,
        });
        Require(service.Initialize());
        Require(service.Accounts.FederatedLogin("chat-bench-token-" + name, FederationType.Google, "BENCH"));
        Require(service.Accounts.CreateNickname("손님" + name));
        var channel = Require(service.Chat.GetGroupChannelList("Public")).Json!["rows"]![0]!;
        var joined = service.Chat.JoinChannel(
            ChannelType.Public, (string)channel["serverAddress"]!, ushort.Parse((string)channel["serverPort"]!, CultureInfo.InvariantCulture),
            "Public", (string)channel["inDate"]!);
        if (!joined.IsSuccess)
        {
            throw new InvalidOperationException("bench setup: join refused: " + joined);
        }

        service.Chat.Poll();
        return service;
    }
}

/// <summary>A service clock that stands still, so a microbenchmark measures the poll and not the heartbeat or time-outs.</summary>
internal sealed class FrozenTime(DateTime utcNow) : IBackendTimeSource
{
    public DateTime UtcNow { get; } = utcNow;
}
