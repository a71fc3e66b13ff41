/*
 * Keeps the emitted lines in order, so a test can check their ends, colors and count.
 */
using System.Numerics;
using QMB.GLDebug;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.GLDebug;

internal sealed class RecordingBatch : IDebugLineBatch
{
    public List<(Vector3 Start, Vector3 End, TColor Color)> Lines { get; } = [];

    public void Emit(Vector3 start, Vector3 end, TColor color) => Lines.Add((start, end, color));
}
