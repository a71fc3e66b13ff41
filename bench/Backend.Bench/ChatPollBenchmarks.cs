using System.Globalization;
using BenchmarkDotNet.Attributes;
using Platform.Backend;
using Platform.Backend.Embedded;

namespace Backend.Bench;

/// <summary>
/// One chat poll of a receiver, with a second process in the channel: with nothing new (the steady state of every
/// frame) and with 10 new lines from the other process (what a poll sees at 100 lines a second). The service clock
/// stands still here; the fan-out run (ChatFanOut) measures polls on the running clock, heartbeats included.
/// </summary>
[MemoryDiagnoser]
public class ChatPollBenchmarks : IDisposable
{
    private string _folder = string.Empty;
    private EmbeddedBackendService _receiver = null!;
    private EmbeddedBackendService _sender = null!;
    private int _lines;
    private int _sent;

    [GlobalSetup]
    public void Setup()
    {
        _folder = BenchSetup.NewFolder("gorun-chat-bench");
        var path = Path.Combine(_folder, "backend.db");
        var time = new FrozenTime(new DateTime(2025, 3, 10, 3, 0, 0, DateTimeKind.Utc));
        _receiver = ChatBenchClients.Join(_folder, path, 0, time);
        _sender = ChatBenchClients.Join(_folder, path, 1, time);
        _receiver.Chat.OnChat = (_, _, _) => _lines++;
        _receiver.Chat.Poll();
        _sender.Chat.Poll();
    }

    [Benchmark]
    public int IdlePoll()
    {
        _receiver.Chat.Poll();
        return _lines;
    }

    [IterationSetup(Target = nameof(PollWith10NewLines))]
    public void SendTen()
    {
        for (var i = 0; i < 10; i++)
        {
            _sender.Chat.ChatToChannel(ChannelType.Public, "줄 " + (_sent++).ToString(CultureInfo.InvariantCulture));
        }

        _sender.Chat.Poll();
    }

    [Benchmark]
    [InvocationCount(1)]
    public int PollWith10NewLines()
    {
        _receiver.Chat.Poll();
        return _lines;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _receiver.Dispose();
        _sender.Dispose();
        BenchSetup.DeleteFolder(_folder);
    }

    public void Dispose()
    {
        Cleanup();
        GC.SuppressFinalize(this);
    }
}
