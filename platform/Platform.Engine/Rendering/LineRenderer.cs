using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Rendering;

/// <summary>A polyline in its object's local space, drawn in world space with a width in canvas pixels.</summary>
public sealed class LineRenderer : Component, IWorldRenderable
{
    /// <summary>Points in local units; edit freely, they are read at each draw.</summary>
    public List<Vector2> Points { get; } = [];

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 2f;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public void Draw(DrawContext context)
    {
        if (Points.Count < 2)
        {
            return;
        }

        var previous = Owner.TransformPoint(Points[0]);
        var first = previous;
        for (var i = 1; i < Points.Count; i++)
        {
            var next = Owner.TransformPoint(Points[i]);
            context.DrawWorldLine(previous, next, Color, Width);
            previous = next;
        }

        if (Loop && Points.Count > 2)
        {
            context.DrawWorldLine(previous, first, Color, Width);
        }
    }
}
