using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// Small builders for the main scene's UI trees: detached objects with a rectangle, images, labels and buttons
/// in the shared look. Trees are built detached and added to the scene whole, so every component's fields are
/// set before its first callback.
/// </summary>
public static class HudUi
{
    /// <summary>A palette colour (0xRRGGBBAA) as a premultiplied engine colour.</summary>
    public static Color Of(uint rgba, float alpha = 1f)
    {
        var a = ((rgba & 0xFF) / 255f) * alpha;
        return new Color(((rgba >> 24) & 0xFF) / 255f * a, ((rgba >> 16) & 0xFF) / 255f * a, ((rgba >> 8) & 0xFF) / 255f * a, a);
    }

    public static SceneObject Node(SceneObject? parent, string name)
    {
        var node = new SceneObject(name);
        node.AddComponent<RectLayout>();
        node.SetParent(parent);
        return node;
    }

    public static RectLayout Rect(this SceneObject node) => node.GetComponent<RectLayout>() ?? node.AddComponent<RectLayout>();

    public static Image Image(SceneObject? parent, string name, string? sprite, ImageMode mode = ImageMode.Sliced, uint tint = Palette.White)
    {
        var node = Node(parent, name);
        var image = node.AddComponent<Image>();
        image.SpriteName = sprite;
        image.Mode = sprite is null ? ImageMode.Simple : mode;
        image.Color = Of(tint);
        return image;
    }

    public static Label Label(SceneObject? parent, string name, string text, float size, uint color = Palette.TextLight, UiAlign align = UiAlign.Center, bool bold = false)
    {
        var node = Node(parent, name);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = Of(color);
        label.Alignment = align;
        label.Bold = bold;
        return label;
    }

    /// <summary>A raised button of the shared set ("Primary", "Positive", "Neutral", ...) with a centred label.</summary>
    public static Button TextButton(SceneObject? parent, string name, string text, string face = "Primary", float fontSize = 30f)
    {
        var image = Image(parent, name, "UI/Button" + face);
        image.BorderScale = 0.6f;
        var button = image.Owner.AddComponent<Button>();
        var label = Label(image.Owner, "Label", text, fontSize, Palette.TextLight, UiAlign.Center, bold: true);
        label.Rect.Stretch(8, 4, 8, 10);
        label.ShadowColor = Of(Palette.Ink, 0.6f);
        return button;
    }

    /// <summary>An outlined text that reads on any background.</summary>
    public static Label Shadowed(this Label label)
    {
        label.ShadowColor = Of(Palette.Ink, 0.75f);
        label.ShadowOffset = new Vector2(0f, 2f);
        return label;
    }
}
