/*
 * Runs layout, drawing and pointer hit-testing for one UI tree as separate recursive walks over
 * the same scene objects. Layout stores its results in each object's RectLayout, and the drawing
 * and hit walks only read them, so both first make sure that a layout has happened. An object
 * without a RectLayout ends the arranging, drawing and hit walks for its whole subtree. Drawing
 * visits siblings first to last and hit-testing last to first, so the pointer finds what was
 * painted on top.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// The root of a UI tree on the 720 x 1280 canvas. After every frame's updates it lays the tree out
/// (measures bottom-up, then places top-down: fitters, layout groups, rectangles); it draws the tree in
/// sibling order (later siblings on top) with canvas-group alpha and mask clipping, and answers the engine's
/// pointer hit-tests topmost first. Canvases with a higher <see cref="SortOrder"/> draw over and are asked first.
/// </summary>
public sealed class Canvas : Component, IScreenLayer, IPointerLayer
{
    private static readonly UiRect Whole = new(0f, 0f, CanvasSize.Width, CanvasSize.Height);
    /// <summary>
    /// Set only while DrawScreen runs; Draw relies on it being non-null.
    /// </summary>
    private UiPainter? _painter;
    private RectLayout? _rect;

    public int SortOrder { get; set; }

    /// <summary>The canvas's own rectangle: the whole canvas.</summary>
    public RectLayout Rect => _rect ??= Owner.GetComponent<RectLayout>() ?? Owner.AddComponent<RectLayout>();

    /// <summary>Lays the tree out now (the canvas does it after each frame's updates by itself).</summary>
    public void LayoutNow()
    {
        // The order matters: the root gets its rectangle first, measuring fills in Measured from
        // the leaves up, and arranging then reads both on the way down.
        Rect.ArrangeAsRoot(Whole);
        Measure(Owner);
        ArrangeChildren(Owner, Rect);
    }

    public void DrawScreen(DrawContext context)
    {
        LayoutNowIfNeverDone();
        // The painter stays open after the canvas, so the next canvas goes on in the same batch.
        _painter = context.BeginUi();
        Draw(Owner, 1f);
        _painter = null;
    }

    public SceneObject? HitTest(Vector2 canvasPoint)
    {
        LayoutNowIfNeverDone();
        return Hit(Owner, canvasPoint, isRoot: true);
    }

    protected override void OnCreated()
    {
        // Reading the property finds or adds the RectLayout, so the canvas object has one from
        // creation.
        _ = Rect;
    }

    protected override void OnLateUpdate(float deltaSeconds) => LayoutNow();

    private void LayoutNowIfNeverDone()
    {
        // Covers a draw or hit-test that comes before the first late update, when no rectangle has
        // been computed yet.
        if (!Rect.IsLaidOut)
        {
            LayoutNow();
        }
    }

    /// <summary>Bottom-up: what every object asks for, children first.</summary>
    private static void Measure(SceneObject node)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // Inactive children are skipped here and in ArrangeChildren, so they keep the sizes
            // and places of their last layout.
            if (children[i].ActiveSelf)
            {
                Measure(children[i]);
            }
        }

        RectLayout? rect = null;
        LayoutElement? element = null;
        LayoutGroup? group = null;
        ILayoutSource? graphic = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A component takes the first case it matches. If several match, the last layout
            // element or group wins, but the first other layout source is kept.
            switch (components[i])
            {
                case RectLayout r:
                    rect = r;
                    break;
                case LayoutElement e when e.Enabled:
                    element = e;
                    break;
                case LayoutGroup g when g.Enabled:
                    group = g;
                    break;
                case ILayoutSource s when components[i].Enabled:
                    graphic ??= s;
                    break;
            }
        }

        if (rect is null)
        {
            return;
        }

        // An enabled group decides the size before any other source does. With neither, the
        // rectangle's present size becomes the preferred size, with no minimum or flexibility.
        var sizes = group?.MeasureContent(rect) ?? graphic?.MeasureContent(rect) ?? new LayoutSizes(Vector2.Zero, rect.Size, Vector2.Zero);
        // A negative element value means "not set" and keeps the measured one, while 0 counts as a
        // real override.
        if (element is not null)
        {
            sizes = new LayoutSizes(
                new Vector2(element.MinWidth >= 0f ? element.MinWidth : sizes.Min.X, element.MinHeight >= 0f ? element.MinHeight : sizes.Min.Y),
                new Vector2(element.PreferredWidth >= 0f ? element.PreferredWidth : sizes.Preferred.X, element.PreferredHeight >= 0f ? element.PreferredHeight : sizes.Preferred.Y),
                new Vector2(element.FlexibleWidth >= 0f ? element.FlexibleWidth : sizes.Flexible.X, element.FlexibleHeight >= 0f ? element.FlexibleHeight : sizes.Flexible.Y));
            // Keeps preferred from falling below the minimum: with a minimum of 120 and a
            // preferred of 80, the result is 120.
            sizes = sizes with { Preferred = Vector2.Max(sizes.Min, sizes.Preferred) };
        }

        rect.Measured = sizes;
    }

    /// <summary>Top-down: size fitters, then the rectangle, then the group's placement of the children.</summary>
    private static void ArrangeChildren(SceneObject node, RectLayout parent)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.GetComponent<RectLayout>() is not { } rect)
            {
                continue;
            }

            // Must run before Arrange so the rectangle is computed from the fitted size. A
            // parent's group has already placed this child by now, so on its own axes the fitter
            // has the last word.
            if (child.GetComponent<SizeFitter>() is { Enabled: true } fitter)
            {
                var m = rect.Measured;
                var size = rect.Size;
                if (fitter.Horizontal != FitMode.None)
                {
                    size.X = fitter.Horizontal == FitMode.MinSize ? m.Min.X : m.Preferred.X;
                }

                if (fitter.Vertical != FitMode.None)
                {
                    size.Y = fitter.Vertical == FitMode.MinSize ? m.Min.Y : m.Preferred.Y;
                }

                rect.Size = size;
            }

            rect.Arrange(parent.Rect, parent.ToCanvas);
            // The group places the children before the recursion, because that is where each
            // child's own rectangle is computed from its settings.
            if (child.GetComponent<LayoutGroup>() is { Enabled: true } group)
            {
                group.ArrangeChildren(rect);
            }

            ArrangeChildren(child, rect);
        }
    }

    private void Draw(SceneObject node, float alpha)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        RectLayout? rect = null;
        bool clips = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectLayout r:
                    rect = r;
                    break;
                case CanvasGroup g when g.Enabled:
                    // The parameter is this call's own copy, so the product reaches the
                    // descendants but not the siblings. A 0.5 group inside a 0.5 group draws at
                    // 0.25.
                    alpha *= g.Alpha;
                    break;
                case Mask m when m.Enabled:
                    clips = true;
                    break;
                case ScrollList s when s.Enabled && s.Clips:
                    clips = true;
                    break;
            }
        }

        // Skips the whole subtree once it is practically invisible. Hit does not look at alpha, so
        // a faded subtree still catches the pointer unless its group turns BlocksPointer off.
        if (alpha <= 0.001f || rect is null)
        {
            return;
        }

        var painter = _painter!;
        // Each node sets its own matrix before painting; after the recursion into children it
        // holds a descendant's matrix, so nothing of this node may be painted later.
        painter.Matrix = rect.ToCanvas;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic graphic && graphic.IsActiveAndEnabled)
            {
                graphic.Paint(painter, alpha);
            }
        }

        // The clip starts after the node's own graphics, so a mask cuts its children but not
        // itself. Every push needs the matching pop below, or later siblings would be clipped too.
        if (clips)
        {
            painter.PushClip(rect.CanvasBounds().ToPixels());
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Draw(children[i], alpha);
        }

        if (clips)
        {
            painter.PopClip();
        }
    }

    private static SceneObject? Hit(SceneObject node, Vector2 point, bool isRoot)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        RectLayout? rect = null;
        bool clips = false, catches = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            switch (c)
            {
                case RectLayout r:
                    rect = r;
                    break;
                case CanvasGroup { BlocksPointer: false } g when g.Enabled:
                    // Gives up the node together with all its descendants, so the search goes on
                    // with what lies behind.
                    return null;
                case Mask m when m.Enabled:
                    clips = true;
                    break;
                case ScrollList s when s.Enabled && s.Clips:
                    clips = true;
                    // A clipping scroll list catches the pointer over its whole rectangle, even
                    // where no item or image lies under it.
                    catches = true;
                    break;
                case IUiHitTarget target when c.IsActiveAndEnabled && target.CatchesPointer:
                    catches = true;
                    break;
            }
        }

        if (rect is null)
        {
            return null;
        }

        bool inside = rect.ContainsCanvasPoint(point);
        // Only a clipping node rules out its children by its own rectangle; otherwise a child that
        // sticks out of its parent can still be hit.
        if (clips && !inside)
        {
            return null;
        }

        var children = node.Children;
        // Children are asked before the node itself because they are drawn over it.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (Hit(children[i], point, isRoot: false) is { } hit)
            {
                return hit;
            }
        }

        // The canvas root itself never blocks: empty canvas lets the pointer through to the world.
        return !isRoot && catches && inside ? node : null;
    }
}
