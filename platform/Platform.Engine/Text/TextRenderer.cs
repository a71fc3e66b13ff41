using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Text;

/// <summary>
/// Plain text in the game font at its object's world position. <see cref="FontSize"/> is in canvas pixels at the
/// default zoom (100 pixels per world unit); the glyphs are rasterised at the size they appear, so they stay sharp.
/// </summary>
public sealed class TextRenderer : Component, IWorldRenderable
{
    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 32f;

    public bool Bold { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Which point of the text sits on the object: left, centre or right of the first line's box; vertically centred.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public void Draw(DrawContext context)
    {
        if (Text.Length == 0 || context.Camera is not { } camera)
        {
            return;
        }

        var pixelSize = MathF.Round(FontSize * camera.PixelsPerUnit / 100f * MathF.Abs(Owner.WorldScale.Y));
        if (pixelSize < 1f)
        {
            return;
        }

        var font = Runtime.Fonts.Get(pixelSize, Bold);
        var size = font.MeasureString(Text);
        var origin = new Vector2(Align switch { TextAlign.Left => 0f, TextAlign.Right => size.X, _ => size.X * 0.5f }, size.Y * 0.5f);
        context.DrawText(font, Text, camera.WorldToCanvas(Owner.Position), Color, -MathHelper.ToRadians(Owner.Rotation), origin);
    }
}
