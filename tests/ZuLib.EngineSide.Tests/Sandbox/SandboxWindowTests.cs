using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

/// <summary>
/// The sandbox in a real window under Xvfb, driven by a script of taps, keys and typing. The window can be
/// opened once per test process, so this one run goes through the widgets and keeps a screenshot with the
/// console open over the sandbox.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class SandboxWindowTests
{
    // Canvas points of the sandbox's buttons (720 x 1280): rows from 436 px down, 104 px apart.
    private const string Script = """
        # text input: open, type, confirm
        @10  click 190 585
        @16  text 고런
        @20  click 490 834
        # hold the repeat button for a second and a half
        @30  down 190 897
        @120 up 190 897
        # open the console and enter two lines
        @130 click 530 897
        @140 text echo 첫째
        @142 key Enter
        @146 text count
        @148 key Enter
        """;

    [DisplayFact]
    public void Sandbox_InAWindow_TakesTapsHoldsAndConsoleLines_AndDrawsThem()
    {
        string? status = null;
        int holds = 0;
        string? replies = null;
        string? typed = null;
        var shot = WindowRun.Run("ZuLibSandbox-console", 170, (runtime, frame) =>
        {
            if (runtime.ActiveScene is not { } scene)
            {
                return;
            }

            if (frame == 25)
            {
                typed = scene.FindComponent<SandboxStatus>()!.Text.Replace("입력: ", string.Empty);
            }

            if (frame != 170)
            {
                return;
            }

            holds = scene.FindComponent<SandboxStatus>()!.HoldFires;
            status = scene.FindComponent<SandboxStatus>()!.Text;
            replies = scene.FindComponent<UI_ConsoleCommand>(includeInactive: true)!.LogText!.Text;
        }, Script);

        Assert.Equal("고런", typed);
        Assert.InRange(holds, 9, 12);
        Assert.Equal("길게 누르기: " + holds + "회", status);
        Assert.Equal("\r\n첫째\r\n입력한 명령 수: 2", replies);
        var picture = new PngPicture(shot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // The console band at the top and the buttons below it are drawn, not a blank frame.
        Assert.True(picture.DistinctColoursIn(0.05f, 0.02f, 0.95f, 0.3f) > 30, shot + ": the console is not drawn");
        Assert.True(picture.DistinctColoursIn(0.05f, 0.35f, 0.95f, 0.75f) > 30, shot + ": the buttons are not drawn");
    }
}
