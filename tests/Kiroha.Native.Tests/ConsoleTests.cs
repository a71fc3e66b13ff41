/*
 * Sends typed lines to the console through the Studio event manager and checks both the reply text
 * and the effects. Each test builds its own LaunchWorld with the stored pattern "4", so a command
 * reaches the real services, an in-memory settings store and a fake scene reloader.
 */
using Kiroha.Native;

namespace Kiroha.Native.Tests;

public class ConsoleTests
{
    /// <summary>
    /// The first word picks the command, whatever its case, and repeated spaces count as one
    /// separator. Save ignores further words, but spt needs exactly one argument: none or two give
    /// the format error, and a bad one is named in the reply. A blank line gets an empty reply.
    /// </summary>
    [Theory]
    [InlineData("save", "save game!")]
    [InlineData("SAVE", "save game!")]
    [InlineData("Save now please", "save game!")]
    [InlineData("restart", "restart scene")]
    [InlineData("reset", "reset saved data")]
    [InlineData("Spt 0305", "land object pattern setted 0305")]
    [InlineData("setpattern  333", "land object pattern setted 333")]
    [InlineData("spt -1", "land object pattern setted -1")]
    [InlineData("spt", "format error : example : 'SetPattern 0305' ")]
    [InlineData("spt 1 2", "format error : example : 'SetPattern 0305' ")]
    [InlineData("spt abc", "abc is not valid pattern for LandObjects")]
    [InlineData("Fly higher", "Fly is not valid console command.")]
    [InlineData("   ", "")]
    [InlineData("", "")]
    public void Replies(string line, string reply)
    {
        using var world = new LaunchWorld("4");
        Assert.Equal(reply, world.Studio.Raise_ConsoleTextInput(line));
    }

    [Fact]
    public void Commands_DoWhatTheySay()
    {
        using var world = new LaunchWorld("4");
        // Starts at -1 so that a save to slot 0 can be told from no save at all.
        int saves = -1;
        world.Studio.SaveGameToSlot += slot => saves = slot;
        world.Settings.SetFloat(KHSavedData.RecordDistanceKey, 812f);

        world.Studio.Raise_ConsoleTextInput("save");
        world.Studio.Raise_ConsoleTextInput("restart");
        Assert.Equal(0, saves);
        Assert.Equal(1, world.Reloader.Reloads);

        world.Studio.Raise_ConsoleTextInput("spt 0305");
        Assert.Equal("0305", world.Settings.GetString(KHSavedData.LandObjectPatternKey));
        // The new pattern is only stored; the row already standing keeps the one it read when it
        // started.
        Assert.Equal("4", world.Row.Pattern);

        world.Studio.Raise_ConsoleTextInput("reset");
        // The record was put in the store by hand above, so its absence here shows that reset
        // removed it.
        Assert.False(world.Settings.HasKey(KHSavedData.RecordDistanceKey));
        Assert.False(world.Settings.HasKey(KHSavedData.LandObjectPatternKey));
    }
}
