using System.Numerics;
using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>
/// The drawer's lines: two lists (drawn with and without depth test) in order of adding. A timed line is kept until
/// its time is over and it was drawn once; a one-frame line lives only in the frame that added it, drawn or not
/// (frames that are not drawn, while battery saving or without a window, must not pile lines up). Each list holds
/// at most <see cref="MaxLinesPerPass"/> lines; beyond that new lines are dropped.
/// </summary>
public sealed class DebugLineStore
{
    /// <summary>Both ends are raised this much on Y, so lines on the ground are not hidden by it.</summary>
    public const float LiftY = 0.1f;

    /// <summary>The most lines one pass keeps: far more than a readable frame shows.</summary>
    public const int MaxLinesPerPass = 4096;

    // Ends closer than this count as one point (the engine's vector equality).
    private const float SamePointSqr = 1e-10f;

    private bool _warnedFull;

    public List<ZuGLDebug.Line> LinesZOn { get; } = [];

    public List<ZuGLDebug.Line> LinesZOff { get; } = [];

    /// <summary>Whether lines are drawn; while off, one-frame lines are not kept at all.</summary>
    public bool DisplayLines { get; set; } = true;

    public int Count => LinesZOn.Count + LinesZOff.Count;

    /// <summary>
    /// Adds a line at engine time <paramref name="now"/> in frame <paramref name="frame"/>; false when it was dropped
    /// (same point twice, one frame while hidden, or the pass is full).
    /// </summary>
    public bool Add(Vector3 start, Vector3 end, TColor color, float duration, bool depthTest, float now, long frame)
    {
        start.Y += LiftY;
        end.Y += LiftY;
        if ((duration == 0f && !DisplayLines) || Vector3.DistanceSquared(start, end) < SamePointSqr)
        {
            return false;
        }

        var lines = depthTest ? LinesZOn : LinesZOff;
        if (lines.Count >= MaxLinesPerPass)
        {
            if (!_warnedFull)
            {
                _warnedFull = true;
                TDebug.LogWarning($"ZuGLDebug: more than {MaxLinesPerPass} debug lines at once; further lines are dropped.");
            }

            return false;
        }

        lines.Add(new ZuGLDebug.Line(start, end, color, now, duration, frame));
        return true;
    }

    /// <summary>Drops the one-frame lines of frames before <paramref name="frame"/>: their frame is over, drawn or not.</summary>
    public void DropEndedFrames(long frame)
    {
        DropOneFrameLinesBefore(LinesZOn, frame);
        DropOneFrameLinesBefore(LinesZOff, frame);
    }

    /// <summary>While hidden: drops every line whose time is over, without drawing it.</summary>
    public void PruneElapsed(float now)
    {
        Filter(LinesZOn, false, now, 0, null);
        Filter(LinesZOff, false, now, 0, null);
    }

    /// <summary>
    /// Draws frame <paramref name="frame"/>: the depth-tested pass, then the other, dropping each line whose time is
    /// over once drawn; one-frame lines of earlier frames go without being drawn.
    /// </summary>
    public void Draw(float now, long frame, IDebugLineBatch depthTested, IDebugLineBatch overlay)
    {
        Filter(LinesZOn, true, now, frame, depthTested);
        Filter(LinesZOff, true, now, frame, overlay);
    }

    public void Clear()
    {
        LinesZOn.Clear();
        LinesZOff.Clear();
    }

    // Compacts in place, keeping order, so a frame allocates nothing.
    private static void Filter(List<ZuGLDebug.Line> lines, bool draw, float now, long frame, IDebugLineBatch? batch)
    {
        var kept = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var ended = line.duration == 0f && line.frame < frame;
            if (!ended && !line.DurationElapsed(draw, now, batch))
            {
                lines[kept++] = line;
            }
        }

        lines.RemoveRange(kept, lines.Count - kept);
    }

    private static void DropOneFrameLinesBefore(List<ZuGLDebug.Line> lines, long frame)
    {
        var kept = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.duration != 0f || line.frame >= frame)
            {
                lines[kept++] = line;
            }
        }

        lines.RemoveRange(kept, lines.Count - kept);
    }
}
