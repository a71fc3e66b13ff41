/*
 * Assembles the object trees for the bonus object, its screen button, the automatic finger, the
 * pearl icon and the shop card. Each method creates a root, adds the visible parts and finally
 * attaches the behaviour component with references to those parts. World objects get a Node3D and
 * a sprite fetched from the given library, while screen objects get a RectLayout and name their
 * sprites instead. The methods share no state, so they can be called in any order and each call
 * returns a new tree.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>The templates of the side mechanics: bonus objects and their buttons, fingers, pearl icons and shop cards.</summary>
internal static class SideTemplates
{
    public const string BonusSprite = "RuffoClicker/SuperRuffo";
    public const string FingerSprite = "RuffoClicker/Finger";
    public const string PearlSprite = "Image/PearlIcon";

    /// <summary>The bonus object's touch area on the screen, in canvas pixels.</summary>
    public const float BonusButtonSize = 150f;

    public static SceneObject SuperRuffo(SpriteLibrary sprites)
    {
        var root = new SceneObject("SuperRuffo");
        root.LocalScale = new Vector2(1.3f);
        root.AddComponent<Node3D>();
        var sprite = root.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite(BonusSprite) });
        // Between the bars at the top and the amount panel at the bottom, where nothing covers its button.
        root.AddComponent(new SuperRuffoBody { spriteRenderer = sprite, spawnPointYRange = (-3.2f, 5f) });
        return root;
    }

    public static SceneObject SuperRuffoButton()
    {
        var root = new SceneObject("SuperRuffoTriggerButton");
        // The single-value vector makes the area square, 150 by 150.
        root.AddComponent<RectLayout>().Size = new Vector2(BonusButtonSize);
        var image = root.AddComponent(new Image { SpriteName = "UI/White" });
        root.AddComponent(new SuperRuffoTriggerButtonView { i_buttonImage = image });
        return root;
    }

    public static SceneObject Finger(SpriteLibrary sprites)
    {
        var root = new SceneObject("AutoFinger");
        root.AddComponent<Node3D>();
        // The picture is a child of its own, so it can be scaled or moved while the root keeps its
        // position and unit scale.
        var image = new SceneObject("FingerImage");
        image.LocalScale = new Vector2(0.8f);
        image.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite(FingerSprite) });
        image.SetParent(root);
        root.AddComponent(new AutoFinger { FingerImage = image });
        return root;
    }

    public static SceneObject PearlIcon(SpriteLibrary sprites)
    {
        var root = new SceneObject("CollectingEffect");
        root.AddComponent<Node3D>();
        var sprite = root.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite(PearlSprite) });
        // The scale is handed to the component as its default; the root's own scale is left
        // untouched here.
        root.AddComponent(new CollectingEffect { spriteRenderer = sprite, defaultScale = new Vector3(0.45f) });
        return root;
    }

    // One shop card: image, name and texts on the left, the buy button with its price and pay icon on the right.
    public static SceneObject ShopCard()
    {
        var root = new SceneObject("ItemShopButton");
        root.AddComponent<RectLayout>();
        root.AddComponent(new Image { SpriteName = "UI/ButtonWhite", SliceWhenBordered = true });
        var image = root.Image("Image", null);
        // Offsets in this method suit the 600 by 140 cell of the shop's grid. The image ends at 16
        // + 104 = 120, the texts run from 134 to 394, and the buy button starts at 600 - 14 - 170
        // = 416. Widening a text by more than 22 would push it under the button.
        image.Rect.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(104f, 104f), new Vector2(0f, 0.5f));
        image.PreserveAspect = true;
        image.HitTarget = false;
        var name = root.Text("Name", string.Empty, TextStyle.Body, UiColors.TextDark, UiAlign.Left, bold: true);
        name.Rect.Place(new Vector2(0f, 1f), new Vector2(134f, -12f), new Vector2(260f, 40f), new Vector2(0f, 1f));
        var general = root.Text("Desc", string.Empty, TextStyle.Caption, UiColors.TextMuted, UiAlign.Left);
        general.Rect.Place(new Vector2(0f, 1f), new Vector2(134f, -54f), new Vector2(260f, 34f), new Vector2(0f, 1f));
        var effect = root.Text("Effect", string.Empty, TextStyle.Caption, UiColors.TextDark, UiAlign.Left);
        // The three rows stack from the top: 12 to 52, 54 to 88 and 88 to 122, inside the height
        // of 140. This last row may wrap, yet its box is only 34 high.
        effect.Rect.Place(new Vector2(0f, 1f), new Vector2(134f, -88f), new Vector2(260f, 34f), new Vector2(0f, 1f));
        effect.Wrap = true;
        foreach (var label in new[] { name, general, effect })
        {
            // The labels lie over the card, so they are taken out of hit testing and the pointer
            // reaches what is beneath them.
            label.HitTarget = false;
        }

        var buy = root.Button("Buy", string.Empty, "UI/ButtonPrimary", TextStyle.Small);
        buy.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(170f, 96f), new Vector2(1f, 0.5f));
        var payIcon = buy.Owner.Image("PayIcon", null);
        // Icon and price share the button's height of 96: the icon takes 8 to 48 from the top, the
        // price 8 to 48 from the bottom, so they meet in the middle without overlapping. Making
        // either taller needs a taller button.
        payIcon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(40f, 40f), new Vector2(0.5f, 1f));
        payIcon.PreserveAspect = true;
        payIcon.HitTarget = false;
        var price = buy.Owner.Text("Price", string.Empty, TextStyle.Caption, UiColors.TextLight, UiAlign.Center, bold: true);
        price.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(164f, 40f), new Vector2(0.5f, 0f));
        price.HitTarget = false;
        // The texts and sprites above were left empty; this component gets references to them and
        // to the buy button, so it is attached once they all exist.
        root.AddComponent(new ItemShopButtonView
        {
            t_Name = name, t_Discription_general = general, t_Discription_effect = effect, t_Price = price,
            s_Image = image, s_PayIcon = payIcon, buyButton = buy,
        });
        return root;
    }
}
