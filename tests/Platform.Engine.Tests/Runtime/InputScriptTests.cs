/*
 * Checks that a parsed input script drives the engine's input in the right frames, and that
 * malformed lines are refused with their line number. Each frame runs in a fixed order: the player
 * feeds the script's events, the runtime steps, and the probe then notes what the input system
 * reports for that frame. The notes go into one list, so a single comparison checks both the
 * frames and the order within them.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Hosting;
using Platform.Engine.Input;

namespace Platform.Engine.Tests.Runtime;

public class InputScriptTests
{
    [Fact]
    public void Script_QueuesEachEventInItsFrame_ByFrameAndByTime()
    {
        var script = InputScript.Parse("""
            # a comment
            @2 click 100 200
            0.1s key Escape
            @3 text 안녕 # 하세요
            @4 drag 0 0 30 0 3
            """);
        var runtime = new Platform.Engine.Hosting.EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        var player = new InputScriptPlayer(script);
        var seen = new List<string>();
        var probe = new ProbeInput(runtime.Input, seen);
        // Nine frames are enough for the drag: press in frame 4, its three steps in 5 to 7,
        // release in 8.
        for (var frame = 1; frame <= 9; frame++)
        {
            player.Feed(runtime, frame, 0.02f);
            runtime.Step(0.02f);
            probe.Record(frame);
        }

        // A time trigger fires in the first frame whose clock reaches it: 0.1 s is frame 5 at 0.02 s a frame.
        Assert.Equal(
            ["2 down", "3 up", "3 text 안녕 # 하세요", "4 down", "5 key Escape", "5 move", "6 released Escape", "6 move", "7 move", "8 up"],
            seen);
        Assert.True(player.IsFinished);
    }

    [Theory]
    [InlineData("@0 click 1 1", "line 1: bad trigger \"@0\"")]
    [InlineData("click 1 1", "line 1: bad trigger \"click\"")]
    [InlineData("@1 click 1", "line 1: expected 2 to 3 numbers")]
    [InlineData("@1 key Kettle", "line 1: unknown key \"Kettle\"")]
    [InlineData("\n\n@1 hover 3 3", "line 3: unknown command \"hover\"")]
    [InlineData("@1 text", "line 1: text needs the text to type")]
    [InlineData("2s down x 1", "line 1: \"x\" is not a number")]
    public void BadLines_AreRefused_NamingTheLine(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(text, "s.txt"));
        Assert.StartsWith("s.txt " + message, error.Message);
    }

    private sealed class ProbeInput(InputSystem input, List<string> seen)
    {
        public void Record(int frame)
        {
            if (input.PointerWentDown)
            {
                seen.Add(frame + " down");
            }

            if (input.PointerWentUp)
            {
                seen.Add(frame + " up");
            }

            if (input.TextThisFrame.Length > 0)
            {
                seen.Add(frame + " text " + input.TextThisFrame);
            }

            if (input.WasKeyPressed(Keys.Escape))
            {
                seen.Add(frame + " key Escape");
            }

            if (input.WasKeyReleased(Keys.Escape))
            {
                seen.Add(frame + " released Escape");
            }

            // A press or release hides the move that came with it: the jump to (100, 200) in frame
            // 2 is noted only as a down.
            if (_last != input.PointerPosition && !input.PointerWentDown && !input.PointerWentUp)
            {
                seen.Add(frame + " move");
            }

            _last = input.PointerPosition;
        }

        private Vector2 _last;
    }
}
