/*
 * Checks the calculations behind the launch mode one class at a time, without a BattleRig.
 * LandObject looks up its bounce and colour from the type given to Init, Parabola computes a
 * single flight, BouncingParabola strings shrinking flights together, and RocketGas keeps a
 * clamped amount of fuel that dives use up. The objects are built directly by each test; the one
 * thing shared between them is the static TDebug.LogQueue, which is why a warning is counted as a
 * difference.
 */
using Gorun.Native.Tests.MainScene;
using ZuLib.Native;

namespace Gorun.Native.Tests.Battle;

/// <summary>The launch mode's pieces: the ground characters' bounce table, the flight maths and the rocket gas.</summary>
[Collection(ProcessStateCollection.Name)]
public sealed class LaunchModeTests
{
    /// <summary>
    /// Degree is a positive amount for slower and faster characters alike; the direction comes from
    /// the boost type.
    /// </summary>
    public static TheoryData<LandObjectType, CollideType, CollideBoostType, TColor, float> Characters => new()
    {
        { LandObjectType.Dragon, CollideType.Stop, CollideBoostType.Stop, TColor.Red, 0f },
        { LandObjectType.Dog, CollideType.PowerMinus30D, CollideBoostType.Slower, TColor.Grey, 30f },
        { LandObjectType.Goblin, CollideType.PowerMinus60D, CollideBoostType.Slower, TColor.Green, 60f },
        { LandObjectType.Singer, CollideType.PowerPlus45D, CollideBoostType.Faster, TColor.Pink, 45f },
        { LandObjectType.Hammer, CollideType.PowerPlus30D, CollideBoostType.Faster, TColor.Yellow, 30f },
        { LandObjectType.Priest, CollideType.PowerPlus60D, CollideBoostType.Faster, TColor.Cyan, 60f },
    };

    [Theory]
    [MemberData(nameof(Characters))]
    public void GroundCharacter_TakesItsBounceFromItsType(LandObjectType type, CollideType collide, CollideBoostType boost, TColor color, float degree)
    {
        var land = new LandObject();
        land.Init(new TVector3(3f, 4f, 0f), 7, type);

        Assert.Equal((7, new TVector3(3f, 4f, 0f)), (land.ID, land.SpawnPosition));
        Assert.Equal((collide, boost, color, degree), (land.CollideType, land.CollideBoostType, land.Color, land.Degree));
    }

    [Fact]
    public void GroundCharacter_OfAnUnknownType_Throws()
    {
        var land = new LandObject();
        land.Init(default, 1, (LandObjectType)6);

        // Init accepts the unknown type, and the error comes when a derived property is read.
        Assert.Throws<ArgumentOutOfRangeException>(() => land.CollideType);
        Assert.Throws<ArgumentOutOfRangeException>(() => land.Color);
    }

