/*
 * Drives the waiting panel and the text input popup inside a running sandbox. Each test gets a
 * fresh SandboxHarness, raises a request on its Hub or taps a sandbox button, steps time by frames
 * or seconds, then reads the popup component it found in the scene. The harness swaps process-wide
 * settings, so the class sits in the collection that runs without parallel tests, and Dispose must
 * give those settings back.
 */
using Platform.Core.Settings;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class PopupTests : IDisposable
{
    private readonly SandboxHarness _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void WaitingPanel_ShowsTheMessage_AndTurnsClockwiseAt600DegreesASecond()
    {
        var popup = _sandbox.Find<UI_AsyncPopup>();
        var spinner = popup.Image_Loading!.Owner;

        _sandbox.Hub.Notify_AsyncPanelOpen("서버와 통신 중입니다...");
        var start = spinner.LocalRotation;
        _sandbox.Seconds(1f);
        // A clockwise turn lowers LocalRotation, so the start comes first to give a positive
        // number. A 0.02 s wait ends on the second frame, about 30 steps or 360 degrees a second;
        // the upper bound is the nominal 50 steps plus one.
        var turned = start - spinner.LocalRotation;

        Assert.True(popup.IsOpen);
        Assert.Equal("서버와 통신 중입니다...", popup.Text_Message!.Text);
        // One step of 12 degrees per 0.02 s wait; at 60 frames a second a wait ends on the next frame after 0.02 s.
        Assert.InRange(turned, 300f, 612f);
    }

    [Fact]
    public void WaitingPanel_OpenedTwice_DoesNotSpinFaster_AndCloseStopsIt()
    {
        var popup = _sandbox.Find<UI_AsyncPopup>();
        var spinner = popup.Image_Loading!.Owner;
        _sandbox.Hub.Notify_AsyncPanelOpen("a");
        var a = spinner.LocalRotation;
        _sandbox.Seconds(1f);
        var once = a - spinner.LocalRotation;

        _sandbox.Hub.Notify_AsyncPanelOpen("b");
        var b = spinner.LocalRotation;
        _sandbox.Seconds(1f);
        var twice = b - spinner.LocalRotation;

        // The tolerance is one 12 degree step. A second spin loop left running beside the first
        // would roughly double the turn and fail here.
        Assert.Equal(once, twice, 12f);
        Assert.Equal("b", popup.Text_Message!.Text);

        _sandbox.Hub.Notify_AsyncPanelClose();
        var closed = spinner.LocalRotation;
        _sandbox.Seconds(0.5f);
        Assert.False(popup.IsOpen);
        Assert.Equal(closed, spinner.LocalRotation);
    }

    [Theory]
    [InlineData(false, 50f)]
    [InlineData(true, 150f)]
    public void TextInput_ConfirmHandsOverWhatWasTyped_InAFieldOfTheAskedHeight(bool large, float height)
    {
        var popup = _sandbox.Find<UI_InputMessagePopup>();
        var answers = new List<string>();

        _sandbox.Hub.Raise_InputMessagePopup("닉네임을 입력해 주세요", answers.Add, large);
        _sandbox.Frames(2);
        Assert.Equal(height, popup.InputFieldRect!.Height, 2);
        // No tap on the field comes before this, so the popup must have put the focus there
        // itself.
        _sandbox.Type("고런123");
        _sandbox.Tap(popup.Button_Confirm!.Owner);

        Assert.Equal(["고런123"], answers);
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void TextInput_ClosedWithTheCloseButton_NeverAnswers_AndKeepsTheText()
    {
        var popup = _sandbox.Find<UI_InputMessagePopup>();
        var answered = false;
        _sandbox.Hub.Raise_InputMessagePopup("메모", _ => answered = true, false);
        _sandbox.Frames(2);
        _sandbox.Type("초안");

        _sandbox.Tap(popup.Button_Close!.Owner);
        // Half a second more gives a late answer the chance to show up before the flag is checked.
        _sandbox.Seconds(0.5f);

        Assert.False(answered);
        Assert.False(popup.IsOpen);
        Assert.Equal("초안", popup.InputField!.Text);
    }

    [Fact]
    public void TextInput_FromTheSandboxButton_ShowsTheAnswerInTheStatus()
    {
        _sandbox.Tap("Canvas/Button_1_0");
        _sandbox.Frames();
        _sandbox.Type("홍길동");
        _sandbox.Tap(_sandbox.Find<UI_InputMessagePopup>().Button_Confirm!.Owner);

        Assert.Equal("입력: 홍길동", _sandbox.Find<EngineSide.Sandbox.SandboxStatus>().Text);
    }

    [Fact]
    public void ForcedPress_ByTheButtonsObjectName_ClicksIt()
    {
        // The hub takes the bare object name, not the "Canvas/..." path that Tap uses. This button
        // opens the waiting panel, which proves the click went through.
        _sandbox.Hub.Notify_ForceButtonDown("Button_0_1");

        Assert.True(_sandbox.Find<UI_AsyncPopup>().IsOpen);
    }
}
