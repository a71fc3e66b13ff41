using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;

namespace Platform.Engine.UI;

/// <summary>Between the canvas and the world: where a UI rectangle is through a camera, and back.</summary>
public static class UiSpace
{
    /// <summary>The world point under the rectangle's pivot as seen through <paramref name="camera"/> (loot flying to a HUD widget).</summary>
    public static Vector2 WorldPoint(this RectLayout rect, Camera2D camera) =>
        camera.CanvasToWorld(Vector2.Transform(rect.PivotPoint, rect.ToCanvas));

    /// <summary>Places the rectangle's pivot on the canvas point where <paramref name="world"/> shows through <paramref name="camera"/>, by its anchors (floating texts).</summary>
    public static void AnchorAtWorld(this RectLayout rect, Vector2 world, Camera2D camera)
    {
        var canvas = camera.WorldToCanvas(world);
        var viewport = new Vector2(canvas.X / CanvasSize.Width, 1f - canvas.Y / CanvasSize.Height);
        rect.AnchorMin = rect.AnchorMax = viewport;
    }
}
