/*
 * Plays the hunting loop through MonsterManager: monsters spawn, take damage, die, pay gold and
 * boxes, and bosses are called, timed and beaten. Tests set the record's highest and hunted
 * levels, send requests and hits through the rig's Game notifications, and advance time with Tick.
 * A called boss uses the highest open level, and beating it opens the next one. Every fortieth
 * level tested here is a stage boss, which does not die at zero hit points but goes through a
 * finishing phase that pays boxes tick by tick and then hands its death to the view. Outcomes are
 * read from the monster, the record, the box count and the log.
 */
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

[Collection(ProcessStateCollection.Name)]
public sealed class HuntingLoopTests : IDisposable
{
    private readonly BattleRig _rig = new();

    private MonsterManager Hunt => _rig.Resolve<MonsterManager>();

    /// <summary>
    /// The divisor is the least number of hits a boss survives to; 0 means no cap. The ordinary
    /// boss rows fit 4 plus a tenth of the level, rounded down: 37 gives 4 + 3 = 7 and 239 gives 4
    /// + 23 = 27. Level 40 takes 200 when it is a boss, and no cap when it is not.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0f)]
    [InlineData(5, true, 4f)]
    [InlineData(37, true, 7f)]
    [InlineData(100, true, 14f)]
    [InlineData(239, true, 27f)]
    [InlineData(40, false, 0f)]
    [InlineData(40, true, 200f)]
    public void BossHits_AreCappedByTheLevel_StageBossesAt200(int level, bool isBoss, float divisor)
    {
        _rig.Record.MaxMonsterLevel = level;
        var monster = Hunt.Spawn(level, isBoss);

        Assert.Equal(divisor, monster.HitCapDivisor());
        var shown = new List<double>();
        monster.Event_Damaged = (_, damage) => shown.Add(damage);
        var big = monster.MaxHP * 10;
        monster.OnDamaged(EAttackType.Jap, big);

        // The event reports the full damage even when the cap lets less through. An uncapped
        // monster stops at 0 hit points and does not go negative.
        Assert.Equal([big], shown);
        Assert.Equal(divisor == 0 ? 0 : monster.MaxHP - (monster.MaxHP / divisor), monster.HP, 6);
    }

    [Fact]
    public void CalledBoss_HasSixTimesTheRowsHitPoints_AndNeedsAtLeastSevenHitsAtLevel37()
    {
        _rig.Record.MaxMonsterLevel = 37;
        Assert.True(_rig.Game.Notify_RequestCallBoss());
        var boss = Hunt.CurrentMonsterRef!;
        Assert.Equal(6 * TemplateDic.MonsterTemplateDic.GetTemplate(37)!.MaxHP, boss.MaxHP);
        Assert.Equal(7f, Hunt.BossAttackRemainSec);

        // Each huge hit is cut to a seventh of the hit points. Checking the boss before every hit
        // proves that it still stands after six.
        for (var hit = 1; hit <= 7; hit++)
        {
            Assert.Same(boss, Hunt.CurrentMonsterRef);
            _rig.Game.Notify_HeroDealtDamage(EAttackType.Slash, 1e300, 1);
        }

        Assert.Null(Hunt.CurrentMonsterRef);
        Assert.Equal(38, _rig.Record.MaxMonsterLevel);
        Assert.Equal(38, _rig.Record.HuntingMonsterLevel);
        Assert.Contains("BossKillResult True", _rig.Log.Lines);
        // The analytics line names the level that was beaten, 37, although the record has already
        // moved on to 38.
        Assert.Contains("analytics LastMonsterLevel Level 37", _rig.Log.Lines);
        Assert.Equal(10, _rig.Boxes);
    }

    [Fact]
    public void BossCall_IsRefusedWhileABossStands_AndAtTheTopLevelWithAToast()
    {
        _rig.Record.MaxMonsterLevel = 12;
        Assert.True(_rig.Game.Notify_RequestCallBoss());
        var boss = Hunt.CurrentMonsterRef;
        Assert.False(_rig.Game.Notify_RequestCallBoss());
        Assert.Same(boss, Hunt.CurrentMonsterRef);

        // The first boss is still standing here, yet the toast appears, so the top-level refusal
        // takes effect even with a boss in place.
        _rig.Record.MaxMonsterLevel = 239;
        Assert.False(_rig.Game.Notify_RequestCallBoss());
        Assert.Contains(_rig.Log.Lines, line => line.StartsWith("toast 최고 레벨에 도달하셨습니다.", StringComparison.Ordinal));
    }

