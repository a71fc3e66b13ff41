/*
 * Tests the timer behind a button that repeats while held. Press starts the hold, Advance is
 * called once per frame and returns true when a repeat is due, and Release ends the hold and may
 * return one last fire. The defaults are 1 s before repeating and 0.05 s between repeats. Time is
 * passed in by the caller, so no clock or scene is involved.
 */
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

public class HoldRepeatTimerTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Plays one complete hold and counts fires from both Advance and Release. The seconds are
    /// rounded to whole frames, so 0.3 s becomes 18 calls.
    /// </summary>
    private static int Hold(HoldRepeatTimer timer, float seconds, float frame = Frame)
    {
        var fires = 0;
        timer.Press();
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            if (timer.Advance(frame))
            {
                fires++;
            }
        }

        if (timer.Release())
        {
            fires++;
        }

        return fires;
    }

    [Fact]
    public void ShortTap_FiresOnceOnRelease()
    {
        // The hold ends before the 1 s mark, so the single fire comes from Release.
        Assert.Equal(1, Hold(new HoldRepeatTimer(), 0.3f));
    }

    [Fact]
    public void TwoSecondHold_RepeatsAboutEveryTwentiethSecondAfterTheFirstSecond()
    {
        var fires = Hold(new HoldRepeatTimer(), 2f);

        // 20 repeats in the second second, give or take one for float steps, plus the release.
        Assert.InRange(fires, 20, 22);
    }

    [Fact]
    public void Repeats_StartOnlyOnceTheRequiredTimeIsHeld()
    {
        var timer = new HoldRepeatTimer();
        timer.Press();
        // -1 means no repeat yet; the loop stops at the first one or after 120 frames, which is 2
        // s.
        var firstRepeatFrame = -1;
        for (var i = 1; i <= 120 && firstRepeatFrame < 0; i++)
        {
            if (timer.Advance(Frame))
            {
                firstRepeatFrame = i;
            }
        }

        // 60 frames reach 1 s; the repeat clock then needs 0.05 s (3 frames) of its own.
        Assert.InRange(firstRepeatFrame, 62, 64);
    }

    [Fact]
    public void SlowFrames_FireAtMostOneRepeatEach()
    {
        var timer = new HoldRepeatTimer();
        timer.Press();
        // Brings the hold to the 1 s mark in one step; its result is not counted.
        timer.Advance(1f);
        var fires = 0;
        for (var i = 0; i < 5; i++)
        {
            // Each 0.5 s step spans ten repeat intervals but yields one fire, so five steps give 5
            // and not 50. Missed repeats are not made up.
            if (timer.Advance(0.5f))
            {
                fires++;
            }
        }

        Assert.Equal(5, fires);
    }

    [Fact]
    public void Fill_ShowsTheTimeHeldBeforeThisFrame_AndEmptiesOnRelease()
    {
        var timer = new HoldRepeatTimer();
        timer.Press();
        timer.Advance(0.25f);
        // Fill is worked out before the new time is added, so it trails by one call: 0 after the
        // first 0.25 s and 0.25 after the second.
        Assert.Equal(0f, timer.Fill);
        timer.Advance(0.25f);
        Assert.Equal(0.25f, timer.Fill, 4);
        timer.Advance(2f);
        // This call sees 2.5 s already held, and Fill is capped at 1.
        timer.Advance(0.1f);
        Assert.Equal(1f, timer.Fill);

        timer.Release();

        Assert.Equal(0f, timer.Fill);
        Assert.Equal(0f, timer.PointerDownTimer);
        Assert.False(timer.IsPressed);
    }

    [Fact]
    public void Release_WithoutPress_DoesNotFire()
    {
        var timer = new HoldRepeatTimer();

        // Without a press there is no hold to end, and advancing by 2 s does not start one.
        Assert.False(timer.Release());
        Assert.False(timer.Advance(2f));
    }

    /// <summary>
    /// Each row has one bad value beside a usable one: a hold of 0, a repeat interval of 0, and a
    /// negative hold.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0.05f)]
    public void Constructor_RefusesTimesThatWouldFireEveryFrameOrNever(float hold, float term)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HoldRepeatTimer(hold, term));
    }
}
