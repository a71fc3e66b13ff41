/*
 * Plays the launch scene headless through its buttons and checks the model and the screen at each
 * stage. Each test starts a KirohaSceneRun with a fixed seed, some with a stored character
 * pattern, then advances frames by count or until a condition holds within a frame limit. The
 * pattern must be in the settings before the run is built, because the run's constructor already
 * loads the scene. The settings belong to the run, not to the scene, so they survive a reload.
 */
using Kiroha.Native;
using Platform.Core.Settings;
using Platform.Engine.UI;

namespace Kiroha.EngineSide.Tests;

public class LaunchSceneTests
{
    /// <summary>
    /// A limit in frames for Until: 60 frames a second for 120 seconds, or 7200.
    /// </summary>
    private const int TwoMinutes = 60 * 120;

    [Fact]
    public void OneButton_LaunchesTheHero_AndTheResultShowsTheRecord_ThenRetryKeepsIt()
    {
        using var run = new KirohaSceneRun(seed: 5);
        run.Step("the gauge sweeps", () => Assert.True(run.Shown("Text_Push")));
        run.Launch();
        run.Step("the car threw the hero", () =>
        {
            Assert.True(run.Shown("FlyingHero"));
            Assert.False(run.Shown("StanbyHero"));
            var gauge = run.Component<UI_PowerGauge>("HudCanvas").Gauge;
            Assert.Equal(GaugeMode.Stop, gauge.Mode);
            // These ranges follow from the timing in KirohaSceneRun.Launch, 30 frames of sweep and
            // then 24 of filling. Changing those counts moves the angle and the power.
            Assert.InRange(gauge.Angle, 55f, 70f);
            // Compared without tolerance: the hero must be thrown with the very values at which
            // the gauge stopped.
            Assert.Equal(gauge.Angle, run.Hero.Model.LaunchAngle);
            Assert.Equal(gauge.Power, run.Hero.Model.LaunchPower);
            Assert.InRange(gauge.Power, 90f, 100f);
            Assert.Equal(gauge.AngleText, run.Component<Label>("Text_Angle").Text);
        });
        run.Until("the hero comes to rest", () => run.Hero.Model.HasStopped, TwoMinutes);
        run.Frames(30);
        // Read only once the hero is at rest, since the texts and the stored record are compared
        // with this exact value. The settings start empty, so this first throw is the record.
        float distance = run.Hero.DistanceX;
        run.Step("the result shows", () =>
        {
            Assert.True(run.Shown("UI_Result"));
            Assert.False(run.Shown("AerialPanel"));
            Assert.False(run.Shown("NextStrip"));
            Assert.StartsWith("Record : ", run.Component<Label>("Text_Record").Text);
            Assert.Equal(KHTexts.ThisTime(distance), run.Component<Label>("Text_ThisTime").Text);
            Assert.Equal(distance, run.Settings.GetFloat(KHSavedData.RecordDistanceKey));
        });

        // The reloaded scene has the same name, so only a different instance shows that the reload
        // happened. The null check is needed because null would also differ from the old scene.
        var oldScene = run.Scene;
        run.Tap("Button_Retry");
        run.Until("retry loads the scene again", () => run.Runtime.ActiveScene != oldScene && run.Runtime.ActiveScene is not null, 60);
        run.Frames(2);
        run.Step("a fresh throw, the record kept", () =>
        {
            Assert.False(run.Hero.Model.HasLaunched);
            Assert.False(run.Shown("UI_Result"));
            // Nothing has been thrown in the new scene yet, so the distance can only come from the
            // settings kept across the reload.
            Assert.Equal(distance, run.Settings.GetFloat(KHSavedData.RecordDistanceKey));
            Assert.Equal("Record : " + distance.ToString("N", System.Globalization.CultureInfo.InvariantCulture) + " m", run.Hero.GetRecord());
        });
    }

    [Fact]
    public void Row_KeepsTenCharactersAhead_WithViewsAndLinesInTheirColours()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(KHSavedData.LandObjectPatternKey, "345");
        using var run = new KirohaSceneRun(seed: 1, settings);
        var views = run.Resolve<LandObjectGoManager>();
        Assert.Equal(10, views.ViewCount);
        // With this pattern the row begins with a singer, as its line colour below confirms, and
        // the second character shows its hammer model while its dragon stays hidden.
        Assert.Equal("LandObjectGo_0_PowerPlus45D", views.GetLandObjectGo(views.Row[0]).Owner.Name);
        Assert.True(views.GetLandObjectGo(views.Row[1]).HammerGo.Owner.ActiveSelf);
        Assert.False(views.GetLandObjectGo(views.Row[1]).DragonGo.Owner.ActiveSelf);

