using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The title screen's building blocks in one look: paper panels, wells for typing, round buttons.</summary>
public static class TitleUi
{
    public const string PaperPanel = "UI/PanelPaper";
    public const string DarkPanel = "UI/Panel";
    public const string PrimaryButton = "UI/ButtonPrimary";
    public const string PositiveButton = "UI/ButtonPositive";
    public const string NeutralButton = "UI/ButtonNeutral";
    public const string GoldButton = "UI/ButtonGold";
    public const string DangerButton = "UI/ButtonDanger";
    public const string Well = "UI/Well";
    public const string PaperWellSprite = "UI/WellPaper";

    /// <summary>A new UI object under <paramref name="parent"/> with its rectangle.</summary>
    public static RectLayout Node(string name, SceneObject parent) => HudUi.Node(parent, name).Rect();

    /// <summary>A nine-sliced image filling its rectangle.</summary>
    public static Image Sliced(RectLayout rect, string sprite, float borderScale = 1f) =>
        rect.Owner.AddComponent(new Image { SpriteName = sprite, Mode = ImageMode.Sliced, BorderScale = borderScale });

    /// <summary>A paper panel whose children stack downwards and whose height follows them.</summary>
    public static RectLayout Panel(string name, SceneObject parent, float width, float centerY, float padding = 36f, float spacing = 18f)
    {
        var rect = Node(name, parent).Place(new Vector2(0.5f, 1f), new Vector2(0f, -centerY), new Vector2(width, 200f), new Vector2(0.5f, 0.5f));
        Sliced(rect, PaperPanel);
        var layout = rect.Owner.AddComponent(new VerticalLayout { Spacing = spacing, ChildAlignment = UiAlign.Top });
        layout.SetPadding(padding, padding);
        rect.Owner.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        return rect;
    }

    /// <summary>A text line in a stack; wrapping labels take the stack's width and grow downwards.</summary>
    public static Label Text(string name, SceneObject parent, string text, float size, uint color, UiAlign align = UiAlign.Center, bool bold = false, bool wrap = false, float height = -1f)
    {
        var rect = Node(name, parent);
        var label = rect.Owner.AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            Bold = bold,
            Wrap = wrap,
            Alignment = align,
            Color = HudUi.Of(color),
            RichTextEnabled = false,
            LineSpacing = 1.15f,
        });
        if (height > 0f)
        {
            rect.Owner.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        }

        return label;
    }

    /// <summary>A button with a centred bold label, <paramref name="height"/> high in a stack.</summary>
    public static Button TextButton(string name, SceneObject parent, string text, string sprite, float height = 92f, float fontSize = 34f)
    {
        var rect = Node(name, parent);
        var image = Sliced(rect, sprite, 0.8f);
        var button = rect.Owner.AddComponent<Button>();
        button.TargetGraphic = image;
        rect.Owner.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        var caption = Node("Text", rect.Owner).Stretch(12f, 0f, 12f, 6f);

        // White does not read on the light gold face; its text is dark instead.
        var isLight = sprite == GoldButton;
        caption.Owner.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Bold = true,
            Alignment = UiAlign.Center,
            Color = HudUi.Of(isLight ? 0x5A3300FF : Palette.White),
            ShadowColor = isLight ? HudUi.Of(Palette.White, 0.35f) : HudUi.Of(Palette.Ink, 0.45f),
            RichTextEnabled = false,
        });
        return button;
    }

    /// <summary>A row of buttons side by side, sharing the stack's width.</summary>
    public static SceneObject Row(string name, SceneObject parent, float height, float spacing = 16f)
    {
        var rect = Node(name, parent);
        rect.Owner.AddComponent(new HorizontalLayout { Spacing = spacing, ExpandChildWidth = true, ChildAlignment = UiAlign.Center });
        rect.Owner.AddComponent(new LayoutElement { PreferredHeight = height, MinHeight = height });
        return rect.Owner;
    }

    /// <summary>A one-line entry in a paper well with a muted placeholder.</summary>
    public static InputField Input(string name, SceneObject parent, string placeholder, bool isPassword = false, int characterLimit = 0)
    {
        var rect = Node(name, parent);
        var well = Sliced(rect, Well);
        rect.Owner.AddComponent(new LayoutElement { PreferredHeight = 84f, MinHeight = 84f });
        var field = rect.Owner.AddComponent(new InputField { IsPassword = isPassword, CharacterLimit = characterLimit, Padding = 24f });
        field.TargetGraphic = well;

        // The field makes its text and placeholder labels when it is created, which a live parent does at once.
        if (field.TextLabel is { } text)
        {
            text.Color = HudUi.Of(Palette.TextLight);
            text.FontSize = 32f;
        }

        if (field.PlaceholderLabel is { } hint)
        {
            hint.Color = HudUi.Of(Palette.TextMuted);
            hint.FontSize = 30f;
            hint.Text = placeholder;
        }

        return field;
    }
}
