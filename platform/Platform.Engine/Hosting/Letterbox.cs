using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;

namespace Platform.Engine.Hosting;

/// <summary>Fits the 720 x 1280 canvas into a window of any size, centred, keeping its aspect (bars elsewhere).</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)CanvasSize.Width, windowHeight / (float)CanvasSize.Height);
        if (scale <= 0f)
        {
            scale = 1f;
        }

        var offset = new Vector2((windowWidth - (CanvasSize.Width * scale)) * 0.5f, (windowHeight - (CanvasSize.Height * scale)) * 0.5f);
        return new Letterbox(scale, offset);
    }

    /// <summary>The canvas's place in the window, in window pixels.</summary>
    public Rectangle Destination => new((int)MathF.Round(Offset.X), (int)MathF.Round(Offset.Y), (int)MathF.Round(CanvasSize.Width * Scale), (int)MathF.Round(CanvasSize.Height * Scale));

    public Vector2 WindowToCanvas(Vector2 window) => (window - Offset) / Scale;
}
