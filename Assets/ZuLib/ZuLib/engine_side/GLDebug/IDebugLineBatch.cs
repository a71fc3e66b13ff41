using System.Numerics;
using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>One pass of coloured world-space line segments, drawn after the camera rendered the frame.</summary>
public interface IDebugLineBatch
{
    void Emit(Vector3 start, Vector3 end, TColor color);
}
