/*
 * Covers the text console, the restart commands and the play counters, with plain event objects
 * and an in-memory store in place of a full model. Console lines enter through the studio's event
 * and the reply comes back as its return value, while saves, scene loads and removals are seen as
 * raised events. The counters keep their time as a double and pass it on to the store only now and
 * then, which a counting wrapper around the store measures.
 */
using Platform.Core.Settings;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Record;

public sealed class ConsoleAndCounterTests
{
    /// <summary>
    /// The first word decides, without regard to case, leading blanks or further words. A blank
    /// line gives an empty reply, not an error, and an unknown word is echoed in the refusal.
    /// </summary>
    [Theory]
    [InlineData("save", "save game!", 1)]
    [InlineData("  SAVE  now", "save game!", 1)]
    [InlineData("\tSave", "save game!", 1)]
    [InlineData("load", "load is not valid console command.", 0)]
    [InlineData("세이브", "세이브 is not valid console command.", 0)]
    [InlineData("", "", 0)]
    [InlineData("    ", "", 0)]
    public void ConsoleLines_AnswerAsTheTable(string line, string reply, int saves)
    {
        var studio = new EventManager();
        var console = new RFConsoleManager(studio, new RFEventManager());
        var saved = 0;
        studio.SaveGameToSlot += _ => saved++;
        console.Initialize();

        Assert.Equal(reply, studio.Raise_ConsoleTextInput(line));
        Assert.Equal(saves, saved);
    }

    [Fact]
    public void Restart_LoadsTheTapScene_AndRemoveAndRestart_RemovesTheSavesFirst()
    {
        var studio = new EventManager();
        var hub = new RFEventManager();
        var steps = new List<string>();
        studio.LoadScene += name => steps.Add("load " + name);
        hub.Event_RemoveSaveData += () => steps.Add("remove");
        var console = new RFConsoleManager(studio, hub);

        console.RestartGame();
        console.RemoveSaveAndRestartGame();

        // The removal has to come before the second load, or the restarted scene would read the
        // old save again.
        Assert.Equal(["load RuffoMain", "remove", "load RuffoMain"], steps);
    }

    /// <summary>
    /// These texts are the keys of values already stored; changing one would make the counter start
    /// from nothing.
    /// </summary>
    [Fact]
    public void PlayCounters_KeepTheSharedKeyTexts() =>
        Assert.Equal(("TotalPlayGameCount", "TotalPlayTimeSec"), (PlayerSettingString.TotalPlayGameCount, PlayerSettingString.TotalPlayTimeSec));

    [Fact]
    public void PlayTime_AddsUpInMemory_AndReachesTheStoreAtMostOnceASecond()
    {
        var store = new CountingStore();
        store.SetInt(PlayerSettingString.TotalPlayGameCount, 4);
        // At 2,592,000 seconds neighbouring floats are 0.25 apart, so adding a sixtieth to a float
        // would be rounded away each time.
        store.SetFloat(PlayerSettingString.TotalPlayTimeSec, 86400f * 30f);
        // Seeding the store went through SetFloat too and must not count as a write of the
        // counters.
        store.FloatWrites = 0;
        var counters = new PlayCounters(store);
        counters.CountStart();

        // 600 frames of a sixtieth make 10 seconds, so one write a second gives 10, or 9 if
        // rounding leaves the last one just short.
        for (var frame = 0; frame < 600; frame++)
        {
            counters.AddPlayTime(1f / 60f);
        }

        Assert.Equal(5, store.GetInt(PlayerSettingString.TotalPlayGameCount));
        Assert.InRange(store.FloatWrites, 9, 10);

        // A float would no longer grow by a frame after a month of play; the double does.
        Assert.Equal((86400d * 30d) + 10d, counters.PlayTimeSec, 3);
    }

    /// <summary>
    /// Passes each call on to a memory store and counts only the float writes, the path that play
    /// time takes.
    /// </summary>
    private sealed class CountingStore : ISettingsStore
    {
        private readonly MemorySettingsStore _inner = new();

        public int FloatWrites { get; set; }

        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

        public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

        public void SetInt(string key, int value) => _inner.SetInt(key, value);

        public void SetFloat(string key, float value)
        {
            FloatWrites++;
            _inner.SetFloat(key, value);
        }

        public void SetString(string key, string value) => _inner.SetString(key, value);

        public bool HasKey(string key) => _inner.HasKey(key);

        public void DeleteKey(string key) => _inner.DeleteKey(key);

        public void DeleteAll() => _inner.DeleteAll();

        public void Flush() => _inner.Flush();
    }
}
