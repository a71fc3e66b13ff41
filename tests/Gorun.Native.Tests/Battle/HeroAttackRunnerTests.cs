/*
 * Tests when the hero may attack and when a started attack deals its damage. The runner is built
 * by hand from the rig's services and fakes, and damage is collected from the game event it leads
 * to. A press or OnFrame begins an attack, while OnFixedStep carries it to the blow, so a test has
 * to advance fixed steps before it can expect a hit.
 */
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

[Collection(ProcessStateCollection.Name)]
public sealed class HeroAttackRunnerTests : IDisposable
{
    private readonly BattleRig _rig = new();
    private readonly HeroAttackRunner _hero;
    private readonly List<double> _hits = [];

    public HeroAttackRunnerTests()
    {
        _hero = new HeroAttackRunner(
            _rig.Resolve<HeroAttackManager>(), Hunt, _rig.Forms, _rig.Player, _rig.Friend, _rig.PlayState, _rig.Setting, _rig.Game);
        _rig.Game.HeroDealtDamage += (_, damage, _) => _hits.Add(damage);
    }

    private MonsterManager Hunt => _rig.Resolve<MonsterManager>();

    [Fact]
    public void Press_DuringAnAttack_IsNotQueued()
    {
        Hunt.Spawn(200, false);

        Assert.True(_hero.OnMainControlButtonDown());
        Assert.False(_hero.OnMainControlButtonDown());
        // Two seconds leave time for a second attack, so a single hit shows that the refused press
        // was not kept for later.
        Steps(100);

        Assert.Single(_hits);
        Assert.Equal(_rig.Resolve<HeroAttackManager>().CalcDamage(_hero.CurrentAttackType), _hits[0]);
    }

    [Fact]
    public void Press_WithoutALiveMonster_IsIgnored()
    {
        Assert.False(_hero.OnMainControlButtonDown());

        _rig.Record.MaxMonsterLevel = 40;
        _rig.Game.Notify_RequestCallBoss();
        var boss = Hunt.CurrentMonsterRef!;
        boss.TodomeEndAction = _ => { };
        // The boss is brought down through the damage event directly, without the runner, which
        // therefore stays free to attack.
        for (var hit = 0; hit < 200; hit++)
        {
            _rig.Game.Notify_HeroDealtDamage(EAttackType.Jap, 1e300, 1);
        }

        _rig.Tick(0.05f, 302);
        // Confirms that the boss is still dying, so the refusal below comes from that state and
        // not from an attack in progress.
        Assert.True(boss.IsDying);
        Assert.False(_hero.OnMainControlButtonDown());
    }

    [Fact]
    public void Episode_FreezesAStartedAttack_WhichResumesAfterIt()
    {
        Hunt.Spawn(200, false);
        _hero.OnMainControlButtonDown();
        // Three steps, 0.06 s, begin the attack but end before its blow. The following 50 steps
        // would land it if the episode did not hold the motion.
        Steps(3);
        _rig.PlayState.IsScenarioPlaying = true;
        Steps(50);
        Assert.Empty(_hits);

        _rig.PlayState.IsScenarioPlaying = false;
        Steps(50);
        Assert.Single(_hits);
    }

    [Fact]
    public void AutoClickVideo_AttacksOnEveryFreeFrame_UntilAutoPlayIsStopped()
    {
        Hunt.Spawn(200, false);
        _rig.Game.Notify_RewardShowAd(EAdRewardType.AutoClick, 600);

        for (var frame = 0; frame < 100; frame++)
        {
            _hero.OnFrame();
            _hero.OnFixedStep(0.02f);
        }

        // The 100 frames last two seconds, long enough for repeated attacks without any press.
        Assert.InRange(_hits.Count, 2, 3);
        _hero.IsBlockAutoPlay = true;
        var before = _hits.Count;
        for (var frame = 0; frame < 100; frame++)
        {
            _hero.OnFrame();
            _hero.OnFixedStep(0.02f);
        }

        // Blocking stops new attacks but not one already begun, so a single late hit is allowed.
        Assert.InRange(_hits.Count - before, 0, 1);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Leaves out OnFrame, so no automatic attack can begin while these steps pass.
    /// </summary>
    private void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _hero.OnFixedStep(0.02f);
        }
    }
}