    [Fact]
    public void KillingBoss238_OpensTheTopLevel_AndTheNextCallIsRefused()
    {
        _rig.Record.MaxMonsterLevel = 238;
        Assert.True(_rig.Game.Notify_RequestCallBoss());
        // Level 238 has a divisor of 27, so 27 hits are enough; the limit of 30 keeps the loop
        // from running forever if the boss does not fall.
        for (var hit = 0; hit < 30 && Hunt.CurrentMonsterRef is not null; hit++)
        {
            _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        }

        Assert.Equal(239, _rig.Record.MaxMonsterLevel);
        Assert.Equal(239, _rig.Record.HuntingMonsterLevel);
        Assert.False(_rig.Game.Notify_RequestCallBoss());
    }

    [Fact]
    public void BossClock_RunningOut_FailsTheChallenge_AndTheHuntingLevelReturnsInTheSameTick()
    {
        _rig.Record.MaxMonsterLevel = 20;
        _rig.Record.HuntingMonsterLevel = 3;
        _rig.Game.Notify_RequestCallBoss();

        // The clock starts at 7 seconds, so after six the boss is still there and the seventh ends
        // the challenge. The hunted monster of level 3 is back within that tick, without the
        // half-second wait that follows a kill.
        _rig.Tick(1f, 6);
        Assert.True(Hunt.CurrentMonsterRef!.IsBoss);
        _rig.Tick(1f);

        Assert.Contains("BossKillResult False", _rig.Log.Lines);
        Assert.False(Hunt.CurrentMonsterRef!.IsBoss);
        Assert.Equal(3, Hunt.CurrentMonsterRef.LV);
        Assert.Equal(20, _rig.Record.MaxMonsterLevel);
        Assert.Equal(0, _rig.Boxes);
    }

    /// <summary>
    /// The wait is 0.5 seconds divided by the battle speed, so speed 2 gives 0.25. The two ticks
    /// add up to the due time, one stopping just short of it.
    /// </summary>
    [Theory]
    [InlineData(1.0, 0.49f, 0.5f)]
    [InlineData(2.0, 0.24f, 0.25f)]
    public void NextMonster_FollowsHalfASecondOverTheBattleSpeed(double battleSpeed, float notYet, float due)
    {
        _rig.Forms.BattleSpeed = battleSpeed;
        var first = Hunt.SpawnNext();
        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, first.MaxHP, 1);
        Assert.Null(Hunt.CurrentMonsterRef);

