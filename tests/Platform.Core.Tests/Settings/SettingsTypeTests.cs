/*
 * Runs the same type rules against the memory store and the file store, so that both behave alike
 * behind ISettingsStore. The tests never flush, tick or dispose the store they open, so they check
 * values held in memory and not a reload.
 */
using Platform.Core.Settings;
using Platform.Core.Tests.Support;

namespace Platform.Core.Tests.Settings;

public sealed class SettingsTypeTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public static TheoryData<string> Stores => new() { "memory", "file" };

    [Theory]
    [MemberData(nameof(Stores))]
    public void AKey_AnswersOnlyAsTheTypeItWasWritten(string kind)
    {
        var store = Open(kind);
        store.SetInt("i", 7);
        store.SetFloat("f", 1.5f);
        // The text could be parsed as a number, but reading it as an int or float must still give
        // the default.
        store.SetString("s", "3");

        Assert.Equal((7, -1f, "d"), (store.GetInt("i"), store.GetFloat("i", -1f), store.GetString("i", "d")));
        Assert.Equal((-1, 1.5f, "d"), (store.GetInt("f", -1), store.GetFloat("f"), store.GetString("f", "d")));
        Assert.Equal((-1, -1f, "3"), (store.GetInt("s", -1), store.GetFloat("s", -1f), store.GetString("s")));
        // Without an explicit default, a missing key gives zero or an empty string, never null.
        Assert.Equal((0, 0f, ""), (store.GetInt("none"), store.GetFloat("none"), store.GetString("none")));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void Writing_AnotherType_ReplacesTheValue_AndDeleteRemovesIt(string kind)
    {
        var store = Open(kind);
        store.SetInt("k", 1);
        store.SetString("k", "one");

        // The 0 is the default: the string replaced the int instead of being stored beside it.
        Assert.Equal(("one", 0), (store.GetString("k"), store.GetInt("k")));
        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteAll();
        Assert.False(store.HasKey("a") || store.HasKey("b"));
    }

    public void Dispose() => _dir.Dispose();

    private ISettingsStore Open(string kind) => kind == "memory" ? new MemorySettingsStore() : new FileSettingsStore(_dir.Path);
}
