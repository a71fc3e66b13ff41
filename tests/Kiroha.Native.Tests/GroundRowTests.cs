/*
 * Tests the row of characters along the ground: which kinds a pattern gives, how the row is kept
 * around the hero, and which characters lie ahead. A new row holds ten, at x = 100, 170 and on to
 * 730, and Keep then extends it ahead and trims it behind as the hero moves. Patterns are checked
 * both when they are set through the hub and when they are read from the store.
 */
using Kiroha.Native;

namespace Kiroha.Native.Tests;

public class GroundRowTests
{
    /// <summary>
    /// The four positions after 170; a character standing exactly at the asked position is not
    /// counted as coming.
    /// </summary>
    private static readonly float[] ComingXs = [240f, 310f, 380f, 450f];

    private static readonly LandObjectType P = LandObjectType.Priest, S = LandObjectType.Singer, D = LandObjectType.Dragon;

    [Fact]
    public void StoredPattern_GivesTheKindsInTurn_AndSpawningContinuesIt()
    {
        using var world = new LaunchWorld("530");
        var kinds = world.Row.Ordered.Select(o => o.LandObjectType).ToArray();
        Assert.Equal(new[] { P, S, D, P, S, D, P, S, D, P }, kinds);
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 100f + 70f * i), world.Row.Ordered.Select(o => o.SpawnPosition.X));
        Assert.Equal(world.Row.Ordered, world.Characters.landObjects);

        world.Row.Keep(100f);
        // The eleventh character has index 10, and 10 % 3 = 1 picks the pattern's second digit, 3,
        // a singer.
        Assert.Equal(S, world.Row.Ordered[^1].LandObjectType);
        Assert.Equal(10, world.Row.Ordered[^1].ID);
    }

    /// <summary>
    /// The row must reach at least 700 ahead of the hero. At 230 that is 930, so three are added,
    /// at 800, 870 and 940. At 800 the character at 100 is exactly 700 behind and is removed.
    /// </summary>
    [Theory]
    //          hero x  spawned  first new x   removed
    [InlineData(0f, 0, 0f, 0)]
    [InlineData(100f, 1, 800f, 0)]
    [InlineData(230f, 3, 800f, 0)]
    [InlineData(800f, 11, 800f, 1)]
    public void Window_SpawnsAheadAndRemovesBehind(float heroX, int spawned, float firstNewX, int removed)
    {
        using var world = new LaunchWorld("1");
        world.Row.Keep(heroX);
        Assert.Equal(10 + spawned - removed, world.Row.Ordered.Count);
        Assert.Equal(world.Row.Ordered.Count, world.Characters.landObjects.Count);
        if (spawned > 0)
        {
            // Removals at the front shift the list, so the first new character moves down from
            // index 10 by that number.
            Assert.Equal(firstNewX, world.Row.Ordered[10 - removed].SpawnPosition.X);
        }

        Assert.True(world.Row.Ordered[^1].SpawnPosition.X >= heroX + 700f);
        Assert.All(world.Row.Ordered, o => Assert.True(o.SpawnPosition.X > heroX - 700f));
    }

    /// <summary>
    /// The distance missing up to ten gaps ahead is divided by the gap and rounded up: for hero 230
    /// it is 930 - 730 = 200, and 200 / 70 gives 3. A row that already reaches far enough gives 0,
    /// not a negative count.
    /// </summary>
    [Theory]
    [InlineData(70f, 0f, 730f, 0)]
    [InlineData(70f, 100f, 730f, 1)]
    [InlineData(70f, 230f, 730f, 3)]
    [InlineData(70f, 170f, 730f, 2)]
    [InlineData(50f, 0f, 600f, 0)]
    public void SpawnCount_IsTheGapsUpToTenAhead(float gap, float heroX, float lastX, int count) =>
        Assert.Equal(count, LandRowWindow.SpawnCount(heroX, lastX, gap));

    /// <summary>
    /// Accepts "-1", an empty string, or digits from 0 to 5 only; the 7 in "17" and the space in "3
    /// 3" are refused.
    /// </summary>
    [Theory]
    [InlineData("-1", true)]
    [InlineData("", true)]
    [InlineData("012345", true)]
    [InlineData("0305", true)]
    [InlineData("abc", false)]
    [InlineData("17", false)]
    [InlineData("3 3", false)]
    public void Pattern_Validity(string pattern, bool valid) => Assert.Equal(valid, LandObjectPattern.IsValid(pattern));

    [Theory]
    [InlineData("abc")]
    [InlineData("17")]
    public void RefusedPattern_IsNotStored(string pattern)
    {
        using var world = new LaunchWorld("42");
        var error = Assert.Throws<ArgumentException>(() => world.Hub.Order_Set_LandObjectPattern(pattern));
        Assert.Equal(pattern + " is not valid pattern for LandObjects", error.Message);
        Assert.Equal("42", world.Settings.GetString(KHSavedData.LandObjectPatternKey));
    }

    /// <summary>
    /// A bad stored value is read as "-1" instead of throwing, and whichever pattern is used the
    /// row still starts with ten.
    /// </summary>
    [Theory]
    [InlineData("-1", "-1")]
    [InlineData("9x", "-1")]
    [InlineData("", "")]
    [InlineData("0305", "0305")]
    public void StoredPattern_IsCheckedWhenRead(string stored, string used)
    {
        using var world = new LaunchWorld(stored);
        Assert.Equal(used, world.Row.Pattern);
        Assert.Equal(10, world.Row.Ordered.Count);
    }

    [Fact]
    public void ComingCharacters_AreTheNextAheadInOrder()
    {
        using var world = new LaunchWorld("345");
        var results = new LandObject?[4];
        Assert.Equal(4, world.Characters.GetCommingCharacters(new ZuLib.Native.TVector3(170f, 0f, 0f), 4, results));
        Assert.Equal(ComingXs, results.Select(r => r!.SpawnPosition.X));
        Assert.Equal(1, world.Characters.GetCommingCharacters(new ZuLib.Native.TVector3(729f, 0f, 0f), 4, results));
        // The array still held 310 here from the first call, so unused slots have to be cleared.
        Assert.Null(results[1]);
    }
}
