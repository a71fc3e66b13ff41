/*
 * Checks the monster book's page of cards: which levels a stage shows, how met and unmet monsters
 * differ, and that a card's button raises a single target change. Pages are chosen through the
 * hub's ShowMonsterCardsStage call and read from UI_CardManager_MonsterList, which is looked up
 * even while inactive because the menu may be closed.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class MonsterBookTests
{
    /// <summary>
    /// A stage's first level is (stage - 1) * 40 + 1, so stage 3 starts at 81 and ends at 120.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 81)]
    public void ThePage_ShowsItsStagesFortyLevels_MetOnesByName(int stage, int firstLevel)
    {
        using var run = BattleRun.Hunting();
        var player = run.Resolve<PlayerData>();
        // Records the second level of the stage with zero kills: having an entry is enough to
        // count as met, so its card shows the name beside "0 처치". The third level has no entry and
        // stays hidden.
        player.AddKilledMonsterInfo(firstLevel + 1, 0);
        run.Tap("Menu_MonsterList");
        run.GrHub.Notify_ShowMonsterCardsStage(stage);
        var page = run.Scene.FindComponent<UI_CardManager_MonsterList>(includeInactive: true)!;

        Assert.Equal(40, page.Cards.Count);
        Assert.Equal(firstLevel, page.Cards[0].Template!.ID);
        Assert.Equal(firstLevel + 39, page.Cards[39].Template!.ID);
        var met = page.Cards[1];
        Assert.Equal(met.Template!.Name, met.Text_Name.Text);
        Assert.Equal("0 처치", met.Text_KillCount.Text);
        Assert.True(met.Button_ChangeTargetMonster.Owner.ActiveSelf);
        var unmet = page.Cards[2];
        Assert.Equal("??????", unmet.Text_Name.Text);
        Assert.Equal(Microsoft.Xna.Framework.Color.Black, unmet.MonsteImage.Color);
        Assert.False(unmet.Button_ChangeTargetMonster.Owner.ActiveSelf);
        Assert.EndsWith(" 골드", unmet.Text_Gold.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ACard_RaisesOneTargetChange_HoweverOftenThePageWasShown()
    {
        using var run = BattleRun.Hunting();
        var targets = new List<int>();
        run.GrHub.ChangeTargetMonster += targets.Add;
        var page = run.Scene.FindComponent<UI_CardManager_MonsterList>(includeInactive: true)!;
        // Showing the page four times would add four click handlers if each showing subscribed
        // anew, and the single click below would then give [1, 1, 1, 1] instead of [1].
        for (var i = 0; i < 4; i++)
        {
            run.GrHub.Notify_OpenSubMenu(ESubMenu.MonsterList);
            run.GrHub.Notify_ShowMonsterCardsStage(1);
            run.Frames();
        }

        run.Step("hunt the first level", () => page.Cards[0].Button_ChangeTargetMonster.Click());
        Assert.Equal([1], targets);
    }
}
