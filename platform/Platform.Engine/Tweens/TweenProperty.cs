using Microsoft.Xna.Framework;

namespace Platform.Engine.Tweens;

/// <summary>
/// A typed way to read and write one animatable value of a <typeparamref name="TTarget"/>, packed in a
/// Vector4 (a float in X, a Vector2 in XY, a colour as RGBA 0..1). Make one static instance per property
/// from capture-free lambdas, so starting a tween allocates no delegate.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Design", "CA1000:Do not declare static members on generic types", Justification = "Typed setters read as TweenProperty<Target>.OfFloat(...) at each tween, with no reflection.")]
public sealed class TweenProperty<TTarget>
    where TTarget : class
{
    private readonly Func<TTarget, Vector4> _get;
    private readonly Action<TTarget, Vector4> _set;
    private readonly Func<TTarget, bool>? _isAlive;

    public TweenProperty(Func<TTarget, Vector4> get, Action<TTarget, Vector4> set, int dimensions, Func<TTarget, bool>? isAlive = null)
    {
        if (dimensions is < 1 or > 4)
        {
            throw new ArgumentOutOfRangeException(nameof(dimensions), dimensions, "a property has 1 to 4 components");
        }

        _get = get;
        _set = set;
        _isAlive = isAlive;
        Dimensions = dimensions;
    }

    /// <summary>Components in use: shakes pick directions only among these.</summary>
    public int Dimensions { get; }

    public Vector4 Get(TTarget target) => _get(target);

    public void Set(TTarget target, Vector4 value) => _set(target, value);

    public bool IsAlive(TTarget target) => _isAlive?.Invoke(target) ?? true;

    public static TweenProperty<TTarget> OfFloat(Func<TTarget, float> get, Action<TTarget, float> set, Func<TTarget, bool>? isAlive = null) =>
        new(t => new Vector4(get(t), 0f, 0f, 0f), (t, v) => set(t, v.X), 1, isAlive);

    public static TweenProperty<TTarget> OfVector2(Func<TTarget, Vector2> get, Action<TTarget, Vector2> set, Func<TTarget, bool>? isAlive = null) =>
        new(t => { var v = get(t); return new Vector4(v.X, v.Y, 0f, 0f); }, (t, v) => set(t, new Vector2(v.X, v.Y)), 2, isAlive);

    public static TweenProperty<TTarget> OfColor(Func<TTarget, Color> get, Action<TTarget, Color> set, Func<TTarget, bool>? isAlive = null) =>
        new(t => get(t).ToVector4(), (t, v) => set(t, new Color(Math.Clamp(v.X, 0f, 1f), Math.Clamp(v.Y, 0f, 1f), Math.Clamp(v.Z, 0f, 1f), Math.Clamp(v.W, 0f, 1f))), 4, isAlive);
}
