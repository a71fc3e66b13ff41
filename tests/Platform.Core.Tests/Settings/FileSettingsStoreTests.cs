/*
 * Checks the file-backed settings store: value round trips, the timing of saves, crash behaviour,
 * profiles and allocation. Set calls change memory only; the file is written by Flush, by Dispose,
 * or by a Tick at least one second after the last write. A write goes to a temp file first and
 * then replaces the real one, with the BeforeReplace hook running in between. Tests use that hook
 * to count writes or to simulate a crash, and read the file through a second store.
 */
using Platform.Core.Settings;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Settings;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TempFolder _dir = new();

    [Fact]
    public void Values_SurviveAReload_WithTheirTypes()
    {
        // Several texts look like dates or numbers; they must come back as the same strings, with
        // "0012" keeping its zeros.
        var texts = new[] { "안녕하세요 1234만 5678", "", "quote \" back \\ line\nend", "2024-01-01T00:00:00Z", "20240101093000", "0012" };
        // NaN and infinity have no literal in standard JSON, so they need their own check.
        var floats = new[] { 0.1f, 123.456f, -0f, float.MaxValue, float.Epsilon, float.NaN, float.PositiveInfinity };
        using (var store = new FileSettingsStore(_dir.Path))
        {
            store.SetInt("int.min", int.MinValue);
            store.SetInt("int.max", int.MaxValue);
            for (var i = 0; i < texts.Length; i++)
            {
                store.SetString("text" + i, texts[i]);
            }

            for (var i = 0; i < floats.Length; i++)
            {
                store.SetFloat("float" + i, floats[i]);
            }
        }

        using var reloaded = new FileSettingsStore(_dir.Path);

        Assert.Equal((int.MinValue, int.MaxValue), (reloaded.GetInt("int.min"), reloaded.GetInt("int.max")));
        Assert.Equal(texts, texts.Select((_, i) => reloaded.GetString("text" + i, "missing")));
        Assert.Equal(floats, floats.Select((_, i) => reloaded.GetFloat("float" + i, 42f)));
        Assert.Equal(0, reloaded.GetInt("float0"));
        // An int key read as a float gives the caller's default instead of a converted number.
        Assert.Equal(-1f, reloaded.GetFloat("int.max", -1f));
        Assert.Contains("안녕하세요", File.ReadAllText(reloaded.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Tick_WritesAtMostOnceASecond_AndOnlyWhenSomethingChanged()
    {
        using var store = new FileSettingsStore(_dir.Path);
        var writes = 0;
        store.BeforeReplace = () => writes++;

        store.Tick(0.0);
        Assert.Equal(0, writes);

        store.SetInt("frame", 1);
        // The first change is written at once, since the earlier Tick at 0.0 had nothing to save
        // and must not start the waiting time.
        store.Tick(0.0);
        Assert.Equal(1, writes);
        Assert.Equal(1, OnDisk("frame"));

        // Frames 2 to 59 fall at 0.033 to 0.983 seconds, within a second of the write at 0.0.
        // Frame 60 falls at exactly 1.0 and triggers the second write.
        for (var frame = 2; frame <= 60; frame++)
        {
            store.SetInt("frame", frame);
            store.Tick(frame / 60.0);
        }

        // A second after the first write: the last value of the burst lands in one more write.
        Assert.Equal(2, writes);
        Assert.Equal(60, OnDisk("frame"));

        store.SetInt("frame", 61);
        // Only half a second has passed since the write at 1.0, so the change waits until 2.0.
        store.Tick(1.5);
        Assert.True(store.HasPendingChanges);
        Assert.Equal(60, OnDisk("frame"));
        store.Tick(2.0);
        Assert.Equal((3, 61), (writes, OnDisk("frame")));
        // Plenty of time has passed but nothing has changed, so the count stays at 3.
        store.Tick(5.0);
        Assert.Equal(3, writes);
    }

    [Fact]
    public void Tick_AfterTheClockRestarts_DoesNotWaitOutTheOldTime()
    {
        using var store = new FileSettingsStore(_dir.Path);
        store.SetInt("k", 1);
        store.Tick(1000.0);
        store.SetInt("k", 2);

        // The last write was at 1000.0, so a plain comparison would hold the save back until
        // 1001.0. A clock that has gone backwards must count as due.
        store.Tick(0.0);

        Assert.Equal(2, OnDisk("k"));
    }

    [Fact]
    public void Dispose_WritesWhatIsPending()
    {
        var store = new FileSettingsStore(_dir.Path);
        store.SetString("name", "고런");
        // Setting a value does not touch the disk; only the Dispose below creates the file.
        Assert.False(File.Exists(store.FilePath));

        store.Dispose();

        Assert.Equal("고런", new FileSettingsStore(_dir.Path).GetString("name"));
    }

    [Fact]
    public void CrashBetweenTempWriteAndReplace_LeavesTheOldFileWhole_AndTheTempIsIgnored()
    {
        using (var first = new FileSettingsStore(_dir.Path))
        {
            first.SetInt("gold", 100);
        }

        var crashing = new FileSettingsStore(_dir.Path);
        crashing.SetInt("gold", 999);
        crashing.SetString("extra", "new");
        // The hook throws once the temp file is written but before it replaces the settings file,
        // as if the process died there. Flush lets the exception through.
        crashing.BeforeReplace = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(crashing.Flush);
        Assert.True(File.Exists(crashing.TempPath));

        using var next = new FileSettingsStore(_dir.Path);
        // The old value shows that the real file was not touched and that the leftover temp file
        // was not loaded.
        Assert.Equal(100, next.GetInt("gold"));
        Assert.False(next.HasKey("extra"));

        next.SetInt("gold", 101);
        next.Flush();
        Assert.Equal(101, OnDisk("gold"));
        // A successful write also clears away the temp file left by the crash.
        Assert.False(File.Exists(next.TempPath));
    }

    [Fact]
    public void Profiles_HaveTheirOwnFiles_AndTheirNamesCannotBePaths()
    {
        using (var main = new FileSettingsStore(_dir.Path))
        using (var other = new FileSettingsStore(_dir.Path, "player-2"))
        {
            main.SetInt("k", 1);
            other.SetInt("k", 2);
        }

        Assert.Equal(1, new FileSettingsStore(_dir.Path).GetInt("k"));
        Assert.Equal(2, new FileSettingsStore(_dir.Path, "player-2").GetInt("k"));
        Assert.True(File.Exists(_dir.File("settings-player-2.json")));
        // The profile name becomes part of the file name, so path characters and an empty name are
        // rejected in the constructor.
        Assert.Throws<ArgumentException>(() => new FileSettingsStore(_dir.Path, "../escape"));
        Assert.Throws<ArgumentException>(() => new FileSettingsStore(_dir.Path, ""));
    }

    [Fact]
    public void Write_PerFrame_AllocatesNothing_BetweenFlushes()
    {
        using var store = new FileSettingsStore(_dir.Path);
        store.SetFloat("TotalPlayTimeSec", 0f);
        store.SetString("text", "same");
        // Gets the initial write over before the baseline is taken.
        store.Tick(0.0);
        var before = GC.GetAllocatedBytesForCurrentThread();

        // The 50 frames end at 0.8 seconds, less than a second after the write at 0.0, so no save
        // falls inside the measured stretch.
        for (var frame = 1; frame <= 50; frame++)
        {
            store.SetFloat("TotalPlayTimeSec", frame * 0.016f);
            store.SetString("text", "same");
            _ = store.GetFloat("TotalPlayTimeSec");
            store.Tick(frame * 0.016);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => _dir.Dispose();

    private int OnDisk(string key)
    {
        using var onDisk = new FileSettingsStore(_dir.Path);
        // Opens a separate store so the answer comes from the file, not from the tested store's
        // memory; -1 means the key is not there.
        return onDisk.GetInt(key, -1);
    }

    private sealed class SimulatedCrash : Exception;
}
