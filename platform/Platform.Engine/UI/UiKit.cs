using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;

namespace Platform.Engine.UI;

/// <summary>
/// Building blocks of the shared look, made in code: canvases, panels, labels, buttons, switches, check
/// boxes, tabs, input fields and scroll lists, each as an object tree with the generated sprites. Every
/// method returns the main component; place it with its <see cref="RectLayout"/>.
/// </summary>
public static class UiKit
{
    /// <summary>A canvas covering the screen.</summary>
    public static Canvas CreateCanvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var go = scene.CreateObject(name);
        var canvas = go.AddComponent(new Canvas { SortOrder = sortOrder });
        return canvas;
    }

    /// <summary>An empty UI object under <paramref name="parent"/>.</summary>
    public static RectLayout Child(this SceneObject parent, string name)
    {
        var go = new SceneObject(name);
        var rect = go.AddComponent<RectLayout>();
        go.SetParent(parent);
        return rect;
    }

    public static RectLayout Child(this Component parent, string name) => parent.Owner.Child(name);

    /// <summary>An image; sliced when the sprite has a nine-slice border.</summary>
    public static Image Image(this SceneObject parent, string name, string? sprite, Color? color = null)
    {
        var rect = parent.Child(name);
        var image = rect.Owner.AddComponent(new Image { Color = color ?? Color.White, SliceWhenBordered = true });
        if (sprite is not null)
        {
            image.SpriteName = sprite;
        }

        return image;
    }

    /// <summary>A rounded panel ("UI/Panel" dark, "UI/PanelPaper" light).</summary>
    public static Image Panel(this SceneObject parent, string name, string sprite = "UI/Panel") => parent.Image(name, sprite);

    public static Label Text(this SceneObject parent, string name, string text, float size = TextStyle.Body, Color? color = null, UiAlign align = UiAlign.Left, bool bold = false)
    {
        var rect = parent.Child(name);
        return rect.Owner.AddComponent(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? UiColors.TextLight,
            Alignment = align,
            Bold = bold,
            ShadowColor = color is null || color.Value.R + color.Value.G + color.Value.B > 384 ? UiColors.TextShadow : Color.Transparent,
        });
    }

    /// <summary>A raised button with a centred bold label; <paramref name="sprite"/> picks its colour ("UI/ButtonPositive").</summary>
    public static Button Button(this SceneObject parent, string name, string text, string sprite = "UI/ButtonPrimary", float size = TextStyle.Body)
    {
        var image = parent.Image(name, sprite);
        var button = image.Owner.AddComponent<Button>();
        var label = image.Owner.Text("Label", text, size, align: UiAlign.Center, bold: true);
        // The lip of the button sprite sits at its bottom: lift the label onto the face.
        label.Rect.Stretch(12f, 0f, 12f, 6f);
        return button;
    }

    /// <summary>The label of a button made by <see cref="Button(SceneObject,string,string,string,float)"/>.</summary>
    public static Label? LabelOf(Button button) => button.Owner.FindChild("Label")?.GetComponent<Label>();

    /// <summary>An on/off switch: a track that lights up and a knob that slides.</summary>
    public static Toggle Switch(this SceneObject parent, string name, bool on = false)
    {
        var track = parent.Image(name, "UI/SwitchTrack");
        track.Rect.Size = new Vector2(104f, 56f);
        var lit = track.Owner.Image("Lit", "UI/BarFill", UiColors.Positive);
        lit.Rect.Stretch(3f, 3f, 3f, 3f);
        lit.BorderScale = 1.6f;
        lit.HitTarget = false;
        var knob = track.Owner.Image("Knob", "UI/SwitchKnob");
        knob.HitTarget = false;
        var knobRect = knob.Rect.Place(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(56f, 56f), new Vector2(0.5f, 0.5f));
        var toggle = track.Owner.AddComponent(new Toggle { Check = lit });
        toggle.TargetGraphic = track;
        toggle.SetWithoutNotify(on);
        knobRect.PivotOffset = new Vector2(on ? 76f : 28f, 0f);
        toggle.Changed += isOn => knobRect.MoveTo(new Vector2(isOn ? 76f : 28f, 0f), 0.15f).WithEase(Ease.OutBack).Unscaled();
        return toggle;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle CheckBox(this SceneObject parent, string name, string text, bool on = false)
    {
        var row = parent.Child(name);
        row.Size = new Vector2(260f, 56f);
        // An invisible image over the whole row, so the label can be tapped too.
        row.Owner.AddComponent(new Image { Color = Color.Transparent });
        var box = row.Owner.Image("Box", "UI/CheckBox");
        box.HitTarget = false;
        box.Rect.Place(new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(56f, 56f), new Vector2(0.5f, 0.5f));
        var mark = box.Owner.Image("Mark", "UI/CheckMark");
        mark.HitTarget = false;
        mark.Rect.Stretch(4f, 4f, 4f, 4f);
        var label = row.Owner.Text("Label", text, TextStyle.Body, align: UiAlign.Left);
        label.Rect.Stretch(70f, 0f, 0f, 0f);
        var toggle = row.Owner.AddComponent(new Toggle { Check = mark });
        toggle.TargetGraphic = box;
        toggle.SetWithoutNotify(on);
        return toggle;
    }

    /// <summary>A tab of a tab strip: pair tabs with one <see cref="ToggleGroup"/>.</summary>
    public static Toggle Tab(this SceneObject parent, string name, string text, ToggleGroup group)
    {
        var off = parent.Image(name, "UI/TabOff");
        var on = off.Owner.Image("On", "UI/TabOn");
        on.Rect.Stretch();
        on.HitTarget = false;
        off.Owner.Text("Label", text, TextStyle.Body, align: UiAlign.Center, bold: true).Rect.Stretch(0f, 4f, 0f, 0f);
        var toggle = off.Owner.AddComponent(new Toggle { Check = on });
        toggle.TargetGraphic = off;
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A one-line input field in a recessed well.</summary>
    public static InputField Input(this SceneObject parent, string name, string placeholder, float size = TextStyle.Body)
    {
        var well = parent.Image(name, "UI/Well");
        var field = well.Owner.AddComponent<InputField>();
        field.PlaceholderText = placeholder;
        field.TextLabel!.FontSize = size;
        field.PlaceholderLabel!.FontSize = size;
        field.NormalTint = Color.White;
        field.PressedTint = Color.White;
        return field;
    }

    /// <summary>A clipped vertical list whose content stacks its rows.</summary>
    public static ScrollList VerticalList(this SceneObject parent, string name, float spacing = 8f, float padding = 10f)
    {
        var well = parent.Image(name, "UI/Well");
        var content = well.Owner.Child("Content");
        var layout = content.Owner.AddComponent(new VerticalLayout { Spacing = spacing });
        layout.SetPadding(padding);
        content.Owner.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        return well.Owner.AddComponent(new ScrollList { Content = content, Vertical = true });
    }
}
