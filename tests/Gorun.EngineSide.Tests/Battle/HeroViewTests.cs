/*
 * Checks the hero's attack from the button press to the blow, its sound and the camera shake.
 * Presses go in through the GrHub, and blows are counted from its HeroDealtDamage event instead of
 * being read off the monster. The hero's Runner.Motion tells whether an attack is under way, so
 * the tests wait on IsReady rather than on a fixed attack length.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class HeroViewTests
{
    [Fact]
    public void APress_LandsOneBlowOnTheSecondFrame_AndPressesDuringTheAttackAreNotKept()
    {
        using var run = BattleRun.Hunting();
        var hero = run.Hero();
        var blows = new List<float>();
        // Stores the attack clock at the moment of the blow, so one list answers both how many
        // blows landed and when.
        run.GrHub.HeroDealtDamage += (_, _, _) => blows.Add(hero.Runner.Motion.PassedAttackMotionSec);

        run.Step("press the attack button", run.GrHub.Notity_MainControlButtonDown);
        Assert.False(hero.Runner.Motion.IsReady);
        var type = hero.Runner.CurrentAttackType;
        // These five presses all fall inside the running attack. If they were queued, the wait
        // below would be followed by another attack and a second blow.
        run.Step("press again and again during the attack", () =>
        {
            for (var i = 0; i < 5; i++)
            {
                run.Frames();
                run.GrHub.Notity_MainControlButtonDown();
            }
        });
        run.Until("the hero is ready again", () => hero.Runner.Motion.IsReady, 60);
        run.Frames(2);

        // The blow comes at the first 0.02 s step at or past one frame's time; stored presses would have made more.
        var frameSec = HeroAttackMotion.FrameSec(0.4f, run.Resolve<HeroAttackManager>().AttackSpeed, 1);
        var blow = Assert.Single(blows);
        // The upper bound is one 0.02 s step past the frame's time, with 0.0001 s added for
        // rounding.
        Assert.InRange(blow, frameSec, frameSec + 0.0201f);
        // An unchanged attack type is further evidence that no second attack was begun.
        Assert.Equal(type, hero.Runner.CurrentAttackType);
        Assert.True(hero.Hero_Idler.ActiveSelf);
        Assert.False(hero.AttackRenderer.Owner.ActiveSelf);
    }

    public static TheoryData<string> IgnoredCases => new() { "no monster", "episode playing" };

    [Theory]
    [MemberData(nameof(IgnoredCases))]
    public void APress_IsIgnoredOrFrozen_WhenNothingCanBeHit(string situation)
    {
        using var run = BattleRun.Hunting();
        var hero = run.Hero();
        var blows = 0;
        run.GrHub.HeroDealtDamage += (_, _, _) => blows++;
        // Without a monster the later press has no target. In the other case an attack is started
        // first and the episode opens over it, so the test covers an attack caught midway as well
        // as a press made during the episode.
        switch (situation)
        {
            case "no monster":
                run.Resolve<MonsterManager>().OnDeSpawnMonster(run.Monster());
                break;
            default:
                run.GrHub.Notity_MainControlButtonDown();
                run.GrHub.Notify_PlayScenario("Opening");
                break;
        }

        run.Step("press and wait", () =>
        {
            run.GrHub.Notity_MainControlButtonDown();
            run.Frames(60);
        });

        Assert.Equal(0, blows);
        if (situation == "episode playing")
        {
            // The started attack stands still under the episode and lands once it is over.
            Assert.False(hero.Runner.Motion.IsReady);
            run.Component<ScenarioPlayer>("ScenarioCanvas").Playback.PlayToEnd();
            // Thirty frames are enough for the held blow to land, so the sixty frames without one
            // above were no mere short wait. Exactly one blow also shows that the press made
            // during the episode was dropped.
            run.Frames(30);
            Assert.Equal(1, blows);
        }
    }

    [Fact]
    public void ASlash_ShowsTheSwordInHand_AndShakesTheCamera()
    {
        using var run = BattleRun.Hunting();
        var hero = run.Hero();
        var shakes = 0;
        run.GrHub.ShakingCamera += () => shakes++;
        var sounds = new List<(string Name, float Volume)>();
        run.Hub.PlaySoundOneShot += (name, volume) => sounds.Add((name, volume));

        run.Step("slash until one lands", () =>
        {
            // The condition acts as well as checks: whenever the hero is ready it presses again,
            // because the test does not choose the attack type and must repeat until a slash comes
            // up. It stops while the second attack motion is showing, as the sword object compared
            // below belongs to that motion.
            run.Until("a slash is under way", () =>
            {
                if (hero.Runner.Motion.IsReady)
                {
                    run.GrHub.Notity_MainControlButtonDown();
                }

                return hero.Runner.CurrentAttackType == EAttackType.Slash && !hero.Runner.Motion.IsReady
                    && hero.Runner.Motion.ShownMotion == EHeroMotion.Attack2;
            }, 3000);
        });

        Assert.Same(hero.HeroWeapon.AttackMotion2Go, hero.HeroWeapon.Shown);
        Assert.True(shakes >= 1);
        // Earlier attacks in the loop may have played the weapon sound too, so the last one is
        // taken as the slash's.
        var slash = sounds.Last(s => s.Name == SoundIDs.Weapon);
        Assert.InRange(slash.Volume, 0.4f, 0.7f);
        // Passes when no zap was played; it only fixes the volume of those that were.
        Assert.All(sounds.Where(s => s.Name == SoundIDs.Zap), s => Assert.Equal(1f, s.Volume));
    }
}
