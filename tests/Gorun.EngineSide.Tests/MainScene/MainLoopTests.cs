/*
 * Pins down the main scene's start-up order and its frame loop. The hub's Tick and GoTick events
 * carry the frame time to handlers, and the tests subscribe their own to record order, count and
 * sum while pausing through hub events or TickManager. Others check the start-up log, the
 * analytics file and what a second load of the scene replaces. Tests that change process-wide
 * state put it back themselves.
 */
using Platform.Core.Process;

namespace Gorun.EngineSide.Tests.MainScene;

[Collection(MainSceneCollection.Name)]
public sealed class MainLoopTests
{
    [Fact]
    public void StartUpHooks_AreLogged_InBindingOrder()
    {
        using var run = new MainSceneRun();

        var hooks = run.Log.Where(l => l.StartsWith("Initialize: ", StringComparison.Ordinal)).ToList();

        // The comparison is by position, so adding, removing or moving a service with a start-up
        // hook means changing this list as well.
        Assert.Equal(
            ["Initialize: PlayerData", "Initialize: ConsoleManager", "Initialize: MonsterManager", "Initialize: GameClockTimer",
             "Initialize: GachaManager", "Initialize: MailManager", "Initialize: RootManager", "Initialize: HeroFormManager", "Initialize: HeroAttackManager",
             "Initialize: ScenarioManager", "Initialize: InventoryManager", "Initialize: AchievementManager", "Initialize: HeroUpgradeManager",
             "Initialize: DdakjiManager", "Initialize: OfflineRewardGiver", "Initialize: BookKeeper", "Initialize: DailyStampManager",
             "Initialize: PetManager", "Initialize: AvatarManager", "Initialize: FriendBuffManager", "Initialize: DailyStatisticManager",
             "Initialize: ProfileManager", "Initialize: CrewManager", "Initialize: AdRewardManager", "Initialize: RootBoxGoManager",
             "Initialize: AnalyticsManager"],
            hooks);
    }

    [Fact]
    public void TheSessionStartReport_IsWrittenIntoTheRunsOwnDataFolder_NeverThePlayers()
    {
        var wasEditor = ProcessSettings.IsEditor;
        // The flag is process-wide, so its earlier value is kept and restored in the finally
        // block. The run is declared inside the try and is therefore disposed before the flag
        // changes back.
        ProcessSettings.IsEditor = false;
        try
        {
            using var run = new MainSceneRun();

            run.Frames(3);

            // The path is built from the run's own folder, so a report written anywhere else
            // leaves the file missing and fails the test.
            var written = Path.Combine(run.DataFolder, ZuLib.Network.JsonLinesAnalyticsService.FileName);
            Assert.True(File.Exists(written), "the session start was not reported into " + run.DataFolder);
            Assert.Contains("\"Session\"", File.ReadAllText(written), StringComparison.Ordinal);
        }
        finally
        {
            ProcessSettings.IsEditor = wasEditor;
        }
    }

    [Fact]
    public void InOneFrame_EveryTickHandlerReturns_BeforeTheFirstGoTick_WithTheSameFrameTime()
    {
        using var run = new MainSceneRun();
        var calls = new List<(string, float)>();
        run.Hub.Tick += dt => calls.Add(("tick A", dt));
        // Subscribed between the two Tick handlers on purpose of the check below: the expected
        // order is A, B, go tick, so it cannot come from subscription order.
        run.Hub.GoTick += dt => calls.Add(("go tick", dt));
        run.Hub.Tick += dt => calls.Add(("tick B", dt));

        run.Runtime.Step(0.025f);

        Assert.Equal([("tick A", 0.025f), ("tick B", 0.025f), ("go tick", 0.025f)], calls);
    }

    [Fact]
    public void WhilePaused_NoTickReachesAnyHandler_AndThePausedTimeIsNeverDelivered()
    {
        using var run = new MainSceneRun();
        var ticked = 0f;
        var goTicked = 0f;
        run.Hub.Tick += dt => ticked += dt;
        run.Hub.GoTick += dt => goTicked += dt;

        run.Step("a pausing message asks for the pause", run.Hub.Raise_PauseGame);
        run.Frames(30);
        Assert.Equal((0f, 0f), (ticked, goTicked));
        Assert.True(run.Resolve<Native.GameSetting>().IsGamePaused);

        run.Step("the message closes", run.Hub.Raise_ContinueGame);
        // One long step after thirty paused frames. Both sums must be exactly 0.5, so paused time
        // is neither saved up nor added to the first delivery.
        run.Runtime.Step(0.5f);

        Assert.Equal((0.5f, 0.5f), (ticked, goTicked));
    }

    [Fact]
    public void PlayingSetting_PausesTicksAndPhysics_AndRestoresBoth()
    {
        using var run = new MainSceneRun();
        var world = Platform.Engine.Physics.PhysicsWorld.Of(run.Scene);
        var tick = run.Scene.FindComponent<TickManager>()!;
        var ticks = 0;
        run.Hub.Tick += _ => ticks++;

        // Calls the tick manager directly, without a pause message, and expects it to stop the
        // physics world along with the ticks.
        tick.PlayingSetting(false);
        run.Frames(3);
        Assert.Equal((0, false), (ticks, world.Enabled));

        tick.PlayingSetting(true);
        run.Frames(3);
        // Exactly three ticks for three frames: the paused frames are not made up for afterwards.
        Assert.Equal((3, true), (ticks, world.Enabled));
    }

    [Fact]
    public void LoadingTheSceneAgain_BuildsNewServices_AndANewSetting()
    {
        using var run = new MainSceneRun();
        var firstPlayer = run.Resolve<Native.PlayerData>();
        var firstSetting = run.Resolve<Native.GameSetting>();

        run.Runtime.Scenes.LoadAsync(GRMainGameSceneInstaller.SceneName);
        // Loading is asynchronous, so the test polls until Resolve returns a different PlayerData
        // object, for at most 30 frames.
        run.Until("the scene is loaded again", () => !ReferenceEquals(run.Resolve<Native.PlayerData>(), firstPlayer), 30);

        Assert.NotSame(firstSetting, run.Resolve<Native.GameSetting>());
        // The static Current must move to the new setting too, or code reading it would keep using
        // the one from the earlier load.
        Assert.Same(Native.GameSetting.Current, run.Resolve<Native.GameSetting>());
        Assert.False(run.Resolve<Native.GameSetting>().IsGamePaused);
    }
}
