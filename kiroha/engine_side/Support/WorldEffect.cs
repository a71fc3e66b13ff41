using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Kiroha.EngineSide;

/// <summary>A short-lived effect in the world: it pops in, drifts up, fades out and removes itself.</summary>
public sealed class WorldEffect : Component
{
    private float _age;
    private Vector2 _baseScale;

    public SpriteRenderer Renderer { get; set; } = null!;

    public float Lifetime { get; set; } = 0.9f;

    /// <summary>World units per second upward.</summary>
    public float Rise { get; set; } = 12f;

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }

    protected override void OnStarted() => _baseScale = Owner.LocalScale;

    protected override void OnUpdate(float deltaSeconds)
    {
        _age += deltaSeconds;
        float t = Math.Clamp(_age / Lifetime, 0f, 1f);

        // A quick pop to full size in the first fifth, then a fade over the last half.
        float pop = t < 0.2f ? 0.6f + 0.4f * (t / 0.2f) : 1f;
        Owner.LocalScale = _baseScale * pop;
        Owner.Position += new Vector2(0f, Rise * deltaSeconds);
        Owner.LocalRotation += Spin * deltaSeconds;
        float alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) / 0.5f;
        Renderer.Color = Color.White * alpha;
        if (_age >= Lifetime)
        {
            Owner.Destroy();
        }
    }
}