    /// <summary>
    /// Row one, with 100 at 30 degrees and gravity 10: the upward speed is 50, the peak comes after
    /// 50 / 10 = 5 seconds at 50 * 50 / 20 = 125, and the distance is 86.6 * 2 * 5 = 866. Angles
    /// are held between -90 and 90, so 120 acts as 90. A downward angle gives a negative time,
    /// while a negative speed gives 0.
    /// </summary>
    [Theory]
    [InlineData(100f, 30f, 10f, 86.60254f, 50f, 5f, 866.0254f, 125f)]
    [InlineData(100f, 120f, 10f, 0f, 100f, 10f, 0f, 500f)]
    [InlineData(100f, -120f, 10f, 0f, -100f, -10f, 0f, 500f)]
    [InlineData(0f, 45f, 10f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(-20f, 90f, 10f, 0f, -20f, 0f, 0f, 20f)]
    public void Flight_ClampsTheAngle_AndGivesTimeDistanceAndHeight(float v, float degree, float g, float vx, float vy, float time, float distance, float height)
    {
        var p = new Parabola(v, degree, g);

        Assert.Equal(vx, p.StartVelocityX, 3);
        Assert.Equal(vy, p.StartVelocityY, 3);
        Assert.Equal(time, p.GetMaxHeightFlyTime(), 3);
        Assert.Equal(distance, p.GetMaxDistance(), 2);
        Assert.Equal(height, p.GetMaxHeight(), 2);
    }

    /// <summary>
    /// The count follows the upward speed, including the bounce that takes it below the stop speed:
    /// 50, 25, 12.5, 6.25 makes three, and starting from 100 makes four. Both speed parts shrink,
    /// so with 0.5 each flight covers a quarter of the last: 866 * (1 + 1/4 + 1/16 + 1/64) is about
    /// 1150.2.
    /// </summary>
    [Theory]
    [InlineData(100f, 30f, 0.5f, 10f, 3, 1150.2212f)]
    [InlineData(100f, 30f, 0f, 0f, 1, 866.0254f)]
    [InlineData(100f, 30f, 0.5f, 60f, 0, 866.0254f)]
    [InlineData(100f, 90f, 0.5f, 10f, 4, 0f)]
    public void Bounces_AreCountedUntilTheStopSpeed_AndEachAddsAShorterFlight(float v, float degree, float cor, float stop, int bounces, float total)
    {
        var b = new BouncingParabola(v, degree, cor, stop, 10f);

        Assert.Equal(bounces, b.GetTotalBounceTimes());
        Assert.Equal(total, b.GetTotalDistanceX(), 1);
    }

    [Fact]
    public void TooElasticABounce_IsKeptAt098_WithOneWarning()
    {
        const string warning = "Elastic too high!. set to max 0.98";
        // The queue is static and may already hold this warning, so the test compares counts
        // before and after.
        var before = TDebug.LogQueue.Count(l => l == warning);

        var b = new BouncingParabola(100f, 45f, 1.5f, 1f, 10f);

        Assert.Equal(0.98f, b.COR);
        Assert.Equal(before + 1, TDebug.LogQueue.Count(l => l == warning));
        // At 1.5 the speed would grow with each bounce and never reach the stop speed; at 0.98 it
        // takes about 211 bounces.
        Assert.InRange(b.GetTotalBounceTimes(), 1, 1000);
    }

    /// <summary>
    /// The tank starts full at 25 and stays between 0 and 25. Each gauge and each dive stands for 5
    /// units, so 12 gives two dives and gauges of 1, 1 and 0.4, while 3 gives no dive but a gauge
    /// of 0.6.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 25, 5, new[] { 1f, 1f, 1f, 1f, 1f })]
    [InlineData(new[] { -25, 100 }, 25, 5, new[] { 1f, 1f, 1f, 1f, 1f })]
    [InlineData(new[] { -25, 12 }, 12, 2, new[] { 1f, 1f, 0.4f, 0f, 0f })]
    [InlineData(new[] { -100 }, 0, 0, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(new[] { -22 }, 3, 0, new[] { 0.6f, 0f, 0f, 0f, 0f })]
    public void RocketGas_ClampsCharges_AndFillsTheGaugesInOrder(int[] charges, int gas, int dives, float[] gauges)
    {
        var rocket = new RocketGas();
        foreach (var c in charges)
        {
            rocket.Charge(c);
        }

        var shown = new float[5];
        rocket.FillGauges(shown);

        Assert.Equal((gas, dives), (rocket.ChargedGas, rocket.RemainingDives));
        Assert.Equal(gauges, shown, (a, b) => Math.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void Diving_SpendsOneRocket_AndDivingOnEmptyIsAFault()
    {
        var rocket = new RocketGas();
        for (var i = 0; i < 5; i++)
        {
            rocket.Dive();
        }

        Assert.Equal(0, rocket.RemainingDives);
        // The sixth dive finds no whole rocket left and must throw; the test leaves the exception
        // type open.
        Assert.ThrowsAny<Exception>(rocket.Dive);
    }
}
