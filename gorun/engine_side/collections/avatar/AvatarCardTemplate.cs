/*
 * Builds the object tree of one avatar card and connects its parts to the Card_Avatar component on
 * the root. Build lays out a picture well with stars on the left, three texts in the middle and a
 * two by two block of buttons on the right. BodyWell is also used by the option panel for its
 * larger picture. Texts that the card changes are wrapped in UIText, and the caller receives the
 * root with no parent.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The stored object template of one avatar card of the page: body well with stars, texts, and the four buttons.</summary>
public static class AvatarCardTemplate
{
    public const string Name = "Prf/CardAvatarPrf";
    /// <summary>
    /// The middle column needs most of this height: the name ends 50 below the top, the amount runs
    /// from 54 to 82 and the option text from 88 to 178.
    /// </summary>
    public const float Height = 196f;
    private const float ButtonWidth = 112f;
    private const float ButtonHeight = 50f;

    public static SceneObject Build()
    {
        var plate = GrowthUi.Card(null, "Card_Avatar", Height);
        var root = plate.Owner;
        var card = root.AddComponent<Card_Avatar>();

        card.BodyImage = BodyWell(root, new Vector2(16f, 14f), 150f);
        // AvatarBody sits on the picture's own object and gets the same image, so the component
        // and the card work on one picture.
        card.AvatarBody = card.BodyImage.Owner.AddComponent<AvatarBody>();
        card.AvatarBody.BodyImage = card.BodyImage;
        var stars = GrowthUi.Stars(root, card.RarelityStars, 24f);
        // The stars are centred on the well: 16 + 150 / 2 = 91. They reach 36 above the card's
        // bottom while the well ends at 32, so they cover its lowest 4 units.
        stars.Rect().Place(new Vector2(0f, 0f), new Vector2(91f, 12f), new Vector2(150f, 24f), new Vector2(0.5f, 0f));

        card.Text_Name = GrowthUi.Text(root, "Text_Name", 26f, Palette.TextLight, UiAlign.Left, bold: true);
        card.Text_Name.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(184f, -16f), new Vector2(200f, 34f), new Vector2(0f, 1f));
        card.Text_Amount = GrowthUi.Text(root, "Text_Amount", 22f, Palette.Gold, UiAlign.Left, bold: true);
        card.Text_Amount.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(184f, -54f), new Vector2(200f, 28f), new Vector2(0f, 1f));
        card.Text_Option = GrowthUi.Text(root, "Text_Option", 19f, Palette.Gem, UiAlign.Left, bold: true);
        card.Text_Option.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(184f, -88f), new Vector2(200f, 90f), new Vector2(0f, 1f));

        (card.Button_Equip, card.Text_Equip) = Button(root, "Button_Equip", "Positive", 0, 0);
        (card.Button_OverCloth, card.Text_OverCoat) = Button(root, "Button_OverCloth", "Primary", 1, 0);
        (card.Button_Merge, card.Text_MergeInfo) = Button(root, "Button_Merge", "Accent", 0, 1);
        (card.Button_Imbue, _) = Button(root, "Button_Imbue", "Gold", 1, 1);
        // This caption is fixed, so the wrapper is discarded and the label is set directly; the
        // other three buttons hand their wrappers to the card.
        card.Button_Imbue.Owner.GetComponentInChildren<Label>()!.Text = "옵션";
        return root;
    }

    /// <summary>A dark well with the body picture in it; the picture keeps its aspect.</summary>
    public static Image BodyWell(SceneObject parent, Vector2 topLeft, float size)
    {
        // The caller gives the distance down as a positive number and the sign is turned here,
        // since offsets grow upwards. The picture, not the well, is returned, and it holds the
        // question mark until another sprite is set.
        var well = HudUi.Image(parent, "BodyWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.Place(new Vector2(0f, 1f), new Vector2(topLeft.X, -topLeft.Y), new Vector2(size, size), new Vector2(0f, 1f));
        var body = HudUi.Image(well.Owner, "BodyImage", AvatarSprites.Question, ImageMode.Simple);
        body.PreserveAspect = true;
        body.HitTarget = false;
        body.Rect.Stretch(4f, 4f, 4f, 4f);
        return body;
    }

    // The buttons sit two by two at the card's right.
    private static (Button Button, UIText Label) Button(SceneObject root, string name, string face, int column, int row)
    {
        var button = HudUi.TextButton(root, name, string.Empty, face, 21f);
        // Offsets count from the card's top right corner. Column 1 lies 14 from the edge and
        // column 0 at -14 - 122 = -136, which leaves 10 between them. Row 1 starts at -24 - 64 =
        // -88, 14 below the end of row 0.
        var x = -14f - ((1 - column) * (ButtonWidth + 10f));
        var y = -24f - (row * (ButtonHeight + 14f));
        button.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(x, y), new Vector2(ButtonWidth, ButtonHeight), new Vector2(1f, 1f));
        var label = button.Owner.GetComponentInChildren<Label>()!;
        var text = label.Owner.AddComponent<UIText>();
        text.UiLabel = label;
        return (button, text);
    }
}
