using Platform.Engine.Rendering;
using ZuLib.EngineSide;
using ZuLib.Native;

namespace QMB.GLDebug;

/// <summary>Emits debug lines as world lines into the draw context of the camera that just rendered.</summary>
internal sealed class WorldLineBatch : IDebugLineBatch
{
    public DrawContext? Context { get; set; }

    public float Width { get; set; } = 2f;

    public void Emit(System.Numerics.Vector3 start, System.Numerics.Vector3 end, TColor color) =>
        Context?.DrawWorldLine(start.ToEngineVector2(), end.ToEngineVector2(), color.ToEngineColor(), Width);
}
