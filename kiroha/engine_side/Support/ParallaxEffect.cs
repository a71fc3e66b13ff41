using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>
/// One endlessly repeating background layer: it moves with <see cref="EffectPower"/> of the camera's x and jumps one
/// width ahead (or back) once the camera has passed it, so it never runs out. Its copies stand side by side under it.
/// </summary>
public sealed class ParallaxEffect : Component
{
    public Camera2D Cam { get; set; } = null!;

    public float EffectPower { get; set; } = 0.7f;

    public float startPos { get; set; }

    /// <summary>World width of one copy; read from the sprite when it starts unless set.</summary>
    public float width { get; set; }

    protected override void OnStarted()
    {
        startPos = Owner.Position.X;
        if (width <= 0f && Owner.GetComponentInChildren<SpriteRenderer>() is { Sprite: { } sprite } renderer)
        {
            width = sprite.WorldSize.X * renderer.Owner.WorldScale.X;
        }
    }

    protected override void OnUpdate(float deltaSeconds) => Follow(Cam.Owner.Position.X);

    /// <summary>Places the layer for a camera at <paramref name="cameraX"/>.</summary>
    public void Follow(float cameraX)
    {
        Owner.Position = new Vector2(startPos + cameraX * EffectPower, Owner.Position.Y);
        float t = cameraX * (1f - EffectPower);
        if (t > startPos + width)
        {
            startPos += width;
        }
        else if (t < startPos - width)
        {
            startPos -= width;
        }
    }
}
