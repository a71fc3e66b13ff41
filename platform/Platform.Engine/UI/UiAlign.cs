namespace Platform.Engine.UI;

/// <summary>Where content sits in a rectangle: text in a label, children in a layout group.</summary>
public enum UiAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The horizontal and vertical shares (0 left/top .. 1 right/bottom) of an alignment.</summary>
public static class UiAlignExtensions
{
    public static float Horizontal(this UiAlign align) => (int)align % 3 * 0.5f;

    public static float Vertical(this UiAlign align) => (int)align / 3 * 0.5f;
}
