using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tweens;

/// <summary>The transform tweens straight from a component (an image, a label, a view): they act on its object.</summary>
public static class ComponentTweens
{
    public static ValueTween<SceneObject> ScaleTo(this Component c, float scale, float seconds) => c.Owner.ScaleTo(scale, seconds);

    public static ValueTween<SceneObject> ScaleTo(this Component c, Vector2 scale, float seconds) => c.Owner.ScaleTo(scale, seconds);

    public static ValueTween<SceneObject> RotateTo(this Component c, float degrees, float seconds) => c.Owner.RotateTo(degrees, seconds);

    public static ValueTween<SceneObject> RotateBy(this Component c, float degrees, float seconds) => c.Owner.RotateBy(degrees, seconds);

    public static ValueTween<SceneObject> PunchScale(this Component c, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        c.Owner.PunchScale(punch, seconds, vibrato, elasticity);

    public static ValueTween<SceneObject> ShakeScale(this Component c, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        c.Owner.ShakeScale(seconds, strength, vibrato, randomness, fadeOut);

    /// <summary>Kills every tween of the component's object and of the component itself.</summary>
    public static int KillTweens(this Component c, bool complete = false) =>
        TweenRunner.Current.KillTweensOf(c.Owner, complete) + TweenRunner.Current.KillTweensOf(c, complete);
}
