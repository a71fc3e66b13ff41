/*
 * Tests what the board scene shows: a view for each land, connector lines, dice, outlines, attack
 * marks and the camera. Each test starts a fresh DiceSceneRun, advances it by frames or to the
 * user's turn, acts through a click or a hub event, and compares the views with the map's own
 * data. Expected values are mostly derived from the map, so they hold whichever way it was dealt.
 */
using Bazaroo.Native;

namespace Bazaroo.EngineSide.Tests;

[Collection(DiceSceneCollection.Name)]
public sealed class BoardViewTests
{
    [Fact]
    public void TheFirstFrame_DealsTheMap_WithAViewPerLand_AndTwoLinesPerLink()
    {
        using var run = new DiceSceneRun();
        run.Frames(2);

        Assert.Equal(30, run.Views.LandGos.Count);
        Assert.Equal(run.Map.Lands, run.Views.LandGos.Keys);
        // Summing over the lands counts a mutual link from both ends, so 5 links make 10
        // connectors.
        Assert.Equal(run.Map.Lands.Sum(l => l.ConnectedLands.Count), run.Views.Connectors.Count);
        Assert.All(run.Views.LandGos, pair => Assert.Same(pair.Key, pair.Value.Land));
    }

    [Fact]
    public void StartUpHooks_RunInBindingOrder()
    {
        using var run = new DiceSceneRun();

        // No frame is run first, so the hooks must already have logged while the run was being
        // built. Comparing the whole list catches a missing, extra or reordered hook.
        var hooks = run.Log.Where(l => l.StartsWith("Initialize: ", StringComparison.Ordinal)).ToList();

        Assert.Equal(
            ["Initialize: MapManager", "Initialize: TurnManager", "Initialize: AttackManager", "Initialize: AITurn",
             "Initialize: UserTurn", "Initialize: LandGoManager", "Initialize: BZConsoleManager"],
            hooks);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(3)]
    [InlineData(1)]
    public void ALandView_ShowsADiePerDie_TheCount_AndItsOwnersColour(int dice)
    {
        using var run = new DiceSceneRun();
        run.Frames(2);
        var (land, view) = run.Views.LandGos.First();

        run.Hub.RaiseChangeDiceCount(land, dice);
        run.Frames();

        // The view holds eight die objects and switches them on from the front: a count of 3
        // expects three active, then five inactive.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => i < dice), view.DiceGos.Select(d => d.Owner.ActiveSelf));
        Assert.Equal("x" + dice, view.Text_Label.Text);
        Assert.Equal(BoardPalette.Of(land.Owner.Color), view.LandSprite.Color);
        Assert.All(view.DiceGos, d => Assert.Equal(BoardPalette.Of(land.Owner.Color), d.Color));
    }

    [Fact]
    public void ClickingTheUsersLand_OutlinesIt_AndMarksTheComputerLandsItMayAttack()
    {
        using var run = new DiceSceneRun();
        run.UntilUsersTurn();
        // Needs a computer-owned neighbour as well as spare dice, or there would be nothing to
        // mark.
        var mine = run.Map.UserPayer!.ControllingLands.First(l => l.DiceAmount > 1 && l.ConnectedLands.Any(o => o.Owner.IsAIPlayer));

        run.Click(mine);

        Assert.Equal(UserTurnState.SelectingMonsterLand, run.User.UserTurnState);
        Assert.True(run.Views.LandGos[mine].IsOutlineShown);
        var marked = run.Views.LandGos.Where(p => p.Value.IsAttackMarkShown).Select(p => p.Key).ToHashSet();
        // Compares sets, so order is ignored, but a mark on the user's own land or on an
        // unconnected one fails the test.
        Assert.Equal(mine.ConnectedLands.Where(l => l.Owner.IsAIPlayer).ToHashSet(), marked);
    }

    [Fact]
    public void TheCamera_ShowsTheWholeBoardInPortrait_AndTheTestViewFollowsItsOwnRule()
    {
        using (var run = new DiceSceneRun())
        {
            run.Frames();
            var camera = run.Scene.MainCamera!;

            // The centre x of 35 lies midway between -5 and 75, the two world positions that must
            // land within 40 canvas units of the left and right edges.
            Assert.Equal((75f, new Microsoft.Xna.Framework.Vector2(35f, 20f)), (camera.Size, camera.Owner.Position));
            Assert.InRange(camera.WorldToCanvas(new Microsoft.Xna.Framework.Vector2(-5f, 0f)).X, 0f, 40f);
            Assert.InRange(camera.WorldToCanvas(new Microsoft.Xna.Framework.Vector2(75f, 0f)).X, 680f, 720f);
        }

        // The first run is disposed before this one starts, so two scenes never live at once in
        // this test.
        using (var run = new DiceSceneRun(setting: () => BZGameSetting.UnitTestModeSetting(5, 8)))
        {
            run.Frames();
            var camera = run.Scene.MainCamera!;

            Assert.Equal((100f, new Microsoft.Xna.Framework.Vector2(14f, 4f)), (camera.Size, camera.Owner.Position));
            Assert.Contains(run.Log, l => l.EndsWith(" start  - - - - - ", StringComparison.Ordinal));
        }
    }
}
