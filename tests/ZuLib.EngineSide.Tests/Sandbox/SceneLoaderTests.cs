/*
 * Follows a scene change through SceneLoader: the hub request shows the panel, the label reports
 * progress, and the active scene switches once the load is ready. The tests step frames by hand
 * and watch sandbox.Scene.Name to learn when the switch happened. They also cover a name that is
 * not registered, a load held back by IsAutoStartScene, and the way there and back through the
 * buttons.
 */
using System.Text.RegularExpressions;
using Platform.Engine.UI;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed partial class SceneLoaderTests
{
    /// <summary>
    /// Anchored at both ends, so any other label text fails to match and is turned into -1 below.
    /// </summary>
    [GeneratedRegex(@"^Loading\.\.\. (\d{1,3})%$")]
    private static partial Regex LoadingText();

    [Fact]
    public void LoadScene_ShowsThePanel_AndTheWholePercentEveryTenthOfASecond_UntilTheSceneSwitches()
    {
        using var sandbox = new SandboxHarness();
        var loader = sandbox.Find<SceneLoader>();
        var label = loader.Text_LoadInfo!;
        Assert.False(loader.Panel!.ActiveSelf);

        sandbox.Hub.Raise_LoadScene(ZuLibSandbox.SecondSceneName);
        Assert.True(loader.Panel.ActiveSelf);

        var seen = new List<(int Frame, string Text)>();
        var frame = 0;
        // The limit of 300 frames turns a stuck load into a failed name check instead of an
        // endless loop.
        while (sandbox.Scene.Name == ZuLibSandbox.SceneName && frame < 300)
        {
            // The text is read before the frame runs, so the last entry is the final label seen in
            // the first scene.
            seen.Add((frame, label.Text));
            sandbox.Frames();
            frame++;
        }

        Assert.Equal(ZuLibSandbox.SecondSceneName, sandbox.Scene.Name);
        var percents = seen.Select(s => LoadingText().Match(s.Text)).Select(m => m.Success ? int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : -1).ToList();
        Assert.DoesNotContain(-1, percents);
        // Comparing with a sorted copy proves the percentage does not fall back; equal neighbours
        // are fine.
        Assert.Equal(percents.OrderBy(p => p), percents);
        Assert.True(percents[^1] > 50, "the label followed the load: " + string.Join(",", percents.Distinct()));
        // A new text only every 0.1 s (6 frames at 60 a second), not every frame.
        var changes = seen.Zip(seen.Skip(1)).Count(p => p.First.Text != p.Second.Text);
        // With 60 samples, for example, 10 changes are expected and 8 to 11 pass, which leaves
        // room for the first and last intervals.
        Assert.InRange(changes, (seen.Count / 6) - 2, (seen.Count / 6) + 1);
    }

    [Fact]
    public void LoadScene_OfAnUnknownScene_TakesThePanelDown_AndStaysInTheScene()
    {
        using var sandbox = new SandboxHarness();
        var loader = sandbox.Find<SceneLoader>();

        sandbox.Hub.Raise_LoadScene("NoSuchScene");
        sandbox.Frames(5);

        Assert.False(loader.Panel!.ActiveSelf);
        Assert.Equal(ZuLibSandbox.SceneName, sandbox.Scene.Name);
    }

    [Fact]
    public void WithoutAutoStart_TheLoadStaysReady_AndTheSceneDoesNotSwitch()
    {
        using var sandbox = new SandboxHarness();
        var loader = sandbox.Find<SceneLoader>();
        // Set before the request, so the load may finish its work but must not activate the scene.
        loader.IsAutoStartScene = false;

        sandbox.Hub.Raise_LoadScene(ZuLibSandbox.SecondSceneName);
        sandbox.Seconds(3f);

        Assert.Equal(ZuLibSandbox.SceneName, sandbox.Scene.Name);
        Assert.True(loader.Operation!.IsReady);
        // A load that is ready but held back rests at 90%; the remainder belongs to the
        // activation.
        Assert.Equal("Loading... 90%", loader.Text_LoadInfo!.Text);
    }

    [Fact]
    public void ButtonOfTheSandbox_LoadsTheSecondScene_AndItsBackButtonReturns()
    {
        using var sandbox = new SandboxHarness();

        sandbox.Tap("Canvas/Button_0_0");
        sandbox.Until("the second scene is active", () => sandbox.Scene.Name == ZuLibSandbox.SecondSceneName);
        // Lets the new scene run two frames before its back button is tapped.
        sandbox.Frames(2);
        sandbox.Tap("Canvas/Button_Back");
        sandbox.Until("the sandbox is back", () => sandbox.Scene.Name == ZuLibSandbox.SceneName);
    }
}
