/*
 * Checks the scene components that answer hub notifications or rearrange their own object. Each
 * test builds a small scene inside the SceneHarness callback, keeps the objects it needs in
 * captured variables, and then drives it through scene.Hub or by running frames. Results are read
 * from a click count, from lines taken out of a LogLineFeed, or from the object's place in the
 * hierarchy.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.UI;

/// <summary>
/// Sharing one xUnit collection keeps these tests from running in parallel with other classes in
/// it, which matters because they observe process-wide log output.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public class SceneHelperComponentTests
{
    [Fact]
    public void ForceButtonDown_ClicksTheNamedButton_AndLogsThePress()
    {
        ClickCounter counter = null!;
        using var scene = new SceneHarness(build: s =>
        {
            s.CreateObject("Forcer").AddComponent<ForceButtonDownSystem>();
            var button = s.CreateObject("Button_CallBoss");
            counter = button.AddComponent<ClickCounter>();
            s.CreateObject("Label", button);
        });
        using var log = new LogLineFeed();

        scene.Hub.Notify_ForceButtonDown("Button_CallBoss");

        Assert.Equal(1, counter.Clicks);
        Assert.True(log.TryTake(out var line));
        Assert.EndsWith("Button_CallBoss 버튼 눌러짐", line);
    }

    [Fact]
    public void ForceButtonDown_OnceTheSystemIsDestroyed_NeitherPressesNorLogs()
    {
        SceneObject forcer = null!;
        ClickCounter counter = null!;
        using var scene = new SceneHarness(build: s =>
        {
            forcer = s.CreateObject("Forcer");
            forcer.AddComponent<ForceButtonDownSystem>();
            counter = s.CreateObject("Button_CallBoss").AddComponent<ClickCounter>();
        });
        // Frames run after Destroy, so the removal has been processed before the hub is notified.
        forcer.Destroy();
        scene.Frames();
        using var log = new LogLineFeed();

        scene.Hub.Notify_ForceButtonDown("Button_CallBoss");

        Assert.Equal(0, counter.Clicks);
        Assert.False(log.TryTake(out var line), line);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Plain")]
    public void ForceButtonDown_OfSomethingThatIsNoButton_OnlyLogsThatItWasNotFound(string name)
    {
        using var scene = new SceneHarness(build: s =>
        {
            s.CreateObject("Forcer").AddComponent<ForceButtonDownSystem>();
            s.CreateObject("Plain");
        });
        using var log = new LogLineFeed();

        scene.Hub.Notify_ForceButtonDown(name);

        // Drains the feed and keeps only the last line, so earlier output does not disturb the
        // check.
        string? last = null;
        while (log.TryTake(out var line))
        {
            last = line;
        }

        Assert.Equal(name + " 버튼을 찾지 못했습니다.", last);
    }

    [Fact]
    public void Gyro_PutsItsObjectUnderAContainerAtTheSamePlace()
    {
        SceneObject follower = null!;
        using var scene = new SceneHarness(build: s =>
        {
            follower = s.CreateObject("Model");
            follower.LocalPosition = new Vector2(2f, 3f);
            follower.AddComponent<GyroControll>();
        });

        scene.Frames();

        Assert.Equal("Gyro Container", follower.Parent?.Name);
        // Both positions must stay at (2, 3): the container takes over the offset, and a follower
        // that also kept it would end up at (4, 6).
        Assert.Equal(new Vector2(2f, 3f), follower.Parent!.Position);
        Assert.Equal(new Vector2(2f, 3f), follower.Position);
    }

    private sealed class ClickCounter : Component, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEventData pointer) => Clicks++;
    }
}
