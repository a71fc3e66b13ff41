using Microsoft.Xna.Framework;

namespace Platform.Engine.Tweens;

/// <summary>A float reached through a getter and a setter, for tweens of values that have no target type.</summary>
public sealed class FloatAccess(Func<float> getter, Action<float> setter)
{
    internal static readonly TweenProperty<FloatAccess> Property = TweenProperty<FloatAccess>.OfFloat(a => a.Get(), (a, v) => a.Set(v));

    public float Get() => getter();

    public void Set(float value) => setter(value);
}

/// <summary>A Vector2 reached through a getter and a setter.</summary>
public sealed class Vector2Access(Func<Vector2> getter, Action<Vector2> setter)
{
    internal static readonly TweenProperty<Vector2Access> Property = TweenProperty<Vector2Access>.OfVector2(a => a.Get(), (a, v) => a.Set(v));

    public Vector2 Get() => getter();

    public void Set(Vector2 value) => setter(value);
}

/// <summary>A colour reached through a getter and a setter.</summary>
public sealed class ColorAccess(Func<Color> getter, Action<Color> setter)
{
    internal static readonly TweenProperty<ColorAccess> Property = TweenProperty<ColorAccess>.OfColor(a => a.Get(), (a, v) => a.Set(v));

    public Color Get() => getter();

    public void Set(Color value) => setter(value);
}
