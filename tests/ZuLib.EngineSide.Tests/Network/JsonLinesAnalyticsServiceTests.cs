/*
 * Checks the analytics service that writes each event as one JSON object on its own line, both
 * alone and behind AnalyticsManager. The tests write real files in a temporary folder, read them
 * back, and check the result codes for good, unwritable and unserialisable input. One test
 * overrides the process-wide data path, so the class joins the process-state collection, whose
 * tests do not run in parallel with each other.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Core.Paths;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

[Collection(ProcessStateCollection.Name)]
public sealed class JsonLinesAnalyticsServiceTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void EachEvent_IsOneJsonLine_WithItsNameAndOneEntry()
    {
        // The folder "a" does not exist yet, so the service has to create it as well as the file.
        var path = Path.Combine(_dir.Path, "a", "events.jsonl");
        var service = new JsonLinesAnalyticsService(path, new FixedTime(new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero)));

        Assert.Equal(AnalyticsSendResult.Ok, service.CustomEvent("RewardAdSeen", new Dictionary<string, object?> { ["Gem"] = 1 }));
        // The line break in the name has to be escaped in the JSON. Written raw, it would split
        // the event in two and the file would have 3 lines.
        Assert.Equal(AnalyticsSendResult.Ok, service.CustomEvent("닉네임\n변경", new Dictionary<string, object?> { ["k"] = "값 \"x\"" }));

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        var first = Parse(lines[0]);
        Assert.Equal("2026-01-02T03:04:05.000Z", (string?)first["time"]);
        Assert.Equal("RewardAdSeen", (string?)first["event"]);
        Assert.Equal(1, (int?)first["data"]!["Gem"]);
        var second = Parse(lines[1]);
        Assert.Equal("닉네임\n변경", (string?)second["event"]);
        Assert.Equal("값 \"x\"", (string?)second["data"]!["k"]);
    }

    [Fact]
    public void DefaultFile_LivesInTheUserDataFolder()
    {
        // Set before the service is made, because its parameterless constructor is given no path.
        // The finally block takes the override away even when the assert fails, so later tests do
        // not use this test's folder.
        DataPaths.Override(_dir.Path);
        try
        {
            new JsonLinesAnalyticsService().CustomEvent("Session", new Dictionary<string, object?> { ["n"] = 2.5 });

            Assert.True(File.Exists(Path.Combine(_dir.Path, JsonLinesAnalyticsService.FileName)));
        }
        finally
        {
            DataPaths.Override(null);
        }
    }

    [Fact]
    public void UnwritableFile_IsAFailedSend_NotAnException()
    {
        var path = Path.Combine(_dir.Path, "taken");
        // A folder already holds the file's path, so opening it for writing fails whatever rights
        // the user has.
        Directory.CreateDirectory(path);
        var service = new JsonLinesAnalyticsService(path, new ManualTimeProvider());

        Assert.Equal(AnalyticsSendResult.Failed, service.CustomEvent("e", new Dictionary<string, object?> { ["k"] = 1 }));
    }

    [Fact]
    public void ValueThatCannotBeWritten_IsInvalidData()
    {
        var path = Path.Combine(_dir.Path, "e.jsonl");
        var loop = new SelfLoop();
        // The value refers to itself, a loop that plain JSON cannot express. The file must not
        // appear either, so a rejected event leaves no partial line behind.
        loop.Next = loop;
        var service = new JsonLinesAnalyticsService(path, new ManualTimeProvider());

        Assert.Equal(AnalyticsSendResult.InvalidData, service.CustomEvent("e", new Dictionary<string, object?> { ["k"] = loop }));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void ManagerAndFile_SendOneQueuedEventPerTick_InTheOrderRaised()
    {
        var path = Path.Combine(_dir.Path, "m.jsonl");
        var hub = new EventManager();
        var manager = new AnalyticsManager(hub, new JsonLinesAnalyticsService(path, new ManualTimeProvider()));
        manager.Initialize();
        hub.Raise_SendAnalyticsCustomEvent("a", "k", 1);
        hub.Raise_SendAnalyticsCustomEvent("b", "k", 2);
        hub.Raise_SendAnalyticsCustomEvent("c", "k", 3);

        // Three events are waiting and one tick sends one of them. Two more ticks empty the queue,
        // and the fourth finds nothing and must add no line.
        hub.Raise_Tick(0.016f);
        Assert.Single(File.ReadAllLines(path));
        hub.Raise_Tick(0.016f);
        hub.Raise_Tick(0.016f);
        hub.Raise_Tick(0.016f);

        Assert.Equal(["a", "b", "c"], File.ReadAllLines(path).Select(l => (string?)Parse(l)["event"]));
    }

    /// <summary>
    /// Date parsing is off because Json.NET would otherwise turn the time text into a date value,
    /// and casting that to a string would not give back the exact text the test compares.
    /// </summary>
    private static JObject Parse(string line) =>
        JsonConvert.DeserializeObject<JObject>(line, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;

    private sealed class SelfLoop
    {
        public SelfLoop? Next { get; set; }
    }

    /// <summary>
    /// Gives the same instant on each call, so the written time can be compared to the millisecond.
    /// </summary>
    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
