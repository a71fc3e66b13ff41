using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Vexilo.EngineSide;

/// <summary>
/// Where the board is: its flags hang under one rectangle whose centre is the world origin the main camera
/// looks at, and one world unit is 100 canvas pixels, so a flag's offset from that centre is its world
/// position times 100.
/// </summary>
public static class BoardSpace
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The world point under a canvas point, through the scene's main camera (the origin maps to the canvas centre without one).</summary>
    public static Vector2 CanvasToWorld(Scene scene, Vector2 canvasPoint)
    {
        if (scene.MainCamera is { } camera)
        {
            return camera.CanvasToWorld(canvasPoint);
        }

        return new Vector2((canvasPoint.X - (CanvasSize.Width * 0.5f)) / PixelsPerUnit, ((CanvasSize.Height * 0.5f) - canvasPoint.Y) / PixelsPerUnit);
    }

    public static Vector2 ToLocal(Vector2 world) => world * PixelsPerUnit;

    public static Vector2 ToWorld(Vector2 local) => local / PixelsPerUnit;
}
