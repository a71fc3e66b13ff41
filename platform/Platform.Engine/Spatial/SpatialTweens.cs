using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Spatial;

/// <summary>Tweens of the 3D layer, started on the current tween runner like every other tween.</summary>
public static class SpatialTweens
{
    /// <summary>Moves the node by <paramref name="change"/> (x, y and depth) over <paramref name="seconds"/>.</summary>
    public static Move3DTween MoveBy(this Node3D node, Vector3 change, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        var tween = new Move3DTween(node, change, seconds);
        TweenRunner.Current.Add(tween);
        return tween;
    }

    /// <summary>Turns the node about its own axes by <paramref name="degrees"/> over <paramref name="seconds"/>.</summary>
    public static RotateLocalTween RotateLocalBy(this Node3D node, Vector3 degrees, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        var tween = new RotateLocalTween(node, degrees, seconds);
        TweenRunner.Current.Add(tween);
        return tween;
    }

    /// <summary>Eases another tween's <see cref="Tween.TimeScale"/> to <paramref name="timeScale"/> over <paramref name="seconds"/> (speeding it up or slowing it down while it plays).</summary>
    public static ValueTween<Tween> TimeScaleTo(this Tween tween, float timeScale, float seconds)
    {
        ArgumentNullException.ThrowIfNull(tween);
        return Tween.Start(tween, TimeScaleProperty, TweenMotion.Lerp, new Vector4(timeScale, 0f, 0f, 0f), seconds);
    }

    private static readonly TweenProperty<Tween> TimeScaleProperty =
        TweenProperty<Tween>.OfFloat(t => t.TimeScale, (t, v) => t.TimeScale = v, t => !t.IsKilled);
}
