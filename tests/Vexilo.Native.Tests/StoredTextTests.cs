/*
 * Checks the two text forms in which progress is stored: the comma-separated list of unlocked flag
 * IDs and the board's items with their positions. Parsers are called directly with a log callback,
 * so skipped pieces can be counted. The fallback test instead goes through a started manager, a
 * merge and a save, to see what is stored afterwards.
 */
using System.Numerics;

namespace Vexilo.Native.Tests;

[Collection(ProcessStateCollection.Name)]
public class StoredTextTests
{
    /// <summary>
    /// The test accepts IDs 1 to 9, so 42 is skipped as unknown. 99999999999 does not fit an int,
    /// and a repeated ID keeps its first place: 2,1,2 gives 2,1 and one log line.
    /// </summary>
    [Theory]
    [InlineData("1,2,5", "1,2,5", 0)]
    [InlineData("1, 2 ,7", "1,2,7", 0)]
    [InlineData("1,x,2", "1,2", 1)]
    [InlineData("1,,2", "1,2", 1)]
    [InlineData("1,99999999999,2", "1,2", 1)]
    [InlineData("1,2,42", "1,2", 1)]
    [InlineData("2,1,2", "2,1", 1)]
    [InlineData("-1,3.5,1e2", "", 3)]
    public void UnlockedList_SkipsPiecesThatAreNotKnownFlagIds_WithALineEach(string stored, string expected, int skipped)
    {
        var log = new List<string>();
        var ids = UnlockedFlagIdsText.Parse(stored, id => id is >= 1 and <= 9, log.Add);
        Assert.Equal(expected, UnlockedFlagIdsText.Write(ids));
        Assert.Equal(skipped, log.Count);
    }

    [Theory]
    [InlineData("1,7,x", "1,7,5")]
    [InlineData("x,,99999999999", "1,2,5")]
    [InlineData("42,43", "1,2,5")]
    [InlineData("", "1,2,5")]
    public void AStoredListWithNothingUsable_FallsBackToTheStartingFlags(string stored, string afterUnlockingD)
    {
        using var fixture = new FlagFixture();
        // The stored text must be in place before the manager starts. One usable ID is enough to
        // avoid the fallback: 1,7,x keeps 1 and 7, and unlocking D then adds 5.
        fixture.Settings.SetString(FlagDataManager.UnlockedFlagIdsKey, stored);
        var manager = fixture.StartManager();
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("D"));
        fixture.Hub.Raise_SaveGameToSlot(0);
        Assert.Equal(afterUnlockingD, fixture.Settings.GetString(FlagDataManager.UnlockedFlagIdsKey));
        Assert.NotEmpty(manager.UnLockFlagIds);
    }

    /// <summary>
    /// An item is matched anywhere in the text, so the minus in -4/(1, 2) is passed over and the ID
    /// is 4. Exactly one space must follow the comma. Text that does not match is skipped without a
    /// log line, while a matching item whose number overflows is logged.
    /// </summary>
    [Theory]
    [InlineData("12/(340, -25)_3/(0, 7)", "12:340:-25 3:0:7", 0)]
    [InlineData("5/(1, 2)_garbage_6/(3,4)_7/(-0, -9)", "5:1:2 7:0:-9", 0)]
    [InlineData("x12/(1, 2)y", "12:1:2", 0)]
    [InlineData("-4/(1, 2)", "4:1:2", 0)]
    [InlineData("1/(1.5, 2)_2/( 1, 2)_3/(1,  2)", "", 0)]
    [InlineData("99999999999/(1, 2)_8/(1, 99999999999)_9/(0, 0)", "9:0:0", 2)]
    [InlineData("", "", 0)]
    public void StoredBoard_ReadsEveryItemOfTheForm_AndSkipsTheRest(string stored, string expected, int logged)
    {
        var log = new List<string>();
        var flags = FlagBoardText.Parse(stored, log.Add);
        Assert.Equal(expected, string.Join(" ", flags.Select(f => $"{f.Id}:{f.X}:{f.Y}")));
        Assert.Equal(logged, log.Count);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 10.9 becomes 10 and -3.7 becomes -3, while -0.5 is written
    /// as 0 without a sign.
    /// </summary>
    [Theory]
    [InlineData(10.9f, -3.7f, "4/(10, -3)")]
    [InlineData(-0.5f, 0.99f, "4/(0, 0)")]
    [InlineData(-2f, 2f, "4/(-2, 2)")]
    public void BoardItems_KeepTheWholeUnitsTowardZero(float x, float y, string expected)
    {
        Assert.Equal(expected, FlagBoardText.Serialize(4, new Vector2(x, y)));
        var back = Assert.Single(FlagBoardText.Parse(expected, _ => { }));
        Assert.Equal(((int)x, (int)y), (back.X, back.Y));
    }
}
