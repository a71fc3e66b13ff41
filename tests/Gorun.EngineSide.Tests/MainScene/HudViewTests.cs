/*
 * Runs the main scene and checks its heads-up display: the submenu panel, money counters, toast,
 * stage text and the badges on the menu buttons. Input arrives as taps on named objects, hub
 * events or console commands, and the results are read from the view components. Many tests run a
 * frame or more before acting, so that the components have started. Time is measured in frames, so
 * the frame counts in the assertions depend on the run's frame time.
 */
using Gorun.Native;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.MainScene;

[Collection(MainSceneCollection.Name)]
public sealed class HudViewTests
{
    /// <summary>
    /// A row gives the menu, its title, the content object and the row of sub-buttons, null where
    /// the menu has none. The object names are written out because they do not always follow the
    /// enum name: Weapon opens Submenu_ChangeWeapon, and MailBox opens Submenu_Mailbox.
    /// </summary>
    public static TheoryData<ESubMenu, string, string, string?> Menus => new()
    {
        { ESubMenu.HeroUpgrade, "강화", "Submenu_HeroUpgrade", null },
        { ESubMenu.Weapon, "무기", "Submenu_ChangeWeapon", "SubMenuButtons_Weapon" },
        { ESubMenu.Acce, "악세사리", "Submenu_ChangeAcce", "SubMenuButtons_Acce" },
        { ESubMenu.Study, "과외", "Submenu_StudyUpgrade", null },
        { ESubMenu.Avatar, "아바타", "Submenu_Avatar", "SubMenuButtons_Avatar" },
        { ESubMenu.Gacha, "뽑기", "Submenu_Gacha", "SubMenuButtons_Gacha" },
        { ESubMenu.Achievement, "보상", "Submenu_Achievement", null },
        { ESubMenu.AdReward, "도핑", "Submenu_AdReward", null },
        { ESubMenu.Shop, "상점", "Submenu_Shop", null },
        { ESubMenu.MonsterList, "고룬도감", "Submenu_MonsterList", "SubMenuButtons_MonsterList" },
        { ESubMenu.MailBox, "우편함", "Submenu_Mailbox", null },
        { ESubMenu.Option, "옵션", "Submenu_Option", null },
    };

    [Theory]
    [MemberData(nameof(Menus))]
    public void EachMenuButton_OpensItsTitledPanel_WithOnlyItsContent(ESubMenu menu, string title, string content, string? row)
    {
        using var run = new MainSceneRun();
        var changer = run.Scene.FindComponent<UI_SubMenuChanger>()!;
        run.Frames(2);
        Assert.False(changer.Panel.ActiveSelf);

        // The button's object name is built from the enum name, so renaming an ESubMenu member
        // breaks this lookup unless the scene object follows.
        run.Step("tap the bottom-bar button of " + menu, () => run.Tap("Menu_" + menu));

        Assert.True(changer.Panel.ActiveInHierarchy);
        Assert.Equal(title, changer.SubmenuTitle.Text);
        Assert.Equal(content, changer.ShownContent?.Name);
        // Compares the complete set of active contents, so a panel left on from another menu fails
        // even when the right one is shown.
        Assert.Equal([content], changer.Submenus.Where(c => c.ActiveSelf).Select(c => c.Name));
        // A null row becomes an empty list: such a menu must leave every button row hidden.
        Assert.Equal(row is null ? [] : [row], changer.SubMenuButtons.Where(r => r.ActiveSelf).Select(r => r.Name));

        run.Step("tap the close control", () => run.Tap("Button_Close"));
        Assert.False(changer.Panel.ActiveSelf);
    }

    [Fact]
    public void WeaponAfterAvatar_HidesTheAvatarContentAndRow()
    {
        using var run = new MainSceneRun();
        var changer = run.Scene.FindComponent<UI_SubMenuChanger>()!;
        run.Frames();

        run.GrHub.Notify_OpenSubMenu(ESubMenu.Avatar);
        // Weapon opens on top of Avatar with no close and no frame in between, so the switch
        // itself has to hide the previous content and its button row.
        run.GrHub.Notify_OpenSubMenu(ESubMenu.Weapon);

        Assert.False(run.ObjectNamed("Submenu_Avatar").ActiveSelf);
        Assert.False(run.ObjectNamed("SubMenuButtons_Avatar").ActiveSelf);
        Assert.True(run.ObjectNamed("SubMenuButtons_Weapon").ActiveSelf);
        Assert.Equal("무기", changer.SubmenuTitle.Text);
    }

    [Fact]
    public void Pet_ShowsThePetPage_TitledPet()
    {
        using var run = new MainSceneRun();
        var changer = run.Scene.FindComponent<UI_SubMenuChanger>()!;
        run.Frames();

        // Pet is not among the rows above, so its button, content and title are checked here.
        run.Tap("Menu_Pet");

        Assert.True(changer.Panel.ActiveSelf);
        Assert.Equal("Submenu_Pet", changer.ShownContent?.Name);
        Assert.Equal("펫", changer.SubmenuTitle.Text);
    }

    [Fact]
    public void AdReward_RecalculatesTheDaysVideos_OncePerOpening()
    {
        using var run = new MainSceneRun();
        var recalcs = 0;
        run.GrHub.RecalcTodayAdSeen += () => recalcs++;
        run.Frames();

        run.Tap("Menu_AdReward");
        // A second tap while the page is already open counts as another opening, and Shop adds
        // nothing, which makes two.
        run.Tap("Menu_AdReward");
        run.Tap("Menu_Shop");

        Assert.Equal(2, recalcs);
    }

