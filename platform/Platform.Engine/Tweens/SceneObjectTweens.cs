/*
 * Starts tweens that animate a scene object's position, scale or rotation. The object overloads
 * pack their value into a Vector4, with unused components zero, and pass it to Tween.Start with
 * one of the three shared properties, so the tween is on the current runner before the method
 * returns. Options such as Relative or WithVibrato are set on that running tween, in the same
 * statement, before its start values are read. The chain overloads call the object overload on the
 * chain's Target and hand the new tween to Add.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tweens;

/// <summary>
/// Tweens of a scene object's transform: local position (world units), scale, rotation (degrees,
/// counter-clockwise; no wrapping, so 1600 degrees spins on). A destroyed object ends its tweens.
/// UI objects use the same scale and rotation; they move through their <see cref="UI.RectLayout"/>.
/// </summary>
public static class SceneObjectTweens
{
    /// <summary>
    /// The three properties are static and shared by all objects; the object itself is passed to
    /// the getter, setter and Alive check.
    /// </summary>
    public static readonly TweenProperty<SceneObject> LocalPosition =
        TweenProperty<SceneObject>.OfVector2(o => o.LocalPosition, (o, v) => o.LocalPosition = v, Alive);

    public static readonly TweenProperty<SceneObject> LocalScale =
        TweenProperty<SceneObject>.OfVector2(o => o.LocalScale, (o, v) => o.LocalScale = v, Alive);

    public static readonly TweenProperty<SceneObject> LocalRotation =
        TweenProperty<SceneObject>.OfFloat(o => o.LocalRotation, (o, v) => o.LocalRotation = v, Alive);

    /// <summary>
    /// With zero seconds, Tween.Seek uses fraction 1, so the first step past the delay lands on the
    /// end.
    /// </summary>
    public static ValueTween<SceneObject> MoveTo(this SceneObject o, Vector2 local, float seconds) =>
        Tween.Start(o, LocalPosition, TweenMotion.Lerp, new Vector4(local, 0f, 0f), seconds);

    /// <summary>
    /// Relative makes the value a change instead of an end point: from (2, 1), a change of (3, 0)
    /// ends at (5, 1), where MoveTo would end at (3, 0).
    /// </summary>
    public static ValueTween<SceneObject> MoveBy(this SceneObject o, Vector2 change, float seconds) =>
        Tween.Start(o, LocalPosition, TweenMotion.Lerp, new Vector4(change, 0f, 0f), seconds).Relative();

    public static ValueTween<SceneObject> ScaleTo(this SceneObject o, float scale, float seconds) => o.ScaleTo(new Vector2(scale), seconds);

    public static ValueTween<SceneObject> ScaleTo(this SceneObject o, Vector2 scale, float seconds) =>
        Tween.Start(o, LocalScale, TweenMotion.Lerp, new Vector4(scale, 0f, 0f), seconds);

    /// <summary>
    /// Angles are blended as plain numbers, so going from 350 to 10 turns back 340 degrees, not on
    /// by 20.
    /// </summary>
    public static ValueTween<SceneObject> RotateTo(this SceneObject o, float degrees, float seconds) =>
        Tween.Start(o, LocalRotation, TweenMotion.Lerp, new Vector4(degrees, 0f, 0f, 0f), seconds);

    public static ValueTween<SceneObject> RotateBy(this SceneObject o, float degrees, float seconds) =>
        Tween.Start(o, LocalRotation, TweenMotion.Lerp, new Vector4(degrees, 0f, 0f, 0f), seconds).Relative();

    /// <summary>Swings the scale out by <paramref name="punch"/> and back; ends at the scale it had.</summary>
    public static ValueTween<SceneObject> PunchScale(this SceneObject o, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Tween.Start(o, LocalScale, TweenMotion.Punch, new Vector4(punch, 0f, 0f), seconds).WithVibrato(vibrato).WithElasticity(elasticity);

    /// <summary>
    /// PunchCurve shapes the swings: with vibrato 10 and elasticity 1, the share is 1 at progress
    /// 0.05 and -0.9 at 0.15.
    /// </summary>
    public static ValueTween<SceneObject> PunchPosition(this SceneObject o, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Tween.Start(o, LocalPosition, TweenMotion.Punch, new Vector4(punch, 0f, 0f), seconds).WithVibrato(vibrato).WithElasticity(elasticity);

    /// <summary>
    /// Degrees come before seconds here but after them in ShakeRotation; both are floats, so a
    /// swapped pair still compiles.
    /// </summary>
    public static ValueTween<SceneObject> PunchRotation(this SceneObject o, float degrees, float seconds, int vibrato = 10, float elasticity = 1f) =>
        Tween.Start(o, LocalRotation, TweenMotion.Punch, new Vector4(degrees, 0f, 0f, 0f), seconds).WithVibrato(vibrato).WithElasticity(elasticity);

    /// <summary>Shakes the position around where it is; <paramref name="vibrato"/> shakes per second.</summary>
    public static ValueTween<SceneObject> ShakePosition(this SceneObject o, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(o, LocalPosition, seconds, new Vector4(strength, 0f, 0f), vibrato, randomness, fadeOut);

    /// <summary>
    /// ShakePath makes int(vibrato x seconds) points, at least two: 10 over 0.5 seconds gives 5,
    /// fading by 1, 0.8, 0.6, 0.4 and 0.2 before the return to 0.
    /// </summary>
    public static ValueTween<SceneObject> ShakeScale(this SceneObject o, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(o, LocalScale, seconds, new Vector4(strength, 0f, 0f), vibrato, randomness, fadeOut);

    /// <summary>
    /// Only X carries strength, so each point is the cosine of a random angle times degrees, within
    /// plus or minus that value.
    /// </summary>
    public static ValueTween<SceneObject> ShakeRotation(this SceneObject o, float seconds, float degrees, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Shake(o, LocalRotation, seconds, new Vector4(degrees, 0f, 0f, 0f), vibrato, randomness, fadeOut);

    /// <summary>Kills every tween of this object (and, with complete, jumps them to their end).</summary>
    public static int KillTweens(this SceneObject o, bool complete = false) => TweenRunner.Current.KillTweensOf(o, complete);

    public static ValueTween<SceneObject> MoveTo(this TweenChain<SceneObject> c, Vector2 local, float seconds) => c.Add(c.Target.MoveTo(local, seconds));

    public static ValueTween<SceneObject> MoveBy(this TweenChain<SceneObject> c, Vector2 change, float seconds) => c.Add(c.Target.MoveBy(change, seconds));

    public static ValueTween<SceneObject> ScaleTo(this TweenChain<SceneObject> c, float scale, float seconds) => c.Add(c.Target.ScaleTo(scale, seconds));

    public static ValueTween<SceneObject> ScaleTo(this TweenChain<SceneObject> c, Vector2 scale, float seconds) => c.Add(c.Target.ScaleTo(scale, seconds));

    public static ValueTween<SceneObject> RotateTo(this TweenChain<SceneObject> c, float degrees, float seconds) => c.Add(c.Target.RotateTo(degrees, seconds));

    public static ValueTween<SceneObject> RotateBy(this TweenChain<SceneObject> c, float degrees, float seconds) => c.Add(c.Target.RotateBy(degrees, seconds));

    /// <summary>
    /// The defaults are repeated and passed on explicitly, so changing them in the object overload
    /// does not change chained calls.
    /// </summary>
    public static ValueTween<SceneObject> PunchScale(this TweenChain<SceneObject> c, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        c.Add(c.Target.PunchScale(punch, seconds, vibrato, elasticity));

    public static ValueTween<SceneObject> ShakeScale(this TweenChain<SceneObject> c, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        c.Add(c.Target.ShakeScale(seconds, strength, vibrato, randomness, fadeOut));

    public static ValueTween<SceneObject> ShakePosition(this TweenChain<SceneObject> c, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        c.Add(c.Target.ShakePosition(seconds, strength, vibrato, randomness, fadeOut));

    /// <summary>
    /// The settings must be in place before the shake begins, because its path is made once, at
    /// that point.
    /// </summary>
    private static ValueTween<SceneObject> Shake(SceneObject o, TweenProperty<SceneObject> property, float seconds, Vector4 strength, int vibrato, float randomness, bool fadeOut) =>
        Tween.Start(o, property, TweenMotion.Shake, strength, seconds).WithVibrato(vibrato).WithRandomness(randomness).FadingOut(fadeOut);

    /// <summary>
    /// Turns false as soon as destruction begins, not only when it has finished.
    /// </summary>
    private static bool Alive(SceneObject o) => !o.IsDestroying && !o.IsDestroyed;
}
