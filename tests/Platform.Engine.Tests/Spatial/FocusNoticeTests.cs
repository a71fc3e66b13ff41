/*
 * Checks that focus events put into the input queue reach components implementing IFocusHandler,
 * and that input scripts can produce the same events. Events are queued first and take effect when
 * TestScene runs a frame. FocusLog keeps the states it is told, in order, so a repeated or missing
 * notice shows in its list.
 */
using Platform.Engine.Hosting;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.Tests.Runtime;

namespace Platform.Engine.Tests.Spatial;

public sealed class FocusNoticeTests
{
    [Fact]
    public void FocusChanges_ReachEveryLiveHandler_OncePerChange()
    {
        var t = new TestScene();
        var a = t.Scene.CreateObject("A").AddComponent<FocusLog>();
        var b = t.Scene.CreateObject("B").AddComponent<FocusLog>();
        var hidden = t.Scene.CreateObject("Hidden");
        var c = hidden.AddComponent<FocusLog>();
        // Switched off before any event arrives, this object must hear nothing.
        hidden.SetActive(false);

        t.Runtime.Input.Enqueue(InputEvent.Focus(false));
        // The same state twice in one frame is a single change, so the handlers hear false once.
        t.Runtime.Input.Enqueue(InputEvent.Focus(false));
        t.Frames();
        t.Runtime.Input.Enqueue(InputEvent.Focus(true));
        t.Frames();

        Assert.Equal([false, true], a.Seen);
        Assert.Equal([false, true], b.Seen);
        Assert.Empty(c.Seen);
        Assert.True(t.Runtime.Input.HasFocus);
    }

    [Theory]
    [InlineData("@5 focus lost", InputEventKind.FocusLost)]
    [InlineData("@5 focus GAINED", InputEventKind.FocusGained)]
    public void InputScripts_CanLoseAndRegainTheFocus(string line, InputEventKind kind)
    {
        var script = InputScript.Parse(line);
        Assert.Equal(1, script.Count);
        var t = new TestScene();
        var log = t.Scene.CreateObject("A").AddComponent<FocusLog>();
        var player = new InputScriptPlayer(script);
        // Gaining focus is only a change once it has been lost. Without this event the log would
        // stay empty and Seen[^1] would throw.
        if (kind == InputEventKind.FocusGained)
        {
            t.Runtime.Input.Enqueue(InputEvent.Focus(false));
        }

        for (var frame = 1; frame <= 6; frame++)
        {
            player.Feed(t.Runtime, frame, TestScene.Dt);
            t.Frames();
        }

        Assert.Equal(kind == InputEventKind.FocusGained, log.Seen[^1]);
    }

    [Fact]
    public void AFocusLineWithoutState_IsRefusedNamingTheLine() =>
        Assert.Contains("line 1", Assert.Throws<FormatException>(() => InputScript.Parse("@5 focus")).Message, StringComparison.Ordinal);

    private sealed class FocusLog : Component, IFocusHandler
    {
        public List<bool> Seen { get; } = [];

        public void OnFocusChanged(bool hasFocus) => Seen.Add(hasFocus);
    }
}
