/*
 * Follows pointer, key and text input from the runtime's queue to the components that handle it. A
 * test enqueues events and runs a frame, which works through them in order; small logging
 * components write what they receive to a shared list for comparison. Pointer positions are canvas
 * pixels: pointer layers are asked first, and only if none is hit does the camera turn the point
 * into a world position to look for a PointerArea. The object found at the press keeps the gesture
 * until the release, unless a drag is handed over.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class InputRoutingTests
{
    /// <summary>
    /// The middle of the 720 by 1280 canvas, which the camera at the world origin shows as world
    /// (0, 0).
    /// </summary>
    private static readonly Vector2 Center = new(360, 640);

    [Fact]
    public void UiLayers_AreAskedFirst_InDescendingSortOrder_AndBlockTheWorld()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        var world = AddWorldTarget(t, "World", Vector2.Zero, log);
        var asked = new List<string>();
        var low = t.Scene.CreateObject("Low").AddComponent(new FakeCanvas(5, log, asked));
        var high = t.Scene.CreateObject("High").AddComponent(new FakeCanvas(10, log, asked));

        // Each press is hit-tested twice: at the press and at the release (a click needs both over the object).
        Click(t, Center);
        // High has the larger sort order and blocks, so Low isn't even asked.
        Assert.Equal(["High", "High"], asked);
        // There is no "up" line because FakeCanvas has no handler for it; the world target further
        // down does log one.
        Assert.Equal(["down High", "click High"], log);

        log.Clear();
        asked.Clear();
        high.Blocks = false;
        Click(t, Center);
        // A layer that returns null passes the question on to the next one, at the press and again
        // at the release.
        Assert.Equal(["High", "Low", "High", "Low"], asked);
        Assert.Equal(["down Low", "click Low"], log);

        log.Clear();
        low.Blocks = false;
        Click(t, Center);
        Assert.Equal(["down World", "up World", "click World"], log);
        Assert.NotNull(world);
    }

    [Fact]
    public void WorldHits_GoToTheAreaDrawnOnTop_AndMissesGoNowhere()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        AddWorldTarget(t, "Back", Vector2.Zero, log, order: 1);
        AddWorldTarget(t, "Front", Vector2.Zero, log, order: 5);
        // Has the highest order but lies 3 units to the side. Order matters only among areas under
        // the pointer, so it must not take the click at the centre.
        AddWorldTarget(t, "Aside", new Vector2(3, 0), log, order: 9);

        Click(t, Center);
        Assert.Equal(["down Front", "up Front", "click Front"], log);

        log.Clear();
        Click(t, new Vector2(10, 10));
        Assert.Empty(log);

        log.Clear();
        // 300 pixels at 100 a unit are 3 units, the place of "Aside".
        Click(t, Center + new Vector2(300, 0));
        Assert.Equal(["down Aside", "up Aside", "click Aside"], log);
    }

    /// <summary>
    /// The area that is hit and the component that reacts may sit on different objects: the label
    /// has only the area, and the search climbs from there to the button.
    /// </summary>
    [Fact]
    public void Handlers_AreFoundUpTheParentChain_AndInactiveOnesAreSkipped()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        var parent = t.Scene.CreateObject("Button");
        var handler = parent.AddComponent(new ClickLog("Button", log));
        var child = t.Scene.CreateObject("Label", parent);
        child.AddComponent<PointerArea>();

        Click(t, Center);
        Assert.Equal(["down Button", "up Button", "click Button"], log);

        log.Clear();
        // The area is still hit, but with its one handler disabled nothing is left up the chain to
        // receive the events.
        handler.Enabled = false;
        Click(t, Center);
        Assert.Empty(log);
    }

    [Fact]
    public void ReleasingAwayFromThePressedObject_SendsUpButNoClick()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        AddWorldTarget(t, "A", Vector2.Zero, log);
        t.Runtime.Input.Enqueue(InputEvent.PointerDown(Center));
        // 400 pixels are 4 units, well outside the 1 by 1 area. The up still goes to the pressed
        // object, while a click would need the release to hit it too.
        t.Runtime.Input.Enqueue(InputEvent.PointerUp(Center + new Vector2(0, 400)));
        t.Frames();
        Assert.Equal(["down A", "up A"], log);
    }

    [Fact]
    public void Dragging_StartsPastTheThreshold_FollowsThePointer_AndSuppressesTheClick()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        var go = AddWorldTarget(t, "Piece", Vector2.Zero, log);
        var drag = go.AddComponent(new DragLog(log));
        var input = t.Runtime.Input;

        input.Enqueue(InputEvent.PointerDown(Center));
        // Five pixels stay below the drag threshold, so this move causes no callback, but it does
        // become the pointer's last position.
        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(5, 0)));
        t.Frames();
        Assert.Equal(["down Piece"], log);

        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(100, 0)));
        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(200, 0)));
        input.Enqueue(InputEvent.PointerUp(Center + new Vector2(200, 0)));
        t.Frames();

        // Delta counts from the previous pointer event, not from the press: the move from 5 to 100
        // gives 95, the next one 100. The release sends the up before the end of the drag.
        Assert.Equal(["down Piece", "begin", "drag 95", "drag 100", "up Piece", "end"], log);
        // One world unit is 100 canvas pixels at the default camera size.
        Assert.Equal(2f, drag.LastWorld.X, 3);
    }

    /// <summary>
    /// Both cases make the new piece during the first move; they differ in which callback of the
    /// source does it, and so in who receives that move's drag step.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HandingADragOver_GivesTheRestOfTheGestureToTheNewObject(bool handOverOnFirstDragStep)
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        var source = AddWorldTarget(t, "Source", Vector2.Zero, log);
        source.AddComponent(new HandingOverDrag(log, handOverOnFirstDragStep));
        var input = t.Runtime.Input;

        // The whole gesture is queued for a single frame, so the handover has to take effect
        // between two events, not only from the next frame on.
        input.Enqueue(InputEvent.PointerDown(Center));
        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(100, 0)));
        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(200, 0)));
        input.Enqueue(InputEvent.PointerUp(Center + new Vector2(200, 0)));
        t.Frames();

        // The piece is made inside the gesture and gets its begin at once, then every later step and the end.
        string[] expected = handOverOnFirstDragStep
            ? ["down Source", "source begin", "source drag", "begin", "drag 100", "up Source", "end"]
            : ["down Source", "source begin", "begin", "drag 100", "drag 100", "up Source", "end"];
        // Handed over in the begin callback, the piece gets both drag steps. Handed over in the
        // first drag step, it gets only the second. The up still goes to the source, which was
        // pressed, while the end goes to the piece.
        Assert.Equal(expected, log);
        Assert.Equal(2f, t.Scene.Find("Piece")!.GetComponent<DragLog>()!.LastWorld.X, 3);
    }

    /// <summary>
    /// The new piece has no drag handlers, so the handover changes nothing: the source goes on to
    /// receive its drag step and its end.
    /// </summary>
    [Fact]
    public void HandingADragToAnObjectThatCannotBeDragged_KeepsItWhereItWas()
    {
        var t = NewSceneWithCamera();
        var log = new List<string>();
        var source = AddWorldTarget(t, "Source", Vector2.Zero, log);
        source.AddComponent(new HandingOverDrag(log, onFirstDragStep: false, pieceCanDrag: false));
        var input = t.Runtime.Input;

        input.Enqueue(InputEvent.PointerDown(Center));
        input.Enqueue(InputEvent.PointerMove(Center + new Vector2(100, 0)));
        input.Enqueue(InputEvent.PointerUp(Center + new Vector2(100, 0)));
        t.Frames();

        Assert.Equal(["down Source", "source begin", "source drag", "up Source", "source end"], log);
    }

    [Fact]
    public void KeysAndText_AreThisFramesState()
    {
        var t = NewSceneWithCamera();
        var input = t.Runtime.Input;
        input.Enqueue(InputEvent.KeyDown(Microsoft.Xna.Framework.Input.Keys.Escape));
        // The backspace at the end is a control character and must not show up in the frame's
        // text.
        foreach (var c in "안녕\b")
        {
            input.Enqueue(InputEvent.Text(c));
        }

        t.Frames();
        Assert.True(input.BackPressed);
        Assert.True(input.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.Escape));
        Assert.Equal("안녕", input.TextThisFrame);

        t.Frames();
        // BackPressed is true only in the frame of the press, while IsKeyDown holds until the key
        // is released, which no event has done yet.
        Assert.False(input.BackPressed);
        Assert.True(input.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.Escape));
        Assert.Equal(string.Empty, input.TextThisFrame);

        input.Enqueue(InputEvent.KeyUp(Microsoft.Xna.Framework.Input.Keys.Escape));
        input.Enqueue(InputEvent.Scroll(-1f, new Vector2(10, 20)));
        input.Enqueue(InputEvent.Scroll(-2f, new Vector2(10, 20)));
        t.Frames();
        // Scroll events within one frame add up: -1 and -2 give -3. They also carry a position,
        // which becomes the pointer's.
        Assert.Equal(-3f, input.ScrollThisFrame);
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
        Assert.True(input.WasKeyReleased(Microsoft.Xna.Framework.Input.Keys.Escape));
        Assert.False(input.IsKeyDown(Microsoft.Xna.Framework.Input.Keys.Escape));
        t.Frames();
        Assert.Equal(0f, input.ScrollThisFrame);
    }

    /// <summary>
    /// World hits need a camera to turn canvas points into world positions, so every test here
    /// starts with one at the origin.
    /// </summary>
    private static TestScene NewSceneWithCamera()
    {
        var t = new TestScene();
        t.Scene.CreateObject("Camera").AddComponent<Camera2D>();
        return t;
    }

    /// <summary>
    /// The area covers one unit around its object, a square of 100 pixels on the canvas, so a point
    /// more than 50 pixels from the centre misses it.
    /// </summary>
    private static SceneObject AddWorldTarget(TestScene t, string name, Vector2 at, List<string> log, int order = 0)
    {
        var go = t.Scene.CreateObject(name);
        go.Position = at;
        go.AddComponent(new PointerArea { Size = new Vector2(1, 1), SortingOrder = order });
        go.AddComponent(new ClickLog(name, log));
        return go;
    }

    /// <summary>
    /// Press and release arrive in the same frame at the same point, so the pointer never moves and
    /// no drag can begin.
    /// </summary>
    private static void Click(TestScene t, Vector2 at)
    {
        t.Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        t.Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        t.Frames();
    }

    private sealed class ClickLog(string name, List<string> log) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEventData pointer) => log.Add("down " + name);

        public void OnPointerUp(PointerEventData pointer) => log.Add("up " + name);

        public void OnPointerClick(PointerEventData pointer) => log.Add("click " + name);
    }

    private sealed class DragLog(List<string> log) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public Vector2 LastWorld { get; private set; }

        public void OnBeginDrag(PointerEventData pointer) => log.Add("begin");

        public void OnDrag(PointerEventData pointer)
        {
            log.Add("drag " + pointer.Delta.X);
            // Keeps only the newest position, so after the gesture it tells where the last drag
            // step ended.
            LastWorld = pointer.WorldPosition;
        }

        public void OnEndDrag(PointerEventData pointer) => log.Add("end");
    }

    /// <summary>A list entry: a drag on it makes a new piece and hands the gesture to it.</summary>
    private sealed class HandingOverDrag(List<string> log, bool onFirstDragStep, bool pieceCanDrag = true)
        : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData pointer)
        {
            log.Add("source begin");
            if (!onFirstDragStep)
            {
                HandOver(pointer);
            }
        }

        public void OnDrag(PointerEventData pointer)
        {
            log.Add("source drag");
            if (onFirstDragStep)
            {
                HandOver(pointer);
            }
        }

        public void OnEndDrag(PointerEventData pointer) => log.Add("source end");

        private void HandOver(PointerEventData pointer)
        {
            // Created through the scene, the piece has its handler attached before HandDragTo
            // looks for one, so it can receive its begin at once.
            var piece = Scene!.CreateObject("Piece");
            if (pieceCanDrag)
            {
                piece.AddComponent(new DragLog(log));
            }

            pointer.HandDragTo(piece);
        }
    }

    /// <summary>A stand-in canvas: hits its own object anywhere while it blocks.</summary>
    private sealed class FakeCanvas(int sortOrder, List<string> log, List<string> asked) : Component, IPointerLayer, IPointerDownHandler, IPointerClickHandler
    {
        public bool Blocks { get; set; } = true;

        public int SortOrder => sortOrder;

        public SceneObject? HitTest(Vector2 canvasPoint)
        {
            // Logged before the answer, so layers that let the pointer through are recorded as
            // well.
            asked.Add(Owner.Name);
            return Blocks ? Owner : null;
        }

        public void OnPointerDown(PointerEventData pointer) => log.Add("down " + Owner.Name);

        public void OnPointerClick(PointerEventData pointer) => log.Add("click " + Owner.Name);
    }
}
