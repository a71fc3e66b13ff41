/*
 * Pins down the rectangles that anchors, pivots, stretching and the layout groups produce on a 720
 * by 1280 canvas. Each test adds objects to its own UiScene, calls Layout, and compares Rect,
 * whose origin is the top-left corner with y pointing down. Offsets passed to Place point up
 * instead, so signs flip between input and result. Changes to size, rotation or active state are
 * followed by another Layout call before the result is read.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>
    /// The second row, worked through: the anchor is the top-right corner (720, 0), and the offset
    /// moves the pivot 10 left and 20 down to (710, 20). The pivot is the box's own top-right
    /// corner, so its left edge is 710 - 100 = 610 and its top is 20.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, UiRect> Placements => new()
    {
        // anchor, pivot, pivot offset (y up), size -> canvas rectangle (y down)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200f, 100f), new UiRect(260f, 590f, 200f, 100f) },
        { new(1f, 1f), new(1f, 1f), new(-10f, -20f), new(100f, 50f), new UiRect(610f, 20f, 100f, 50f) },
        { Vector2.Zero, Vector2.Zero, new(30f, 40f), new(60f, 60f), new UiRect(30f, 1180f, 60f, 60f) },
        { new(0.5f, 0f), new(0.5f, 0f), new(0f, 100f), new(300f, 80f), new UiRect(210f, 1100f, 300f, 80f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorAndPivot_PlaceTheRectangle(Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size, UiRect expected)
    {
        var ui = new UiScene();
        var rect = ui.Add("Box", place: r => r.Place(anchor, offset, size, pivot));

        ui.Layout();

        Assert.Equal(expected, rect.Rect);
    }

    [Fact]
    public void Stretch_FollowsTheParentMinusInsets_AndNestsInside()
    {
        var ui = new UiScene();
        var panel = ui.Add("Panel", place: r => r.Stretch(left: 10f, top: 20f, right: 30f, bottom: 40f));
        var inner = ui.Add("Inner", panel.Owner, r => r.TopBand(height: 100f, top: 5f, left: 5f, right: 5f));

        ui.Layout();

        // The insets come off the canvas: 720 - 10 - 30 = 680 wide and 1220 high. The inner band
        // is measured from the panel, so it starts at (10 + 5, 20 + 5) and is 680 - 10 = 670 wide.
        Assert.Equal(new UiRect(10f, 20f, 680f, 1220f), panel.Rect);
        Assert.Equal(new UiRect(15f, 25f, 670f, 100f), inner.Rect);
    }

    [Fact]
    public void SettingSize_KeepsThePivotWhereItWas()
    {
        var ui = new UiScene();
        // The pivot is the top-left corner, so the new size has to extend to the right and down
        // from there, leaving that point alone.
        var rect = ui.Add("Box", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(100f, 100f), new(0f, 1f)));
        ui.Layout();
        var pivot = rect.PivotPoint;

        rect.Size = new Vector2(300f, 40f);
        ui.Layout();

        Assert.Equal(pivot, rect.PivotPoint);
        Assert.Equal(new Vector2(300f, 40f), rect.Rect.Size);
    }

    [Fact]
    public void ScaleAndRotation_TurnAboutThePivot_ForHits()
    {
        var ui = new UiScene();
        var rect = ui.Add("Box", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(100f, 20f)));
        rect.Owner.AddComponent<Image>();
        ui.Layout();
        // The box covers y 630 to 650 around the centre (360, 640), so a point 40 below the centre
        // misses it.
        Assert.Null(ui.HitAt(new Vector2(360f, 680f)));

        rect.Owner.LocalRotation = 90f;
        ui.Layout();

        // After the quarter turn it covers x 350 to 370 and y 590 to 690. The first point is now
        // inside, and one 40 to the right, which the unturned box covered, is outside.
        Assert.Same(rect.Owner, ui.HitAt(new Vector2(360f, 680f)));
        Assert.Null(ui.HitAt(new Vector2(400f, 640f)));
    }

    [Fact]
    public void VerticalLayout_StacksWithPaddingSpacingAndPreferredHeights()
    {
        var ui = new UiScene();
        // With no pivot given, Place uses the anchor as pivot, so the column's top-left corner
        // sits at the canvas origin and the rows can be checked in plain numbers.
        var column = ui.Add("Column", place: r => r.Place(new(0f, 1f), Vector2.Zero, new(300f, 400f)));
        var group = column.Owner.AddComponent(new VerticalLayout { Spacing = 5f });
        group.SetPadding(10f);
        var rows = new RectLayout[3];
        for (int i = 0; i < 3; i++)
        {
            rows[i] = ui.Add("Row" + i, column.Owner);
            rows[i].Owner.AddComponent(new LayoutElement { PreferredHeight = 50f + 10f * i });
        }

        ui.Layout();

        // Each row starts below the previous one plus the spacing: 10, then 10 + 50 + 5 = 65, then
        // 65 + 60 + 5 = 130. The width is 300 less the padding on both sides.
        Assert.Equal(new UiRect(10f, 10f, 280f, 50f), rows[0].Rect);
        Assert.Equal(new UiRect(10f, 65f, 280f, 60f), rows[1].Rect);
        Assert.Equal(new UiRect(10f, 130f, 280f, 70f), rows[2].Rect);
        // The preferred size is built from the rows, padding and spacing, 120 by 210, and does not
        // depend on the 300 by 400 the column really has.
        Assert.Equal(new Vector2(100f + 20f, 10f + 50f + 5f + 60f + 5f + 70f + 10f), column.Measured.Preferred);
    }

    [Fact]
    public void HorizontalLayout_GivesTheRoomLeftToFlexibleChildren()
    {
        var ui = new UiScene();
        var row = ui.Add("Row", place: r => r.Place(new(0f, 1f), Vector2.Zero, new(500f, 80f)));
        row.Owner.AddComponent(new HorizontalLayout { Spacing = 10f, ControlChildHeight = true, ExpandChildHeight = true });
        var fixedCell = ui.Add("Fixed", row.Owner);
        fixedCell.Owner.AddComponent(new LayoutElement { PreferredWidth = 100f });
        var flex = ui.Add("Flex", row.Owner);
        flex.Owner.AddComponent(new LayoutElement { PreferredWidth = 50f, FlexibleWidth = 1f });

        ui.Layout();

        Assert.Equal(new UiRect(0f, 0f, 100f, 80f), fixedCell.Rect);
        // Preferred widths and spacing use 100 + 50 + 10 of the 500. The remaining 340 go to the
        // only flexible cell, making it 390 wide.
        Assert.Equal(new UiRect(110f, 0f, 390f, 80f), flex.Rect);
    }

    [Fact]
    public void GridLayout_FillsRowsOfFixedCells()
    {
        var ui = new UiScene();
        var grid = ui.Add("Grid", place: r => r.Place(new(0f, 1f), Vector2.Zero, new(340f, 400f)));
        // Three cells and two gaps, 3 * 100 + 2 * 20, fill the 340 exactly, so the fourth cell
        // starts a new row. Index 4 is therefore the second cell of the second row, at (120, 60).
        grid.Owner.AddComponent(new GridLayout { CellSize = new(100f, 50f), CellSpacing = new(20f, 10f) });
        var cells = new RectLayout[5];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = ui.Add("Cell" + i, grid.Owner);
        }

        ui.Layout();

        Assert.Equal(new UiRect(0f, 0f, 100f, 50f), cells[0].Rect);
        Assert.Equal(new UiRect(240f, 0f, 100f, 50f), cells[2].Rect);
        Assert.Equal(new UiRect(120f, 60f, 100f, 50f), cells[4].Rect);
    }

    [Fact]
    public void SizeFitter_GrowsTheContentWithItsChildren_AndInactiveChildrenTakeNoRoom()
    {
        var ui = new UiScene();
        var content = ui.Add("Content", place: r => r.Place(new(0.5f, 1f), Vector2.Zero, new(200f, 10f), new(0.5f, 1f)));
        content.Owner.AddComponent(new VerticalLayout { Spacing = 4f });
        // Overrides the height of 10 given above with what the children need.
        content.Owner.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        for (int i = 0; i < 4; i++)
        {
            ui.Add("Item" + i, content.Owner).Owner.AddComponent(new LayoutElement { PreferredHeight = 30f });
        }

        ui.Layout();
        Assert.Equal(4 * 30f + 3 * 4f, content.Rect.Height);

        content.Owner.GetChild(3).SetActive(false);
        ui.Layout();
        // The hidden item takes its gap with it, leaving 98 instead of 132. The top stays at 0
        // because the content's pivot is on its top edge.
        Assert.Equal(3 * 30f + 2 * 4f, content.Rect.Height);
        Assert.Equal(0f, content.Rect.Y);
    }
}