        _rig.Tick(notYet);
        Assert.Null(Hunt.CurrentMonsterRef);
        _rig.Tick(due - notYet);
        Assert.NotNull(Hunt.CurrentMonsterRef);
    }

    [Fact]
    public void Kill_PaysTheRowsGoldTimesEveryFactor_AndCountsTheKill()
    {
        _rig.Inventory.AcceGoldMultiplier = 2;
        _rig.Study.GoldMultiplier = 3;
        _rig.Collection.PetPower[EPetType.Gold] = 0.5;
        _rig.Collection.AvatarOptions[EAvatarOption.GoldUp] = 5;
        var before = _rig.Player.Gold;
        var monster = Hunt.SpawnNext();

        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, monster.MaxHP, 1);

        // The gold pets count as at least 1; the server's gold share is 0.5 until it is read.
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(1)!;
        // The factors come to 2 * 3 * 0.5 * 1 * 5 = 15 times the row's money. The pet power was
        // set to 0.5 on purpose: if it were not raised to 1, the payment would be half of this.
        Assert.Equal(row.Money * 2 * 3 * 0.5 * 1 * 5, _rig.Player.Gold - before, 9);
        Assert.Equal(1, _rig.Player.GetKillCounts(row));
        Assert.Contains("MonsterDeSpawned", _rig.Log.Lines);
    }

    /// <summary>
    /// The comparison is strict: a roll equal to the chance drops nothing. Replacing DropRoll with
    /// a fixed value makes the boundary testable.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 0.08f, 0)]
    [InlineData(0.08f, 0.079f, 1)]
    [InlineData(0.5f, 0.49f, 1)]
    [InlineData(0.5f, 0.5f, 0)]
    public void NormalMonster_DropsABox_OnlyWhenTheChanceIsAboveTheRoll(float chance, float roll, int boxes)
    {
        _rig.Stash.DropChance = chance;
        Hunt.DropRoll = () => roll;
        var monster = Hunt.SpawnNext();

        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, monster.MaxHP, 1);

        Assert.Equal(boxes, _rig.Boxes);
    }

    [Fact]
    public void StageBoss_FinishingPhase_WritesTheNextLevelFirst_Drops300Boxes_AndDiesWhenItsViewSays()
    {
        _rig.Record.MaxMonsterLevel = 40;
        _rig.Game.Notify_RequestCallBoss();
        var boss = Hunt.CurrentMonsterRef!;
        Action? death = null;
        var started = 0;
        boss.TodomeStartAction = () => started++;
        boss.TodomeEndAction = d => death = d;
        // With a divisor of 200, two hundred capped hits bring the stage boss to 0 hit points, but
        // it stays the current monster.
        for (var hit = 0; hit < 200; hit++)
        {
            _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        }

        Assert.Equal(0, boss.HP);
        Assert.Same(boss, Hunt.CurrentMonsterRef);
        _rig.Tick(0.02f);
        Assert.Equal(1, started);
        Assert.True(boss.IsTodome);
        // The next level and stage are recorded as the phase starts, so the progress is there
        // before the boss is gone. The hunted level follows after the death at the end.
        Assert.Equal((41, 2), (_rig.Record.MaxMonsterLevel, _rig.Record.MaxStage));

        // At most one box a tick, and the boss clock stands still.
        var clock = Hunt.BossAttackRemainSec;
        // 299 ticks of 0.05 seconds are nearly 15 seconds, well beyond the 7-second boss clock, so
        // a running clock would have failed the challenge by now. The tick that started the phase
        // paid no box.
        _rig.Tick(0.05f, 299);
        Assert.Equal(299, _rig.Boxes);
        Assert.Null(death);
        // A hit during the finishing phase changes nothing; the boss neither dies early nor loses
        // further hit points.
        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        Assert.Equal(0, boss.HP);
        _rig.Tick(0.05f);
        Assert.Equal(300, _rig.Boxes);
        Assert.NotNull(death);
        Assert.True(boss.IsDying);
        Assert.Equal(clock, Hunt.BossAttackRemainSec);

        // The phase only hands over this callback. Running it, as the view would, completes the
        // kill, adds the usual 10 boxes to the 300 and moves the hunted level to 41.
        death!();
        Assert.Equal(310, _rig.Boxes);
        Assert.Equal(41, _rig.Record.HuntingMonsterLevel);
        Assert.Contains("BossKillResult True", _rig.Log.Lines);
        Assert.DoesNotContain("BossKillResult False", _rig.Log.Lines);
    }

    [Fact]
    public void StageBoss_WithNoBoxes_StartsItsPhase_AndEndsItOnTheNextTick()
    {
        using var rig = new BattleRig(setting => setting.TodomeBoxAmount = 0);
        rig.Record.MaxMonsterLevel = 40;
        rig.Game.Notify_RequestCallBoss();
        var boss = rig.Resolve<MonsterManager>().CurrentMonsterRef!;
        var ended = false;
        boss.TodomeEndAction = _ => ended = true;
        for (var hit = 0; hit < 200; hit++)
        {
            rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        }

        // Start and end take separate ticks even with nothing to drop, so the view sees the phase
        // begin before it is told to end it.
        rig.Tick(0.02f);
        Assert.True(boss.IsTodome);
        Assert.False(ended);
        rig.Tick(0.02f);
        Assert.True(ended);
    }

    [Fact]
    public void LastStageBoss_OpensNoLevelOrStageBeyondTheGame()
    {
        using var rig = new BattleRig(setting => setting.MaxMonsterLevel = 240);
        rig.Record.MaxMonsterLevel = 240;
        // Spawned directly, because a boss call at the highest level is refused.
        var boss = rig.Resolve<MonsterManager>().Spawn(240, true);
        for (var hit = 0; hit < 200; hit++)
        {
            rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        }

        rig.Tick(0.02f);

        Assert.True(boss.IsTodome);
        // Stages are 40 levels long, so 240 is the end of stage 6; level 241 or stage 7 must not
        // be written.
        Assert.Equal((240, 6), (rig.Record.MaxMonsterLevel, rig.Record.MaxStage));
    }

    /// <summary>
    /// A target must lie between 1 and the highest open level. Both 12 and 0 are turned down
    /// without a toast, and the monster of the hunted level 3 is there instead.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 7, true)]
    [InlineData(12, 9, 3, false)]
    [InlineData(0, 9, 3, false)]
    public void TargetChange_HuntsAnOpenLevel_AndToastsOnlyWhenItIsTaken(int target, int max, int hunted, bool toasted)
    {
        _rig.Record.MaxMonsterLevel = max;
        _rig.Record.HuntingMonsterLevel = 3;

        _rig.Game.Notify_ChangeTargetMonster(target);

        Assert.Equal(hunted, Hunt.CurrentMonsterRef!.LV);
        // The toast contains the monster's name, so only its fixed ending is compared.
        Assert.Equal(toasted, _rig.Log.Lines.Any(line => line.EndsWith("' 을(를) 사냥합니다. Short", StringComparison.Ordinal)));
    }

    [Fact]
    public void TargetChange_LeavesABossAlone()
    {
        _rig.Record.MaxMonsterLevel = 9;
        _rig.Game.Notify_RequestCallBoss();
        var boss = Hunt.CurrentMonsterRef;

        _rig.Game.Notify_ChangeTargetMonster(2);

        Assert.Same(boss, Hunt.CurrentMonsterRef);
    }

    [Fact]
    public void WhileAnEpisodePlays_NothingSpawns_AndTheBossClockStandsStill()
    {
        _rig.PlayState.IsScenarioPlaying = true;
        _rig.Tick(1f, 3);
        Assert.Null(Hunt.CurrentMonsterRef);

        _rig.PlayState.IsScenarioPlaying = false;
        _rig.Record.MaxMonsterLevel = 5;
        _rig.Game.Notify_RequestCallBoss();
        _rig.PlayState.IsScenarioPlaying = true;
        // Ten seconds would outlast the 7-second clock if it ran during the episode.
        _rig.Tick(1f, 10);
        Assert.Equal(7f, Hunt.BossAttackRemainSec);
    }

    [Fact]
    public void DeveloperMode_KillsANormalMonsterInOneHit_ButBossesKeepTheirCap()
    {
        PlayerData.IsDevelopMode = true;
        var monster = Hunt.SpawnNext();
        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1, 1);
        Assert.Equal(0, monster.HP);

        _rig.Record.MaxMonsterLevel = 5;
        // One second covers the half-second wait after the kill, so the next monster is due before
        // the boss is called.
        _rig.Tick(1f);
        _rig.Game.Notify_RequestCallBoss();
        var boss = Hunt.CurrentMonsterRef!;
        _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1, 1);
        // The damage of 1 is raised far enough to meet the boss cap, but not to pass it: level 5
        // has a divisor of 4, so one hit takes a quarter.
        Assert.Equal(boss.MaxHP * 3 / 4, boss.HP, 6);
    }

    [Fact]
    public void GoldForHours_Pays6000KillsAnHourOfTheHuntingLevel()
    {
        _rig.Record.HuntingMonsterLevel = 4;
        var before = _rig.Player.Gold;

        _rig.Game.Notify_RewardGoldHour(2);

        // The server's gold share of 0.5 applies here too, so two hours give 0.5 * 2 * 6000 = 6000
        // times the money of row 4.
        Assert.Equal(TemplateDic.MonsterTemplateDic.GetTemplate(4)!.Money * 0.5 * 2 * 6000, _rig.Player.Gold - before, 6);
    }

    public void Dispose() => _rig.Dispose();
}
