using System.Numerics;
using Platform.Engine.Scenes;
using QMB.GLDebug;
using ZuLib.Native;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>Draws a few debug shapes every frame, and one timed line at start, in the band above the buttons.</summary>
public sealed class SandboxDebugLines : Component
{
    private static readonly TColor Cyan = new(0.25f, 0.85f, 0.91f, 1f);
    private static readonly TColor Gold = new(1f, 0.78f, 0.24f, 1f);
    private static readonly TColor Pink = new(1f, 0.5f, 0.75f, 1f);

    /// <summary>World height of the band's middle.</summary>
    public float BandY { get; set; } = 4.05f;

    protected override void OnStarted()
    {
        // A timed line: drawn for ten seconds, then gone.
        ZuGLDebug.DrawLine(new Vector3(-3.2f, BandY - 1.35f, 0f), new Vector3(3.2f, BandY - 1.35f, 0f), new TColor(0.45f, 0.5f, 0.65f, 1f), 10f, false);
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        var t = (float)Runtime.Clock.Time;
        var y = BandY;
        var arrowEnd = new Vector3(-2.2f + (MathF.Cos(t * 1.5f) * 0.9f), y + (MathF.Sin(t * 1.5f) * 0.9f), 0f);
        ZuGLDebug.DrawArrow(new Vector3(-2.2f, y, 0f), arrowEnd, Gold);
        ZuGLDebug.DrawCircleDot(new Vector3(-2.2f, y, 0f), 1f, Cyan, 0f, false);
        ZuGLDebug.DrawRectangle(new Vector3(0f, y, 0f), 0.9f + (MathF.Sin(t * 2f) * 0.1f), 6, Pink);
        ZuGLDebug.DrawCube(new Vector3(2.2f, y, 0f), new Vector3(t * 40f, t * 60f, 0f), new Vector3(1.1f), Cyan, 0f, true);
    }
}
