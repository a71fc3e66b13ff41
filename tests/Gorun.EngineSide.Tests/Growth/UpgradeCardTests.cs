/*
 * Exercises the upgrade cards of the hero and study menus: buying by tap, hold or direct call, the
 * sounds that answer, and when a card redraws. A test opens the menu first, acts on a card or on
 * its manager, then compares the card's text or sprite with the manager's state. Sounds are
 * cleared just before the action under test, so the compared sequences hold nothing from opening
 * the menu.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Growth;

[Collection(MainSceneCollection.Name)]
public sealed class UpgradeCardTests
{
    // Held for 2 s: one firing at each 0.05 s after the first second, and one on release.
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2f, 22)]
    public void HoldingAStatsBuyButton_BuysOneLevelPerFiring(float heldSec, int levels)
    {
        using var g = new GrowthRun();
        g.Rich();
        g.Open(ESubMenu.HeroUpgrade);
        var card = g.Find<CardManager_HeroUpgrade>().HookCard;
        var upgrades = g.Run.Resolve<HeroUpgradeManager>();

        g.Run.Step("hold the hook card's buy button", () => g.Run.PointerDown(card.Button_Buy.Owner));
        g.Run.Seconds(heldSec);
        g.Run.Step("let it go", () => g.Run.PointerUp(card.Button_Buy.Owner));
        g.Run.Frames();

        // The stat starts at level 1, hence the subtraction. One firing of slack either way covers
        // frame rounding, so a 2 s hold passes with 21 to 23 levels bought.
        Assert.InRange(upgrades.GetHeroUpgradeLv(EHeroUpgrade.Hook) - 1, levels - 1, levels + 1);
        // Compares the label with the level actually reached, so the card must have redrawn after
        // the last purchase, whatever the exact count.
        Assert.Equal(GrowthCardTexts.GetLevel(upgrades.GetHeroUpgradeLv(EHeroUpgrade.Hook)), card.Text_LV.Text);
    }

    [Fact]
    public void AGreyBuyButton_StillTries_AndSoundsTheRefusal_WhileBuyMaxAlwaysSoundsPositive()
    {
        using var g = new GrowthRun();
        g.Player.Gold = 0;
        g.Open(ESubMenu.HeroUpgrade);
        var card = g.Find<CardManager_HeroUpgrade>().AttackCard;
        g.Sounds.Clear();

        g.Run.Step("tap the grey buy button", () => g.Run.Tap(card.Button_Buy.Owner));
        // Forced on so that the tap reaches the button although there is no gold; the last
        // assertion then shows that the card switches it off again.
        card.Button_MaxUpgrade.Interactable = true;
        g.Run.Step("tap buy max", () => g.Run.Tap(card.Button_MaxUpgrade.Owner));

        // Order matters: the refused purchase sounds negative first, then buy max sounds positive
        // even though nothing is affordable. Other sounds are filtered out.
        Assert.Equal([SoundIDs.Negative, SoundIDs.Positive], g.Sounds.Where(s => s is SoundIDs.Negative or SoundIDs.Positive));
        Assert.False(card.Button_MaxUpgrade.Interactable);
    }

    [Fact]
    public void StatCards_RedrawOnEveryStatChange_StudyCardsOnlyWhileShown()
    {
        using var g = new GrowthRun();
        g.Rich();
        g.Open(ESubMenu.HeroUpgrade);
        g.Open(ESubMenu.Study);
        // Both menus have been opened once, so their cards exist and are drawn at level 1. Closing
        // before the upgrades puts the changes at a time when neither is shown.
        g.Close();
        var stat = g.Find<CardManager_HeroUpgrade>().KickCard;
        var study = g.Find<UI_StudyUpgradeManager>().GoldupStudyCard;
        var upgrades = g.Run.Resolve<HeroUpgradeManager>();

        upgrades.TryHeroUpgrade(EHeroUpgrade.Kick, true);
        upgrades.TryStudyUpgrade(EStudyUpgrade.GoldUpLv, EPayType.Gold);
        // Announces the stat change while the menus are closed. The kick card follows to level 2,
        // the study card keeps its old text until its menu opens again.
        g.Run.GrHub.Notify_PlayerStatChanged();

        Assert.Equal("LV 2", stat.Text_LV.Text);
        Assert.Equal("LV 1", study.Text_LV.Text);
        g.Open(ESubMenu.Study);
        Assert.Equal("LV 2", study.Text_LV.Text);
    }

    [Fact]
    public void TheStudyCards_BuyWithGoldOrGems_EachWithItsSound()
    {
        using var g = new GrowthRun();
        g.Rich();
        g.Open(ESubMenu.Study);
        var card = g.Find<UI_StudyUpgradeManager>().GemupStudyCard;
        g.Sounds.Clear();

        card.TryUpgrade_ByGold();
        card.TryUpgrade_ByGem();
        // With no gems left the third purchase is refused: gold took the card from level 1 to 2,
        // gems to 3, and there it stays, with two upgrade sounds and one negative.
        g.Player.Gem = 0;
        card.TryUpgrade_ByGem();

        Assert.Equal("LV 3", card.Text_LV.Text);
        Assert.Equal([SoundIDs.Upgrade, SoundIDs.Upgrade, SoundIDs.Negative], g.Sounds.Where(s => s is SoundIDs.Upgrade or SoundIDs.Negative));
        Assert.Equal(GrowthCardTexts.GetStudyGemPrice(g.Run.Resolve<GameSetting>().StudyUpgradePriceGem), card.Text_GemPrice.Text);
    }

    [Fact]
    public void AFormCard_ShowsTheLockedIcon_UntilItsFormIsUnlocked()
    {
        using var g = new GrowthRun();
        g.Open(ESubMenu.HeroUpgrade);
        var card = g.Find<CardManager_HeroUpgrade>().BerserkCard;
        Assert.Equal(GrowthSprites.FormLocked, card.SkillIcon.SpriteName);

        g.Run.Resolve<HeroFormManager>().UnlockBerserk();
        // Refresh is called by hand, so this covers what a redraw shows after the unlock, not what
        // triggers the redraw.
        card.Refresh();

        Assert.Equal(GrowthSprites.FormIcon(EHeroForm.Berserk), card.SkillIcon.SpriteName);
        Assert.Equal(g.Run.Resolve<HeroFormManager>().GetTitleString(EHeroForm.Berserk), card.Text_title.Text);
    }
}
