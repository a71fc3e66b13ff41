/*
 * Tests the queue behind short on-screen notices that hold at full opacity and then fade out.
 * Request adds a text with a delay, and Update, called once a frame with the elapsed seconds,
 * returns true only on the frame in which a text starts. Alpha, ShowingMessage and PendingCount
 * expose the state between those calls. Time comes from the passed step alone, so the tests count
 * frames instead of waiting.
 */
namespace Gorun.Native.Tests.MainScene;

public sealed class AutoFadeToastQueueTests
{
    // An eighth of a second is exact in binary, so hold times end on a frame boundary.
    private const float Dt = 0.125f;

    private readonly AutoFadeToastQueue _toast = new();

    /// <summary>
    /// Frames are an eighth of a second, so 4, 8 and 12 opaque frames stand for holds of 0.5, 1 and
    /// 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(EFadeDelay.Short, 4)]
    [InlineData(EFadeDelay.Normal, 8)]
    [InlineData(EFadeDelay.Long, 12)]
    public void Toast_StaysOpaqueForItsHoldTime_ThenFadesOutInAboutOneSecond(EFadeDelay delay, int opaqueFrames)
    {
        _toast.Request("골드가 부족합니다.", delay);

        // The starting frame shows the text at full alpha without using up any hold time, which is
        // why the opaque frames are counted after it.
        Assert.True(_toast.Update(Dt));
        Assert.Equal(1f, _toast.Alpha);
        Assert.Equal("골드가 부족합니다.", _toast.ShowingMessage);

        for (var i = 0; i < opaqueFrames; i++)
        {
            _toast.Update(Dt);
            Assert.Equal(1f, _toast.Alpha);
        }

        _toast.Update(Dt);
        Assert.Equal(1f - Dt, _toast.Alpha);

        // Starts at 1 because the update that brought alpha down to 0.875 was already the first
        // fading frame. Eight steps of 0.125 bring it to 0.
        var fadeFrames = 1;
        while (_toast.IsShowingMessage)
        {
            _toast.Update(Dt);
            fadeFrames++;
        }

        Assert.Equal(8, fadeFrames);
        Assert.Equal(0f, _toast.Alpha);
        Assert.Equal(string.Empty, _toast.ShowingMessage);
    }

    [Fact]
    public void ThreeToastsInOneFrame_ShowNewestFirst_EachAfterThePreviousFadedOut()
    {
        _toast.Request("하나", EFadeDelay.Short);
        _toast.Request("둘", EFadeDelay.Short);
        _toast.Request("셋", EFadeDelay.Short);

        var shown = new List<string>();
        var framesBetweenStarts = new List<int>();
        var frame = 0;
        var lastStart = 0;
        // The cap of 200 frames turns a toast that never starts or never fades into a failed
        // assertion instead of an endless loop.
        while (frame < 200 && (shown.Count < 3 || _toast.IsShowingMessage))
        {
            if (_toast.Update(Dt))
            {
                shown.Add(_toast.ShowingMessage);
                // The first entry is 0 because lastStart begins at 0 and the newest text starts in
                // frame 0.
                framesBetweenStarts.Add(frame - lastStart);
                lastStart = frame;
            }

            frame++;
        }

        Assert.Equal(["셋", "둘", "하나"], shown);

        // Start frame, 4 opaque, 8 fading, then the next one starts in the frame after alpha reached 0.
        Assert.Equal([0, 13, 13], framesBetweenStarts);
    }

    [Fact]
    public void SameText_IsDropped_WhileOnScreenOrNewestPending_ButShowsAgainAfterItFaded()
    {
        _toast.Request("보석이 부족합니다.", EFadeDelay.Short);
        _toast.Request("보석이 부족합니다.", EFadeDelay.Long);
        Assert.Equal(1, _toast.PendingCount);

        // Moves the text from pending to on screen, so the next request is compared with the
        // showing text and not with a pending one.
        _toast.Update(Dt);
        _toast.Request("보석이 부족합니다.", EFadeDelay.Short);
        Assert.Equal(0, _toast.PendingCount);

        // Still on screen: dropped even behind a different pending text.
        _toast.Request("다른 알림", EFadeDelay.Short);
        _toast.Request("보석이 부족합니다.", EFadeDelay.Short);
        Assert.Equal(1, _toast.PendingCount);

        // Only the newest pending entry is compared: a text with another one queued after it queues again.
        var idle = new AutoFadeToastQueue();
        idle.Request("가", EFadeDelay.Short);
        idle.Request("나", EFadeDelay.Short);
        idle.Request("가", EFadeDelay.Short);
        Assert.Equal(3, idle.PendingCount);

        var fresh = new AutoFadeToastQueue();
        fresh.Request("보석이 부족합니다.", EFadeDelay.Short);
        // Update is true on the starting frame, and IsShowingMessage keeps the loop going until
        // the fade ends, so the empty body runs one whole toast.
        while (fresh.Update(Dt) || fresh.IsShowingMessage)
        {
        }

        fresh.Request("보석이 부족합니다.", EFadeDelay.Short);
        Assert.True(fresh.Update(Dt));
        Assert.Equal("보석이 부족합니다.", fresh.ShowingMessage);
    }

    [Fact]
    public void UnknownDelay_ThrowsAtTheRaiser_AndQueuesNothing()
    {
        // The bad delay must fail inside Request, where the stack still leads to the caller, and
        // before anything is queued.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _toast.Request("x", (EFadeDelay)3));

        Assert.Equal("fadeDelay", error.ParamName);
        Assert.Equal(0, _toast.PendingCount);
    }

    [Fact]
    public void Idle_StaysHiddenAndAllocatesNoStart()
    {
        Assert.False(_toast.Update(Dt));
        Assert.Equal(0f, _toast.Alpha);
        Assert.False(_toast.IsShowingMessage);
    }
}
