/*
 * Checks the flight figures of Parabola and BouncingParabola against values worked by hand. The
 * last constructor argument, 50, acts as gravity in them: 200² · sin 90° / 50 = 800.
 */
using Kiroha.Native;

namespace Kiroha.Native.Tests;

public class ParabolaTests
{
    /// <summary>
    /// The bounce counts fit vertical speeds above the stop speed, cut by the restitution at each
    /// bounce: 141.4, 70.7 and so on to 1.10 makes 8, while 50 under a stop of 60 makes 0. Arc
    /// lengths shrink by its square, so the first total is 800 / (1 - 0.25) = 1066.67.
    /// </summary>
    [Theory]
    //        speed  angle  cor   stop  first arc  bounces  total
    [InlineData(200f, 45f, 0.5f, 1f, 800f, 8, 1066.67f)]
    [InlineData(200f, 0f, 0.5f, 1f, 0f, 0, 0f)]
    [InlineData(100f, 30f, 0f, 1f, 173.2f, 1, 173.2f)]
    [InlineData(100f, 30f, 0.5f, 60f, 173.2f, 0, 173.2f)]
    [InlineData(50f, 45f, 1.5f, 1f, 50f, 177, 1261.6f)]
    [InlineData(100f, 120f, 0.5f, 1f, 0f, 7, 0f)]
    public void PredictedFlight(float speed, float angle, float cor, float stop, float firstArc, int bounces, float total)
    {
        var throwArc = new BouncingParabola(speed, angle, cor, stop, 50f);
        var arc = new Parabola(speed, angle, 50f);
        Assert.Equal(firstArc, arc.GetMaxDistance(), 0.1f);
        Assert.Equal(bounces, throwArc.GetTotalBounceTimes());
        Assert.Equal(total, throwArc.GetTotalDistanceX(), 0.1f);
    }

    [Theory]
    [InlineData(120f, 90f, 0f, 100f)]
    [InlineData(-120f, -90f, 0f, -100f)]
    [InlineData(60f, 60f, 50f, 86.6f)]
    public void StartAngle_IsClampedAndSplitsTheSpeed(float given, float degree, float vx, float vy)
    {
        var arc = new Parabola(100f, given, 50f);
        Assert.Equal(degree, arc.StartDegree);
        Assert.Equal(vx, arc.StartVelocityX, 0.01f);
        Assert.Equal(vy, arc.StartVelocityY, 0.01f);
    }

    [Fact]
    public void TopOfTheArc_HeightAndTime()
    {
        // Straight up, the top comes after 100 / 50 = 2 at a height of 100² / (2 · 50) = 100.
        var arc = new Parabola(100f, 90f, 50f);
        Assert.Equal(2f, arc.GetMaxHeightFlyTime(), 0.001f);
        Assert.Equal(100f, arc.GetMaxHeight(), 0.01f);
        Assert.Equal(0f, new Parabola(0f, 45f, 50f).GetMaxHeightFlyTime());
    }

    [Theory]
    [InlineData(-0.3f, 0f)]
    [InlineData(1f, 0.98f)]
    [InlineData(0.4f, 0.4f)]
    public void Restitution_IsClamped_AndANegativeStopSpeedStillEnds(float cor, float kept)
    {
        var throwArc = new BouncingParabola(100f, 45f, cor, -5f, 50f);
        Assert.Equal(kept, throwArc.COR);
        Assert.Equal(0f, throwArc.StopVelocity);
        // A stop speed of 0 is the hard case for ending, so the point here is that the call
        // returns.
        Assert.True(throwArc.GetTotalBounceTimes() >= 0);
    }
}
