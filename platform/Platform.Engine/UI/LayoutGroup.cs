using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// Places the active children of its object one after another (or in a grid) inside the padding, with
/// spacing between them; it may also size them from what they ask for. Children with a
/// <see cref="LayoutElement"/> that ignores layout keep their own anchors.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    private readonly List<RectLayout> _children = [];

    /// <summary>Left, top, right and bottom insets in pixels.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Pixels between neighbours.</summary>
    public float Spacing { get; set; }

    public UiAlign ChildAlignment { get; set; } = UiAlign.TopLeft;

    /// <summary>The group sets the children's widths (else they keep their own).</summary>
    public bool ControlChildWidth { get; set; } = true;

    public bool ControlChildHeight { get; set; } = true;

    /// <summary>Children share the room left over along this axis.</summary>
    public bool ExpandChildWidth { get; set; }

    public bool ExpandChildHeight { get; set; }

    public float PaddingLeft => Padding.X;

    public float PaddingTop => Padding.Y;

    public float PaddingRight => Padding.Z;

    public float PaddingBottom => Padding.W;

    /// <summary>The children this layout places, in sibling order (valid during a layout).</summary>
    protected IReadOnlyList<RectLayout> Children => _children;

    /// <summary>Sets all four paddings at once.</summary>
    public void SetPadding(float all) => Padding = new Vector4(all);

    public void SetPadding(float horizontal, float vertical) => Padding = new Vector4(horizontal, vertical, horizontal, vertical);

    public LayoutSizes MeasureContent(RectLayout self)
    {
        Collect();
        return Measure();
    }

    /// <summary>Sizes of the children together, padding included.</summary>
    protected abstract LayoutSizes Measure();

    /// <summary>Places the children inside <paramref name="self"/>'s rectangle (layout space).</summary>
    protected abstract void Place(RectLayout self);

    internal void ArrangeChildren(RectLayout self)
    {
        Collect();
        Place(self);
    }

    /// <summary>Puts a child at (x, y) from the group's top-left (y down), w x h pixels.</summary>
    protected static void SetChildRect(RectLayout child, float x, float y, float w, float h)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.OffsetMin = new Vector2(x, -y - h);
        child.OffsetMax = new Vector2(x + w, -y);
    }

    /// <summary>What a child asks for, its <see cref="LayoutElement"/> first.</summary>
    protected static LayoutSizes SizesOf(RectLayout child) => child.Measured;

    private void Collect()
    {
        _children.Clear();
        var children = Owner.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroying)
            {
                continue;
            }

            var rect = child.GetComponent<RectLayout>();
            if (rect is null || child.GetComponent<LayoutElement>() is { IgnoreLayout: true })
            {
                continue;
            }

            _children.Add(rect);
        }
    }
}
