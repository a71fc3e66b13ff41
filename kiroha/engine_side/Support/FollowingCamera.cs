/*
 * Looks up the Ball once at start, then places the camera on each late update from the ball's x
 * and a stored height ratio. The camera's height therefore changes only with its size.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>Keeps the camera over the hero's x; its height stays where it started, whatever the hero's height.</summary>
public sealed class FollowingCamera : Component
{
    private Ball _ballRef = null!;
    private float _focusYRatio;

    public Camera2D Camera { get; set; } = null!;

    public float CameraZDepth { get; set; } = -100f;

    public float MaxCamSize { get; set; } = 200f;

    public float MinCamSize { get; set; } = 100f;

    protected override void OnStarted()
    {
        _ballRef = Scene!.FindComponent<Ball>() ?? throw new InvalidOperationException("FollowingCamera needs the scene's Ball.");
        // A height of 60 at size 100 gives 0.6, so size 150 would put the camera at 90.
        _focusYRatio = Camera.Owner.Position.Y / Camera.Size;
    }

    protected override void OnLateUpdate(float deltaSeconds)
    {
        Camera.Owner.Position = new Vector2(_ballRef.Owner.Position.X, Camera.Size * _focusYRatio);
    }
}
