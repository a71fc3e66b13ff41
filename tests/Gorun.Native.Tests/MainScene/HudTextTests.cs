/*
 * Tests the texts and small rules behind the main screen's display: reward amounts, sign-up date,
 * version, sub menu routes and the scroll lock. The text helpers and SubMenuRoute.Of are static
 * and map an input straight to a result, so their tests are tables of input and expected output.
 * The scroll lock keeps state between frames, and its test drives it through Hold, Release and
 * Update.
 */
namespace Gorun.Native.Tests.MainScene;

public sealed class HudTextTests
{
    /// <summary>
    /// 만 is 10,000 and 억 is 100,000,000, so 30025 splits into 3만 and 25. Empty groups are skipped,
    /// as in 1억5, and two groups at most appear here: 200030007 loses its final 7.
    /// </summary>
    [Theory]
    [InlineData(5, "+ 5")]
    [InlineData(30025, "+ 3만25")]
    [InlineData(100000005, "+ 1억5")]
    [InlineData(200030007, "+ 2억3만")]
    public void GoldIncrease_ShowsTheAmountInKoreanUnits(double amount, string expected) =>
        Assert.Equal(expected, HudTexts.GoldIncrease(amount));

    [Fact]
    public void GemIncrease_ShowsTheFinalAmount_WithItsBonusInside() => Assert.Equal("+ 1500", HudTexts.GemIncrease(1500));

    /// <summary>
    /// The stored time is UTC and the shown date is Korean, nine hours ahead: 16:30 on 1 May
    /// becomes 01:30 on 2 May, while 10:00 stays on the same day. Text that is no date comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, "noIndate")]
    [InlineData("", "noIndate")]
    [InlineData("2024-05-01T10:00:00.000Z", "가입 2024.05.01")]
    [InlineData("2024-05-01T16:30:00.000Z", "가입 2024.05.02")]
    [InlineData("row-7f3a", "row-7f3a")]
    public void Indate_ShowsTheKoreanSignUpDate_OrNoIndate(string? stored, string expected) => Assert.Equal(expected, HudTexts.Indate(stored));

    [Fact]
    public void Version_PrefixesVer() => Assert.Equal("ver:1.0.3", HudTexts.Version("1.0.3"));

    [Theory]
    [InlineData(ESubMenu.HeroUpgrade, "강화", SubMenuContent.HeroUpgrade, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.Weapon, "무기", SubMenuContent.ChangeWeapon, SubMenuButtonRow.Weapon)]
    [InlineData(ESubMenu.Acce, "악세사리", SubMenuContent.ChangeAcce, SubMenuButtonRow.Acce)]
    [InlineData(ESubMenu.Study, "과외", SubMenuContent.StudyUpgrade, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.Pet, "펫", SubMenuContent.Pet, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.MonsterList, "고룬도감", SubMenuContent.MonsterList, SubMenuButtonRow.MonsterList)]
    [InlineData(ESubMenu.Achievement, "보상", SubMenuContent.Achievement, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.Gacha, "뽑기", SubMenuContent.Gacha, SubMenuButtonRow.Gacha)]
    [InlineData(ESubMenu.Shop, "상점", SubMenuContent.Shop, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.AdReward, "도핑", SubMenuContent.AdReward, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.Option, "옵션", SubMenuContent.Option, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.MailBox, "우편함", SubMenuContent.Mailbox, SubMenuButtonRow.None)]
    [InlineData(ESubMenu.Avatar, "아바타", SubMenuContent.Avatar, SubMenuButtonRow.Avatar)]
    public void SubMenuRoute_NamesTitleContentAndRow(ESubMenu menu, string title, SubMenuContent content, SubMenuButtonRow row)
    {
        var route = SubMenuRoute.Of(menu);

        Assert.Equal((title, content, row, (string?)null), (route.Title, route.Content, route.ButtonRow, route.Toast));
        // Of the menus in the table, AdReward alone asks for today's seen ads to be counted again.
        Assert.Equal(menu == ESubMenu.AdReward, route.RecalcTodayAdSeen);
    }

    [Fact]
    public void None_KeepsTheTitle_AndShowsNoContent()
    {
        var route = SubMenuRoute.Of(ESubMenu.None);

        // A null title is distinct from an empty one: it tells the caller to leave the current
        // title in place.
        Assert.Null(route.Title);
        Assert.Equal(SubMenuContent.None, route.Content);
        Assert.Equal(SubMenuButtonRow.None, route.ButtonRow);
        Assert.Null(route.Toast);
    }

    [Fact]
    public void UnknownSubMenu_Throws_NamingIt()
    {
        // The cast builds a value outside the routes; it must throw rather than fall back to the
        // empty route of None.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => SubMenuRoute.Of((ESubMenu)14));
        Assert.Equal("eSubMenu", error.ParamName);
    }

    [Fact]
    public void ScrollLock_HoldsWhileHeld_AndFor02SecondsAfterTheLastHeldFrame()
    {
        var scrollLock = new SubMenuScrollLock();
        const float dt = 0.05f;
        // Update returns true when scrolling is allowed, and a lock that was never held allows it
        // at once.
        Assert.True(scrollLock.Update(dt));

        scrollLock.Hold();
        var lockedFrames = 0;
        while (!scrollLock.Update(dt))
        {
            lockedFrames++;
        }

        // 0.2 seconds at 0.05 a frame is 4 frames. Neither number is exact in binary, so rounding
        // may add a fifth.
        Assert.InRange(lockedFrames, 4, 5);

        scrollLock.Hold();
        // Release ends the lock at once, without the 0.2 second tail that follows a hold.
        scrollLock.Release();
        Assert.True(scrollLock.Update(dt));
    }
}
