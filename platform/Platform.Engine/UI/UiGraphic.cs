using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;

namespace Platform.Engine.UI;

/// <summary>
/// Something a canvas draws in its object's rectangle: an image or a label. Colours are premultiplied
/// (fade with <see cref="Alpha"/>, or multiply the colour by a factor).
/// </summary>
public abstract class UiGraphic : Component, IUiHitTarget
{
    private RectLayout? _rect;

    /// <summary>Tint of the graphic; takes effect at the next draw.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity 0..1 on top of the colour and the canvas groups above.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the graphic catches the pointer (blocking what is behind it).</summary>
    public bool HitTarget { get; set; } = true;

    /// <summary>A tint set by a control's press and disabled states; multiplies <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    public bool CatchesPointer => HitTarget;

    /// <summary>The object's rectangle (added when missing).</summary>
    public RectLayout Rect => _rect ??= Owner.GetComponent<RectLayout>() ?? Owner.AddComponent<RectLayout>();

    /// <summary>The colour to draw with under <paramref name="groupAlpha"/>.</summary>
    protected Color FinalColor(float groupAlpha)
    {
        var c = StateTint == Color.White ? Color : Multiply(Color, StateTint);
        return c * Math.Clamp(Alpha * groupAlpha, 0f, 1f);
    }

    protected override void OnCreated()
    {
        _ = Rect;
    }

    /// <summary>Draws into <see cref="Rect"/>'s layout rectangle; the painter's matrix is already the object's.</summary>
    internal abstract void Paint(UiPainter painter, float groupAlpha);

    private static Color Multiply(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
