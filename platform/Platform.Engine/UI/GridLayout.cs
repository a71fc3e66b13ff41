using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>
/// Cells of one size, filled row by row from the top-left. With <see cref="Columns"/> set the grid has that
/// many columns; otherwise as many as fit the width.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout()
    {
        ControlChildWidth = ControlChildHeight = true;
    }

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gap between columns (x) and rows (y).</summary>
    public Vector2 CellSpacing { get; set; }

    /// <summary>Fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    private float _lastWidth;

    protected override LayoutSizes Measure()
    {
        int count = Children.Count;
        int columns = ColumnsFor(_lastWidth);
        int rows = count == 0 ? 0 : (count + columns - 1) / columns;
        float width = PaddingLeft + PaddingRight + columns * CellSize.X + Math.Max(0, columns - 1) * CellSpacing.X;
        float height = PaddingTop + PaddingBottom + rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y;
        var size = new Vector2(width, height);
        return new LayoutSizes(size, size, Vector2.Zero);
    }

    protected override void Place(RectLayout self)
    {
        var rect = self.Rect;
        _lastWidth = rect.Width;
        int columns = ColumnsFor(rect.Width);
        int count = Children.Count;
        int rows = count == 0 ? 0 : (count + columns - 1) / columns;
        int usedColumns = Math.Min(columns, count);
        float gridWidth = usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * CellSpacing.X;
        float gridHeight = rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y;
        float x0 = PaddingLeft + Math.Max(0f, rect.Width - PaddingLeft - PaddingRight - gridWidth) * ChildAlignment.Horizontal();
        float y0 = PaddingTop + Math.Max(0f, rect.Height - PaddingTop - PaddingBottom - gridHeight) * ChildAlignment.Vertical();
        for (int i = 0; i < count; i++)
        {
            int column = i % columns, row = i / columns;
            SetChildRect(Children[i], x0 + column * (CellSize.X + CellSpacing.X), y0 + row * (CellSize.Y + CellSpacing.Y), CellSize.X, CellSize.Y);
        }
    }

    private int ColumnsFor(float width)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        float inner = width - PaddingLeft - PaddingRight;
        return Math.Max(1, (int)((inner + CellSpacing.X) / (CellSize.X + CellSpacing.X)));
    }
}
