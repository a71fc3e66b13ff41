/*
 * Checks the battle HUD: the monster panel with its hit point bar and boss timer, and the stage
 * progress label. The panel tests remove the standing monster, spawn one of a chosen level through
 * MonsterManager and read the MonsterInfo component after a frame. The progress test edits the
 * player's record instead and raises the hub's stat change to make the label redraw.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class HudPanelTests
{
    /// <summary>
    /// Half the bar after 3.5 s means a clock of about 7 s for the level 1 boss, and half after 30
    /// s one of about 60 s at level 40. The fill of a normal monster is not compared, since its
    /// timer is hidden.
    /// </summary>
    public static TheoryData<int, bool, float, float> Bosses => new()
    {
        // level, boss, seconds run off the clock, timer fill expected
        { 1, false, 0f, 0f },
        { 1, true, 3.5f, 0.5f },
        { 40, true, 30f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ThePanel_ShowsNameHitPointsAndForABossItsTimer(int level, bool boss, float spentSec, float timerFill)
    {
        using var run = BattleRun.Hunting();
        var monsters = run.Resolve<MonsterManager>();
        var info = run.Component<UI_MonsterInfo>("MonsterInfo");
        monsters.OnDeSpawnMonster(run.Monster());
        var monster = monsters.Spawn(level, boss);
        run.Component<ScenarioPlayer>("ScenarioCanvas").Playback.PlayToEnd();
        // Ticks the manager by hand, so the boss clock moves on by the row's seconds without
        // running that many frames.
        run.Step("run the boss clock", () => monsters.OnTick(spentSec));
        run.Frames();

        Assert.Equal(monster.GetNameString(), info.Text_Name.Text);
        Assert.Equal(monster.HP.ToCallString() + "/" + monster.MaxHP.ToCallString(), info.Text_HP.Text);
        Assert.Equal(1f, info.HPBarFill.FillAmount, 3);
        Assert.Equal(boss, info.TimeBar.ActiveSelf);
        Assert.Equal(boss, info.Text_RemainSec.Owner.ActiveSelf);
        if (boss)
        {
            // One decimal is enough and needed, because the frame run after the tick may take a
            // little more off the clock.
            Assert.Equal(timerFill, info.TimeBarFill.FillAmount, 1);
            Assert.Equal(UI_MonsterInfo.RemainSecText(monsters.BossAttackRemainSec), info.Text_RemainSec.Text);
        }

        run.Step("a hit", () => run.GrHub.Notify_HeroDealtDamage(EAttackType.Jap, monster.MaxHP / 4, 1));
        run.Frames();
        // A quarter of the hit points is gone, so the bar is heading for 0.75. The wide range only
        // asks that it has left full without falling below half, wherever it stands on the way.
        Assert.InRange(info.HPBarFill.FillAmount, 0.5f, 0.999f);

        run.Step("the monster leaves", () => monsters.OnDeSpawnMonster(monster));
        Assert.Null(info.ShownMonster);
        Assert.False(info.Text_Name.Owner.ActiveSelf);
        Assert.False(info.TimeBar.ActiveSelf);
    }

    [Fact]
    public void ABoss_ShowsItsTemplatesHitPointsTimesTheBossFactor()
    {
        using var run = BattleRun.Hunting();
        var monsters = run.Resolve<MonsterManager>();
        var info = run.Component<UI_MonsterInfo>("MonsterInfo");
        monsters.OnDeSpawnMonster(run.Monster());
        var boss = monsters.Spawn(1, true);
        run.Frames();
        // The factor is read from GameSetting, so tuning it does not break the test.
        Assert.Equal(boss.MonsterTemplate!.MaxHP * run.Resolve<GameSetting>().BossHPMultiplier, boss.MaxHP);
        Assert.EndsWith("/" + boss.MaxHP.ToCallString(), info.Text_HP.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Stages hold forty levels, so the label shows (level - 1) % 40 + 1: level 41 gives 1 and
    /// level 80 gives 40, still in stage 2.
    /// </summary>
    public static TheoryData<int, int, string, string> Progress => new()
    {
        { 1, 1, "스테이지 1", "1 / 40" },
        { 41, 2, "스테이지 2", "1 / 40" },
        { 80, 2, "스테이지 2", "40 / 40" },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void StageProgress_CountsTheHighestLevelWithinItsStage(int maxLevel, int maxStage, string stage, string level)
    {
        using var run = BattleRun.Hunting();
        var record = run.Resolve<PlayerData>().GetPlayerDataDto();
        record.MaxMonsterLevel = maxLevel;
        record.MaxStage = maxStage;
        // The record is changed directly, which raises nothing by itself; this call tells the HUD
        // to read it again.
        run.GrHub.Notify_PlayerStatChanged();
        var progress = run.Component<UI_StageProgress>("StageProgress");
        Assert.Equal(stage, progress.Text_Stage.Text);
        Assert.Equal(level, progress.Text_Level.Text);
    }
}
