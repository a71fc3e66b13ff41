using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>Builders shared by the growth cards and panels: card plates, cached labels, hold buttons, star rows.</summary>
public static class GrowthUi
{
    /// <summary>A card of the sub-menu lists with a fixed height.</summary>
    public static Image Card(SceneObject? parent, string name, float height)
    {
        var plate = HudUi.Image(parent, name, "UI/Panel");
        plate.BorderScale = 0.55f;
        var element = plate.Owner.AddComponent<LayoutElement>();
        element.PreferredHeight = height;
        element.MinHeight = height;
        plate.Rect.Size = new Vector2(632f, height);
        return plate;
    }

    /// <summary>A label driven through <see cref="UIText"/>, so it lays out again only when its text changes.</summary>
    public static UIText Text(SceneObject parent, string name, float size, uint color, UiAlign align, bool bold = false)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, color, align, bold);
        label.Wrap = true;
        label.HitTarget = false;
        var text = label.Owner.AddComponent<UIText>();
        text.UiLabel = label;
        return text;
    }

    /// <summary>A hold-to-repeat button inside a parent object of its own (cards hide the parent), with a hold bar.</summary>
    /// <remarks>The offset places the button's centre.</remarks>
    public static Button_Holdable HoldButton(SceneObject parent, string name, string face, float fontSize, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var holder = HudUi.Node(parent, name + "Holder");
        holder.Rect().Place(anchor, offset, size, new Vector2(0.5f, 0.5f));
        var button = HudUi.TextButton(holder, name, string.Empty, face, fontSize);
        button.Owner.Rect().Stretch();
        var bar = HudUi.Image(button.Owner, "HoldBar", "UI/White", ImageMode.Filled, Palette.Gold);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        bar.HitTarget = false;
        bar.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(size.X - 24f, 5f));
        var holdable = button.Owner.AddComponent<Button_Holdable>();
        holdable.Button = button;
        holdable.BG = button.Owner.GetComponent<Image>();
        holdable.ButtonText = button.Owner.GetComponentInChildren<Label>();
        holdable.fillImage = bar;
        return holdable;
    }

    /// <summary>Five stars in a row, all shown; the caller hides the ones a rarity does not earn.</summary>
    public static SceneObject Stars(SceneObject parent, List<SceneObject> stars, float starSize)
    {
        var row = HudUi.Node(parent, "RarerityTransform");
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 0f;
        layout.ChildAlignment = UiAlign.Center;
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        for (var i = 0; i < 5; i++)
        {
            var star = HudUi.Image(row, "Star" + i, GrowthSprites.Star, ImageMode.Simple);
            star.PreserveAspect = true;
            star.HitTarget = false;
            star.Rect.Size = new Vector2(starSize, starSize);
            stars.Add(star.Owner);
        }

        return row;
    }
}
