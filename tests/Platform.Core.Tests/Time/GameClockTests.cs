/*
 * Checks that the game clock keeps scaled and unscaled time apart while Advance moves both on by
 * one frame.
 */
using Platform.Core.Time;

namespace Platform.Core.Tests.Time;

public sealed class GameClockTests
{
    [Fact]
    public void TimeScale_SlowsGameTime_ButNotRealTime_FromTheNextFrame()
    {
        var clock = new GameClock();
        clock.Advance(0.5f);
        clock.TimeScale = 0.5f;

        // Changing the scale does not alter the frame already advanced; it counts from the next
        // Advance.
        Assert.Equal(0.5f, clock.DeltaTime);
        clock.Advance(0.5f);

        Assert.Equal((0.25f, 0.5f), (clock.DeltaTime, clock.UnscaledDeltaTime));
        // Game time is 0.5 + 0.5 × 0.5 = 0.75, while real time is 1.0.
        Assert.Equal((0.75, 1.0, 2L), (clock.Time, clock.UnscaledTime, clock.FrameCount));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void BadFrameTimes_CountAsZero(float dt)
    {
        var clock = new GameClock();

        clock.Advance(dt);

        // The frame is still counted, although it adds no time.
        Assert.Equal((0f, 0.0, 1L), (clock.DeltaTime, clock.Time, clock.FrameCount));
    }

    [Fact]
    public void ZeroTimeScale_PausesGameTime()
    {
        var clock = new GameClock { TimeScale = 0f };
        for (var i = 0; i < 60; i++)
        {
            clock.Advance(1f / 60f);
        }

        Assert.Equal(0.0, clock.Time);
        // Sixty rounded float steps are summed, so the total is compared to five decimals.
        Assert.Equal(1.0, clock.UnscaledTime, 5);
    }
}
