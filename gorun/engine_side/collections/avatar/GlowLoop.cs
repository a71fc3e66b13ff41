using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>A fire or glow that breathes: its image's alpha and its scale swell and ebb on a loop while it is shown.</summary>
public sealed class GlowLoop : Component
{
    private float _phase;

    public Image Image { get; set; } = null!;

    /// <summary>Seconds of one swell and ebb.</summary>
    public float PeriodSec { get; set; } = 1.2f;

    public float MinAlpha { get; set; } = 0.55f;

    public float MaxAlpha { get; set; } = 1f;

    /// <summary>How much larger the glow grows at its peak (0.08 = 8 %).</summary>
    public float Swell { get; set; } = 0.08f;

    public Color BaseColor { get; set; } = Color.White;

    protected override void OnEnabled() => _phase = 0f;

    protected override void OnUpdate(float deltaSeconds)
    {
        _phase += deltaSeconds / PeriodSec;
        if (_phase >= 1f)
        {
            _phase -= MathF.Floor(_phase);
        }

        // 0 at the start of a loop, 1 at its middle.
        var wave = 0.5f - (0.5f * MathF.Cos(_phase * MathF.Tau));
        Image.Color = BaseColor * (MinAlpha + ((MaxAlpha - MinAlpha) * wave));
        var scale = 1f + (Swell * wave);
        Owner.LocalScale = new Vector2(scale, scale);
    }
}
