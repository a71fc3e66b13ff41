/*
 * Wraps a TestScene and its canvas for the UI tests. Pointer helpers put events in the runtime's
 * input queue and then run frames, because queued input does nothing until a frame takes it up.
 * Layout and HitAt go straight to the canvas instead and advance no frame.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.Tests.Runtime;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

/// <summary>A headless scene with one canvas; helpers to add UI objects and to tap and drag on the canvas.</summary>
internal sealed class UiScene
{
    public UiScene()
    {
        Test = new TestScene();
        CanvasObject = Test.Scene.CreateObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public TestScene Test { get; }

    public SceneObject CanvasObject { get; }

    public Canvas Canvas { get; }

    public RectLayout Add(string name, SceneObject? parent = null, Action<RectLayout>? place = null)
    {
        var go = new SceneObject(name);
        var rect = go.AddComponent<RectLayout>();
        // Placement comes before parenting, so the object joins the canvas with its rectangle
        // already set.
        place?.Invoke(rect);
        go.SetParent(parent ?? CanvasObject);
        return rect;
    }

    public void Layout() => Canvas.LayoutNow();

    public void Frames(int n = 1) => Test.Frames(n);

    public void Tap(Vector2 at)
    {
        // Press and release are both queued before the single frame, unlike in Drag.
        Test.Runtime.Input.Enqueue(InputEvent.PointerDown(at));
        Test.Runtime.Input.Enqueue(InputEvent.PointerUp(at));
        Frames();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Test.Runtime.Input.Enqueue(InputEvent.PointerDown(from));
        Frames();
        // Counts from 1 so that the last move lands exactly on the target: four steps give 0.25,
        // 0.5, 0.75 and 1. With zero steps there is no move, only a release at the target.
        for (int i = 1; i <= steps; i++)
        {
            Test.Runtime.Input.Enqueue(InputEvent.PointerMove(Vector2.Lerp(from, to, i / (float)steps)));
            Frames();
        }

        Test.Runtime.Input.Enqueue(InputEvent.PointerUp(to));
        Frames();
    }

    public SceneObject? HitAt(Vector2 at) => Canvas.HitTest(at);
}
