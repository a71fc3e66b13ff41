/*
 * Checks how a flag table is loaded, merged, unlocked, hinted and reported, using the small table
 * of seven flags that FlagFixture supplies. The fixture comes first in the tests that read that
 * table, because FlagDatas and VXTemplateDic are static and load through it on first use. Tests of
 * player progress then start a FlagDataManager, raise merges on VxHub and saves on Hub, and read
 * the outcome from Settings, Events and Log. The last test needs no table and uses a bare
 * VXEventManager.
 */
using Vexilo.EngineSide;

namespace Vexilo.Native.Tests;

/// <summary>
/// The flag table is reached through static members, so these tests share one xUnit collection,
/// whose tests do not run in parallel with each other.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public class FlagModelTests
{
    /// <summary>
    /// A with B fits two recipes, C and the later F, and the first in table order wins. A flag may
    /// merge with itself, as A with A gives D, yet B with B has no recipe and yields null.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "C")]
    [InlineData("B", "A", "C")]
    [InlineData("A", "A", "D")]
    [InlineData("C", "B", "E")]
    [InlineData("B", "C", "E")]
    [InlineData("B", "B", null)]
    [InlineData("D", "E", null)]
    public void TryMerge_FindsTheFirstListedRecipeOfThePair_InEitherOrder(string first, string second, string? made)
    {
        using var fixture = new FlagFixture();
        var merged = FlagDatas.TryMerge(FlagFixture.Flag(first), FlagFixture.Flag(second), out var result);
        Assert.Equal(made is not null, merged);
        // The result's name counts only after a successful merge, so a failed one is compared as
        // null.
        Assert.Equal(made, merged ? result.Name : null);
    }

    [Fact]
    public void Table_LoadsOnFirstUse_KeepsEntryOrder_AndAnswersIdZeroWithoutLoading()
    {
        using var fixture = new FlagFixture();
        // ID 0 stands for no flag and is answered before any load, which the zero load count on
        // the next line proves.
        Assert.True(VXTemplateDic.FlagTemplateDic.GetTemplate(0).IsEmpty);
        Assert.Equal(0, fixture.Resources.Loads);

        Assert.Equal(["A", "B", "C", "D", "E", "F", "G"], FlagDatas.FlagList.Select(f => f.Name));
        // D has ID 5 but is fourth in the list, so lookup goes by ID and not by position. An
        // unused ID such as 6 gives an empty flag, while 100 is out of range and throws.
        Assert.Equal("D", VXTemplateDic.GetFlagTemplate(5).Name);
        Assert.True(VXTemplateDic.FlagTemplateDic.GetTemplate(6).IsEmpty);
        Assert.True(FlagDatas.GetFlagDataByName("Ghost").IsEmpty);
        Assert.Throws<ArgumentOutOfRangeException>(() => VXTemplateDic.FlagTemplateDic.GetTemplate(100));
        // The dictionary throws for an unknown name, whereas GetFlagDataByName above returns an
        // empty flag for the same one.
        Assert.Throws<KeyNotFoundException>(() => VXTemplateDic.FlagTemplateDic.GetTemplate("Ghost"));
        Assert.Equal(1, fixture.Resources.Loads);
    }

    /// <summary>
    /// The three tables fail in different ways: an ID past the range, a missing closing brace, and
    /// text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "A": { "Name": "A", "ID": 100 } }""", "ID 100")]
    [InlineData("""{ "A": { "Name": "A", "ID": 1 }""", "cannot be read")]
    [InlineData("""{ "A": { "Name": "A", "ID": "one" } }""", "cannot be read")]
    public void ABrokenTable_FailsTheLoadWithAMessageNamingIt_AndLoadsAgainNextTime(string table, string message)
    {
        using var fixture = new FlagFixture(table);
        var error = Assert.ThrowsAny<Exception>(() => FlagDatas.FlagList);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.Contains(VXTemplateDic.FlagsPath, error.Message, StringComparison.Ordinal);
        Assert.False(VXTemplateDic.FlagTemplateDic.IsInitialized);
        // A failed load must not be remembered as done: the second read tries again and throws
        // again, giving two loads.
        Assert.ThrowsAny<Exception>(() => FlagDatas.FlagList);
        Assert.Equal(2, fixture.Resources.Loads);
    }

    [Fact]
    public void ANewPlayer_HasTheStartingFlags_AndUnlocksEachMadeFlagOnce_InOrder()
    {
        using var fixture = new FlagFixture();
        var manager = fixture.StartManager();
        Assert.Equal([1, 2], manager.UnLockFlagIds);
        Assert.Equal("2/7", manager.GetUnlockStateString());
        fixture.Hub.Raise_SaveGameToSlot(0);
        Assert.Equal("1,2", fixture.Settings.GetString(FlagDataManager.UnlockedFlagIdsKey));

        // C has ID 7 and D has ID 5, so the saved text 1,2,7,5 shows that unlock order is kept,
        // not ID order. The second C adds no ID and raises no event.
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("C"));
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("D"));
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("C"));
        fixture.Hub.Raise_SaveGameToSlot(3);

        Assert.Equal("1,2,7,5", fixture.Settings.GetString(FlagDataManager.UnlockedFlagIdsKey));
        // The list is announced once at the start, then again after each newly unlocked flag, with
        // the unlock event coming before the list that contains it.
        Assert.Equal(["list 1,2", "unlocked C", "list 1,2,7", "unlocked D", "list 1,2,7,5"], fixture.Events);
        Assert.Equal("4/7", manager.GetUnlockStateString());
    }

    [Fact]
    public void Hint_IsTheFirstUnmadeFlagWhoseSourcesAreBothUnlocked_AndEmptyWhenNoneIs()
    {
        using var fixture = new FlagFixture();
        var manager = fixture.StartManager();
        // D could also be made now, from A twice, but C stands earlier in the table and is hinted
        // first.
        Assert.Equal("C", manager.GetHint().Name);
        Assert.Equal("C", fixture.VxHub.Order_RequestHint()?.Name);

        // E needs C first; G names a source the table lacks and is never hinted.
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("C"));
        Assert.Equal("D", manager.GetHint().Name);
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("D"));
        Assert.Equal("E", manager.GetHint().Name);
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("E"));
        Assert.Equal("F", manager.GetHint().Name);
        fixture.VxHub.Notify_FlagMerged(FlagFixture.Flag("F"));

        // Earlier hints and the start of the game have written to the log, so it is cleared to
        // leave just the line of the empty hint.
        fixture.Log.Clear();
        Assert.True(manager.GetHint().IsEmpty);
        Assert.Equal(["hint : can make "], fixture.Log);
    }

    [Fact]
    public void AFlawedTable_IsReportedOnceWhenTheGameStarts_AndStillPlays()
    {
        using var fixture = new FlagFixture();
        fixture.StartManager();
        // A second manager is initialized on the same table to show that the problems are not
        // reported again.
        new FlagDataManager(fixture.Hub, fixture.GameSetting, fixture.VxHub).Initialize();

        Assert.Equal(
            [
                "Template\\Flags: flag \"F\": \"A\" and \"B\" already make \"C\"",
                "Template\\Flags: flag \"G\": the source \"Ghost\" is not a flag of the table",
                "Template\\Flags: flag \"G\" cannot be made from the starting flags",
            ],
            fixture.Log.Where(line => line.StartsWith("Template", StringComparison.Ordinal)));
    }

    [Fact]
    public void Hub_WithoutAnswerer_GivesNoHint_AndTheButtonRaiserHasNoEvent()
    {
        var hub = new VXEventManager();
        Assert.Null(hub.Order_RequestHint());
        // A merge without listeners passes quietly, unlike the button raiser below, which throws
        // whenever it is called.
        hub.Notify_FlagMerged(default);
        Assert.Throws<NotImplementedException>(() => hub.Notify_FlagButtonDown(default));
    }
}
