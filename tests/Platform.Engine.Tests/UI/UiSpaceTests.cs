/*
 * Covers the mapping between canvas and world through a Camera2D, and a ScrollList that runs
 * sideways. The first test needs only a layout pass before it reads positions; the second runs
 * frames, since the list and its drags work through them.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class UiSpaceTests
{
    [Fact]
    public void RectanglePivot_MapsToTheWorldPointUnderIt_AndBack()
    {
        var ui = new UiScene();
        var camera = ui.Test.Scene.CreateObject("Camera").AddComponent<Camera2D>();
        camera.Owner.Position = new Vector2(1f, 2f);
        // Anchor (1, 1) is the top right corner and the offset's Y points up, while canvas Y grows
        // downward: -40 ends up at canvas Y 40.
        var stash = ui.Add("Stash", place: r => r.Place(new(1f, 1f), new(-60f, -40f), new(80f, 80f), new(0.5f, 0.5f)));
        ui.Layout();

        var world = stash.WorldPoint(camera);

        // The pivot is at canvas (660, 40): 300 pixels right of and 600 above the centre, 100 pixels a unit.
        Assert.Equal(new Vector2(1f + 3f, 2f + 6f), world);
        // The way back: a new rectangle anchored at that world point must have its pivot on the
        // same canvas point, once laid out.
        var floating = ui.Add("Float");
        floating.AnchorAtWorld(world, camera);
        ui.Layout();
        Assert.Equal(new Vector2(660f, 40f), floating.PivotPoint);
    }

    [Fact]
    public void HorizontalList_ScrollsSideways_AndClampsAtItsEnd()
    {
        var ui = new UiScene();
        var viewport = ui.Add("Strip", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(400f, 120f)));
        viewport.Owner.AddComponent<Image>();
        var content = ui.Add("Content", viewport.Owner);
        content.Owner.AddComponent(new HorizontalLayout { Spacing = 10f });
        content.Owner.AddComponent(new SizeFitter { Horizontal = FitMode.PreferredSize, Vertical = FitMode.None });
        for (int i = 0; i < 10; i++)
        {
            ui.Add("Card" + i, content.Owner).Owner.AddComponent(new LayoutElement { PreferredWidth = 90f });
        }

        var list = viewport.Owner.AddComponent(new ScrollList { Content = content, Horizontal = true, Vertical = false, Inertia = false });
        ui.Frames(2);
        // Ten cards and nine gaps are 900 + 90 = 990 wide; less the viewport's 400, that leaves
        // 590.
        Assert.Equal(new Vector2(10 * 90f + 9 * 10f - 400f, 0f), list.MaxOffset);

        // Each drag travels 400, so the second has only 190 left and runs into the end.
        ui.Drag(new Vector2(500f, 640f), new Vector2(100f, 640f), steps: 8);
        ui.Drag(new Vector2(500f, 640f), new Vector2(100f, 640f), steps: 8);
        ui.Frames();

        Assert.Equal(590f, list.Offset.X);
        Assert.Equal(viewport.Rect.Right, content.Rect.Right, 1);
    }
}