    [Fact]
    public void HoldingAnUpgradeButton_KeepsTheListStill_Until02SecondsAfterTheLastHeldFrame()
    {
        using var run = new MainSceneRun();
        var changer = run.Scene.FindComponent<UI_SubMenuChanger>()!;
        run.Frames();
        run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
        run.Frames();
        Assert.True(changer.ScrollView.Enabled);

        for (var i = 0; i < 10; i++)
        {
            // A held button reports itself again on each pass, and every report restarts the wait
            // that keeps the list still.
            run.Hub.Notify_HoldableButtonDown();
            run.Frames();
            Assert.False(changer.ScrollView.Enabled);
        }

        // The loop has already run the frame of the last report. Eleven more frames leave the list
        // locked, and two further ones free it, which brackets the 0.2 seconds.
        run.Frames(11);
        Assert.False(changer.ScrollView.Enabled);
        run.Frames(2);
        Assert.True(changer.ScrollView.Enabled);
    }

    [Fact]
    public void ConsoleGetGem_RepliesAndGrants_ThenTheToastAndTheCounterShowIt()
    {
        using var run = new MainSceneRun();
        var money = run.Scene.FindComponent<UI_Money>()!;
        var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;
        run.Frames(2);
        Assert.Equal("0 보석", money.Text_Gem.Text);

        run.ConsoleAllowed();
        // The reply comes back from the call itself; the frame after it gives the toast and the
        // counter time to show the grant.
        var reply = run.Hub.Raise_ConsoleTextInput("getgem 100");
        run.Frames();

        Assert.Equal("100 보석 지급완료.", reply);
        Assert.Equal("100 보석", money.Text_Gem.Text);
        Assert.Equal("보석 획득 +100", toast.Text.Text);
        Assert.Equal("+ 100", money.Text_GemIncrease.Text);
        Assert.True(money.Text_GemIncrease.Owner.ActiveSelf);
        // Waits on the view's own flag instead of a fixed time, failing after 60 frames, and then
        // checks that the increase label has been hidden.
        run.Until("the gem pop-up ends", () => !money.IsGemPopupRunning, 60);
        Assert.False(money.Text_GemIncrease.Owner.ActiveSelf);
    }

    [Fact]
    public void TwoGoldRewardsWithin03Seconds_ShowOnePopup_WithTheSecondAmount()
    {
        using var run = new MainSceneRun();
        var money = run.Scene.FindComponent<UI_Money>()!;
        run.Frames();

        run.GrHub.Notify_RewardGold(30025);
        run.Frames(6);
        run.GrHub.Notify_RewardGold(100000005);
        // 100,000,005 is one 억 (100,000,000) plus 5; the empty 만 group is skipped. The text shows
        // the second reward alone, not the sum, and is in place without another frame.
        Assert.Equal("+ 1억5", money.Text_GoldIncrease.Text);
        run.Frames(14);

        // Twenty frames after the first reward and fourteen after the second, the shared pop-up
        // has ended.
        Assert.False(money.IsGoldPopupRunning);
        // Only the two highest groups of ten thousand are shown.
        Assert.Equal("1억3만 골드", money.Text_Gold.Text);
    }

    [Fact]
    public void StageAndIndate_ShowTheRecord_AndNoIndateWithoutAnAccount()
    {
        using var run = new MainSceneRun();
        var stat = run.Scene.FindComponent<UI_Stat>()!;
        run.Frames();

        Assert.Equal("1 스테이지 1/40", stat.Text_Stage.Text);
        // The expected text is built from the same static value with the same formatter, so the
        // check follows whatever account state the process holds.
        Assert.Equal(Native.HudTexts.Indate(Native.SaveLoadManager.PlayerUserIndate), stat.Text_Indate.Text);
    }

    [Fact]
    public void AdRewardBadge_Shows_WhileAVideoCanBeSeen_AndNoOtherBadgeDoes()
    {
        using var run = new MainSceneRun();
        run.Frames(3);

        // Goes through every menu except None. A menu without its button or badge object throws
        // here, so a new ESubMenu member needs both in the scene.
        var shown = Enum.GetValues<ESubMenu>()
            .Where(m => m != ESubMenu.None && run.ObjectNamed("Menu_" + m).FindChild("Image_HasNewInfo")!.ActiveSelf)
            .ToList();

        Assert.Equal([ESubMenu.AdReward], shown);
    }

    [Fact]
    public void GrowthBadges_Light_OnceConsoleGrantsMakeSomethingBuyable()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        List<ESubMenu> growth = [ESubMenu.HeroUpgrade, ESubMenu.Study, ESubMenu.Weapon, ESubMenu.Acce, ESubMenu.Gacha];
        // Looks the badge up anew on each call, which lets the same function serve the check
        // before the grants and the polling after them.
        bool Shown(ESubMenu m) => run.ObjectNamed("Menu_" + m).FindChild("Image_HasNewInfo")!.ActiveSelf;
        Assert.DoesNotContain(growth, Shown);

        run.Step("grant gold, gems and the power pack on the console of a developer build", () =>
        {
            // IsEditor belongs to the whole process, so the finally block puts it back to false
            // even when a command throws; otherwise later tests would run as a developer build.
            Platform.Core.Process.ProcessSettings.IsEditor = true;
            try
            {
                run.Hub.Raise_ConsoleTextInput("getmoney 1000000000");
                run.Hub.Raise_ConsoleTextInput("getgem 3000");
                run.Hub.Raise_ConsoleTextInput("powerpack");
            }
            finally
            {
                Platform.Core.Process.ProcessSettings.IsEditor = false;
            }
        });

        // The badges may light on different frames; the wait ends when all five are on together
        // and fails after 90 frames.
        run.Until("every growth badge shows", () => growth.TrueForAll(Shown), maxFrames: 90);
    }
}
