/*
 * Creates the named child objects that the scene layout and the templates are assembled from.
 * Node, Picture and Caption share one pattern: create the child under the parent, hand its
 * rectangle to the caller's place callback, and return the new component, through whose Owner more
 * children can be hung. IconButton combines them, adding a Picture and a Caption to a button.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Vexilo.EngineSide;

/// <summary>The flag game's sprites and the small builders its templates and scene share.</summary>
internal static class VexiloUi
{
    public const string Background = "Vexilo/Background";
    public const string Card = "Vexilo/Card";
    public const string Plaque = "Vexilo/Plaque";
    public const string Cover = "Vexilo/Cover";
    public const string Target = "Vexilo/Target";
    public const string FlagShadow = "Vexilo/FlagShadow";
    public const string NamePill = "Vexilo/NamePill";
    public const string IconFlag = "Vexilo/IconFlag";
    public const string IconClear = "Vexilo/IconClear";
    public const string IconBook = "Icon/Book";
    public const string IconVideo = "Icon/Video";
    public const string IconClose = "Icon/Close";

    /// <summary>Size of a flag picture on the board (3:2, like the sprites).</summary>
    public static readonly Vector2 FlagSize = new(120f, 80f);

    public static RectLayout Node(SceneObject parent, string name, Action<RectLayout> place)
    {
        var rect = parent.Child(name);
        place(rect);
        return rect;
    }

    /// <summary>
    /// A null sprite leaves the picture to be set later, as the flag templates do. Pass hits as
    /// false for decoration, so that it does not take the pointer from what it covers.
    /// </summary>
    public static Image Picture(SceneObject parent, string name, string? sprite, Action<RectLayout> place, bool hits = true)
    {
        var image = parent.Image(name, sprite);
        image.HitTarget = hits;
        place(image.Rect);
        return image;
    }

    public static Label Caption(SceneObject parent, string name, string text, float size, Color color, Action<RectLayout> place, bool bold = true)
    {
        var label = parent.Text(name, text, size, color, UiAlign.Center, bold);
        // A caption is no pointer target, so a press on the text can reach the button beneath it.
        label.HitTarget = false;
        place(label.Rect);
        return label;
    }

    /// <summary>A square button with an icon over a short caption.</summary>
    public static Button IconButton(SceneObject parent, string name, string icon, string caption, string face, Action<RectLayout> place)
    {
        var button = parent.Button(name, string.Empty, face);
        place(button.Rect);
        // The icon hangs 14 below the top edge and the caption stands 14 above the bottom, so the
        // face needs 14 + 54 + 26 + 14 = 108 of height; the 112 high top bar buttons leave a gap
        // of 4.
        Picture(button.Owner, "Icon", icon, r => r.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(54f, 54f), new Vector2(0.5f, 1f)), hits: false);
        Caption(button.Owner, "Caption", caption, TextStyle.Caption, UiColors.TextLight, r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(110f, 26f), new Vector2(0.5f, 0f)));
        return button;
    }
}
