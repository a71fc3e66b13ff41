/*
 * Checks the countdown of an ad video: Advance answers true on the call that reaches zero and
 * false on the one after it, the seconds shown are rounded up, and Progress ends at 1.
 */
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

public class AdCountdownTests
{
    [Fact]
    public void FiveSecondVideo_EndsOnTheFrameItReachesZero_AndShowsWholeSecondsRoundedUp()
    {
        var countdown = new AdCountdown(5f);
        Assert.Equal(5, countdown.SecondsShown);

        Assert.False(countdown.Advance(0.5f));
        // 4.5 s are left and show as 5. The next step leaves exactly 1, and the 1.5 s step
        // overshoots by half a second, yet the display stops at 0.
        Assert.Equal(5, countdown.SecondsShown);
        Assert.False(countdown.Advance(3.5f));
        Assert.Equal(1, countdown.SecondsShown);
        Assert.True(countdown.Advance(1.5f));
        Assert.Equal(0, countdown.SecondsShown);
        Assert.False(countdown.Advance(1f));
        Assert.True(countdown.IsOver);
        Assert.Equal(1f, countdown.Progress);
    }

    [Fact]
    public void ZeroLengthVideo_IsOverAtOnce()
    {
        var countdown = new AdCountdown(0f);

        Assert.True(countdown.IsOver);
        // Progress has to be 1 here, although dividing elapsed time by length would be 0 / 0.
        Assert.Equal(1f, countdown.Progress);
    }
}
