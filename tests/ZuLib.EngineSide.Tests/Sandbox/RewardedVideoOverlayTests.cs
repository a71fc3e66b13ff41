using Platform.Core.Settings;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class RewardedVideoOverlayTests : IDisposable
{
    private readonly SandboxHarness _sandbox = new();
    private readonly DesktopRewardedVideo _video;
    private readonly List<string> _outcomes = [];

    public RewardedVideoOverlayTests() => _video = _sandbox.Find<DesktopRewardedVideo>();

    public void Dispose()
    {
        // The forced values are static and outlive this instance, so they are cleared here or the
        // next test would inherit them.
        StandInAdOptions.ForcedMode = null;
        StandInAdOptions.ForcedDurationSec = null;
        _sandbox.Dispose();
    }

    private void ShowAd() =>
        _sandbox.Hub.Raise_ShowAd(() => _outcomes.Add("finished"), () => _outcomes.Add("skipped"), () => _outcomes.Add("failed"));

    [Fact]
    public void Video_PlaysAsAnOverlayWithACountdown_AndFinishesAfterFiveSeconds()
    {
        ShowAd();
        _sandbox.Frames();
        Assert.True(_video.Panel!.ActiveSelf);
        // The countdown rounds up: one frame in, a little under 5 s is left and it still says 5.
        // At about 2.5 s left it says 3.
        Assert.Equal("5초 후 보상 지급", _video.Text_Countdown!.Text);

        _sandbox.Seconds(2.5f);
        Assert.Equal("3초 후 보상 지급", _video.Text_Countdown.Text);
        Assert.Empty(_outcomes);

        // Together with the 2.5 s above this makes 5.1 s, just past the end of the video.
        _sandbox.Seconds(2.6f);
        Assert.Equal(["finished"], _outcomes);
        Assert.False(_video.Panel.ActiveSelf);
    }

    [Fact]
    public void ClosingBeforeTheEnd_IsASkip()
    {
        ShowAd();
        _sandbox.Seconds(1f);

        _sandbox.Tap(_video.Button_Close!.Owner);

        Assert.Equal(["skipped"], _outcomes);
        Assert.False(_video.Panel!.ActiveSelf);
        // Runs to 6 s in all, past the normal end, to show that a closed video does not also
        // report a finish.
        _sandbox.Seconds(5f);
        Assert.Equal(["skipped"], _outcomes);
    }

    [Fact]
    public void Overlay_TakesTheTapsThatWouldReachTheGame()
    {
        ShowAd();
        _sandbox.Frames();
        var status = _sandbox.Find<SandboxStatus>();

        // The harness lets covered taps through to whatever lies on top. Uncovered, this button
        // would open the text input popup.
        _sandbox.Tap("Canvas/Button_1_0");

        Assert.False(_sandbox.Find<ZuLib.UI.UI_InputMessagePopup>().IsOpen);
        Assert.Equal("버튼을 눌러 위젯을 확인하세요.", status.Text);
    }

    [Fact]
    public void VideoLength_ComesFromTheStoredSetting()
    {
        StoredSettings.Current.SetFloat(StandInAdOptions.DurationKey, 1f);
        ShowAd();

        // Enough for the stored 1 s, but far short of the usual 5 s, so the setting must have been
        // read.
        _sandbox.Seconds(1.1f);

        Assert.Equal(["finished"], _outcomes);
    }

    [Theory]
    [InlineData(StandInAdMode.Finish, "finished")]
    [InlineData(StandInAdMode.Skip, "skipped")]
    [InlineData(StandInAdMode.Fail, "failed")]
    public void ForcedModes_AnswerOnTheNextFrame_WithoutAnOverlay(StandInAdMode mode, string expected)
    {
        StandInAdOptions.ForcedMode = mode;

        ShowAd();
        // The answer must not come inside the request itself; it is due one frame later.
        Assert.Empty(_outcomes);
        _sandbox.Frames();

        Assert.Equal([expected], _outcomes);
        Assert.False(_video.Panel!.ActiveSelf);
    }

    [Fact]
    public void NoVideoReady_AnswersFailedAtOnce_AndShowsNoVideo()
    {
        StandInAdOptions.ForcedMode = StandInAdMode.NoFill;

        ShowAd();
        // Unlike the other forced modes, this one answers inside the call, before a frame has run.
        Assert.Equal(["failed"], _outcomes);
        _sandbox.Seconds(6f);

        Assert.Equal(["failed"], _outcomes);
        Assert.False(_video.Panel!.ActiveSelf);
    }

    [Fact]
    public void SecondRequestWhileOnePlays_TakesOverTheOutcome_WithoutRestartingTheVideo()
    {
        _sandbox.Hub.Raise_ShowAd(() => _outcomes.Add("first"), null, null);
        _sandbox.Seconds(3f);
        _sandbox.Hub.Raise_ShowAd(() => _outcomes.Add("second"), null, null);

        // This reaches 5.1 s after the first request. A restarted video would run until 8 s and
        // leave the list empty, and the first caller gets no answer.
        _sandbox.Seconds(2.1f);

        Assert.Equal(["second"], _outcomes);
    }

    [Theory]
    [InlineData(StandInAdMode.Play)]
    [InlineData(StandInAdMode.Skip)]
    [InlineData(StandInAdMode.Fail)]
    [InlineData(StandInAdMode.NoFill)]
    public void RestartAfterAd_ReloadsTheSandbox_HoweverTheAdEnds(StandInAdMode mode)
    {
        StandInAdOptions.ForcedMode = mode;
        // A short video lets the Play case end well inside the 120 frame limit below.
        StandInAdOptions.ForcedDurationSec = 0.5f;
        // The reloaded scene has the same name, so the reload is recognised by a different scene
        // object.
        var before = _sandbox.Scene;

        _sandbox.Tap("Canvas/Button_3_1");

        _sandbox.Until("the sandbox reloaded", () => !ReferenceEquals(before, _sandbox.Scene), maxFrames: 120);
        Assert.Equal(ZuLibSandbox.SceneName, _sandbox.Scene.Name);
    }
}
