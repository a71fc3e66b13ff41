/*
 * Drives the loot stash of a running game, from a dropped box to the opened result panel. The
 * tests start their own GrowthRun, raise hub events or call the loot objects directly, then read
 * the screen components and managers. Tests of timing step frames and compare against seconds,
 * while tests of plain state changes assert right after the call with no frame in between, so
 * those updates have to happen inside the event itself. Sounds and save requests are read from the
 * run, which records them.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework;

namespace Gorun.EngineSide.Tests.Growth;

[Collection(MainSceneCollection.Name)]
public sealed class LootScreenTests
{
    /// <summary>
    /// Both cases share one formula: the battle speed is read from the form manager after the
    /// optional activation, so the expected time and distance follow whatever speed is in force.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroppedBox_BouncesTwoSeconds_ThenEntersTheStashAfterHalfASecondOverTheBattleSpeed(bool heroism)
    {
        using var g = new GrowthRun();
        var forms = g.Run.Resolve<HeroFormManager>();
        if (heroism)
        {
            forms.SetHeroismLv_ForDebug(200);
            forms.Force_ChargeMax(EHeroForm.Heroism);
            Assert.True(forms.TryActivateForm(EHeroForm.Heroism));
        }

        var speed = forms.GetCurrentBattleSpeed();
        var arrivals = new List<float>();
        var elapsed = 0f;
        // The lambda reads elapsed when the event fires, not when it is subscribed. Because
        // elapsed grows after Frames() returns, an arrival during a frame is stamped without that
        // frame's time; the tolerance of two frames below absorbs this.
        g.Run.GrHub.RootBoxAddToInventory += (_, _) => arrivals.Add(elapsed);
        g.Run.GrHub.Notify_RequestRootBoxGo(Monster.ForRow(TemplateDic.MonsterTemplateDic.GetTemplate(1)!), 1);
        var box = g.Find<RootBoxGo>();
        var start = Vector2.Zero;

        // Stops at the first arrival, or after 240 frames so that a box that never arrives fails
        // at Assert.Single instead of hanging the run.
        for (var frame = 0; frame < 240 && arrivals.Count == 0; frame++)
        {
            g.Run.Frames();
            elapsed += TestSupport.SceneRun.Dt;
            // Vector2.Zero marks a start not yet recorded, so startPosition is taken on the first
            // frame that sees the box moving and kept afterwards.
            if (box.IsMovingToStash && start == Vector2.Zero)
            {
                start = box.startPosition;
            }
        }

        // The two-second bounce does not scale with battle speed, the half-second trip does: speed
        // 1 gives 2.5 s, speed 2 gives 2 + 0.25 = 2.25 s.
        var expected = 2f + (0.5f / (float)speed);
        Assert.InRange(Assert.Single(arrivals), expected - (2 * TestSupport.SceneRun.Dt), expected + (2 * TestSupport.SceneRun.Dt));
        // Share of the way covered when the box counts as collected. It shrinks with speed: at
        // speed 1 the box is near its target, at speed 2 about halfway, with 0.42 to 0.54
        // accepted.
        var travelled = Vector2.Distance(start, box.Owner.Position) / Vector2.Distance(start, box.targetPosition);
        Assert.InRange(travelled, (1f / (float)speed) - 0.08f, (1f / (float)speed) + 0.04f);
        Assert.Equal(1, g.Loot.RootAmountInBox);
    }

    [Fact]
    public void OpeningTheStash_ShowsTheLoot_SavesTheFirstTime_AndTheAcceptComesAfterASecondOfRealTime()
    {
        using var g = new GrowthRun();
        var stash = g.Find<UI_RootBox>();
        var result = g.Find<UI_RootResult>();
        g.Loot.OnDebugGiveRootMax();
        g.Run.Frames();
        // Game time is frozen before the tap, so the accept button can appear later in the test
        // only if its delay runs on unscaled time.
        g.Run.Runtime.Clock.TimeScale = 0f;

        g.Run.Step("tap the stash", () => g.Run.Tap(stash.Owner));

        Assert.True(result.Panel.ActiveSelf);
        Assert.NotEmpty(result.Icons);
        // The panel, its icons, the emptied stash and the single save request must all be in place
        // by the end of the tap step, before the accept delay has run.
        Assert.Equal(0, g.Loot.RootAmountInBox);
        Assert.Equal(1, g.SaveRequests);
        Assert.False(result.Button_Accept.Owner.ActiveSelf);
        g.Run.Seconds(0.9f);
        Assert.False(result.Button_Accept.Owner.ActiveSelf);
        // Brings the wait to 1.1 s after the 0.9 s check, bracketing the one-second delay from
        // both sides.
        g.Run.Seconds(0.2f);
        Assert.True(result.Button_Accept.Owner.ActiveSelf);
        Assert.All(result.Icons, icon => Assert.True(icon.FindChild("Icon")!.ActiveSelf));

        g.Run.Runtime.Clock.TimeScale = 1f;
        result.Button_Accept.Click();
        // No frame runs after the click, so the panel has to close within Click itself.
        Assert.False(result.Panel.ActiveSelf);
    }

    [Fact]
    public void OpeningAnEmptyStash_DoesNothing()
    {
        using var g = new GrowthRun();
        // Drops sounds recorded during start-up, so the empty list at the end speaks for OpenStash
        // alone.
        g.Sounds.Clear();

        g.Find<UI_RootBox>().OpenStash();

        Assert.False(g.Find<UI_RootResult>().Panel.ActiveSelf);
        Assert.Equal(0, g.SaveRequests);
        Assert.Empty(g.Sounds);
    }

    [Fact]
    public void WithAutoLootOn_TheBoxThatFillsTheStash_OpensItWithoutAPanel()
    {
        using var g = new GrowthRun();
        g.Run.GrHub.Notify_AutoLootOn();
        var template = TemplateDic.RootingBoxTemplateDic.GetTemplate(1)!;
        var gems = g.Player.Gem;

        // Adds boxes one by one up to the capacity, so the last pass is the one that fills the
        // stash and triggers the automatic opening.
        for (var i = 0; i < g.Loot.RootBoxMaxSize; i++)
        {
            g.Run.GrHub.Order_RootBoxAddToInventory(template, 1);
        }

        // A count of zero straight after the loop shows that the filling box opened the stash
        // inside its own event, without waiting for a frame.
        Assert.Equal(0, g.Loot.RootAmountInBox);
        Assert.False(g.Find<UI_RootResult>().Panel.ActiveSelf);
        // Loot may land in different places, so either sign is accepted: more gems than before the
        // loop, or more than 2 weapons and accessories held together.
        Assert.True(g.Player.Gem > gems || g.Inventory.GetTotalWeaponCount() + g.Inventory.GetTotalAcceCount() > 2);
    }

    [Fact]
    public void TheCount_ReadsHeldOverCapacity_RedWhenFull()
    {
        using var g = new GrowthRun();
        var stash = g.Find<UI_RootBox>();
        var template = TemplateDic.RootingBoxTemplateDic.GetTemplate(1)!;

        // The label is read with no frame in between, so the stash view has to redraw on the add
        // event. One box must read as 1 over the capacity, in white.
        g.Run.GrHub.Order_RootBoxAddToInventory(template, 1);
        Assert.Equal($"1/{g.Loot.RootBoxMaxSize}", stash.Text_Amount.Text);
        Assert.Equal(Color.White, stash.Text_Amount.Color);

        g.Loot.OnDebugGiveRootMax();
        Assert.Equal(HudUi.Of(Platform.Engine.UI.Palette.Danger), stash.Text_Amount.Color);
        Assert.Equal(1f, stash.Fill.FillAmount);
    }
}
