namespace Platform.Engine.Rendering;

/// <summary>The logical canvas everything is laid out on: portrait 720 x 1280 pixels, letterboxed into the window.</summary>
public static class CanvasSize
{
    public const int Width = 720;

    public const int Height = 1280;
}
