/*
 * Checks the timing of the sandbox's hold button: one fire for a short tap, a bar that fills over
 * the first second, repeated fires after that, and one more on release. The constructor counts
 * FireEvent calls and the hub's HoldableButtonDown raises. Hold presses, lets frames pass at 60 a
 * second and releases, and the tests then compare the two counts.
 */
using Microsoft.Xna.Framework;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class HoldableButtonTests : IDisposable
{
    private readonly SandboxHarness _sandbox = new();
    private readonly Button_Holdable _button;
    private int _fires;
    private int _heldFrames;

    public HoldableButtonTests()
    {
        _button = _sandbox.Find<Button_Holdable>();
        _button.FireEvent += () => _fires++;
        _sandbox.Hub.HoldableButtonDown += () => _heldFrames++;
    }

    public void Dispose() => _sandbox.Dispose();

    private void Hold(float seconds)
    {
        _sandbox.PointerDown(_button.Owner);
        // 0.3 s is 18 frames at 60 a second, and one fewer, 17, is run here. Rounding keeps a
        // product just under a whole number from losing a frame in the cast.
        _sandbox.Frames((int)MathF.Round(seconds * 60f) - 1);
        _sandbox.PointerUp(_button.Owner);
    }

    [Fact]
    public void ShortTap_FiresOnce()
    {
        Hold(0.3f);

        Assert.Equal(1, _fires);
        // The hub event comes about once a frame while the button is held, so 18 is expected, with
        // one frame of slack on either side.
        Assert.InRange(_heldFrames, 17, 19);
        Assert.Equal(0f, _button.fillImage!.FillAmount);
    }

    [Fact]
    public void TwoSecondHold_RepeatsAboutTwentyTimesAfterTheFirstSecond_PlusOnRelease()
    {
        Hold(2f);

        // The first second only fills the bar; the next gives about 20 fires and the release one
        // more, so about 21.
        Assert.InRange(_fires, 20, 22);
        Assert.Equal(_fires, _sandbox.Find<SandboxStatus>().HoldFires);
        Assert.Equal("길게 누르기: " + _fires + "회", _sandbox.Find<SandboxStatus>().Text);
    }

    [Fact]
    public void HoldBar_FillsOverTheFirstSecond()
    {
        _sandbox.PointerDown(_button.Owner);
        _sandbox.Frames(29);

        // Some 29 of 60 frames have passed, so the bar is near one half. Forty more go past the
        // full second, where it has to stop at 1.
        Assert.InRange(_button.fillImage!.FillAmount, 0.45f, 0.52f);
        _sandbox.Frames(40);
        Assert.Equal(1f, _button.fillImage.FillAmount);
    }

    [Fact]
    public void HiddenWhileHeld_StopsWithoutFiringLater()
    {
        _sandbox.PointerDown(_button.Owner);
        _sandbox.Frames(10);

        // Hiding has to cancel the hold. The 90 frames would carry a running hold past its first
        // second, and the late PointerUp must not count as the end of a tap.
        _button.Owner.SetActive(false);
        _sandbox.Frames(90);
        _button.Owner.SetActive(true);
        _sandbox.PointerUp(_button.Owner);

        Assert.Equal(0, _fires);
    }

    [Fact]
    public void SetPushable_GreysTheBackground_ButTheButtonStillWorks()
    {
        _button.SetPushable(false);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), _button.BG!.Color);

        Hold(0.2f);
        Assert.Equal(1, _fires);

        _button.SetPushable(true);
        Assert.Equal(Color.White, _button.BG.Color);
    }
}
