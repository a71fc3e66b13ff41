/*
 * Drives the flag board scene headlessly and checks what a player's drags, taps and saves do to
 * the board, the unlocked list, the count label and the stored settings. A test builds a
 * FlagSceneRun, if needed on a settings store it has filled first, turns world points into canvas
 * points, queues pointer events and runs frames until the scene has handled them. The scene reads
 * the stored strings when it loads, so seeding has to come before that. Flags 1 and 2 are unlocked
 * from the start, and together they make flag 3.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Input;
using Vexilo.Native;

namespace Vexilo.EngineSide.Tests;

[Collection(FlagSceneCollection.Name)]
public class BoardSceneTests
{
    [Fact]
    public void TheListAndTheCount_HearTheFirstListNotice_BeforeAnyFrame()
    {
        // Loading without Start leaves the scene built with no frame run, so the first assertions
        // pass only if the list and the label took in a notice sent during loading.
        using var run = new FlagSceneRun(start: false);
        run.Runtime.Scenes.Load(VXMainGameSceneInstaller.SceneName);

        // The unlocked-list manager announced its list in its start-up hook; nothing has started yet.
        Assert.Equal("2/50", run.Count);
        Assert.Equal([1, 2], run.List.FlagButtons.Keys);
        run.Frames(2);
        // The collection is read after two frames and holds an entry for each of the 50 flags;
        // locked ones are present but covered.
        Assert.Equal(50, run.Collection.FlagButtons.Count);
        Assert.Equal([1, 2], run.Collection.FlagButtons.Where(b => !b.Value.IsCovered).Select(b => b.Key));
    }

    [Fact]
    public void DraggingTwoFlagsOutOfTheList_AndDroppingOneOnTheOther_MakesAndUnlocksTheirFlag()
    {
        using var run = new FlagSceneRun();
        run.TakeOut(1, new Vector2(-1.5f, 2f));
        Assert.Equal([1], run.Board.FlagGoes.Select(f => f.FlagData.ID));

        // Lands about 0.42 world units from flag 1 (0.3 across and 0.3 up), close enough to merge.
        run.TakeOut(2, new Vector2(-1.2f, 2.3f));

        var made = Assert.Single(run.Board.FlagGoes);
        Assert.Equal(3, made.FlagData.ID);
        // The new flag appears where the second one was dropped, not halfway between the two: X is
        // -1.2, not -1.35.
        Assert.Equal(-1.2f, made.WorldPosition.X, 2);
        Assert.Equal([1, 2, 3], run.List.FlagButtons.Keys);
        Assert.False(run.Collection.FlagButtons[3].IsCovered);
        Assert.True(run.Collection.FlagButtons[4].IsCovered);
        Assert.Equal("3/50", run.Count);

        // The list entries stay where they were; only board flags move.
        Assert.Equal(run.List.LayoutGroup.Owner, run.List.FlagButtons[1].Owner.Parent);

        run.Hub.Raise_SaveGameToSlot(0);
        Assert.Equal("1,2,3", run.Settings.GetString(FlagDataManager.UnlockedFlagIdsKey));
        // Saved coordinates lose their fraction: (-1.2, 2.3) is stored as (-1, 2).
        Assert.Equal("3/(-1, 2)", run.Settings.GetString(FlagGoManager.ExistFlagsPosKey));
    }

    /// <summary>
    /// Each case drops a flag on the row y = 0 near a standing flag 2. At 1.6 the drop is over the
    /// list, which wins over the flag 0.2 away, so the dropped flag leaves the board. At 0.2 the
    /// gap is 1.2, too far to merge, and both stay. At 0.6 the gap is 0.3, but flags 2 and 3 make
    /// nothing, so both stay.
    /// </summary>
    [Theory]
    [InlineData("over the list, with a flag in reach", 1.4f, 1.6f, "2")]
    [InlineData("out of reach", -1f, 0.2f, "2 1")]
    [InlineData("on a flag it makes nothing with", 0.3f, 0.6f, "2 3")]
    public void ADropThatMergesNothing_LeavesTheBoardAsTheRulesSay(string what, float standingX, float droppedX, string boardAfter)
    {
        using var run = new FlagSceneRun();
        var standing = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(2), new Vector2(standingX, 0f));
        // The case text also picks the flag: a text containing "nothing" drops flag 3, the others
        // flag 1, so rewording a case can change what it tests.
        var dropped = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(what.Contains("nothing", StringComparison.Ordinal) ? 3 : 1), new Vector2(-2f, -3f));
        run.Frames(2);

        run.Drag(FlagSceneRun.CentreOf(dropped.Owner), FlagSceneRun.CanvasOf(new Vector2(droppedX, 0f)));

        Assert.Equal(boardAfter, string.Join(" ", run.Board.FlagGoes.Select(f => f.FlagData.ID)));
        Assert.Equal("2/50", run.Count);
        Assert.False(standing.TargettedEffect.ActiveSelf);
    }

    [Fact]
    public void ADraggedFlag_MarksOnlyItsTarget_AndAFlagAloneMergesWithNothing()
    {
        using var run = new FlagSceneRun();
        // Either flag 2 could merge with the moving flag 1, and they lie 0.5 and 0.8 from where
        // the pointer ends, so the mark has to go by distance.
        var near = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(2), new Vector2(0.5f, 0f));
        var far = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(2), new Vector2(-0.8f, 0f));
        var moving = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(1), new Vector2(-2f, -3f));
        run.Frames(2);

        var input = run.Runtime.Input;
        input.Enqueue(InputEvent.PointerDown(FlagSceneRun.CentreOf(moving.Owner)));
        input.Enqueue(InputEvent.PointerMove(FlagSceneRun.CanvasOf(new Vector2(-1f, -1f))));
        input.Enqueue(InputEvent.PointerMove(FlagSceneRun.CanvasOf(Vector2.Zero)));
        run.Frames();
        Assert.True(near.TargettedEffect.ActiveSelf);
        Assert.False(far.TargettedEffect.ActiveSelf);
        Assert.False(moving.TargettedEffect.ActiveSelf);
        input.Enqueue(InputEvent.PointerUp(FlagSceneRun.CanvasOf(Vector2.Zero)));
        run.Frames(2);
        // The far flag 2 stays and the new flag 3 follows it; the near flag 2 and the moving flag
        // 1 are used up.
        Assert.Equal([2, 3], run.Board.FlagGoes.Select(f => f.FlagData.ID));

        using var lone = new FlagSceneRun();
        lone.TakeOut(1, Vector2.Zero);
        Assert.Equal([1], lone.Board.FlagGoes.Select(f => f.FlagData.ID));
    }

    [Fact]
    public void AFlagThatShookOffARefusedDrop_FollowsThePointerWhenPickedUpAgainAtOnce()
    {
        using var run = new FlagSceneRun();
        run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(2), Vector2.Zero);
        var dropped = run.Board.SpawnFlagGo(FlagDatas.GetFlagDataByID(3), new Vector2(-2f, -3f));
        run.Frames(2);
        run.Drag(FlagSceneRun.CentreOf(dropped.Owner), FlagSceneRun.CanvasOf(new Vector2(0.4f, 0f)), steps: 4);

        // This grab is 0.14 above the place of the refused drop. The flag's centre must still end
        // at the pointer, (-2, 1); keeping the grab offset would leave it at y = 0.86.
        run.Drag(FlagSceneRun.CanvasOf(new Vector2(0.4f, 0.14f)), FlagSceneRun.CanvasOf(new Vector2(-2f, 1f)), steps: 4);
        // The extra frames give any motion left from the refused drop time to pull the flag away
        // before its position is read.
        run.Frames(40);

        Assert.Equal(-2f, dropped.WorldPosition.X, 2);
        Assert.Equal(1f, dropped.WorldPosition.Y, 2);
    }

    [Fact]
    public void MergingIntoAFlagAlreadyUnlocked_StillReplacesBoth_AndAddsNoEntry()
    {
        using var run = new FlagSceneRun(new MemorySettingsStore());
        run.Settings.SetString(FlagDataManager.UnlockedFlagIdsKey, "1,2,3");
        run.Runtime.Scenes.Load(VXMainGameSceneInstaller.SceneName);
        run.Frames(2);

        run.TakeOut(1, new Vector2(-1f, 0f));
        run.TakeOut(2, new Vector2(-1.2f, 0.2f));

        Assert.Equal([3], run.Board.FlagGoes.Select(f => f.FlagData.ID));
        Assert.Equal([1, 2, 3], run.List.FlagButtons.Keys);
        Assert.Equal("3/50", run.Count);
    }

    [Fact]
    public void TheStoredBoard_ComesBack_SkippingItemsItCannotPlace()
    {
        var settings = new MemorySettingsStore();
        // Items have the form id/(x, y) and are joined by underscores. ID 77 is outside the 50
        // flags, "junk" has no position, and the last item lacks the space after its comma, so
        // just the first two come back.
        settings.SetString(FlagGoManager.ExistFlagsPosKey, "12/(1, -2)_3/(0, 3)_77/(0, 0)_junk_5/(2,2)");
        using var run = new FlagSceneRun(settings);

        Assert.Equal(["12 1 -2", "3 0 3"], run.Board.FlagGoes.Select(f => $"{f.FlagData.ID} {f.WorldPosition.X} {f.WorldPosition.Y}"));
        Assert.Contains(run.Log, line => line.Contains("ID 77", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondRunOnTheSameSettings_RestoresTheBoardAndTheList()
    {
        var settings = new MemorySettingsStore();
        // The block disposes the first run before the second is built, so its closing save is in
        // the store when the second scene loads.
        using (var first = new FlagSceneRun(settings))
        {
            first.TakeOut(1, new Vector2(-1.5f, 2f));
            first.TakeOut(2, new Vector2(-1.2f, 2.3f));
            // The merge above put flag 3 in the list, so it can be dragged out as well; it lands
            // about 4 units from the first one and both stay.
            first.TakeOut(3, new Vector2(-2.2f, -1.7f));
        }

        // Nothing was saved by hand: leaving the scene saved it.
        using var second = new FlagSceneRun(settings);
        // Positions are cut toward zero, not rounded: y = -1.7 comes back as -1.
        Assert.Equal(["3 -1 2", "3 -2 -1"], second.Board.FlagGoes.Select(f => $"{f.FlagData.ID} {f.WorldPosition.X} {f.WorldPosition.Y}"));
        Assert.Equal([1, 2, 3], second.List.FlagButtons.Keys);
        Assert.Equal("3/50", second.Count);
    }

    [Fact]
    public void TheClearButton_EmptiesTheBoard_AndTheStoredBoardWaitsForTheNextSave()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(FlagGoManager.ExistFlagsPosKey, "1/(0, 0)_2/(1, 1)");
        using var run = new FlagSceneRun(settings);

        run.Tap(run.ObjectNamed("Button_ClearFlags"));

        Assert.Empty(run.Board.FlagGoes);
        Assert.Contains("all flag cleard!", run.Log);
        Assert.Equal("1/(0, 0)_2/(1, 1)", settings.GetString(FlagGoManager.ExistFlagsPosKey));
        run.Hub.Raise_SaveGameToSlot(0);
        // A missing key would give the fallback "unset", so this shows that saving an empty board
        // overwrites the old value.
        Assert.Equal(string.Empty, settings.GetString(FlagGoManager.ExistFlagsPosKey, "unset"));
    }

    [Fact]
    public void AVerticalDragOnTheList_ScrollsItInsteadOfTakingAFlagOut_AndANewFlagScrollsIntoSight()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(FlagDataManager.UnlockedFlagIdsKey, string.Join(",", Enumerable.Range(1, 12)));
        using var run = new FlagSceneRun(settings);
        var list = run.Component<Platform.Engine.UI.ScrollList>(FlagGoManager.ScrollViewZoneName);
        var entry = FlagSceneRun.CentreOf(run.List.FlagButtons[3].Owner);

        // Canvas y grows downwards, so this is an upward drag of 200 px, which raises the list's
        // offset.
        run.Drag(entry, entry - new Vector2(0f, 200f));

        Assert.Empty(run.Board.FlagGoes);
        Assert.True(list.Offset.Y > 100f, $"the list scrolled {list.Offset.Y} px");

        // A flag made now joins the end of the list, which scrolls to show it.
        list.StopMovement();
        // From the top, the list reaches its end only if the new entry makes it scroll.
        list.Offset = Vector2.Zero;
        // Raising the merge notice directly needs no flags on the board; flag 20 is not among the
        // 12 already unlocked, so it gets a new entry.
        run.VxHub.Notify_FlagMerged(FlagDatas.GetFlagDataByID(20));
        run.Frames(3);
        Assert.Equal(list.MaxOffset.Y, list.Offset.Y, 1);
    }
}
