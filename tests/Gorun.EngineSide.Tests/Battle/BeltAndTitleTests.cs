/*
 * Drives the scrolling ground and the stage title through the hub's notifications in a running
 * main scene, starting from BattleRun.Hunting, where a monster already stands. The belt tests
 * compare the shown position with the target that the notifications move; the title test records
 * the volumes sent through the hub while the title fades.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class BeltAndTitleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AKill_ScrollsTheBeltOneStep_InTheNextMonstersDelay(int kills)
    {
        using var run = BattleRun.Hunting();
        var belt = run.Component<BeltScrollManager>("BeltScroll");
        var setting = run.Resolve<GameSetting>();
        var start = belt.HeadLeftX;

        // Both notifications go out within one step, so two kills must add up to two distances and
        // not restart one scroll.
        run.Step("kills", () =>
        {
            for (var i = 0; i < kills; i++)
            {
                run.GrHub.Notify_ScrollBackground();
            }
        });
        // Turns the scroll's time into frames of 0.02 seconds: a delay of one second would give 50
        // frames for one kill and 100 for two. Ten more are allowed for rounding and the start.
        var steps = (int)Math.Round(kills * setting.NextMonsterGenDelaySec / 0.02f);
        run.Runtime.FixedStep = 0.02f;
        run.Until("the belt reaches its target", () => belt.HeadLeftX <= belt.TargetX + 0.01f, steps + 10);
        Assert.Equal(start - (kills * setting.ScrollDistanceWhenHeroMove), belt.HeadLeftX, 1f);

        // A spawn stops a scroll still under way where it is.
        run.GrHub.Notify_ScrollBackground();
        run.Frames(3);
        run.GrHub.Order_SpawnMonsterGo(run.Monster());
        // Stopping means that the target is pulled back to where the belt is, so nothing is left
        // to scroll.
        Assert.Equal(belt.HeadLeftX, belt.TargetX, 3);
    }

    [Fact]
    public void TheBelt_LeapfrogsPastTheLeftMarker_AndKeepsTheGroundCovered()
    {
        using var run = BattleRun.Hunting();
        var belt = run.Component<BeltScrollManager>("BeltScroll");
        for (var i = 0; i < 12; i++)
        {
            run.GrHub.Notify_ScrollBackground();
            run.Frames(40);
        }

        // Twelve steps of 300 are 3600 units, more than two backgrounds of 1440: both jumped and one covers the view's left edge.
        var head = belt.Head.Owner.Position.X;
        var tail = belt.Tail.Owner.Position.X;
        Assert.Equal(1440f, tail - head, 1f);
        // The range is one background wide, since -720 less 1440 is -2160. Beyond either end the
        // head would no longer cover the left edge.
        Assert.InRange(belt.HeadLeftX, -2160f, -720f);
    }

    [Fact]
    public void ANewStage_ShowsItsTitle_SilencesAndThenFadesTheSoundBackIn()
    {
        using var run = BattleRun.Hunting();
        var sound = new List<float>();
        var music = new List<float>();
        run.GrHub.SetSoundVolume += sound.Add;
        run.GrHub.SetMusicVolume += music.Add;
        var screen = run.Component<UI_StageNameScreen>("StageNameCanvas");

        run.Step("reach stage 2", () => run.GrHub.Notify_StageChanged(2));
        Assert.Equal("2화 정의", screen.Text_Title.Text);
        Assert.True(screen.Panel.ActiveSelf);
        run.Until("the title has faded", () => !screen.Panel.ActiveSelf, 200);

        // Order matters: the first value sent must be silence and the last full volume, with
        // nothing outside 0 to 1 between them.
        Assert.Equal(0f, sound[0]);
        Assert.Equal(0f, music[0]);
        Assert.All(sound.Concat(music), v => Assert.InRange(v, 0f, 1f));
        Assert.Equal(1f, sound[^1]);
        Assert.Equal(1f, music[^1]);
        Assert.Equal(0f, screen.CanvasGroup.Alpha);
        Assert.False(screen.CanvasGroup.BlocksPointer);

        // The chapter screen of the same change sorts above it, so one title shows.
        Assert.True(run.Component<Platform.Engine.UI.Canvas>("ChapterScreenCanvas").SortOrder > run.Component<Platform.Engine.UI.Canvas>("StageNameCanvas").SortOrder);
    }
}
