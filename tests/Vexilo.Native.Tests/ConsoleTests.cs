/*
 * Checks how console lines become replies and actions, first against recorded events and then
 * against a real unlocked-list manager with a settings store. Lines reach the console through the
 * event hub once Initialize has run. A recording reloader takes the place of a scene reload, so
 * the old manager is still there to inspect after a reset.
 */
using ZuLib.Native;

namespace Vexilo.Native.Tests;

[Collection(ProcessStateCollection.Name)]
public class ConsoleTests
{
    /// <summary>
    /// Case and surrounding spaces do not matter to the match; an unknown word is echoed as typed,
    /// and a blank or null line does nothing.
    /// </summary>
    [Theory]
    [InlineData("save", "save game!", "save 0")]
    [InlineData("SAVE now please", "save game!", "save 0")]
    [InlineData("restart", "restart scene", "reload")]
    [InlineData("Reset", "reset saved data", "clear reload")]
    [InlineData("hint me", "show hint!", "hint")]
    [InlineData("  hint  ", "show hint!", "hint")]
    [InlineData("Fly away", "Fly is not valid console command.", "")]
    [InlineData("", "", "")]
    [InlineData("   ", "", "")]
    [InlineData(null, "", "")]
    public void Commands_AnswerAndActOnTheFirstWordOnly(string? line, string reply, string effects)
    {
        var hub = new EventManager();
        var vxHub = new VXEventManager();
        var reloader = new RecordingReloader();
        // One list shared by the handlers keeps their order, so reset has to clear before it
        // reloads to give "clear reload".
        var done = new List<string>();
        hub.SaveGameToSlot += slot => done.Add("save " + slot);
        vxHub.ClearSavedData += () => done.Add("clear");
        vxHub.RequestHint += () =>
        {
            done.Add("hint");
            return default;
        };
        reloader.Reloaded += () => done.Add("reload");
        var console = new VxConsoleManager(hub, vxHub, reloader);
        console.Initialize();

        // Null goes straight to the console's method; the other lines go through the hub and so
        // also prove that Initialize connected it.
        Assert.Equal(reply, line is null ? console.OnConsoleTextInput(null) : hub.Raise_ConsoleTextInput(line));
        Assert.Equal(effects, string.Join(" ", done));
    }

    [Fact]
    public void Reset_EmptiesBothStoredValues_AndNoLaterSaveOfThatSceneWritesThemBack()
    {
        using var fixture = new FlagFixture();
        var manager = fixture.StartManager();
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("C"));
        fixture.Hub.Raise_SaveGameToSlot(0);
        var reloader = new RecordingReloader();
        var console = new VxConsoleManager(fixture.Hub, fixture.VxHub, reloader);
        console.Initialize();

        fixture.Hub.Raise_ConsoleTextInput("reset");
        // Plays the save an outgoing scene would make: the manager still holds flag 7 in memory,
        // yet the store must stay emptied.
        fixture.Hub.Raise_SaveGameToSlot(0);

        Assert.Equal(string.Empty, fixture.Settings.GetString(FlagDataManager.UnlockedFlagIdsKey, "unset"));
        Assert.Equal(1, reloader.Count);
        Assert.Equal([1, 2, 7], manager.UnLockFlagIds);
    }

    private sealed class RecordingReloader : ISceneReloader
    {
        public event Action? Reloaded;

        public int Count { get; private set; }

        public void ReloadActiveScene()
        {
            Count++;
            Reloaded?.Invoke();
        }
    }
}
