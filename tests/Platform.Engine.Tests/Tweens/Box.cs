/*
 * Gives the tween tests a target that needs no scene. Static TweenProperty values tell the engine
 * how to read and write the box, and the instance methods start tweens through them. BoxChain
 * offers two of the same moves on a chain, so that sentences such as Then().ScaleTo(...) can be
 * written.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Tweens;

/// <summary>A plain tween target with typed properties, as a scene object would offer them.</summary>
public sealed class Box
{
    /// <summary>
    /// The third delegate ties tweens of X to IsAlive; the scale and colour properties pass no such
    /// check.
    /// </summary>
    public static readonly TweenProperty<Box> XProperty = TweenProperty<Box>.OfFloat(b => b.X, (b, v) => b.X = v, b => b.IsAlive);
    public static readonly TweenProperty<Box> ScaleProperty = TweenProperty<Box>.OfVector2(b => b.Scale, (b, v) => b.Scale = v);
    public static readonly TweenProperty<Box> ColorProperty = TweenProperty<Box>.OfColor(b => b.Color, (b, v) => b.Color = v);

    public float X { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public bool IsAlive { get; set; } = true;

    /// <summary>
    /// Values travel as a Vector4 whatever their type: a float uses the first component and the
    /// rest stay zero.
    /// </summary>
    public ValueTween<Box> MoveXTo(float x, float seconds) => Tween.Start(this, XProperty, TweenMotion.Lerp, new Vector4(x, 0, 0, 0), seconds);

    public ValueTween<Box> ScaleTo(float s, float seconds) => Tween.Start(this, ScaleProperty, TweenMotion.Lerp, new Vector4(s, s, 0, 0), seconds);

    /// <summary>
    /// The vector is a swing away from the current scale, not a target: 0.3 on a scale of 1 peaks
    /// at 1.3.
    /// </summary>
    public ValueTween<Box> PunchScale(Vector2 punch, float seconds) => Tween.Start(this, ScaleProperty, TweenMotion.Punch, new Vector4(punch, 0, 0), seconds);

    public ValueTween<Box> ShakeX(float strength, float seconds) => Tween.Start(this, XProperty, TweenMotion.Shake, new Vector4(strength, 0, 0, 0), seconds);
}

public static class BoxChain
{
    /// <summary>
    /// Starts the tween on the chain's own target, then hands it to Add; the returned tween lets
    /// options such as WithEase follow.
    /// </summary>
    public static ValueTween<Box> ScaleTo(this TweenChain<Box> chain, float s, float seconds) => chain.Add(chain.Target.ScaleTo(s, seconds));

    public static ValueTween<Box> MoveXTo(this TweenChain<Box> chain, float x, float seconds) => chain.Add(chain.Target.MoveXTo(x, seconds));
}
