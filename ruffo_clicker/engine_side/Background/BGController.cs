using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The stage behind the model: during a fever the backdrop darkens, the effect layer cycles through the hues and
/// the beams turn fast; otherwise the beams drift and the colours are the scene's own. Steps are per frame.
/// </summary>
public sealed class BGController : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    private HSVColor _hsvColor = null!;

    public SceneObject? Beam1 { get; set; }

    public SceneObject? Beam2 { get; set; }

    public Color BGDarkColor { get; set; } = new(0x3A, 0x30, 0x5A);

    public Color BGDefaultColor { get; private set; } = Color.White;

    public SpriteRenderer? BGSpriteRenRef { get; set; }

    public SpriteRenderer? EffectSpriteRendererRef { get; set; }

    public Color defaultColor { get; private set; } = Color.White;

    public float FeverAnimSpeed { get; set; } = 10f;

    public float normalAnimSpeed { get; set; } = 0.01f;

    public bool isFever { get; private set; }

    public HSVColor hsvColor => _hsvColor;

    public void OnFever(bool fever, float multiplier)
    {
        isFever = fever;
        if (fever)
        {
            Paint(BGSpriteRenRef, BGDarkColor);
        }
        else
        {
            Paint(EffectSpriteRendererRef, defaultColor);
            Paint(BGSpriteRenRef, BGDefaultColor);
        }
    }

    protected override void OnCreated()
    {
        defaultColor = EffectSpriteRendererRef?.Color ?? Color.White;
        BGDefaultColor = BGSpriteRenRef?.Color ?? Color.White;
        var effect = defaultColor.ToVector4();
        _hsvColor = new HSVColor(new TColor(effect.X, effect.Y, effect.Z, 1f)) { HSV_saturation = 1f, HSV_value = 1f };
    }

    protected override void OnStarted() => _rfEventManager.Event_Fever += OnFever;

    protected override void OnDestroyed() => _rfEventManager.Event_Fever -= OnFever;

    protected override void OnLateUpdate(float deltaSeconds)
    {
        if (isFever)
        {
            _hsvColor.StepHue();
            var rgb = _hsvColor.GetRGBColor();

            // The layer glows: its alpha stays what the scene gave it, premultiplied as sprites are drawn.
            var alpha = defaultColor.A / 255f;
            Paint(EffectSpriteRendererRef, new Color(rgb.R, rgb.G, rgb.B) * alpha);
            Turn(FeverAnimSpeed);
        }
        else
        {
            Turn(normalAnimSpeed);
        }
    }

    private static void Paint(SpriteRenderer? renderer, Color color)
    {
        if (renderer is not null)
        {
            renderer.Color = color;
        }
    }

    private void Turn(float degrees)
    {
        if (Beam2 is not null)
        {
            Beam2.LocalRotation += degrees;
        }
    }
}
