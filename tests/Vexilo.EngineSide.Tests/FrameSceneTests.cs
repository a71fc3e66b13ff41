/*
 * Checks what surrounds the board in the same headless scene: the timed save, the console's reset
 * and restart, the rewarded-video button with its hint panel, and the collection drawer. The tests
 * act through taps, console lines or direct calls on components, run frames where the scene needs
 * time, then read component state, the log and the settings store. Reset and restart replace the
 * scene, so components have to be looked up again afterwards, which the run's properties do on
 * each access.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib.Network;

namespace Vexilo.EngineSide.Tests;

[Collection(FlagSceneCollection.Name)]
public class FrameSceneTests
{
    [Fact]
    public void TheAutoSaver_SavesThirtySecondsAfterTheStart_AndEveryThirtySecondsAfter()
    {
        using var run = new FlagSceneRun();
        // Fixes the wall-clock time that goes into the log line; the save interval itself follows
        // the scene's clock.
        run.Resolve<AutoSaver>().LocalNow = () => new DateTime(2026, 12, 27, 19, 30, 0, DateTimeKind.Local);
        var saves = new List<int>();
        run.Hub.SaveGameToSlot += saves.Add;
        run.TakeOut(1, Vector2.Zero);
        var elapsed = run.Runtime.Clock.Time;

        // A frame counts as 1/60 s. Loading and dragging have used up part of the 30 seconds, so
        // that part is taken off: with 0.5 s gone, about 1764 frames bring the clock to 29.9 s.
        run.Frames((int)((29.9 - elapsed) * 60));
        Assert.Empty(saves);
        Assert.Equal(string.Empty, run.Settings.GetString(FlagGoManager.ExistFlagsPosKey));

        // Twelve frames are 0.2 s, enough to carry the clock past 30 s.
        run.Frames(12);
        Assert.Equal([0], saves);
        Assert.Equal("1/(0, 0)", run.Settings.GetString(FlagGoManager.ExistFlagsPosKey));
        Assert.Contains("autoSaving game 12/27/2026 19:30:00", run.Log);

        // Another 1800 frames reach about 60.1 s, so exactly one more save is due.
        run.Frames(30 * 60);
        Assert.Equal([0, 0], saves);
    }

    [Fact]
    public void ConsoleReset_EmptiesBothStoredValues_AndStartsTheSceneAfresh()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(FlagDataManager.UnlockedFlagIdsKey, "1,2,3");
        settings.SetString(FlagGoManager.ExistFlagsPosKey, "3/(0, 0)");
        using var run = new FlagSceneRun(settings);
        var before = run.Scene;

        Assert.Equal("reset saved data", run.Hub.Raise_ConsoleTextInput("reset"));
        // The frames give the new scene time to load and start.
        run.Frames(4);

        Assert.NotSame(before, run.Scene);
        Assert.Empty(run.Board.FlagGoes);
        Assert.Equal([1, 2], run.List.FlagButtons.Keys);
        Assert.Equal("2/50", run.Count);
        // Leaving a scene saves it, so the emptied values also show that the outgoing scene did
        // not write its old state back.
        Assert.Equal(string.Empty, settings.GetString(FlagGoManager.ExistFlagsPosKey, "unset"));
        Assert.Equal(string.Empty, settings.GetString(FlagDataManager.UnlockedFlagIdsKey, "unset"));
    }

    [Fact]
    public void ConsoleRestart_KeepsThePlay()
    {
        using var run = new FlagSceneRun();
        run.TakeOut(1, new Vector2(-1f, 1f));
        Assert.Equal("restart scene", run.Hub.Raise_ConsoleTextInput("restart"));
        run.Frames(4);
        // No save is asked for: the flag survives because leaving the scene stores the board, and
        // whole coordinates lose nothing in the stored form.
        Assert.Equal(["1 -1 1"], run.Board.FlagGoes.Select(f => $"{f.FlagData.ID} {f.WorldPosition.X} {f.WorldPosition.Y}"));
    }

    /// <summary>
    /// Each outcome is told apart by its log line; the last one says in Korean that no ad is ready.
    /// </summary>
    [Theory]
    [InlineData(StandInAdMode.Finish, true, "AdFinished!")]
    [InlineData(StandInAdMode.Skip, false, "AdCancel!")]
    [InlineData(StandInAdMode.Fail, false, "AdFail!")]
    [InlineData(StandInAdMode.NoFill, false, "준비된 광고가 없습니다!")]
    public void TheVideoButton_ShowsTheHintOnlyAfterAFinishedVideo(StandInAdMode result, bool shown, string logged)
    {
        using var run = new FlagSceneRun(adResult: result);
        run.Tap(run.ObjectNamed("Button_ShowRewardAd"));

        var hint = run.Component<UI_Hint>("Hint");
        Assert.Equal(shown, hint.Panel.ActiveSelf);
        Assert.Contains(logged, run.Log);
        if (shown)
        {
            // With flags 1 and 2 unlocked the hint is flag 3, shown as its two sources and then
            // the result, in pictures and caption alike.
            Assert.Equal(3, hint.CurrentFlagData.ID);
            var sprites = run.Runtime.Sprites;
            Assert.Same(sprites.GetSprite("Vexilo/Flags/Flag_01"), hint.Resource1.Sprite);
            Assert.Same(sprites.GetSprite("Vexilo/Flags/Flag_02"), hint.Resource2.Sprite);
            Assert.Same(sprites.GetSprite("Vexilo/Flags/Flag_03"), hint.Result.Sprite);
            Assert.Equal("붉은 깃발 + 푸른 깃발 = 노을 깃발", hint.Caption.Text);
        }
    }

    [Fact]
    public void TheHint_StaysForOtherUnlocks_RepeatsWithoutAMerge_AndClosesWhenItsFlagIsMade()
    {
        using var run = new FlagSceneRun();
        var hint = run.Component<UI_Hint>("Hint");
        var button = run.Component<Button_ShowRewardAd>("Button_ShowRewardAd");
        // Calling the finished handler directly skips the video; asking twice with no merge in
        // between must give the same hint.
        button.OnAdFinished();
        button.OnAdFinished();
        Assert.Equal(3, hint.CurrentFlagData.ID);

        // Flag 4 is not the hinted flag, so the panel stays open; the real merge below makes flag
        // 3 and closes it.
        run.VxHub.Notify_FlagMerged(FlagDatas.GetFlagDataByID(4));
        Assert.True(hint.Panel.ActiveSelf);
        run.TakeOut(1, new Vector2(-1f, 0f));
        run.TakeOut(2, new Vector2(-1.1f, 0.2f));
        Assert.False(hint.Panel.ActiveSelf);
    }

    [Fact]
    public void WithNothingLeftToHint_TheButtonOffersNoVideo_AndAFinishedVideoSaysSo()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(FlagDataManager.UnlockedFlagIdsKey, string.Join(",", Enumerable.Range(1, 50)));
        using var run = new FlagSceneRun(settings);
        Assert.False(run.Component<Button>("Button_ShowRewardAd").Interactable);
        Assert.Equal("50/50", run.Count);

        // The button is not interactable now, so the handler is called directly to reach the case
        // of a video finishing with no flag left to unlock.
        run.Component<Button_ShowRewardAd>("Button_ShowRewardAd").OnAdFinished();

        var hint = run.Component<UI_Hint>("Hint");
        Assert.True(hint.Panel.ActiveSelf);
        Assert.False(hint.Recipe.ActiveSelf);
        Assert.Equal(UI_Hint.NothingToMake, hint.Caption.Text);
        Assert.Null(hint.Result.Sprite);
    }

    [Fact]
    public void TheCollectionButton_OpensTheDrawer_AndItsCloseButtonShutsIt()
    {
        using var run = new FlagSceneRun();
        var drawer = run.ObjectNamed("Collection").FindChild("Panel")!;
        run.Tap(run.ObjectNamed("Button_Collection"));
        Assert.True(drawer.ActiveSelf);
        run.Tap(drawer.FindChild("Box/Button_Close")!);
        Assert.False(drawer.ActiveSelf);
    }
}
