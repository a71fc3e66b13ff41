/*
 * Pins down the cells, the order and the early stop of the Bresenham line walk, and the two forms
 * of IsLineClear, which ask a grid or a callback. Walk collects the plotted cells in a list that
 * the line tests compare with hand-worked ones.
 */
using Plugins;

namespace ZuLib.EngineSide.Tests.Helpers;

public class BresenhamsTests
{
    private static List<(int X, int Y)> Walk(int x0, int y0, int x1, int y1, Func<int, int, bool>? answer = null)
    {
        var cells = new List<(int, int)>();
        Bresenhams.Line(x0, y0, x1, y1, (x, y) =>
        {
            // The cell is recorded before the answer is given, so the cell that stops a walk is
            // still in the list. Without an answer function the walk runs to its end.
            cells.Add((x, y));
            return answer?.Invoke(x, y) ?? true;
        });
        return cells;
    }

    [Fact]
    public void Line_PlotsTheSameCells_InTheSameOrder_FromEitherEnd()
    {
        (int, int)[] expected = [(0, 0), (1, 0), (2, 1), (3, 1)];

        Assert.Equal(expected, Walk(0, 0, 3, 1));
        // Swapped ends give the same list, not the reversed one, so a caller cannot take the first
        // plotted cell to be the start it passed.
        Assert.Equal(expected, Walk(3, 1, 0, 0));
    }

    [Fact]
    public void SteepLine_WalksAlongY()
    {
        Assert.Equal([(0, 0), (0, 1), (1, 2), (1, 3)], Walk(0, 0, 1, 3));
    }

    [Fact]
    public void Plot_AnsweringFalse_StopsTheWalkThere()
    {
        Assert.Equal([(0, 0), (1, 0)], Walk(0, 0, 3, 1, (x, y) => (x, y) != (1, 0)));
    }

    [Fact]
    public void IsLineClear_OverAGrid_FailsAtTheFirstBlockedCell()
    {
        var grid = new bool[4, 2];
        grid[0, 0] = grid[1, 0] = grid[2, 1] = grid[3, 1] = true;
        Assert.True(Bresenhams.IsLineClear(0, 0, 3, 1, grid));

        grid[2, 1] = false;
        Assert.False(Bresenhams.IsLineClear(0, 0, 3, 1, grid));
    }

    [Fact]
    public void IsLineClear_OverAPlot_StopsAsking_AfterTheFirstFalse()
    {
        var asked = 0;

        // The counter makes the answer true for the first cell and false for the second, so asking
        // must end at 2 of the line's 4 cells.
        var clear = Bresenhams.IsLineClear(0, 0, 3, 1, (_, _) => ++asked < 2);

        Assert.False(clear);
        Assert.Equal(2, asked);
    }
}
