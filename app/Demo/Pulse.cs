/*
 * Sets the object's scale from the game clock in an endless routine, about 30 times a second,
 * overwriting any other scale given to it.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;

namespace Gorun.Desktop.Demo;

/// <summary>Breathes: grows and shrinks a little in two-second cycles, in game time.</summary>
internal sealed class Pulse : Component
{
    private static readonly WaitSeconds Tick = new(1f / 30f);

    public float BaseScale { get; init; } = 1f;

    protected override void OnStarted() => StartRoutine(Breathe());

    private IEnumerator Breathe()
    {
        var clock = Runtime.Clock;
        while (true)
        {
            // The sine repeats every 2 seconds. With BaseScale 1.6 the scale peaks at 1.728 when
            // the time is 0.5.
            var s = BaseScale * (1f + (0.08f * MathF.Sin((float)clock.Time * MathF.PI)));
            Owner.LocalScale = new Vector2(s);
            yield return Tick;
        }
    }
}
