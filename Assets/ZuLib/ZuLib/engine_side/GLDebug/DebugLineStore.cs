using System.Numerics;
using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>
/// The drawer's lines: two lists (drawn with and without depth test) in order of adding, kept until their
/// time is over and they were drawn once, or pruned while the display is off.
/// </summary>
public sealed class DebugLineStore
{
    /// <summary>Both ends are raised this much on Y, so lines on the ground are not hidden by it.</summary>
    public const float LiftY = 0.1f;

    // Ends closer than this count as one point (the engine's vector equality).
    private const float SamePointSqr = 1e-10f;

    public List<ZuGLDebug.Line> LinesZOn { get; } = [];

    public List<ZuGLDebug.Line> LinesZOff { get; } = [];

    /// <summary>Whether lines are drawn; while off, one-frame lines are not kept at all.</summary>
    public bool DisplayLines { get; set; } = true;

    public int Count => LinesZOn.Count + LinesZOff.Count;

    /// <summary>Adds a line; false when it was dropped (same point twice, or one frame while hidden).</summary>
    public bool Add(Vector3 start, Vector3 end, TColor color, float duration, bool depthTest, float now)
    {
        start.Y += LiftY;
        end.Y += LiftY;
        if ((duration == 0f && !DisplayLines) || Vector3.DistanceSquared(start, end) < SamePointSqr)
        {
            return false;
        }

        var line = new ZuGLDebug.Line(start, end, color, now, duration);
        (depthTest ? LinesZOn : LinesZOff).Add(line);
        return true;
    }

    /// <summary>While hidden: drops every line whose time is over, without drawing it.</summary>
    public void PruneElapsed(float now)
    {
        Filter(LinesZOn, false, now, null);
        Filter(LinesZOff, false, now, null);
    }

    /// <summary>Draws the depth-tested pass, then the other, dropping each line whose time is over once drawn.</summary>
    public void Draw(float now, IDebugLineBatch depthTested, IDebugLineBatch overlay)
    {
        Filter(LinesZOn, true, now, depthTested);
        Filter(LinesZOff, true, now, overlay);
    }

    public void Clear()
    {
        LinesZOn.Clear();
        LinesZOff.Clear();
    }

    // Compacts in place, keeping order, so a frame allocates nothing.
    private static void Filter(List<ZuGLDebug.Line> lines, bool draw, float now, IDebugLineBatch? batch)
    {
        var kept = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (!line.DurationElapsed(draw, now, batch))
            {
                lines[kept++] = line;
            }
        }

        lines.RemoveRange(kept, lines.Count - kept);
    }
}
