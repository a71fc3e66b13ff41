/*
 * Drives the real dice scene without a display and checks what its HUD shows. Each test builds its
 * own DiceSceneRun, steps frames until the state it needs, clicks through the canvas like a
 * player, then compares UI components with the model behind them. Console lines such as "saw" and
 * "sal" shortcut a match to its last land. The runs share process-wide state, so the collection
 * keeps these tests from overlapping.
 */
using Bazaroo.Native;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide.Tests;

[Collection(DiceSceneCollection.Name)]
public sealed class HudTests
{
    [Fact]
    public void ThePassButton_WorksOnlyWhileTheUserIsChoosing_AndHandsTheTurnOn()
    {
        using var run = new DiceSceneRun();
        var button = run.ObjectNamed(BZHudLayout.PassButtonName).GetComponent<Button>()!;
        // Two frames in, the first player, a computer, is still on turn, so the button must be
        // off.
        run.Frames(2);
        Assert.False(button.Interactable);

        run.UntilUsersTurn();
        // UntilUsersTurn stops as soon as the model allows a pass; one more frame lets the button
        // follow.
        run.Frames();
        Assert.True(button.Interactable);
        run.Click(BZHudLayout.PassButtonName);

        Assert.NotEqual(run.Map.UserPayer, run.Turns.CurrentPlayer);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void TheScoreChips_ShowEachPlayersColourAndDiceSum()
    {
        using var run = new DiceSceneRun();
        run.Frames(3);
        var chips = run.ObjectNamed("ScoreArea").GetComponent<UI_PointAreaManager>()!.Chips;

        Assert.Equal(run.Map.Players.Select(p => BoardPalette.Of(p.Color)), chips.Select(c => c.Swatch.Color));
        Assert.Equal(run.Map.Players.Select(p => p.GetPoint().ToString(System.Globalization.CultureInfo.InvariantCulture)), chips.Select(c => c.Points.Text));
        // Players act in list order, so after three frames only the first of the five chips glows.
        Assert.Equal([true, false, false, false, false], chips.Select(c => c.TurnGlow.Owner.ActiveSelf));
    }

    [Fact]
    public void TheGuideLine_ShowsTheGuideWhileTheUserPicksTheLandToAttack()
    {
        using var run = new DiceSceneRun();
        run.UntilUsersTurn();
        var guide = run.ObjectNamed("GuideText").GetComponent<Label>()!;
        // A land needs more than one die to attack, because one die stays behind.
        var mine = run.Map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1);

        run.Click(mine);

        Assert.True(guide.Owner.ActiveSelf);
        Assert.Equal("select Monster land.", guide.Text);
    }

    [Fact]
    public void AlmostWinThenTheLastLand_ShowsTheWinBanner_AndRestartDealsANewMap()
    {
        using var run = new DiceSceneRun();
        run.UntilUsersTurn();
        Assert.Equal("TrySetUserAlmostWin", run.Studio.Raise_ConsoleTextInput("saw"));
        // Single also checks the cheat: it throws unless exactly one computer land is left.
        var last = run.Map.Lands.Single(l => l.Owner.IsAIPlayer);
        // Lands handed over by the cheat hold 8 dice, while those the user already had may hold
        // fewer, so the filter picks a full attacker.
        var from = last.ConnectedLands.First(l => !l.Owner.IsAIPlayer && l.DiceAmount == 8);
        var banner = run.ObjectNamed(BZHudLayout.BannerName);
        // run.Map resolves the manager again on each read, so the old one has to be kept here to
        // compare after the restart.
        var firstMap = run.Map;

        run.Frames();
        run.Click(from);
        run.Click(last);
        // A lost attack leaves the attacker with one die, so each retry needs another neighbour of
        // the last land. Twenty tries bound the loop, and running out of neighbours fails at
        // NotNull.
        for (var tries = 0; tries < 20 && !banner.ActiveSelf; tries++)
        {
            // Eight dice lose now and then: try again from another full land until the last land falls.
            run.Until("the battle ends", () => run.User.CanPass || run.Turns.IsGameOver, 200);
            // When the last land has fallen there is nothing to click; the loop then ends on the
            // banner.
            if (run.Map.Lands.Any(l => l.Owner.IsAIPlayer))
            {
                var next = last.ConnectedLands.FirstOrDefault(l => !l.Owner.IsAIPlayer && l.DiceAmount > 1);
                Assert.NotNull(next);
                run.Click(next!);
                run.Click(last);
            }
        }

        Assert.True(banner.ActiveSelf);
        Assert.Equal(UI_GameOverBanner.WinText, run.Scene.FindComponent<UI_GameOverBanner>()!.Title.Text);

        run.Click(BZHudLayout.RestartButtonName);
        run.Frames(3);

        Assert.NotSame(firstMap, run.Map);
        Assert.Equal(30, run.Map.Lands.Count);
        Assert.False(run.ObjectNamed(BZHudLayout.BannerName).ActiveSelf);
    }

    [Fact]
    public void AlmostLost_ThenTheComputerTakesTheLastLand_ShowsTheLoseBanner()
    {
        using var run = new DiceSceneRun();
        run.UntilUsersTurn();
        run.Studio.Raise_ConsoleTextInput("sal");
        run.Click(BZHudLayout.PassButtonName);

        // The user holds one land and red has the rest at 8 dice, but red may need several
        // attacks, hence the wide frame limit.
        run.Until("the user loses", () => run.Turns.IsGameOver, 20000);

        Assert.Equal(GameState.GameOverUserLost, run.Turns.Debug_GameState);
        Assert.True(run.ObjectNamed(BZHudLayout.BannerName).ActiveSelf);
        Assert.Equal(UI_GameOverBanner.LoseText, run.Scene.FindComponent<UI_GameOverBanner>()!.Title.Text);
    }

    [Fact]
    public void EverySceneStart_CountsAGame_AndThePlayTimeAddsUp()
    {
        using var run = new DiceSceneRun();
        run.Frames(150);

        Assert.Equal(1, run.Settings.GetInt(PlayerSettingString.TotalPlayGameCount));
        // 2.5 seconds over 150 frames is a sixtieth of a second each; the lower bound leaves room
        // for time not yet stored.
        Assert.InRange(run.Settings.GetFloat(PlayerSettingString.TotalPlayTimeSec), 2f, 2.5f);
    }

    [Fact]
    public void ASteadyFrame_AllocatesNothing()
    {
        using var run = new DiceSceneRun();
        run.UntilUsersTurn();
        run.Click(run.Map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1));
        // Selecting a land puts the HUD in its guide state, and these frames let one-off
        // allocations pass before measuring.
        run.Frames(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Frames(60);

        // The counter covers only the current thread, and its second reading is taken as an
        // argument, before Assert itself can allocate.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
