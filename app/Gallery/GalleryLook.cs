using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>The panels every gallery section sits in: a rounded panel with a heading.</summary>
internal static class GalleryLook
{
    public const float Margin = 24f;

    /// <summary>A section panel <paramref name="top"/> pixels from the top of the canvas, spanning the width.</summary>
    public static RectLayout Section(SceneObject canvas, string name, string heading, float top, float height, string sprite = "UI/Panel")
    {
        var panel = canvas.Panel(name, sprite);
        panel.Rect.TopBand(height, top, Margin, Margin);
        var title = panel.Owner.Text("Heading", heading, TextStyle.Heading, bold: true);
        title.Rect.TopBand(44f, 18f, 26f, 26f);
        return panel.Rect;
    }

    /// <summary>A child placed by its top-left corner inside <paramref name="parent"/>, in pixels from the parent's top-left.</summary>
    public static T At<T>(this T component, float x, float y, float width, float height)
        where T : Component
    {
        var rect = component.Owner.GetComponent<RectLayout>()!;
        rect.Place(new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height), new Vector2(0f, 1f));
        return component;
    }
}
