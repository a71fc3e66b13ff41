using Microsoft.Xna.Framework;

namespace Platform.Engine.UI;

/// <summary>
/// A line through a list of points in canvas pixels (y down), <see cref="Thickness"/> pixels wide, in the graphic's
/// colour. It never catches the pointer. Changes to the points show at the next draw.
/// </summary>
public sealed class UiLine : UiGraphic
{
    private readonly List<Vector2> _points = [];

    public UiLine()
    {
        HitTarget = false;
    }

    /// <summary>Width in canvas pixels.</summary>
    public float Thickness { get; set; } = 4f;

    public IReadOnlyList<Vector2> Points => _points;

    public int PointCount => _points.Count;

    /// <summary>Replaces the points (keeps the list's storage, so a per-frame redraw allocates nothing).</summary>
    public void SetPoints(Vector2 a, Vector2 b)
    {
        _points.Clear();
        _points.Add(a);
        _points.Add(b);
    }

    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        _points.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            _points.Add(points[i]);
        }
    }

    /// <summary>Moves one point; an index past the end adds points up to it.</summary>
    public void SetPoint(int index, Vector2 point)
    {
        while (_points.Count <= index)
        {
            _points.Add(point);
        }

        _points[index] = point;
    }

    internal override void Paint(UiPainter painter, float groupAlpha)
    {
        var color = FinalColor(groupAlpha);
        float half = Thickness / 2f;
        for (int i = 1; i < _points.Count; i++)
        {
            var from = _points[i - 1];
            var to = _points[i];
            var along = to - from;
            float length = along.Length();
            if (length <= 0f)
            {
                continue;
            }

            var side = new Vector2(-along.Y, along.X) * (half / length);
            var a = from + side;
            var b = to + side;
            var c = to - side;
            var d = from - side;
            painter.FillTriangle(a, b, c, color);
            painter.FillTriangle(a, c, d, color);
        }
    }
}