        var icon = run.Component<UI_CharaIconPrf>("Slot0");
        // The first icon slot and the first line both belong to the first character in the row.
        Assert.Same(views.GetLandObjectGo(views.Row[0]), icon.RefGo);
        Assert.Equal(LandObjectTable.GetColor(LandObjectType.Singer).ToEngineColorForTest(), run.Component<UiLine>("Line0").Color);
        Assert.Equal(2, run.Component<UiLine>("Line0").PointCount);

        run.Launch();
        run.Until("the hero flies past the start row", () => run.Hero.DistanceX > 300f, TwoMinutes);
        // Views and row must still agree in number after characters were passed, so neither keeps
        // one that the other has dropped.
        Assert.Equal(views.ViewCount, views.Row.Count);
        // The last character must stand at least 630 ahead of the hero: at a distance of 300 that
        // means 930 or more.
        Assert.True(views.Row[^1].SpawnPosition.X >= run.Hero.DistanceX + 700f - 70f);
    }

    [Fact]
    public void SecondSinger_OpensThePrompt_AndAPressAnswersItWithoutABooster()
    {
        var settings = new MemorySettingsStore();
        // With this pattern one singer follows another, which the test needs: the first opens the
        // chance and its gauge, the second turns it into the prompt.
        settings.SetString(KHSavedData.LandObjectPatternKey, "3");
        using var run = new KirohaSceneRun(seed: 2, settings);
        run.Launch();
        run.Until("a singer opens a chance and its gauge", () => run.Component<UI_SPGaugeManager>("SPGauges").Gauges.Count == 1, TwoMinutes);
        run.Until("the next singer opens the prompt", () => run.Hero.IsInSPQTETime, TwoMinutes);
        // One more frame lets the screen catch up with the hero's state before it is read.
        run.Frames();
        Assert.True(run.Shown("UI_SPQTE_Indicator"));
        Assert.Empty(run.Component<UI_SPGaugeManager>("SPGauges").Gauges);

        var boosters = run.Component<UI_AerialManager>("AerialPanel").Boosters;
        // The same button also fires boosters, so the counts are noted before the tap. Unchanged
        // counts afterwards show that the prompt took the press.
        int up = boosters.RemainUp, down = boosters.RemainDown;
        run.TapMain();
        run.Step("the press answered the prompt", () =>
        {
            Assert.False(run.Hero.IsInSPQTETime);
            Assert.True(run.Shown("SpecialBanner"));
            Assert.Equal((up, down), (boosters.RemainUp, boosters.RemainDown));
        });
        run.Frames();
        Assert.False(run.Shown("UI_SPQTE_Indicator"));
        // The banner must be gone and the hero moving again within 60 frames.
        run.Until("the special move flies the hero off", () => run.Hero.Model.IsMoving && !run.Shown("SpecialBanner"), 60);
        Assert.NotNull(run.Component<UI_SPPortrait>("SPPortrait").portraitImage.Sprite);
    }

    [Fact]
    public void PressInTheBand_FiresABoosterTruck_ThatGoesWhenItsSequenceStops()
    {
        var settings = new MemorySettingsStore();
        settings.SetString(KHSavedData.LandObjectPatternKey, "1");
        using var run = new KirohaSceneRun(seed: 3, settings);
        run.Launch();
        // The press counts as a booster only in the right moment, so the test waits until the hero
        // is in the band, falling, and not in slow motion.
        run.Until("the hero falls through the booster band", () => run.Hero.IsInAerial && run.Hero.ValY < 0f && !run.Hero.Model.IsSlowMode, TwoMinutes);
        // Taken before the tap, so the truck's kick shows as a gain: from 100 the speed would have
        // to pass 130 within 40 frames.
        float speed = run.Hero.Velocity;
        run.TapMain();
        var boosters = run.Component<UI_AerialManager>("AerialPanel").Boosters;
        Assert.Equal(2, boosters.RemainUp);
        Assert.NotNull(run.Scene.FindComponent<BoosterTruck>());
        run.Until("the truck's kick", () => run.Hero.Velocity > speed + 30f, 40);
        // Gives the truck's sequence time to stop, after which the truck must have left the scene.
        run.Frames(40);
        Assert.Null(run.Scene.FindComponent<BoosterTruck>());
        Assert.Equal(KHTexts.AerialUp(2), run.Component<Label>("Text_AerialUP").Text);
    }

    [Fact]
    public void ConsoleRestart_ReloadsTheScene()
    {
        using var run = new KirohaSceneRun(seed: 4);
        var oldScene = run.Scene;
        // The command answers at once, but the reload takes effect in later frames, hence the wait
        // that follows.
        Assert.Equal("restart scene", run.Resolve<ZuLib.Native.EventManager>().Raise_ConsoleTextInput("restart"));
        run.Until("the scene loads again", () => run.Runtime.ActiveScene != oldScene && run.Runtime.ActiveScene is not null, 60);
        Assert.Equal(HWMainGameSceneInstaller.SceneName, run.Scene.Name);
    }
}
