/*
 * Checks that the achievement and shop pages show what PlayerData and the templates say, and that
 * a claim or purchase moves the player's balances by exactly that amount. Both tests set up the
 * player first, open the page through GrHub, and compare balances taken just before the action
 * with those after it. Expected rewards and prices come from the templates, so the tests hold when
 * those values are retuned.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Collections;

[Collection(MainSceneCollection.Name)]
public sealed class RewardPagesTests
{
    [Fact]
    public void AchievementPage_ShowsAClaimableCardYellow_AndAClaimPaysAndRefreshes()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var player = run.Resolve<PlayerData>();
        player.BaseAttackLevel = 35; // three levels of the 10-point jab goal

        run.Step("open the achievement page", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.Achievement));
        run.Frames(2);
        var page = run.Component<UI_CardManager_Achievement>("Submenu_Achievement");
        var jab = page.Cards.Single(c => c.Template.Type == EAchievement.JapLV);
        Assert.Equal("35/10", jab.Text_Progress.Text);
        // The hook card, whose level the test leaves alone, serves as the reference, so no exact
        // colour is fixed here.
        Assert.NotEqual(page.Cards.Single(c => c.Template.Type == EAchievement.HookLV).CardBG.Color, jab.CardBG.Color);

        var gems = player.Gem;
        run.Step("claim the jab card", jab.TryGetReward);
        run.Frames(2);

        // Level 35 passes the goals 10, 20 and 30, so one claim pays three rewards and the next
        // goal becomes 40.
        Assert.Equal(gems + 3 * TemplateDic.AchivementDic.GetTemplate("JapLV").Reward, player.Gem);
        Assert.Equal("+3LV", jab.Text_GotLV.Text);
        Assert.Equal("35/40", jab.Text_Progress.Text);
    }

    [Fact]
    public void ShopPage_ABuySpendsTheGemsAndGrantsTheGoldItShows()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var player = run.Resolve<PlayerData>();
        run.GrHub.Notify_RewardGem(500, EGemResource.Console, 0);

        run.Step("open the shop", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.Shop));
        run.Frames(2);
        var page = run.Component<UI_CardManager_Shop>("Submenu_Shop");
        var small = page.GoldSmallBuyCard;
        var row = TemplateDic.ShopItemTemplateDic.GetTemplate("GoldSmall");
        var gold = player.GetGoldShopItemMultiplier() * row.Amount;
        Assert.Equal(gold.ToCallString() + " 골드", small.Text_Effect.Text);

        // Read after the 500 gems were granted, so that the grant does not count in the
        // differences below.
        var (gemsBefore, goldBefore) = (player.Gem, player.Gold);
        page.TryBuySmallGold();
        run.Frames();

        Assert.Equal(gemsBefore - (int)row.Price, player.Gem);
        Assert.Equal(goldBefore + gold, player.Gold);
    }
}
