/*
 * Checks the automatic fingers around the model: where they stand, when they tap, what a tap earns
 * and how their number is shown and saved. AutoFingerManager holds the fingers, and finger.Show or
 * the count turns them on. From then on they tap by the scene's clock, so the tests run frames and
 * listen on the hub or watch the finger image move.
 */
using RuffoClicker.script;

namespace RuffoClicker.EngineSide.Tests;

[Collection(TapSceneCollection.Name)]
public sealed class FingerSceneTests
{
    // id: ring id / 30 at 3 + ring units from the model, place id mod 30 at 12 degrees apart, first tap after place + 1 s.
    [Theory]
    [InlineData(0, 1f, 0f, -3f)]
    [InlineData(29, 30f, 348f, -3f)]
    [InlineData(30, 1f, 0f, -4f)]
    [InlineData(199, 20f, 228f, -9f)]
    public void AFinger_StandsOnItsRing_AndTapsFirstByItsPlace_ThenEvery29Point1Seconds(int id, float first, float degrees, float y)
    {
        using var run = new TapSceneRun();
        var fingers = run.Component<AutoFingerManager>();
        var finger = fingers.autoFingers[id];
        finger.Show(true);
        // Time is counted from two frames before this point; the 0.05 tolerance below is about
        // three frames.
        var start = run.Runtime.Clock.Time - (2 * TapSceneRun.Dt);
        var taps = new List<double>();
        run.Hub.Event_AutoFingerActivated += () => taps.Add(run.Runtime.Clock.Time - start);

        // Id 199 as an example: 199 / 30 = 6 gives y = -3 - 6 = -9, and 199 mod 30 = 19 gives 19 x
        // 12 = 228 degrees and a first tap at 19 + 1 = 20 seconds.
        Assert.Equal(degrees, finger.Owner.LocalRotation);
        Assert.Equal(y, finger.FingerImage!.LocalPosition.Y, 4);
        // Long enough for two taps and for the second poke to return to rest, too short for a
        // third tap.
        run.Seconds(first + 29.1f + 1.5f);

        Assert.Equal(2, taps.Count);
        Assert.Equal(first, taps[0], 0.05);
        Assert.Equal(29.1, taps[1] - taps[0], 0.05);
        Assert.Equal(y, finger.FingerImage.LocalPosition.Y, 4);
    }

    [Fact]
    public void AFingerTap_EarnsATouchsIncome_WithoutCountingAsATouch_AndThePokeGoesTowardTheModel()
    {
        using var run = new TapSceneRun();
        var record = run.Component<RFPlayerDataHost>().PlayerData;
        var finger = run.Component<AutoFingerManager>().autoFingers[0];
        finger.Show(true);
        var total = run.Amounts.TotalRuffo;
        var touches = record.totalTouch;

        // The image rests at -3 and the model is at 0, so rising above -2.9 means the poke has
        // begun. The first tap is due after one second, within the 90 frames allowed.
        run.Until("the first poke is under way", () => finger.FingerImage!.LocalPosition.Y > -2.9f, maxFrames: 90);
        Assert.Equal(record.ruffoPerTouch, run.Amounts.TotalRuffo - total);
        // The income matches a touch, but totalTouch must not move, as it counts the player's own
        // touches.
        Assert.Equal(touches, record.totalTouch);
        run.Seconds(1.1f);
        Assert.Equal(-3f, finger.FingerImage!.LocalPosition.Y, 4);
    }

    [Theory]
    [InlineData(250, 200, 250)]
    [InlineData(31, 31, 31)]
    [InlineData(0, 0, 0)]
    [InlineData(-4, 0, -4)]
    public void TheCount_ShowsThatManyFingersUpTo200_AndIsKeptAsGiven(int count, int shown, int kept)
    {
        using var run = new TapSceneRun();
        var fingers = run.Component<AutoFingerManager>();

        fingers.SetAutoFingersActive(count);
        // Raising the save event makes the manager write its file, which is loaded again below.
        run.Studio.Raise_SaveGameToSlot(0);

        // Only the display is held between 0 and 200; the count itself is kept and saved as given,
        // even 250 or -4.
        Assert.Equal(shown, fingers.autoFingers.Count(f => f.isActive && f.FingerImage!.ActiveSelf));
        Assert.Equal(kept, fingers.activeFingers);
        Assert.Equal(kept, ObjectSaveStore.Load<AutoFingerSaveData>(fingers.SAVEFILENAME).activeFingers);
    }

    [Fact]
    public void MoreFingers_AddToTheCount_AndComeBackAfterARestart()
    {
        var settings = new Platform.Core.Settings.MemorySettingsStore();
        var folder = Directory.CreateTempSubdirectory("ruffo-fingers").FullName;
        try
        {
            using (var first = new TapSceneRun(settings, folder))
            {
                // The event carries an increase, not a new total: 5 + 3 = 8.
                first.Hub.Broadcast_Event_AutoFingerAmountIncresed(5);
                first.Hub.Broadcast_Event_AutoFingerAmountIncresed(3);
                Assert.Equal(8, first.Component<AutoFingerManager>().activeFingers);
            }

            // No save is raised here by hand, so the count must have been stored by the time the
            // first run was disposed.
            using var second = new TapSceneRun(settings, folder);
            var fingers = second.Component<AutoFingerManager>();
            Assert.Equal(8, fingers.activeFingers);
            Assert.Equal(8, fingers.autoFingers.Count(f => f.FingerImage!.ActiveSelf));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
