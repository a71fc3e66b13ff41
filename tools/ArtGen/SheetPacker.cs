namespace ArtGen;

/// <summary>
/// Places sheet cells left to right in rows, in order, with a transparent gutter so that filtering
/// at a cell's edge never picks up its neighbour.
/// </summary>
public static class SheetPacker
{
    public const int Gutter = 2;
    public const int MaxWidth = 1024;

    public static (IReadOnlyList<CellPlace> Places, int Width, int Height) Pack(IReadOnlyList<SheetCell> cells)
    {
        var places = new List<CellPlace>(cells.Count);
        int x = Gutter, y = Gutter, rowHeight = 0, width = 0;
        foreach (var cell in cells)
        {
            if (x + cell.Width + Gutter > MaxWidth && x > Gutter)
            {
                x = Gutter;
                y += rowHeight + Gutter;
                rowHeight = 0;
            }

            places.Add(new CellPlace(x, y, cell.Width, cell.Height));
            x += cell.Width + Gutter;
            rowHeight = Math.Max(rowHeight, cell.Height);
            width = Math.Max(width, x);
        }

        return (places, width, y + rowHeight + Gutter);
    }
}

public readonly record struct CellPlace(int X, int Y, int Width, int Height);
