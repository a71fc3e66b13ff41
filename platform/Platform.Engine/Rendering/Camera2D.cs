using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Rendering;

/// <summary>
/// An orthographic 2D camera looking at its object's position. <see cref="Size"/> is half the visible height in
/// world units (6.4 shows 12.8 units, 100 canvas pixels per unit). Cameras draw in ascending <see cref="Depth"/>.
/// </summary>
public sealed class Camera2D : Component
{
    private float _sizeFrom;
    private float _sizeTo;
    private float _sizeElapsed;
    private float _sizeDuration;
    private float _shakeAmount;
    private float _shakeLeft;
    private float _shakeDuration;
    private Vector2 _shakeOffset;

    /// <summary>Half the visible height in world units; takes effect at the next draw.</summary>
    public float Size { get; set; } = 6.4f;

    /// <summary>Draw order among cameras: lower draws first.</summary>
    public int Depth { get; set; }

    /// <summary>Bit i set: objects on layer i are drawn and hit-tested through this camera.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>When set, the camera fills the canvas with this colour before it draws.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>The current shake displacement in world units (zero when not shaking).</summary>
    public Vector2 ShakeOffset => _shakeOffset;

    /// <summary>Canvas pixels per world unit at the current size.</summary>
    public float PixelsPerUnit => CanvasSize.Height / (2f * Size);

    /// <summary>Where the camera looks, shake included.</summary>
    public Vector2 ViewCenter => Owner.Position + _shakeOffset;

    /// <summary>Raised after this camera drew its objects, with the same draw context (world lines, overlays).</summary>
    public event Action<Camera2D, DrawContext>? PostRender;

    /// <summary>Moves <see cref="Size"/> to <paramref name="target"/> over <paramref name="seconds"/> of game time (eased); 0 jumps.</summary>
    public void AnimateSize(float target, float seconds)
    {
        if (seconds <= 0f)
        {
            Size = target;
            _sizeDuration = 0f;
            return;
        }

        _sizeFrom = Size;
        _sizeTo = target;
        _sizeElapsed = 0f;
        _sizeDuration = seconds;
    }

    /// <summary>Shakes the view by up to <paramref name="amount"/> world units, fading out over <paramref name="seconds"/>.</summary>
    public void Shake(float amount, float seconds)
    {
        _shakeAmount = amount;
        _shakeDuration = Math.Max(seconds, 0.0001f);
        _shakeLeft = seconds;
    }

    public bool IsVisible(SceneObject obj) => (CullingMask & (1 << (obj.Layer & 31))) != 0;

    /// <summary>A world point in canvas pixels.</summary>
    public Vector2 WorldToCanvas(Vector2 world)
    {
        var center = ViewCenter;
        var ppu = PixelsPerUnit;
        return new Vector2(
            (CanvasSize.Width * 0.5f) + ((world.X - center.X) * ppu),
            (CanvasSize.Height * 0.5f) - ((world.Y - center.Y) * ppu));
    }

    /// <summary>A canvas pixel in world units.</summary>
    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var center = ViewCenter;
        var ppu = PixelsPerUnit;
        return new Vector2(
            center.X + ((canvas.X - (CanvasSize.Width * 0.5f)) / ppu),
            center.Y - ((canvas.Y - (CanvasSize.Height * 0.5f)) / ppu));
    }

    internal void RaisePostRender(DrawContext context) => PostRender?.Invoke(this, context);

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (_sizeDuration > 0f)
        {
            _sizeElapsed += deltaSeconds;
            var t = Math.Clamp(_sizeElapsed / _sizeDuration, 0f, 1f);
            var eased = t * t * (3f - (2f * t));
            Size = _sizeFrom + ((_sizeTo - _sizeFrom) * eased);
            if (t >= 1f)
            {
                _sizeDuration = 0f;
            }
        }

        if (_shakeLeft > 0f)
        {
            _shakeLeft -= deltaSeconds;
            var strength = _shakeAmount * Math.Max(_shakeLeft, 0f) / _shakeDuration;
            var random = Runtime.Random;
            var angle = random.NextSingle() * MathF.Tau;
            _shakeOffset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength;
        }
        else
        {
            _shakeOffset = Vector2.Zero;
        }
    }
}
