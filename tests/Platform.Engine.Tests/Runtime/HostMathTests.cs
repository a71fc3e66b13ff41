/*
 * Checks two pieces of host arithmetic that need no scene: fitting the 720 by 1280 canvas into a
 * window, and reading a screenshot option with an optional frame number.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;

namespace Platform.Engine.Tests.Runtime;

public class HostMathTests
{
    /// <summary>
    /// The scale is the smaller of width / 720 and height / 1280, and the spare room is halved. For
    /// 1920 by 1080 that is 0.84375, a width of 607.5, and bars of (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.75f, 0f, 0f)]
    [InlineData(1000, 1280, 1f, 140f, 0f)]
    [InlineData(720, 2560, 1f, 0f, 640f)]
    [InlineData(1920, 1080, 0.84375f, 656.25f, 0f)]
    public void Letterbox_FitsTheCanvas_CentredWithBars(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.For(width, height);
        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        // The window centre is the canvas centre, whatever the window's shape.
        var centre = box.WindowToCanvas(new Vector2(width / 2f, height / 2f));
        Assert.Equal(360f, centre.X, 3);
        Assert.Equal(640f, centre.Y, 3);
    }

    /// <summary>
    /// Only a number after the last @ counts as a frame, so an @ elsewhere stays part of the path.
    /// </summary>
    [Theory]
    [InlineData("out.png", "out.png", null)]
    [InlineData("out.png@60", "out.png", 60)]
    [InlineData("/tmp/a@b/shot.png@7", "/tmp/a@b/shot.png", 7)]
    [InlineData("me@home.png", "me@home.png", null)]
    public void ScreenshotRequest_SplitsPathAndFrame(string text, string path, int? frame)
    {
        var request = ScreenshotRequest.Parse(text);
        Assert.Equal(path, request.Path);
        Assert.Equal(frame, request.Frame);
    }

    [Fact]
    public void ScreenshotRequest_RefusesFrameZero() =>
        Assert.Throws<FormatException>(() => ScreenshotRequest.Parse("out.png@0"));
}
