using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>Moves one edge or sets one size of a UI rectangle, keeping the rest.</summary>
public static class RectHelper
{
    /// <summary>The upper edge <paramref name="distance"/> pixels below the top anchor.</summary>
    public static void SetRectTop(RectLayout rect, float distance) =>
        rect.OffsetMax = new Vector2(rect.OffsetMax.X, -distance);

    /// <summary>The lower edge <paramref name="distance"/> pixels above the bottom anchor.</summary>
    public static void SetRectBottom(RectLayout rect, float distance) =>
        rect.OffsetMin = new Vector2(rect.OffsetMin.X, distance);

    public static void SetRectWidth(RectLayout rect, float width) => rect.Width = width;

    public static void SetRectHeight(RectLayout rect, float height) => rect.Height = height;
}
