/*
 * Builds the object tree that is stored as the equipment card template. Build starts from a shared
 * card plate, adds Card_Equip to its root, then creates each child and hands it to the matching
 * property, so the component needs no lookups by name. Positions are given as anchor, offset, size
 * and pivot, with y growing upward. The picture sits on the left, the texts in the middle and the
 * buttons on the right.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stored object template of one equipment card: picture with stars, texts, and the equip, merge and upgrade controls.</summary>
public static class EquipCardTemplate
{
    public const string Name = "Prf/CardEquipPrf";
    public const float Height = 176f;

    public static SceneObject Build()
    {
        // Built without a parent, since the result is the root of a template and not part of a
        // scene tree.
        var plate = GrowthUi.Card(null, "Card_Equip", Height);
        var root = plate.Owner;
        var card = root.AddComponent<Card_Equip>();

        var well = HudUi.Image(root, "PictureWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        // Centred 10 above the middle of the 176-high card, the well spans 36 to 160 from the
        // bottom, leaving the strip below it for the stars.
        well.Rect.Place(new Vector2(0f, 0.5f), new Vector2(16f, 10f), new Vector2(124f, 124f), new Vector2(0f, 0.5f));
        var picture = HudUi.Image(well.Owner, "Image_Equip", null, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Stretch(6f, 6f, 6f, 6f);
        card.Image_Equip = picture;

        var better = HudUi.Image(root, "Image_BetterItem", GrowthSprites.BetterItem, ImageMode.Simple);
        better.HitTarget = false;
        better.Rect.Place(new Vector2(0f, 1f), new Vector2(6f, -6f), new Vector2(44f, 44f), new Vector2(0f, 1f));
        card.Image_BetterItem = better;

        // Stars fills the card's own list while it builds the row, so the card can later hide
        // single stars.
        card.RarerityTransform = GrowthUi.Stars(root, card.RarelityStars, 24f);
        // The row is centred at x 78, the middle of the well (16 + 124 / 2); five stars of 24 take
        // 120 of its 124 width.
        card.RarerityTransform.Rect().Place(new Vector2(0f, 0f), new Vector2(78f, 12f), new Vector2(124f, 24f), new Vector2(0.5f, 0f));

        card.Text_Title = GrowthUi.Text(root, "Text_Title", 26f, Palette.TextLight, UiAlign.Left, bold: true);
        // UiLabel is set by GrowthUi.Text, hence the null-forgiving operator. The text column
        // starts at 156: the well's 16 + 124 plus a gap of 16.
        card.Text_Title.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(156f, -12f), new Vector2(250f, 34f), new Vector2(0f, 1f));
        card.Text_LV = GrowthUi.Text(root, "Text_LV", 20f, Palette.Gold, UiAlign.Left, bold: true);
        card.Text_LV.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(156f, -48f), new Vector2(130f, 26f), new Vector2(0f, 1f));
        card.Text_HasAmmount = GrowthUi.Text(root, "Text_HasAmmount", 20f, Palette.TextLight, UiAlign.Left);
        card.Text_HasAmmount.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(290f, -48f), new Vector2(110f, 26f), new Vector2(0f, 1f));
        card.Text_Rare = GrowthUi.Text(root, "Text_Rare", 16f, Palette.TextMuted, UiAlign.Left);
        card.Text_Rare.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(156f, -76f), new Vector2(250f, 22f), new Vector2(0f, 1f));
        card.Text_Effect = GrowthUi.Text(root, "Text_Effect", 19f, Palette.Gem, UiAlign.Left, bold: true);
        card.Text_Effect.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(156f, -98f), new Vector2(260f, 48f), new Vector2(0f, 1f));
        card.Text_Desc = GrowthUi.Text(root, "Text_Desc", 15f, Palette.TextMuted, UiAlign.Left);
        card.Text_Desc.UiLabel!.Rect.Place(new Vector2(0f, 0f), new Vector2(156f, 8f), new Vector2(260f, 24f), new Vector2(0f, 0f));

        var equip = HudUi.TextButton(root, "Button_Equip", "장착", "Positive", 22f);
        equip.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-14f, -12f), new Vector2(216f, 44f), new Vector2(1f, 1f));
        card.Button_Equip = equip;
        // HoldButton places by the centre, so -122 with a width of 216 puts the right edge 14 from
        // the card's side (122 - 108), in line with the equip button's -14.
        card.MergeButtonHoldable = GrowthUi.HoldButton(root, "MergeButtonHoldable", "Accent", 19f, new Vector2(1f, 0.5f), new Vector2(-122f, 0f), new Vector2(216f, 48f));
        card.UpgdradeButtonHoldable = GrowthUi.HoldButton(root, "UpgdradeButtonHoldable", "Primary", 19f, new Vector2(1f, 0f), new Vector2(-122f, 34f), new Vector2(216f, 48f));
        return root;
    }
}
