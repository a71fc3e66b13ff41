using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// A viewport (its own rectangle, clipped) over a larger content child that the player drags. The content
/// is anchored at the viewport's top-left; after a drag it glides on and slows down (inertia), and it never
/// leaves its bounds (clamped), or springs back into them (elastic). Runs on real time, so lists still
/// move while the game is paused.
/// </summary>
public sealed class ScrollList : Component, IUiHitTarget, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _offset;
    private Vector2 _velocity;
    private Vector2 _lastOffset;
    private bool _dragging;
    private RectLayout? _viewport;

    /// <summary>The scrolled child; its size (often from a layout group and a size fitter) sets how far it scrolls.</summary>
    public RectLayout? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Keeps gliding after a drag ends.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed kept after one second (0.135: it fades in about a second).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Lets the content go past its bounds while dragged and spring back, instead of stopping at them.</summary>
    public bool Elastic { get; set; }

    /// <summary>Seconds the elastic spring takes to come back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Pixels one mouse-wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>Whether the viewport clips its content (it always does its pointer hits).</summary>
    public bool Clips { get; set; } = true;

    /// <summary>Pixels scrolled from the start (x right, y down).</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = Clamp(value);
            ApplyOffset();
        }
    }

    /// <summary>Glide speed in pixels per second.</summary>
    public Vector2 Velocity => _velocity;

    public bool IsDragging => _dragging;

    /// <summary>How far the content may scroll, per axis.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            if (Content is null)
            {
                return Vector2.Zero;
            }

            var view = Viewport.Rect.Size;
            var content = Content.Size;
            return new Vector2(Horizontal ? Math.Max(0f, content.X - view.X) : 0f, Vertical ? Math.Max(0f, content.Y - view.Y) : 0f);
        }
    }

    /// <summary>0 at the start, 1 at the end of the scroll range (per axis).</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxOffset;
            return new Vector2(max.X > 0f ? _offset.X / max.X : 0f, max.Y > 0f ? _offset.Y / max.Y : 0f);
        }
        set => Offset = value * MaxOffset;
    }

    public bool CatchesPointer => true;

    public RectLayout Viewport => _viewport ??= Owner.GetComponent<RectLayout>() ?? Owner.AddComponent<RectLayout>();

    /// <summary>Raised after the offset changed, with the new offset.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>Stops any glide or spring at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Scrolls so that <paramref name="item"/> (a descendant of the content) is in view: at the top, or centred.</summary>
    public void ScrollTo(RectLayout item, bool center = false)
    {
        if (Content is null)
        {
            return;
        }

        StopMovement();
        // Where the item sits inside the content, from the content's top-left, in layout pixels.
        var fromTop = item.Rect.TopLeft - Content.Rect.TopLeft;
        var view = Viewport.Rect.Size;
        var target = fromTop - (center ? (view - item.Rect.Size) / 2f : Vector2.Zero);
        Offset = new Vector2(Horizontal ? target.X : _offset.X, Vertical ? target.Y : _offset.Y);
    }

    public void OnPointerDown(PointerEventData data)
    {
        // A touch on a gliding list stops it, as a finger would.
        StopMovement();
    }

    public void OnBeginDrag(PointerEventData data)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _lastOffset = _offset;
    }

    public void OnDrag(PointerEventData data)
    {
        var delta = -data.Delta;
        if (!Horizontal)
        {
            delta.X = 0f;
        }

        if (!Vertical)
        {
            delta.Y = 0f;
        }

        var next = _offset + delta;
        if (Elastic)
        {
            // Past the bounds the content follows the finger at a growing resistance.
            var clamped = Clamp(next);
            var over = next - clamped;
            next = clamped + over * 0.5f;
        }
        else
        {
            next = Clamp(next);
        }

        SetOffset(next);
    }

    public void OnEndDrag(PointerEventData data)
    {
        _dragging = false;
        if (!Inertia)
        {
            _velocity = Vector2.Zero;
        }
    }

    protected override void OnCreated()
    {
        _ = Viewport;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        float dt = Runtime.Clock.UnscaledDeltaTime;
        var input = Runtime.Input;
        if (input.ScrollThisFrame != 0f && !_dragging && Viewport.ContainsCanvasPoint(input.PointerPosition))
        {
            // A wheel notch moves about one row; the glide stops as a finger on the list would stop it.
            StopMovement();
            var notch = new Vector2(Horizontal && !Vertical ? -input.ScrollThisFrame * WheelStep : 0f, Vertical ? -input.ScrollThisFrame * WheelStep : 0f);
            SetOffset(Clamp(_offset + notch));
        }

        Step(dt);
    }

    /// <summary>One step of glide and spring over <paramref name="dt"/> real seconds.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f || Content is null)
        {
            return;
        }

        if (_dragging)
        {
            // The glide speed is the drag speed of the last frames, smoothed.
            var frameVelocity = (_offset - _lastOffset) / dt;
            _velocity = Vector2.Lerp(_velocity, frameVelocity, Math.Clamp(dt * 10f, 0f, 1f));
            _lastOffset = _offset;
            return;
        }

        var clamped = Clamp(_offset);
        var next = _offset;
        if (next != clamped)
        {
            if (Elastic)
            {
                float k = Math.Clamp(dt / Math.Max(0.01f, Elasticity), 0f, 1f);
                next = Vector2.Lerp(next, clamped, k);
                if (Vector2.DistanceSquared(next, clamped) < 0.25f)
                {
                    next = clamped;
                }

                _velocity = Vector2.Zero;
            }
            else
            {
                next = clamped;
                _velocity = Vector2.Zero;
            }
        }
        else if (Inertia && _velocity != Vector2.Zero)
        {
            next += _velocity * dt;
            _velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (_velocity.LengthSquared() < 1f)
            {
                _velocity = Vector2.Zero;
            }

            if (!Elastic)
            {
                var bounded = Clamp(next);
                if (bounded != next)
                {
                    _velocity = Vector2.Zero;
                    next = bounded;
                }
            }
        }

        if (next != _offset)
        {
            SetOffset(next);
        }
        else
        {
            ApplyOffset();
        }
    }

    private void SetOffset(Vector2 offset)
    {
        _offset = offset;
        ApplyOffset();
        Scrolled?.Invoke(_offset);
    }

    private void ApplyOffset()
    {
        if (Content is null)
        {
            return;
        }

        // The content hangs from the viewport's top-left (stretched across the axis that does not scroll);
        // the offset lifts it up and pushes it left. Its own height and width are kept.
        float h = Content.OffsetMax.Y - Content.OffsetMin.Y;
        float w = Content.OffsetMax.X - Content.OffsetMin.X;
        Content.Pivot = new Vector2(0f, 1f);
        Content.AnchorMin = new Vector2(0f, 1f);
        Content.AnchorMax = new Vector2(Horizontal ? 0f : 1f, 1f);
        if (Horizontal && !Vertical)
        {
            Content.AnchorMin = Vector2.Zero;
            Content.AnchorMax = new Vector2(0f, 1f);
            Content.OffsetMin = new Vector2(-_offset.X, 0f);
            Content.OffsetMax = new Vector2(-_offset.X + w, 0f);
        }
        else if (Horizontal)
        {
            Content.OffsetMin = new Vector2(-_offset.X, _offset.Y - h);
            Content.OffsetMax = new Vector2(-_offset.X + w, _offset.Y);
        }
        else
        {
            Content.OffsetMin = new Vector2(0f, _offset.Y - h);
            Content.OffsetMax = new Vector2(0f, _offset.Y);
        }
    }

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
}
