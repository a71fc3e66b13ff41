using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's. Anchors and the pivot are fractions of the parent
/// (0,0 bottom-left, 1,1 top-right); offsets move the rectangle's lower-left and upper-right corners away
/// from the anchor corners, in canvas pixels with y up. The canvas works out <see cref="Rect"/> (canvas
/// pixels, y down) after every frame's updates; the object's scale and rotation turn it about the pivot.
/// </summary>
public sealed class RectLayout : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _offsetMin = new(-50f, -50f);
    private Vector2 _offsetMax = new(50f, 50f);
    private Vector2 _parentSize;
    private Matrix _inverse = Matrix.Identity;
    private bool _inverseDirty = true;
    private Matrix _matrix = Matrix.Identity;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => _anchorMin = value;
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => _anchorMax = value;
    }

    /// <summary>The point the rectangle is placed, scaled and turned by, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    public Vector2 OffsetMin
    {
        get => _offsetMin;
        set => _offsetMin = value;
    }

    public Vector2 OffsetMax
    {
        get => _offsetMax;
        set => _offsetMax = value;
    }

    /// <summary>Width and height in pixels; setting keeps the pivot where it is.</summary>
    public Vector2 Size
    {
        get => _parentSize * (_anchorMax - _anchorMin) + (_offsetMax - _offsetMin);
        set
        {
            var change = value - Size;
            _offsetMin -= change * _pivot;
            _offsetMax += change * (Vector2.One - _pivot);
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>Where the pivot sits from the anchors' reference point, in pixels, y up; setting moves the rectangle.</summary>
    public Vector2 PivotOffset
    {
        get => _offsetMin * (Vector2.One - _pivot) + _offsetMax * _pivot;
        set
        {
            var change = value - PivotOffset;
            _offsetMin += change;
            _offsetMax += change;
        }
    }

    /// <summary>The rectangle in canvas pixels (y down) before the object's scale and rotation; from the last layout.</summary>
    public UiRect Rect { get; private set; }

    /// <summary>The pivot in canvas pixels (y down), from the last layout.</summary>
    public Vector2 PivotPoint => new(Rect.X + Rect.Width * _pivot.X, Rect.Bottom - Rect.Height * _pivot.Y);

    /// <summary>Layout space to canvas: this object's and its parents' scale and rotation.</summary>
    public Matrix ToCanvas => _matrix;

    /// <summary>What the object asked of its layout group at the last layout (its element's overrides included).</summary>
    public LayoutSizes Measured { get; internal set; }

    /// <summary>True once a canvas has laid the object out.</summary>
    public bool IsLaidOut { get; private set; }

    /// <summary>Anchors and pivot at one point of the parent, the pivot <paramref name="offset"/> (y up) from it.</summary>
    public RectLayout Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        _anchorMin = _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        var p = _pivot;
        _offsetMin = offset - size * p;
        _offsetMax = offset + size * (Vector2.One - p);
        return this;
    }

    /// <summary>Fills the parent minus insets (pixels from each edge).</summary>
    public RectLayout Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _offsetMin = new Vector2(left, bottom);
        _offsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>Spans the parent's width at the top, <paramref name="height"/> high, <paramref name="top"/> below the top edge.</summary>
    public RectLayout TopBand(float height, float top = 0f, float left = 0f, float right = 0f)
    {
        _anchorMin = new Vector2(0f, 1f);
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f, 1f);
        _offsetMin = new Vector2(left, -top - height);
        _offsetMax = new Vector2(-right, -top);
        return this;
    }

    /// <summary>A canvas point (y down) in this rectangle's layout space, undoing scale and rotation.</summary>
    public Vector2 ToLayout(Vector2 canvasPoint)
    {
        if (_inverseDirty)
        {
            _inverse = Matrix.Invert(_matrix);
            _inverseDirty = false;
        }

        return Vector2.Transform(canvasPoint, _inverse);
    }

    /// <summary>True when the canvas point falls inside the rectangle as drawn.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Rect.Contains(ToLayout(canvasPoint));

    /// <summary>The axis-aligned canvas bounds of the rectangle as drawn (for clipping).</summary>
    public UiRect CanvasBounds()
    {
        var a = Vector2.Transform(Rect.TopLeft, _matrix);
        var b = Vector2.Transform(new Vector2(Rect.Right, Rect.Top), _matrix);
        var c = Vector2.Transform(new Vector2(Rect.Left, Rect.Bottom), _matrix);
        var d = Vector2.Transform(new Vector2(Rect.Right, Rect.Bottom), _matrix);
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new UiRect(left, top, right - left, bottom - top);
    }

    /// <summary>Works out <see cref="Rect"/> inside <paramref name="parent"/> and the matrix under <paramref name="parentMatrix"/>.</summary>
    internal void Arrange(UiRect parent, Matrix parentMatrix)
    {
        _parentSize = parent.Size;
        var min = parent.Size * _anchorMin + _offsetMin;
        var max = parent.Size * _anchorMax + _offsetMax;
        Rect = new UiRect(parent.X + min.X, parent.Y + parent.Height - max.Y, max.X - min.X, max.Y - min.Y);
        var scale = Owner.LocalScale;
        float rotation = Owner.LocalRotation;
        if (scale == Vector2.One && rotation == 0f)
        {
            _matrix = parentMatrix;
        }
        else
        {
            var pivot = PivotPoint;
            // Degrees counter-clockwise on screen: with y down that is a negative angle.
            _matrix = Matrix.CreateTranslation(-pivot.X, -pivot.Y, 0f)
                * Matrix.CreateScale(scale.X, scale.Y, 1f)
                * Matrix.CreateRotationZ(-MathHelper.ToRadians(rotation))
                * Matrix.CreateTranslation(pivot.X, pivot.Y, 0f)
                * parentMatrix;
        }

        _inverseDirty = true;
        IsLaidOut = true;
    }

    /// <summary>Sets the rectangle outright (the canvas root covers the whole canvas).</summary>
    internal void ArrangeAsRoot(UiRect rect)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _offsetMin = _offsetMax = Vector2.Zero;
        _parentSize = rect.Size;
        Rect = rect;
        _matrix = Matrix.Identity;
        _inverseDirty = true;
        IsLaidOut = true;
    }
}
