/*
 * Checks the sandbox's on-screen log: lines sent to TDebug.Log appear one a frame, the view keeps
 * at most MaxLines of them, and it unhooks when its scene goes. The log event is static and
 * outlives a scene, so a view that stayed hooked would be kept alive and go on receiving lines.
 */
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class LogViewTests
{
    /// <summary>
    /// A static event without handlers is a null delegate, which counts as 0.
    /// </summary>
    private static int Receivers() => TDebug.OnLog?.GetInvocationList().Length ?? 0;

    [Fact]
    public void LogView_ShowsNewLines_OneAFrame()
    {
        using var sandbox = new SandboxHarness();
        var view = sandbox.Find<UI_LogView>();

        TDebug.Log("첫 줄");
        TDebug.Log("둘째 줄");
        sandbox.Frames();
        // Comparing only the end leaves room for lines logged while the sandbox was starting.
        Assert.EndsWith("첫 줄", view.LogText!.Text);
        sandbox.Frames();
        Assert.EndsWith("첫 줄\n둘째 줄", view.LogText.Text);
    }

    [Fact]
    public void LogView_KeepsItsLastLines()
    {
        using var sandbox = new SandboxHarness();
        var view = sandbox.Find<UI_LogView>();
        for (var i = 0; i < 40; i++)
        {
            TDebug.Log("line " + i);
        }

        // 40 lines at one a frame need 40 frames; the extra 5 cover lines that were already
        // waiting.
        sandbox.Frames(45);

        var lines = view.LogText!.Text.Split('\n');
        Assert.Equal(view.MaxLines, lines.Length);
        Assert.Equal("line 39", lines[^1]);
    }

    [Fact]
    public void LogView_OfASceneThatIsGone_IsNoLongerHookedToTheLog()
    {
        // Counts are compared with this baseline and not with zero, so other handlers in the
        // process do not matter. The sandbox is disposed by hand, since the last check comes after
        // that.
        var before = Receivers();
        var sandbox = new SandboxHarness();
        Assert.Equal(before + 1, Receivers());

        sandbox.Hub.Raise_LoadScene(ZuLibSandbox.SecondSceneName);
        sandbox.Until("the second scene is active", () => sandbox.Scene.Name == ZuLibSandbox.SecondSceneName);
        Assert.Equal(before, Receivers());

        sandbox.Hub.Raise_LoadScene(ZuLibSandbox.SceneName);
        sandbox.Until("the sandbox is back", () => sandbox.Scene.Name == ZuLibSandbox.SceneName);
        Assert.Equal(before + 1, Receivers());

        sandbox.Dispose();
        Assert.Equal(before, Receivers());
    }
}
