/*
 * Builds the achievement and shop pages under a list object that the caller supplies. Each build
 * method adds the page's manager component and then hands over what the manager needs. The
 * achievement manager gets a parent and a card factory, and makes its cards itself when it is
 * created. The shop's three cards are made here and their buy buttons wired to the manager. Both
 * kinds of card stand on the paper plate made by Card, and their texts start empty for the card
 * components to fill.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The achievement and shop pages of the sub menu: paper cards in the page's scrolling list.</summary>
public static class RewardPagesLayout
{
    /// <summary>
    /// The inner boxes depend on this height. On the left the title ends 58 below the top and the
    /// gauge starts at 136 - 62 = 74. On the right the reward box ends at 54, exactly where the
    /// claim button starts (136 - 18 - 64), so a lower card makes them overlap.
    /// </summary>
    private const float AchievementCardHeight = 136f;
    /// <summary>
    /// The title ends 64 below the top and the effect box starts at 168 - 104 = 64, so the two just
    /// meet. The 128 picture well keeps 20 above and below.
    /// </summary>
    private const float ShopCardHeight = 168f;

    public static void BuildAchievementPage(SceneObject list)
    {
        var page = list.AddComponent<UI_CardManager_Achievement>();
        page.CardParentTrasform = list;
        // The factory is passed, not called: the manager runs it once per table row in OnCreated,
        // so it and the parent must be set before that runs.
        page.CardPrf = AchievementCard;
    }

    public static void BuildShopPage(SceneObject list)
    {
        var page = list.AddComponent<UI_CardManager_Shop>();
        page.GoldSmallBuyCard = ShopCard(list, "Card_GoldSmall");
        page.GoldMidBuyCard = ShopCard(list, "Card_GoldMedium");
        page.GoldMuchBuyCard = ShopCard(list, "Card_GoldMuch");
        // Each listener must buy the key that SetUpOnce gives the same card, or a card would show
        // one item and sell another: GoldMidBuyCard is set up with GoldMedium, and TryBuyMidGold
        // buys GoldMedium. SetUpOnce also makes the purchase object these calls use, so the shop
        // has to be opened before a press.
        page.GoldSmallBuyCard.BuyButton.SetListener(page.TryBuySmallGold);
        page.GoldMidBuyCard.BuyButton.SetListener(page.TryBuyMidGold);
        page.GoldMuchBuyCard.BuyButton.SetListener(page.TryBuyMuchGold);
    }

    private static Card_Achievement AchievementCard(SceneObject parent)
    {
        var root = Card(parent, "Card_Achievement", AchievementCardHeight, out var background);
        var card = root.AddComponent<Card_Achievement>();
        card.CardBG = background;
        card.Text_Title = Text(root, "Text_Title", 30f, UiAlign.Left, bold: true);
        card.Text_Title.Rect.Place(new Vector2(0f, 1f), new Vector2(26f, -16f), new Vector2(290f, 42f), new Vector2(0f, 1f));
        card.Text_GotLV = Text(root, "Text_GotLV", 28f, UiAlign.Right, bold: true);
        card.Text_GotLV.Rect.Place(new Vector2(0f, 1f), new Vector2(300f, -16f), new Vector2(110f, 42f), new Vector2(0f, 1f));

        var gaugeBack = HudUi.Image(root, "GaugeBack", "UI/BarBack");
        gaugeBack.Rect.Place(new Vector2(0f, 0f), new Vector2(26f, 22f), new Vector2(384f, 40f), new Vector2(0f, 0f));
        // The bar is a child of its back, so the inset of 4 on each side leaves 376 by 32 of the
        // 384 by 40 back.
        var gauge = HudUi.Image(gaugeBack.Owner, "Gaugebar", "UI/BarFill", ImageMode.Filled);
        gauge.FillMethod = FillMethod.Horizontal;
        gauge.Rect.Stretch(4f, 4f, 4f, 4f);
        card.Gaugebar = gauge;
        card.Text_Progress = HudUi.Label(gaugeBack.Owner, "Text_Progress", string.Empty, 22f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        card.Text_Progress.Rect.Stretch();

        card.Text_Reward = Text(root, "Text_Reward", 26f, UiAlign.Center, bold: true);
        card.Text_Reward.Color = HudUi.Of(Palette.GemDeep);
        card.Text_Reward.Rect.Place(new Vector2(1f, 1f), new Vector2(-22f, -14f), new Vector2(160f, 40f), new Vector2(1f, 1f));
        card.ClaimButton = HudUi.TextButton(root, "Button_Claim", "받기", "Positive", 28f);
        card.ClaimButton.Rect.Place(new Vector2(1f, 0f), new Vector2(-22f, 18f), new Vector2(160f, 64f), new Vector2(1f, 0f));
        return card;
    }

    private static Card_ShopItem ShopCard(SceneObject parent, string name)
    {
        var root = Card(parent, name, ShopCardHeight, out _);
        var card = root.AddComponent<Card_ShopItem>();
        var well = HudUi.Image(root, "ImageWell", "UI/WellPaper");
        well.Rect.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(128f, 128f), new Vector2(0f, 0.5f));
        card.Image = HudUi.Image(well.Owner, "Image", null);
        card.Image.PreserveAspect = true;
        card.Image.Rect.Stretch(8f, 8f, 8f, 8f);
        card.Text_Title = Text(root, "Text_Title", 32f, UiAlign.Left, bold: true);
        card.Text_Title.Rect.Place(new Vector2(0f, 1f), new Vector2(170f, -20f), new Vector2(300f, 44f), new Vector2(0f, 1f));
        card.Text_Effect = Text(root, "Text_Effect", 28f, UiAlign.Left);
        card.Text_Effect.Color = HudUi.Of(Palette.GoldDeep);
        card.Text_Effect.Bold = true;
        card.Text_Effect.Rect.Place(new Vector2(0f, 0f), new Vector2(170f, 24f), new Vector2(300f, 80f), new Vector2(0f, 0f));
        card.BuyButton = HudUi.TextButton(root, "Button_BuyShopItem", string.Empty, "Gold", 26f);
        card.BuyButton.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(180f, 84f), new Vector2(1f, 0.5f));
        // The price is the button's own caption, looked up rather than made, so this relies on
        // TextButton putting a Label on or under the button.
        card.Text_Price = card.BuyButton.Owner.GetComponentInChildren<Label>()!;
        card.Text_Price.Color = HudUi.Of(Palette.TextDark);
        return card;
    }

    /// <summary>
    /// Returns the plate's own object, so the card component, the layout element and the background
    /// share one object. Equal minimum and preferred heights leave a crowded list no smaller size
    /// to squeeze the card to.
    /// </summary>
    private static SceneObject Card(SceneObject parent, string name, float height, out Image background)
    {
        background = HudUi.Image(parent, name, "UI/PanelPaper");
        background.BorderScale = 0.6f;
        var size = background.Owner.AddComponent<LayoutElement>();
        size.PreferredHeight = height;
        size.MinHeight = height;
        return background.Owner;
    }

    private static Label Text(SceneObject parent, string name, float size, UiAlign align, bool bold = false) =>
        HudUi.Label(parent, name, string.Empty, size, Palette.TextDark, align, bold);
}
