/*
 * Follows bonuses from spawn to end in the running tap scene. SuperRuffoManager takes a kind out
 * of spawnableList while its bonus lives; the bonus either ages out untouched or is tapped and
 * lasts until its effect is done, and the hub raises a different event for each end. SpawnOnly
 * leaves one kind to work with, and Ends records both events, so a test can check that just one
 * was raised.
 */
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class BonusSceneTests
{
    [Fact]
    public void ATappedBonus_AppliesItsEffectForItsTime_OutlivingItsLife_AndReportsOnlyThatEnd()
    {
        using var run = new TapSceneRun();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        // Subscribed before the spawn so that no end can be missed.
        var ends = Ends(run);
        var bonus = SpawnOnly(run, ESuperRuffoEffect.SuperTouchPowerUp);
        run.Frames(2);
        var button = bonus.triggerButtonRef!;
        Assert.Same(run.Component<RuffoTouchButtonPanelView>().Owner, button.Owner.Parent);
        // The button is fully transparent, yet it must still take the tap.
        Assert.Equal(0, button.i_buttonImage!.Color.A);

        run.Step("tap the bonus", () => run.Tap("bonus button", button.Owner));
        Assert.Equal(3f, record.superRuffoPerTouchMultiplier);
        // After the tap the sprite and button go at once, but the bonus object stays, since it
        // still has to time the effect and undo it.
        Assert.False(bonus.spriteRenderer!.Enabled);
        Assert.True(button.Owner.IsDestroyed);
        Assert.Equal(bonus.Model.desc, run.Component<RFPopUpAlertView>().t_alertText!.Text);

        // 19.7 seconds pass without an end and 20.2 do not, so the effect lasts about twenty
        // seconds, well past the ten an untouched bonus lives. One "done" and no "old" shows that
        // the age limit no longer applies after the tap.
        run.Seconds(19.7f);
        Assert.Empty(ends);
        run.Seconds(0.5f);
        Assert.Equal(["done 3"], ends);
        Assert.Equal(1f, record.superRuffoPerTouchMultiplier);
        Assert.True(bonus.Owner.IsDestroyed);
    }

    [Fact]
    public void AnUntouchedBonus_AgesOutAfterTenSeconds_WithItsButton_AndItsKindComesBackLastOnce()
    {
        using var run = new TapSceneRun();
        var manager = run.Component<SuperRuffoManager>();
        var ends = Ends(run);
        var listAtTheEnd = string.Empty;
        var bonus = SpawnOnly(run, ESuperRuffoEffect.SuperRuffoBonus);
        // The list is read inside the event, because a later spawn would take the kind out again.
        // A result of "0" means it came back exactly once.
        run.Hub.Event_SuperRuffoDiedWithOld += (_, _) => listAtTheEnd = string.Join(",", manager.spawnableList.Select(e => e.ID));
        Assert.Empty(manager.spawnableList);

        run.Seconds(9.9f);
        Assert.Empty(ends);
        run.Seconds(0.2f);
        Assert.Equal(["old 0"], ends);
        Assert.Equal("0", listAtTheEnd);
        Assert.True(bonus.Owner.IsDestroyed);
        Assert.True(bonus.triggerButtonRef!.Owner.IsDestroyed);
    }

    [Fact]
    public void TheSpawner_PlacesABonusEvery8To12Seconds_AndKeepsALivingKindOutOfTheList()
    {
        using var run = new TapSceneRun();
        var manager = run.Component<SuperRuffoManager>();
        var bodies = new List<SuperRuffoBody>();
        var seen = new List<(double At, SuperRuffoBody Body)>();
        var start = run.Runtime.Clock.Time;
        // Three delays of at most 12 seconds need 36, so the limit of 40 ends the loop if the
        // spawner stalls.
        while (seen.Count < 3 && run.Runtime.Clock.Time - start < 40)
        {
            run.Frames();
            run.Scene.FindComponents(bodies);
            // The filter runs lazily and looks at the growing list of seen bodies for each
            // candidate, so a body is recorded only in the frame where it first appears.
            foreach (var body in bodies.Where(b => seen.All(s => s.Body != b)))
            {
                seen.Add((run.Runtime.Clock.Time - start, body));
                Assert.DoesNotContain(manager.spawnableList, e => e.ID == body.Model.ID);
            }
        }

        // Placed when they start, in the play area between the bars and the amount panel.
        run.Frames();
        // The first body is at least 15 seconds old by now and has aged out; its Model is still
        // read here.
        Assert.All(seen, s =>
        {
            var at = s.Body.Model.WorldPosition;
            Assert.True(at.X is >= -3.5f and <= 3.5f && at.Y is >= -3.2f and <= 5f && at.Z is >= -10f and <= -5f, at.ToString());
        });

        Assert.Equal(3, seen.Count);
        // The 0.05 on either side allows for about three frames of rounding.
        Assert.InRange(seen[0].At, 7.95, 12.05);
        Assert.InRange(seen[1].At - seen[0].At, 7.95, 12.05);
        Assert.InRange(seen[2].At - seen[1].At, 7.95, 12.05);
    }

    [Fact]
    public void WithNoKindToSpawn_AStepSpawnsNothing_AndTheNextWaitsAFreshDelay()
    {
        using var run = new TapSceneRun();
        var manager = run.Component<SuperRuffoManager>();
        manager.spawnableList.Clear();
        var delays = new HashSet<float>();

        // 30 seconds of frames. With delays of 12 at most, a new one is drawn by second 12 and
        // another by second 24, which makes three distinct values in the set.
        for (var i = 0; i < 30 * 60; i++)
        {
            run.Frames();
            delays.Add(manager.currentDelaySeconds);
        }

        Assert.Null(run.Scene.FindComponent<SuperRuffoBody>());
        Assert.True(delays.Count >= 3, "no fresh delay after an empty step");
        Assert.All(delays, d => Assert.InRange(d, 8f, 12f));
    }

    // The kind is made the only one that may spawn, as the spawner makes it: then nothing else comes while it lives.
    private static SuperRuffoBody SpawnOnly(TapSceneRun run, ESuperRuffoEffect kind)
    {
        var manager = run.Component<SuperRuffoManager>();
        // The wanted kind must still be in the list. Spawning takes it out and leaves the list
        // empty, so the manager's own steps find nothing to spawn.
        manager.spawnableList.RemoveAll(e => e.ID != (int)kind);
        var bonus = manager.SpawnSuperRuffoFromSpawnableList()!;
        Assert.Equal(kind, bonus.Model.eSuperRuffoEffect);
        return bonus;
    }

    private static List<string> Ends(TapSceneRun run)
    {
        // The caller gets the live list, which the handlers keep filling as frames run.
        var ends = new List<string>();
        run.Hub.Event_SuperRuffoDiedWithOld += (id, _) => ends.Add("old " + id);
        run.Hub.Event_SuperRuffoDiedWithEffectDone += (id, _) => ends.Add("done " + id);
        return ends;
    }
}
