using System.Numerics;
using ZuLib.Native;

namespace QMB.GLDebug;

public partial class ZuGLDebug
{
    /// <summary>One timed debug line in world space.</summary>
    public readonly struct Line
    {
        public readonly Vector3 start;
        public readonly Vector3 end;
        public readonly TColor color;

        /// <summary>Engine time in seconds when the line was added.</summary>
        public readonly float startTime;

        /// <summary>Seconds the line stays; 0 draws it in one frame.</summary>
        public readonly float duration;

        /// <summary>The engine frame that added the line.</summary>
        public readonly long frame;

        public Line(Vector3 start, Vector3 end, TColor color, float startTime, float duration, long frame)
        {
            this.frame = frame;
            this.start = start;
            this.end = end;
            this.color = color;
            this.startTime = startTime;
            this.duration = duration;
        }

        /// <summary>
        /// Emits the line to <paramref name="batch"/> first when <paramref name="drawLine"/> is set, then answers
        /// whether its time is over at <paramref name="now"/>.
        /// </summary>
        public bool DurationElapsed(bool drawLine, float now, IDebugLineBatch? batch)
        {
            if (drawLine)
            {
                batch?.Emit(start, end, color);
            }

            return now - startTime >= duration;
        }
    }
}
