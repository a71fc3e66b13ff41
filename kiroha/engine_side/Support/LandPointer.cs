/*
 * Finds the scene's Ball at start and copies its x on every update, leaving the marker at the
 * height the layout gave it.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>The marker on the ground under the hero.</summary>
public sealed class LandPointer : Component
{
    private Ball _heroRef = null!;

    protected override void OnStarted() => _heroRef = Scene!.FindComponent<Ball>()!;

    protected override void OnUpdate(float deltaSeconds) =>
        Owner.Position = new Vector2(_heroRef.Owner.Position.X, Owner.Position.Y);
}
