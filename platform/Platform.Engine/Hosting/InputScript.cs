/*
 * Turns a text script into timed input events that a player can feed to a running game. Parse
 * walks the text line by line and hands each command to ParseLine, which reads the trigger and
 * lets Expand turn the command into raw events, each with a delay in frames. All checking happens
 * here, so a malformed script fails while it is loaded, not in the middle of a run. The result
 * holds no playback state: InputScriptPlayer keeps track of which lines have fired and adds the
 * delays to the frame in which they did.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Platform.Engine.Input;

namespace Platform.Engine.Hosting;

/// <summary>
/// A text script of timed input. One command a line, each after a trigger: "@N" (frame N, the first frame is 1)
/// or "Ts" (the first frame at which T seconds of game-loop time have passed). Blank lines and "#" comments are
/// skipped. Positions are canvas pixels (720 x 1280, origin top-left).
/// <code>
/// @10   click 360 640          # down at frame 10, up at frame 11
/// 0.5s  down 100 200           # also: up X Y, move X Y (an optional last number is the pointer id)
/// @40   drag 100 900 600 900 20   # down, 20 frames of moves, up
/// @60   key Escape             # key down, up a frame later; also keydown NAME, keyup NAME
/// @70   text 안녕하세요         # the rest of the line, committed as typed text
/// @80   scroll -2 360 640      # wheel notches at a position (positive scrolls up)
/// @90   focus lost             # the window loses the focus; "focus gained" gives it back
/// </code>
/// </summary>
public sealed class InputScript
{
    private InputScript(IReadOnlyList<ScriptLine> lines) => Lines = lines;

    /// <summary>
    /// In script order, which the player relies on: it marks fired lines by index and queues events
    /// due in the same frame in this order.
    /// </summary>
    internal IReadOnlyList<ScriptLine> Lines { get; }

    /// <summary>
    /// Commands parsed, not lines of the source: blank and comment lines are left out, and a drag
    /// counts as one.
    /// </summary>
    public int Count => Lines.Count;

    public static InputScript Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <summary>Parses a script; a bad line throws a <see cref="FormatException"/> naming the line.</summary>
    public static InputScript Parse(string text, string sourceName = "script")
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before any line is skipped, so error messages give the line's 1-based
            // position in the source.
            number++;
            var line = raw.TrimEnd('\r').Trim();
            // A text command keeps its "#", since that may be part of what is typed.
            var isText = line.Contains(" text ", StringComparison.Ordinal);
            if (!isText)
            {
                var hash = line.IndexOf('#');
                if (hash >= 0)
                {
                    line = line[..hash].Trim();
                }
            }

            // The second test catches whole-line comments that contain " text " and so were not
            // cut above.
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            try
            {
                lines.Add(ParseLine(line));
            }
            catch (FormatException e)
            {
                throw new FormatException($"{sourceName} line {number}: {e.Message} (\"{line}\")", e);
            }
        }

        return new InputScript(lines);
    }

    private static ScriptLine ParseLine(string line)
    {
        // At most three parts, so the third keeps its inner spaces; text needs them.
        var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2)
        {
            throw new FormatException("expected a trigger (@FRAME or SECONDSs) and a command");
        }

        int? frame = null;
        double? time = null;
        var trigger = parts[0];
        if (trigger.StartsWith('@') && int.TryParse(trigger.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var f) && f >= 1)
        {
            frame = f;
        }
        else if (trigger.EndsWith('s') && double.TryParse(trigger.AsSpan(0, trigger.Length - 1), NumberStyles.Float, CultureInfo.InvariantCulture, out var t) && t >= 0)
        {
            time = t;
        }
        else
        {
            throw new FormatException($"bad trigger \"{trigger}\": use @FRAME (from 1) or SECONDSs (like 0.5s)");
        }

        var command = parts[1].ToLowerInvariant();
        var rest = parts.Length > 2 ? parts[2] : string.Empty;
        // Just one of frame and time is set here; the player compares time only when frame is
        // null.
        return new ScriptLine(frame, time, Expand(command, rest));
    }

    /// <summary>
    /// Delay counts frames from the one in which the line fires.
    /// </summary>
    private static List<(int Delay, InputEvent Event)> Expand(string command, string rest)
    {
        var events = new List<(int, InputEvent)>();
        switch (command)
        {
            case "text":
                if (rest.Length == 0)
                {
                    throw new FormatException("text needs the text to type");
                }

                foreach (var c in rest)
                {
                    // One event per UTF-16 unit, all in the same frame; InputSystem joins them in
                    // order into that frame's text.
                    events.Add((0, InputEvent.Text(c)));
                }

                break;
            case "key" or "keydown" or "keyup":
                var key = ParseKey(rest);
                if (command != "keyup")
                {
                    events.Add((0, InputEvent.KeyDown(key)));
                }

                if (command != "keydown")
                {
                    // The frame between lets the game see the key held; with both events in one
                    // frame, IsKeyDown would already be false.
                    events.Add((command == "key" ? 1 : 0, InputEvent.KeyUp(key)));
                }

                break;
            case "down" or "up" or "move" or "click":
                var n = Numbers(rest, 2, 3);
                var at = new Vector2(n[0], n[1]);
                // Pointer 0 is the one InputSystem reports as PointerPosition and IsPointerDown.
                var id = n.Length > 2 ? (int)n[2] : 0;
                if (command == "down" || command == "click")
                {
                    events.Add((0, InputEvent.PointerDown(at, id)));
                }

                if (command == "move")
                {
                    events.Add((0, InputEvent.PointerMove(at, id)));
                }

                if (command == "up" || command == "click")
                {
                    events.Add((command == "click" ? 1 : 0, InputEvent.PointerUp(at, id)));
                }

                break;
            case "focus":
                var state = rest.Trim().ToLowerInvariant();
                if (state is not ("lost" or "gained"))
                {
                    throw new FormatException("focus needs \"lost\" or \"gained\"");
                }

                // InputSystem ignores a notice that changes nothing, so "gained" only has an
                // effect after "lost".
                events.Add((0, InputEvent.Focus(state == "gained")));
                break;
            case "scroll":
                var w = Numbers(rest, 3, 3);
                events.Add((0, InputEvent.Scroll(w[0], new Vector2(w[1], w[2]))));
                break;
            case "drag":
                var d = Numbers(rest, 4, 5);
                var from = new Vector2(d[0], d[1]);
                var to = new Vector2(d[2], d[3]);
                // At least one step, because the move below divides by it.
                var steps = d.Length > 4 ? Math.Max(1, (int)d[4]) : 10;
                events.Add((0, InputEvent.PointerDown(from)));
                for (var i = 1; i <= steps; i++)
                {
                    events.Add((i, InputEvent.PointerMove(Vector2.Lerp(from, to, i / (float)steps))));
                }

                events.Add((steps + 1, InputEvent.PointerUp(to)));
                break;
            default:
                throw new FormatException($"unknown command \"{command}\": use down, up, move, click, drag, scroll, key, keydown, keyup, text or focus");
        }

        return events;
    }

    private static Keys ParseKey(string name)
    {
        // Enum.TryParse also accepts plain numbers, so those are refused separately.
        if (Enum.TryParse<Keys>(name.Trim(), ignoreCase: true, out var key) && !int.TryParse(name, out _))
        {
            return key;
        }

        throw new FormatException($"unknown key \"{name.Trim()}\" (key names as in MonoGame: Escape, Enter, Space, A, D1, Left...)");
    }

    private static float[] Numbers(string text, int min, int max)
    {
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < min || parts.Length > max)
        {
            throw new FormatException($"expected {min}{(max > min ? " to " + max : string.Empty)} numbers");
        }

        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // The invariant culture keeps "0.5" the same on every machine.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
            {
                throw new FormatException($"\"{parts[i]}\" is not a number");
            }
        }

        return values;
    }

    internal sealed record ScriptLine(int? Frame, double? Time, IReadOnlyList<(int Delay, InputEvent Event)> Events);
}
