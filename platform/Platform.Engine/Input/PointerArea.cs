using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Input;

/// <summary>
/// Makes a world object hittable by the pointer: a rectangle (or a circle) in the object's local space, in world
/// units. Among overlapping areas the one drawn on top wins: the sort key of a renderer on the same object, else
/// <see cref="SortingLayer"/>/<see cref="SortingOrder"/> here.
/// </summary>
public sealed class PointerArea : Component
{
    /// <summary>Width and height of the rectangle, in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Centre of the area relative to the object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When above zero the area is a circle of this radius instead of the rectangle.</summary>
    public float Radius { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Fits the rectangle to a sprite's size and pivot.</summary>
    public void FitTo(Sprite sprite)
    {
        Size = sprite.WorldSize;
        Offset = new Vector2((0.5f - sprite.Pivot.X) * Size.X, (sprite.Pivot.Y - 0.5f) * Size.Y);
    }

    public bool Contains(Vector2 worldPoint)
    {
        var local = Owner.InverseTransformPoint(worldPoint) - Offset;
        if (Radius > 0f)
        {
            return local.LengthSquared() <= Radius * Radius;
        }

        return Math.Abs(local.X) <= Size.X * 0.5f && Math.Abs(local.Y) <= Size.Y * 0.5f;
    }

    internal void GetSortKey(out int layer, out int order)
    {
        if (Owner.GetComponent<IWorldRenderable>() is { } renderer)
        {
            layer = renderer.SortingLayer;
            order = renderer.SortingOrder;
            return;
        }

        layer = SortingLayer;
        order = SortingOrder;
    }
}
