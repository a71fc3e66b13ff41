using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>A rectangle on the canvas in pixels: top-left corner and size, y down.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Top => Y;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public Vector2 Size => new(Width, Height);

    public Vector2 TopLeft => new(X, Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public UiRect Inset(float left, float top, float right, float bottom) =>
        new(X + left, Y + top, Math.Max(0f, Width - left - right), Math.Max(0f, Height - top - bottom));

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public UiRect Intersect(UiRect other)
    {
        float left = Math.Max(Left, other.Left);
        float top = Math.Max(Top, other.Top);
        float right = Math.Min(Right, other.Right);
        float bottom = Math.Min(Bottom, other.Bottom);
        return right > left && bottom > top ? new UiRect(left, top, right - left, bottom - top) : new UiRect(left, top, 0f, 0f);
    }

    /// <summary>The whole pixels covering this rectangle (for scissor clipping).</summary>
    public Rectangle ToPixels()
    {
        int left = (int)MathF.Floor(Left);
        int top = (int)MathF.Floor(Top);
        return new Rectangle(left, top, Math.Max(0, (int)MathF.Ceiling(Right) - left), Math.Max(0, (int)MathF.Ceiling(Bottom) - top));
    }

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
