namespace Plugins;

/// <summary>Walks the grid cells of a straight line, for line-of-sight and tile paths.</summary>
public static class Bresenhams
{
    /// <summary>Called for each cell of the walk; answer false to stop it there.</summary>
    public delegate bool PlotFunction(int x, int y);

    /// <summary>
    /// Plots the cells from one end to the other. A line is walked from its smaller x (after swapping axes for
    /// steep lines), so both directions visit the same cells in the same order.
    /// </summary>
    public static void Line(int x0, int y0, int x1, int y1, PlotFunction plot)
    {
        var steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (steep)
        {
            Swap(ref x0, ref y0);
            Swap(ref x1, ref y1);
        }

        if (x0 > x1)
        {
            Swap(ref x0, ref x1);
            Swap(ref y0, ref y1);
        }

        var dx = x1 - x0;
        var dy = Math.Abs(y1 - y0);
        var error = dx / 2;
        var yStep = y0 < y1 ? 1 : -1;
        var y = y0;
        for (var x = x0; x <= x1; x++)
        {
            var goOn = steep ? plot(y, x) : plot(x, y);
            if (!goOn)
            {
                return;
            }

            error -= dy;
            if (error < 0)
            {
                y += yStep;
                error += dx;
            }
        }
    }

    /// <summary>True when every cell of the line is clear in the grid (indexed [x, y]).</summary>
    public static bool IsLineClear(int x0, int y0, int x1, int y1, bool[,] isPathClear)
    {
        ArgumentNullException.ThrowIfNull(isPathClear);
        return IsLineClear(x0, y0, x1, y1, (x, y) => isPathClear[x, y]);
    }

    /// <summary>True when the plot answers true for every cell of the line.</summary>
    public static bool IsLineClear(int x0, int y0, int x1, int y1, PlotFunction plot)
    {
        ArgumentNullException.ThrowIfNull(plot);
        var clear = true;
        Line(x0, y0, x1, y1, (x, y) =>
        {
            clear = plot(x, y);
            return clear;
        });
        return clear;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
