/*
 * Tests how the style manager restores unlocked styles and the style in use from stored text, and
 * how it saves and announces an unlock. Start fills a memory settings store, listens for
 * model-change orders and then initializes the manager, so tests see what start-up did through the
 * returned list, store and hub. Bad stored text must never stop start-up: it falls back to style
 * 0.
 */
using Platform.Core.Settings;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.Native.Tests.Styles;

public sealed class StyleTests
{
    /// <summary>
    /// Pieces are trimmed and parsed as integers one by one, and those that fail are dropped:
    /// "x,3,,5,4.5" keeps 3 and 5, and 99999999999 is too large for an int. If nothing is left,
    /// style 0 is unlocked.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0 })]
    [InlineData("", new[] { 0 })]
    [InlineData("0,3", new[] { 0, 3 })]
    [InlineData(" 2 , 5 ", new[] { 2, 5 })]
    [InlineData("x,3,,5,4.5", new[] { 3, 5 })]
    [InlineData("abc", new[] { 0 })]
    [InlineData("99999999999,1", new[] { 1 })]
    public void StoredUnlockedList_KeepsThePiecesThatParse(string? stored, int[] unlocked)
    {
        var (manager, _, _, _) = Start(stored, usingStyle: null);
        Assert.Equal(unlocked, manager.UnLockRuffoIds);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("3", 3)]
    [InlineData("5", 5)]
    [InlineData("9", 0)]
    [InlineData("-1", 0)]
    [InlineData("three", 0)]
    public void StoredStyle_IsOrderedAtStart_AnUnknownOrUnreadableOneFallsBackToTheDefault(string? stored, int ordered)
    {
        var (_, orders, _, _) = Start(null, stored);
        // Exactly one order is expected, even when the default is used, since the model is set by
        // this event.
        var order = Assert.Single(orders);
        Assert.Equal((ordered, RuffoStyles.GetRuffoStyle(ordered).ModelName), (order.ID, order.ModelName));
    }

    [Fact]
    public void Saving_WritesTheUnlockedListJoined_AndAnUnlockIsAnnouncedOnce()
    {
        var (manager, _, settings, hub) = Start("0", null);
        var unlocked = new List<int>();
        hub.Event_RuffoUnlocked += style => unlocked.Add(style.ID);
        manager.OnUnlock(RuffoStyles.Strawberry);
        // A second unlock of the same style asserts, and must leave no trace: the saved list holds
        // 3 once and one announcement was made.
        Assert.Throws<TAssertException>(() => manager.OnUnlock(RuffoStyles.Strawberry));

        manager.OnSaveGameToSlot(0);

        Assert.Equal("0,3", settings.GetString(RuffoStyleManager.UnlockedKey));
        Assert.Equal([3], unlocked);
        Assert.True(manager.IsUnlocked(RuffoStyles.Strawberry));
    }

    [Fact]
    public void GetRuffoStyle_OfAnUnknownId_IsTheEmptyStyle() => Assert.Equal(default, RuffoStyles.GetRuffoStyle(42));

    private static (RuffoStyleManager Manager, List<RuffoStyle> Orders, MemorySettingsStore Settings, RFEventManager Hub) Start(string? unlocked, string? usingStyle)
    {
        var settings = new MemorySettingsStore();
        // Null leaves the key unwritten, as on a first run, which is a different case from a
        // stored empty string.
        if (unlocked is not null)
        {
            settings.SetString(RuffoStyleManager.UnlockedKey, unlocked);
        }

        if (usingStyle is not null)
        {
            settings.SetString(RuffoStyleManager.UsingStyleKey, usingStyle);
        }

        var hub = new RFEventManager();
        var orders = new List<RuffoStyle>();
        // Must be attached before Initialize, which raises the order; a later listener would miss
        // it.
        hub.Event_OrderRuffoModelChange += orders.Add;
        var manager = new RuffoStyleManager(new EventManager(), hub, new RFGameSetting(), settings);
        manager.Initialize();
        return (manager, orders, settings, hub);
    }
}
