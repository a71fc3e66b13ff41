/*
 * Checks that UiLine takes its points as a whole or one at a time, and that it is no pointer
 * target.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class UiLineTests
{
    [Fact]
    public void Points_AreReplacedInPlace_AndTheLineNeverCatchesThePointer()
    {
        var line = new UiLine();
        line.SetPoints(new Vector2(1f, 2f), new Vector2(3f, 4f));
        // Index 3 skips one: the line grows from two points to four, and the gap at index 2 holds
        // the new point.
        line.SetPoint(3, new Vector2(9f, 9f));
        Assert.Equal(4, line.PointCount);
        Assert.Equal(new Vector2(9f, 9f), line.Points[2]);
        line.SetPoints([new Vector2(0f, 0f), new Vector2(5f, 5f), new Vector2(10f, 0f)]);
        Assert.Equal([new Vector2(0f, 0f), new Vector2(5f, 5f), new Vector2(10f, 0f)], line.Points);
        Assert.False(line.CatchesPointer);
    }
}
