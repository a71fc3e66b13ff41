/*
 * Drives a stage boss through the running main scene, once at its entrance and once at its end.
 * Both tests clear the current monster, spawn monster 40 as a boss and then move time by hand,
 * counting the hub's events. The entrance waits on an episode, so the tests must play that episode
 * out or let the boss's clock expire before they check anything.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class StageBossTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnEpisodesEnd_StartsTheStageBossFight_OnlyWhileThatBossStands(bool timedOut, int banners)
    {
        using var run = BattleRun.Hunting();
        var monsters = run.Resolve<MonsterManager>();
        var player = run.Component<ScenarioPlayer>("ScenarioCanvas");
        monsters.OnDeSpawnMonster(run.Monster());
        monsters.Spawn(40, true);
        run.Frames();
        var view = run.Scene.FindComponent<MonsterGoManager>()!.CurrentMonsterGo!;
        Assert.True(view.IsWaitingForEpisode);
        Assert.True(ScenarioPlayer.IS_SCENARIO_PLAYING);
        var starts = 0;
        run.GrHub.StageBossStartFxOn += () => starts++;
        if (timedOut)
        {
            run.Step("skip the boss's episode and let its clock run out", () =>
            {
                player.Playback.PlayToEnd();
                // Playing the episode out may itself raise the start event, so the count is
                // cleared here and only starts after the timeout are measured.
                starts = 0;
                // 61 seconds in a single tick outlast the boss's clock, so a non-boss stands when
                // the later episode ends.
                monsters.OnTick(61f);
            });
            run.Frames(90);
            Assert.False(view.IsWaitingForEpisode);
            Assert.False(monsters.CurrentMonsterRef!.IsBoss);
            run.Step("a later episode ends", () => run.GrHub.Notify_PlayScenarioFinished(0));
        }
        else
        {
            run.Step("the boss's episode ends", player.Playback.PlayToEnd);
        }

        Assert.Equal(banners, starts);
        var banner = run.Component<UI_StageBoxxBattleFX>("HudCanvas").StageBossApearImage;
        if (banners == 1)
        {
            Assert.True(banner.Owner.ActiveSelf);
            run.Frames(200);
            Assert.False(banner.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void ABeatenStageBoss_FadesOverFiveSeconds_ThenDies()
    {
        using var run = BattleRun.Hunting();
        var monsters = run.Resolve<MonsterManager>();
        monsters.OnDeSpawnMonster(run.Monster());
        var boss = monsters.Spawn(40, true);
        run.Component<ScenarioPlayer>("ScenarioCanvas").Playback.PlayToEnd();
        run.Frames();
        var view = run.Scene.FindComponent<MonsterGoManager>()!.CurrentMonsterGo!;
        var cleared = 0;
        var deaths = 0;
        run.GrHub.StageBossClearedFxOn += () => cleared++;

        // The end action is invoked directly with a callback that stands for the death, which must
        // come only after the fade.
        run.Step("the finishing phase has dropped its last box", () => boss.TodomeEndAction!(() => deaths++));
        Assert.Equal(1, cleared);
        run.Frames(150);
        Assert.InRange(view.Renderer.Color.A / 255f, 0.4f, 0.6f);
        run.Frames(150);
        // 300 frames at 60 a second are the five seconds; the death follows within the next 18
        // frames.
        Assert.Equal(0, deaths);
        run.Frames(18);
        Assert.Equal(1, deaths);
        Assert.Equal(0, view.Renderer.Color.A);
    }
}
