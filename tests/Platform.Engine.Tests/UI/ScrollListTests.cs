/*
 * Drives a ScrollList in a headless scene: the constructor builds viewport, content and rows, and
 * the tests then drag or set an offset, run frames and compare Offset, Velocity and the laid-out
 * rectangles. xUnit constructs the class anew for each test, so no scroll position carries over.
 * The drags start inside the viewport, since the press has to land on the list.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class ScrollListTests
{
    private readonly UiScene _ui = new();
    private readonly ScrollList _list;
    private readonly RectLayout _content;

    public ScrollListTests()
    {
        // A 400 x 500 viewport at the canvas centre over 20 rows of 100 pixels: 1500 pixels of scroll.
        var viewport = _ui.Add("List", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(400f, 500f)));
        viewport.Owner.AddComponent(new Image { Color = Color.Gray });
        _content = _ui.Add("Content", viewport.Owner);
        _content.Owner.AddComponent<VerticalLayout>();
        _content.Owner.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        for (int i = 0; i < 20; i++)
        {
            var row = _ui.Add("Row" + i, _content.Owner);
            row.Owner.AddComponent(new LayoutElement { PreferredHeight = 100f });
            row.Owner.AddComponent<Image>();
        }

        _list = viewport.Owner.AddComponent(new ScrollList { Content = _content });
        // Gives the layout, fitter and list frames to run in, so the tests start from measured
        // rectangles.
        _ui.Frames(2);
    }

    [Fact]
    public void Range_IsTheContentBeyondTheViewport()
    {
        // 20 rows x 100 - 500 of viewport = 1500; there is nothing to scroll sideways.
        Assert.Equal(new Vector2(0f, 1500f), _list.MaxOffset);
        Assert.Equal(_list.Viewport.Rect.Y, _content.Rect.Y);
    }

    [Fact]
    public void DragUp_ScrollsByTheFingersTravel()
    {
        // With inertia on, the release would add a glide and the offset would no longer equal the
        // travel of 800 - 600 = 200.
        _list.Inertia = false;

        _ui.Drag(new Vector2(360f, 800f), new Vector2(360f, 600f), steps: 10);
        _ui.Frames();

        Assert.Equal(200f - 0f, _list.Offset.Y, 1);
        Assert.Equal(_list.Viewport.Rect.Y - 200f, _content.Rect.Y, 1);
    }

    [Fact]
    public void DraggingPastTheStart_IsClamped()
    {
        // Pulling down from offset 0 asks for a negative offset; it must stay 0 and leave no
        // velocity behind.
        _ui.Drag(new Vector2(360f, 500f), new Vector2(360f, 900f), steps: 8);
        _ui.Frames(30);

        Assert.Equal(0f, _list.Offset.Y);
        Assert.Equal(Vector2.Zero, _list.Velocity);
    }

    [Fact]
    public void AfterAFlick_TheListGlidesOnAndSlowsDown()
    {
        // 300 pixels in five frames, 60 a frame, so the pointer is still moving fast when it lets
        // go.
        _ui.Drag(new Vector2(360f, 850f), new Vector2(360f, 550f), steps: 5);
        float released = _list.Offset.Y;
        float speed = _list.Velocity.Y;
        Assert.True(speed > 500f, $"flick speed {speed}, offset {released}, dragging {_list.IsDragging}");

        _ui.Frames(10);
        float glided = _list.Offset.Y;
        Assert.True(glided > released + 50f, $"from {released} to {glided}");
        Assert.True(_list.Velocity.Y < speed);

        _ui.Frames(300);
        Assert.Equal(Vector2.Zero, _list.Velocity);
        // The lower bound shows that the list did not run back while it slowed down.
        Assert.InRange(_list.Offset.Y, glided, 1500f);
    }

    [Fact]
    public void Glide_StopsAtTheEnd()
    {
        _list.Offset = new Vector2(0f, 1400f);
        _ui.Frames();

        // 1400 plus 250 of travel would be 1650, past the limit of 1500.
        _ui.Drag(new Vector2(360f, 850f), new Vector2(360f, 600f), steps: 3);
        _ui.Frames(120);

        Assert.Equal(1500f, _list.Offset.Y);
    }

    [Fact]
    public void StopMovement_EndsTheGlideAtOnce()
    {
        _ui.Drag(new Vector2(360f, 850f), new Vector2(360f, 550f), steps: 5);
        // Drag has already run the frame that handles the release, so this call stops a glide
        // under way.
        _list.StopMovement();
        float at = _list.Offset.Y;

        _ui.Frames(20);

        Assert.Equal(at, _list.Offset.Y);
    }

    [Fact]
    public void ScrollTo_BringsAnItemToTheTop()
    {
        // Seven rows of 100 lie above child 7, which gives 700, well short of the 1500 limit.
        var row = _content.Owner.GetChild(7).GetComponent<RectLayout>()!;

        _list.ScrollTo(row);
        _ui.Frames();

        Assert.Equal(700f, _list.Offset.Y);
        Assert.Equal(_list.Viewport.Rect.Y, row.Rect.Y, 1);
    }

    [Fact]
    public void RowsOutsideTheViewport_CannotBeHit()
    {
        // Row 5 covers 500 to 600 below the content's top, so this point, at 540, lies on it. The
        // miss therefore comes from the viewport's bounds, not from an empty spot.
        var belowView = new Vector2(360f, _list.Viewport.Rect.Bottom + 40f);

        Assert.NotEqual(_content.Owner.GetChild(5), _ui.HitAt(belowView));
        Assert.Same(_content.Owner.GetChild(0), _ui.HitAt(new Vector2(360f, _list.Viewport.Rect.Y + 50f)));
    }
}
