using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>
/// Builders of the widgets' parts in the presentation kit's look: the nine-slice panels and buttons of the
/// shared art, the palette's colours and the game font. Used by the stored templates of the widgets.
/// </summary>
internal static class ZuLibUi
{
    public const float TitleSize = 38f;
    public const float BodySize = 30f;
    public const float SmallSize = 24f;

    /// <summary>A palette entry (0xRRGGBBAA) as an engine colour.</summary>
    public static Color Rgba(uint rgba) =>
        new((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);

    /// <summary>A template root: its own canvas over the whole screen, drawn and hit-tested at <paramref name="sortOrder"/>.</summary>
    public static SceneObject CanvasRoot(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.AddComponent<RectLayout>();
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }

    public static SceneObject Node(string name, SceneObject parent, Action<RectLayout> place)
    {
        var go = new SceneObject(name);
        place(go.AddComponent<RectLayout>());
        go.SetParent(parent);
        return go;
    }

    /// <summary>A full-screen dimmer that also keeps taps from reaching what lies behind.</summary>
    public static Image Dimmer(SceneObject go, float alpha = 0.62f) =>
        go.AddComponent(new Image { Color = Rgba(Palette.Ink) * alpha });

    public static Image Panel(SceneObject go, string sprite = "UI/Panel") =>
        go.AddComponent(new Image { SpriteName = sprite, Mode = ImageMode.Sliced, BorderScale = 0.8f });

    /// <summary>A soft shadow under a box: a sibling drawn just before it, a little larger and lower.</summary>
    public static Image Shadow(SceneObject box)
    {
        var parent = box.Parent ?? throw new InvalidOperationException("a shadow needs the box placed under a parent first");
        var rect = box.GetComponent<RectLayout>()!;
        var shadow = new SceneObject(box.Name + "Shadow");
        var shadowRect = shadow.AddComponent<RectLayout>();
        shadowRect.AnchorMin = rect.AnchorMin;
        shadowRect.AnchorMax = rect.AnchorMax;
        shadowRect.Pivot = rect.Pivot;
        shadowRect.OffsetMin = rect.OffsetMin + new Vector2(-22f, -30f);
        shadowRect.OffsetMax = rect.OffsetMax + new Vector2(22f, 16f);
        var image = shadow.AddComponent(new Image { SpriteName = "UI/Shadow", Mode = ImageMode.Sliced, HitTarget = false });
        shadow.SetParent(parent);
        shadow.SetSiblingIndex(box.SiblingIndex);
        return image;
    }

    public static Label Text(SceneObject parent, string name, string text, float size, uint color, UiAlign align, Action<RectLayout> place, bool bold = false)
    {
        var go = Node(name, parent, place);
        return go.AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            Bold = bold,
            Color = Rgba(color),
            Alignment = align,
            Wrap = true,
            RichTextEnabled = false,
        });
    }

    /// <summary>A nine-slice button with a centred caption.</summary>
    public static Button Button(SceneObject parent, string name, string caption, string face, Action<RectLayout> place, float captionSize = BodySize)
    {
        var go = Node(name, parent, place);
        go.AddComponent(new Image { SpriteName = "UI/Button" + face, Mode = ImageMode.Sliced, BorderScale = 0.7f });
        var button = go.AddComponent<Button>();
        if (caption.Length > 0)
        {
            // The face's lower rim is thicker; the caption sits on the raised part.
            Text(go, "Text", caption, captionSize, Palette.TextLight, UiAlign.Center, r => r.Stretch(8f, 0f, 8f, 8f), bold: true).ShadowColor = Rgba(Palette.Ink) * 0.5f;
        }

        return button;
    }

    public static InputField Input(SceneObject parent, string name, Action<RectLayout> place, string placeholder = "")
    {
        var go = Node(name, parent, place);
        go.AddComponent(new Image { SpriteName = "UI/Well", Mode = ImageMode.Sliced, BorderScale = 0.7f });
        var field = go.AddComponent<InputField>();
        if (placeholder.Length > 0)
        {
            // The field makes its labels when it is created; the placeholder is set then.
            go.AddComponent(new PlaceholderText { Text = placeholder });
        }

        return field;
    }

    /// <summary>Sets an input field's placeholder once the field has made its labels.</summary>
    private sealed class PlaceholderText : Component
    {
        public string Text { get; init; } = string.Empty;

        protected override void OnStarted()
        {
            if (GetComponent<InputField>() is { } field)
            {
                field.PlaceholderText = Text;
            }
        }
    }
}
