using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>A background layer that follows the camera by a share of its movement and wraps by its own width.</summary>
public sealed class ParallaxEffect : Component
{
    private float _startPos;
    private float _width;

    public Camera2D Cam { get; set; } = null!;

    public SpriteRenderer Renderer { get; set; } = null!;

    /// <summary>1 keeps still on the screen, 0 stays in the world.</summary>
    public float EffectPower { get; set; } = 0.7f;

    protected override void OnStarted()
    {
        _startPos = Owner.Position.X;
        _width = Renderer.Sprite is { } sprite ? sprite.WorldSize.X * Renderer.Owner.WorldScale.X : 0f;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        var c = Cam.Owner.Position.X;
        var position = Owner.Position;
        Owner.Position = new Microsoft.Xna.Framework.Vector2(_startPos + (c * EffectPower), position.Y);
        var t = c * (1f - EffectPower);
        if (t > _startPos + _width)
        {
            _startPos += _width;
        }
        else if (t < _startPos - _width)
        {
            _startPos -= _width;
        }
    }
}
