/*
 * Steps an endless routine that places its object on a circle from an angle kept in the routine,
 * while the object's own spin is added separately.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Gorun.Desktop.Demo;

/// <summary>Circles a centre point, turning as it goes; the motion is a routine stepped once a frame.</summary>
internal sealed class Orbiter : Component
{
    public Vector2 Center { get; init; }

    public float Radius { get; init; }

    public float DegreesPerSecond { get; init; }

    public float PhaseDegrees { get; init; }

    public float SpinDegreesPerSecond { get; init; }

    protected override void OnStarted() => StartRoutine(Orbit());

    private IEnumerator Orbit()
    {
        var clock = Runtime.Clock;
        // The phase is read once, as the starting angle.
        var angle = PhaseDegrees;
        while (true)
        {
            var radians = MathHelper.ToRadians(angle);
            Owner.Position = Center + new Vector2(MathF.Cos(radians) * Radius, MathF.Sin(radians) * Radius);
            Owner.LocalRotation += SpinDegreesPerSecond * clock.DeltaTime;
            // Scaling by DeltaTime makes speed independent of frame rate: 36 degrees per second
            // completes a circle in 10 seconds.
            angle += DegreesPerSecond * clock.DeltaTime;
            yield return null;
        }
    }
}
