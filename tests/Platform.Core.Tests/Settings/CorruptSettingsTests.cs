/*
 * Checks how the settings store copes with damaged files and failed writes. An unreadable file is
 * moved aside, a file with some bad entries is copied aside and its good entries kept, and a
 * failed save stays pending for a later Tick. Each case must log exactly one warning, which
 * LogCapture collects by replacing the process-wide sink, so the class runs in the non-parallel
 * collection.
 */
using Platform.Core.Logging;
using Platform.Core.Settings;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Settings;

[Collection(EngineLogCollection.Name)]
public sealed class CorruptSettingsTests : IDisposable
{
    private readonly TempFolder _dir = new();

    /// <summary>
    /// The contents are a truncated object, an empty file, an array as root, an object without
    /// settings, a second value after the first, and NUL characters.
    /// </summary>
    [Theory]
    [InlineData("{\"format\":1,\"settings\":{\"gold\":{\"int\":5}")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"format\":1}")]
    [InlineData("{\"settings\":{}} {}")]
    [InlineData("\0\0\0\0")]
    public void UnreadableFile_IsMovedAside_WithAWarning_AndDefaultsAreUsed(string content)
    {
        var path = _dir.File("settings.json");
        File.WriteAllText(path, content);
        // The file of another profile sits in the same folder and must survive the recovery
        // untouched.
        File.WriteAllText(_dir.File("settings-other.json"), "{\"settings\":{\"kept\":{\"int\":1}}}");
        using var log = new LogCapture();

        using (var store = new FileSettingsStore(_dir.Path))
        {
            Assert.Equal(5, store.GetInt("gold", 5));
            // The damaged file is gone before anything is saved, so the later write cannot
            // overwrite the evidence.
            Assert.False(File.Exists(path));
            store.SetInt("gold", 6);
        }

        var aside = Assert.Single(Directory.GetFiles(_dir.Path, "settings.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains(path, warning, StringComparison.Ordinal);
        Assert.Contains(aside, warning, StringComparison.Ordinal);
        // Disposing the store saved the new value, so a fresh store reads 6 from a valid file.
        Assert.Equal(6, new FileSettingsStore(_dir.Path).GetInt("gold"));
        Assert.Equal(1, new FileSettingsStore(_dir.Path, "other").GetInt("kept"));
    }

    [Fact]
    public void BadValues_TakeTheirDefaults_TheRestIsKept_AndTheOriginalIsCopiedAside()
    {
        // 99999999999 is beyond int.MaxValue (2147483647). The two bare values have no type
        // wrapper, yet they must load as a string and a float.
        const string content = """
            {"format": 1, "settings": {
              "good": {"int": 3},
              "huge": {"int": 99999999999},
              "wrongType": {"int": "x"},
              "unknown": {"double": 1},
              "bare": "손으로 쓴 값",
              "bareFloat": 2.5
            }}
            """;
        File.WriteAllText(_dir.File("settings.json"), content);
        using var log = new LogCapture();

        using (var store = new FileSettingsStore(_dir.Path))
        {
            Assert.Equal((3, -1, -1), (store.GetInt("good"), store.GetInt("huge", -1), store.GetInt("wrongType", -1)));
            Assert.Equal(("손으로 쓴 값", 2.5f), (store.GetString("bare"), store.GetFloat("bareFloat")));
            Assert.False(store.HasKey("unknown"));
            // Loading alone leaves changes pending, because dropping the bad entries made memory
            // differ from the file.
            Assert.True(store.HasPendingChanges);
        }

        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Contains("huge, wrongType, unknown", warning, StringComparison.Ordinal);
        // The copy must match the original byte for text, including the entries that were dropped.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(_dir.Path, "settings.json.corrupt-*"))));
        Assert.Equal(3, new FileSettingsStore(_dir.Path).GetInt("good"));
    }

    [Fact]
    public void FailedWrite_IsLoggedOnce_KeptPending_AndRetried()
    {
        using var log = new LogCapture();
        using var store = new FileSettingsStore(_dir.Path);

        // A folder where the file should be makes every replace fail, as a full or read-only disk would.
        Directory.CreateDirectory(store.FilePath);
        store.SetInt("k", 1);
        // This flush and the two ticks after it all meet the same obstacle, yet only one warning
        // may be logged.
        store.Flush();
        store.Tick(10.0);
        store.Tick(20.0);

        Assert.True(store.HasPendingChanges);
        Assert.Single(log.Messages(LogLevel.Warning));
        // A failed replace must not leave its temp file behind.
        Assert.False(File.Exists(store.TempPath));

        // With the obstacle gone, the next Tick must save the value without another Set call.
        Directory.Delete(store.FilePath);
        store.Tick(30.0);
        Assert.False(store.HasPendingChanges);
        Assert.Equal(1, new FileSettingsStore(_dir.Path).GetInt("k"));
    }

    public void Dispose() => _dir.Dispose();
}
