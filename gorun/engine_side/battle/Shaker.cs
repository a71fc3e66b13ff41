using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Shakes the camera it sits on for a kick or a slash: random offsets around its resting place, then back.</summary>
public sealed class Shaker : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    private Vector2 _originPos;

    /// <summary>World units of the largest offset.</summary>
    public float ShakeAmount { get; set; } = 24f;

    public float ShakeDuration { get; set; } = 0.15f;

    public bool IsShaking { get; private set; }

    protected override void OnStarted()
    {
        _originPos = Owner.LocalPosition;
        _grEventManager.ShakingCamera += OnShakingCamera;
    }

    protected override void OnDestroyed() => _grEventManager.ShakingCamera -= OnShakingCamera;

    private void OnShakingCamera()
    {
        if (IsShaking || !Owner.ActiveInHierarchy)
        {
            return;
        }

        StartRoutine(Shake());
    }

    private System.Collections.IEnumerator Shake()
    {
        IsShaking = true;
        var elapsed = 0f;
        while (elapsed <= ShakeDuration)
        {
            var angle = Runtime.Random.NextSingle() * MathF.Tau;
            var radius = MathF.Sqrt(Runtime.Random.NextSingle());
            Owner.LocalPosition = _originPos + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * ShakeAmount);
            elapsed += Runtime.Clock.DeltaTime;
            yield return null;
        }

        Owner.LocalPosition = _originPos;
        IsShaking = false;
    }
}
