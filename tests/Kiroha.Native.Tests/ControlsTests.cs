/*
 * Covers the player's controls: the launch gauge, the aerial boosters and the texts on the HUD.
 * The gauge is driven as in play: frames sweep the angle, a button-down on the hub fixes it and
 * starts the power sweep, and a button-up stops the gauge and sends the launch trigger. Booster
 * and text tests call their classes directly, with no hub.
 */
using Kiroha.Native;

namespace Kiroha.Native.Tests;

public class ControlsTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Listens for launch triggers before the gauge starts, so the list holds every one that the
    /// test causes.
    /// </summary>
    private static (LaunchGauge Gauge, List<(float Power, float Angle)> Triggers, KHEventManager Hub) Gauge()
    {
        var hub = new KHEventManager();
        var gauge = new LaunchGauge(hub, new GameSetting());
        var triggers = new List<(float, float)>();
        hub.LaunchTrigger += (p, a) => triggers.Add((p, a));
        gauge.Start();
        return (gauge, triggers, hub);
    }

    private static void Frames(LaunchGauge gauge, int count)
    {
        for (int i = 0; i < count; i++)
        {
            gauge.Update(Frame);
        }
    }

    /// <summary>
    /// The angle grows by 2 degrees a frame: 30 frames give 60 and 45 give 90. The next frame
    /// starts again at exactly 0 instead of carrying the excess over, and the one after shows 2.
    /// </summary>
    [Fact]
    public void PressAfterHalfASecond_FixesSixtyDegrees_AndTheSweepWrapsPastNinety()
    {
        var (gauge, _, hub) = Gauge();
        Frames(gauge, 30);
        Assert.Equal(60f, gauge.Angle, 0.01f);
        hub.Notity_MainControlButtonDown();
        Assert.Equal(GaugeMode.Powering, gauge.Mode);
        Frames(gauge, 30);
        Assert.Equal(60f, gauge.Angle, 0.01f);

        var (wrapping, _, _) = Gauge();
        Frames(wrapping, 45);
        Assert.Equal(90f, wrapping.Angle, 0.01f);
        Frames(wrapping, 1);
        Assert.Equal(0f, wrapping.Angle);
        Frames(wrapping, 1);
        Assert.Equal(2f, wrapping.Angle, 0.01f);
    }

    /// <summary>
    /// Power sweeps 2% a frame and scales to a maximum of 200, but never launches below 30. So 25
    /// frames give 50% and 100, while 52 frames have wrapped round to 2%, which would be 4 and is
    /// raised to 30. The label shows the raw fraction, and at zero it has no digits.
    /// </summary>
    [Theory]
    //   power frames  power   label
    [InlineData(0, 30f, "%")]
    [InlineData(25, 100f, "50%")]
    [InlineData(40, 160f, "80%")]
    [InlineData(52, 30f, "2%")]
    public void Release_TriggersThePowerOfTheFraction(int frames, float power, string label)
    {
        var (gauge, triggers, hub) = Gauge();
        Frames(gauge, 30);
        hub.Notity_MainControlButtonDown();
        Frames(gauge, frames);
        hub.Notity_MainControlButtonUp();
        Assert.Equal(GaugeMode.Stop, gauge.Mode);
        // Single also fails if the first release sent more than one trigger.
        Assert.Equal(power, triggers.Single().Power, 0.5f);
        Assert.Equal(60f, triggers.Single().Angle, 0.01f);
        Assert.Equal("60°", gauge.AngleText);
        Assert.Equal(label, gauge.PowerText);

        // Every later release sends the same values again.
        hub.Notity_MainControlButtonUp();
        Assert.Equal(triggers[0], triggers[1]);
    }

    /// <summary>
    /// With no frame run between start and press, the angle is fixed at its starting value of 0.
    /// </summary>
    [Fact]
    public void AngleOfZero_PrintsNoDigits()
    {
        var (gauge, _, hub) = Gauge();
        hub.Notity_MainControlButtonDown();
        hub.Notity_MainControlButtonUp();
        Assert.Equal("°", gauge.AngleText);
    }

    /// <summary>
    /// Falling picks the up booster and rising the down booster; a vertical speed of exactly 0
    /// picks neither. Being outside the band, an open prompt, or that booster already playing each
    /// refuse the press.
    /// </summary>
    [Theory]
    //  in band  prompt  valY  up playing  down playing  choice
    [InlineData(true, false, -3f, false, false, BoosterChoice.Up)]
    [InlineData(true, false, 3f, false, false, BoosterChoice.Down)]
    [InlineData(false, false, -3f, false, false, BoosterChoice.None)]
    [InlineData(true, true, -3f, false, false, BoosterChoice.None)]
    [InlineData(true, false, -3f, true, false, BoosterChoice.None)]
    [InlineData(true, false, 3f, false, true, BoosterChoice.None)]
    [InlineData(true, false, 0f, false, false, BoosterChoice.None)]
    public void Press_PicksABooster(bool inBand, bool prompt, float valY, bool upPlaying, bool downPlaying, BoosterChoice choice)
    {
        var boosters = new AerialBoosters(new GameSetting());
        Assert.Equal(choice, boosters.Press(inBand, prompt, valY, upPlaying, downPlaying));
        // Both stocks start at 3 and only the chosen one is spent, so a refused press costs
        // nothing.
        Assert.Equal(choice == BoosterChoice.Up ? 2 : 3, boosters.RemainUp);
        Assert.Equal(choice == BoosterChoice.Down ? 2 : 3, boosters.RemainDown);
    }

    [Fact]
    public void FallingWithNoUpBoosterLeft_FiresNoDownBooster()
    {
        var boosters = new AerialBoosters(new GameSetting { UpBoosterStartCount = 3 });
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(BoosterChoice.Up, boosters.Press(true, false, -1f, false, false));
        }

        // Still falling with the up stock empty: the press is refused and does not fall back to
        // the down booster, whose stock stays at 3.
        Assert.Equal(BoosterChoice.None, boosters.Press(true, false, -1f, false, false));
        Assert.Equal(3, boosters.RemainDown);
    }

    /// <summary>
    /// Grouping uses a comma and decimals a point, and unlike the gauge labels a count of 0 is
    /// printed.
    /// </summary>
    [Fact]
    public void HudTexts_UseTheInvariantCulture()
    {
        Assert.Equal("This Time : 1,066.70m", KHTexts.ThisTime(1066.7f));
        Assert.Equal("^ 212.50 m", KHTexts.HeroHeight(212.5f));
        Assert.Equal("Aerial Up Booster : X3", KHTexts.AerialUp(3));
        Assert.Equal("Aerial Dn Booster :  X0", KHTexts.AerialDown(0));
    }
}
