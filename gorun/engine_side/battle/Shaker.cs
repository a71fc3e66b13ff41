using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Shakes the camera it sits on for a kick or a slash: random offsets around its resting place, then back.</summary>
public sealed class Shaker : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    private Vector2 _originPos;
    private float _elapsed;
    private bool _startedThisFrame;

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

    // Stepped from the frame loop rather than a routine: a kick or slash every second must not allocate one.
    private void OnShakingCamera()
    {
        if (IsShaking || !Owner.ActiveInHierarchy)
        {
            return;
        }

        IsShaking = true;
        _elapsed = 0f;
        Step();
        _startedThisFrame = true;
    }

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (_startedThisFrame)
        {
            _startedThisFrame = false;
            return;
        }

        if (IsShaking)
        {
            Step();
        }
    }

    private void Step()
    {
        if (_elapsed > ShakeDuration)
        {
            Owner.LocalPosition = _originPos;
            IsShaking = false;
            return;
        }

        var angle = Runtime.Random.NextSingle() * MathF.Tau;
        var radius = MathF.Sqrt(Runtime.Random.NextSingle());
        Owner.LocalPosition = _originPos + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * ShakeAmount);
        _elapsed += Runtime.Clock.DeltaTime;
    }
}
