/*
 * Sends console lines through the studio event hub and checks the reply together with its effect,
 * either a cheat event or a stored counter. A line is split into a command name and arguments, and
 * a wrong argument count, an unreadable number and an unknown name each get their own reply. The
 * match puts an in-memory settings store in place, so counters can be read back.
 */
namespace Bazaroo.Native.Tests;

[Collection(ModelCollection.Name)]
public sealed class ConsoleTests
{
    /// <summary>
    /// Names match in short or long form, whatever their case. Numbers must be whole and fit an
    /// int, so 1.5 and 99999999999 (above 2147483647) are refused. A blank line gets an empty
    /// reply.
    /// </summary>
    [Theory]
    [InlineData("saw", "TrySetUserAlmostWin", Cheat.UserAlmostWin)]
    [InlineData("SetAlmostWin", "TrySetUserAlmostWin", Cheat.UserAlmostWin)]
    [InlineData("SAW", "TrySetUserAlmostWin", Cheat.UserAlmostWin)]
    [InlineData("saw now", "format error : example : 'SetAlmostWin' ", Cheat.None)]
    [InlineData("sal", "TrySetUserAlmostLost", Cheat.UserAlmostLose)]
    [InlineData("setalmostlost x", "format error : example : 'SetAlmostLost' ", Cheat.None)]
    [InlineData("spts", "format error : example : 'SetPlayTimeSec 100' ", Cheat.None)]
    [InlineData("spts 1.5", "1.5 is not valid number", Cheat.None)]
    [InlineData("spts abc", "abc is not valid number", Cheat.None)]
    [InlineData("spts 99999999999", "99999999999 is not valid number", Cheat.None)]
    [InlineData("sptc", "format error : example : 'SetPlayTimeCount 100' ", Cheat.None)]
    [InlineData("sptc 1 2", "format error : example : 'SetPlayTimeCount 100' ", Cheat.None)]
    [InlineData("Hello world", "Hello is not valid console command.", Cheat.None)]
    [InlineData("", "", Cheat.None)]
    [InlineData("    ", "", Cheat.None)]
    public void ALine_IsAnsweredByItsCommand(string line, string reply, Cheat raised)
    {
        // Start deals the map first, since the cheats hand lands over.
        using var match = new NativeMatch().Start();
        var cheats = new List<Cheat>();
        match.Hub.Cheat += cheats.Add;

        Assert.Equal(reply, match.Studio.Raise_ConsoleTextInput(line));
        // Cheat.None in a row means that no event may be raised at all.
        Assert.Equal(raised == Cheat.None ? [] : [raised], cheats);
    }

    /// <summary>
    /// Repeated blanks between name and number are skipped, and negative numbers are accepted.
    /// </summary>
    [Theory]
    [InlineData("spts 100", "!PlayTimeSec changed! + now 100", PlayerSettingString.TotalPlayTimeSec)]
    [InlineData("setplaytimesec  250", "!PlayTimeSec changed! + now 250", PlayerSettingString.TotalPlayTimeSec)]
    [InlineData("sptc 7", "!TotalPlayGameCount changed! + now 7", PlayerSettingString.TotalPlayGameCount)]
    [InlineData("SetPlayTimeCount -3", "!TotalPlayGameCount changed! + now -3", PlayerSettingString.TotalPlayGameCount)]
    public void TheCounterCommands_StoreTheNumber_AndAnswerWithTheStoredValue(string line, string reply, string key)
    {
        using var match = new NativeMatch();

        Assert.Equal(reply, match.Studio.Raise_ConsoleTextInput(line));
        // Only the key's presence is checked, because one counter is kept as a float and the other
        // as an int; the reply already carries the value.
        Assert.True(match.Settings.HasKey(key));
    }

    [Fact]
    public void ARefusedNumber_LeavesTheStoredValue()
    {
        using var match = new NativeMatch();
        // A stored 12 tells an untouched value apart from a missing key or one reset to 0.
        match.Settings.SetInt(PlayerSettingString.TotalPlayGameCount, 12);

        match.Studio.Raise_ConsoleTextInput("sptc twelve");

        Assert.Equal(12, match.Settings.GetInt(PlayerSettingString.TotalPlayGameCount));
    }
}
