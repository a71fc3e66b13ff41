/*
 * Builds two sets of views for rewarded videos: the ad page with its six cards, and the
 * automatic-attack shortcut on the battle screen. BuildPage fills the card properties of
 * UI_CardManager_AdReward, which later gives each card its video type. BuildAutoAttack assembles a
 * small tree for UI_AutoAttack, which then updates it every frame. Nothing here decides what is
 * visible during play, apart from the free button's hidden start.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The ad page's six cards in the sub menu, and the automatic-attack shortcut by the attack button.</summary>
public static class AdRewardViewsLayout
{
    /// <summary>
    /// The 110 icon well is centred in this height, which leaves 20 above and below it.
    /// </summary>
    public const float CardHeight = 150f;

    public static void BuildPage(SceneObject list)
    {
        // The manager's OnCreated initialises all six cards without null checks, so every card
        // property must be filled before it runs. The property decides which video a card plays;
        // the object name and icon passed here have no say in it.
        var page = list.AddComponent<UI_CardManager_AdReward>();
        page.CardParentLayout = list;
        page.AdRewardCard_Gem = Card(list, "AdRewardCard_Gem", "Icon/Gem");
        page.AdRewardCard_SilverThread = Card(list, "AdRewardCard_SilverThread", "Icon/SilverThread");
        page.AdRewardCard_Attack = Card(list, "AdRewardCard_Attack", "Icon/Weapon");
        page.AdRewardCard_Speed = Card(list, "AdRewardCard_Speed", "Icon/Timer");
        page.AdRewardCard_Crit = Card(list, "AdRewardCard_Crit", "Icon/PotionBerserk");
        page.AdRewardCard_AutoTouch = Card(list, "AdRewardCard_AutoTouch", "Icon/Video");
    }

    /// <summary>The shortcut sits on the attack button's upper left corner, over the field's edge.</summary>
    public static void BuildAutoAttack(SceneObject hudRoot)
    {
        var root = HudUi.Node(hudRoot, "UI_AutoAttack");
        root.Rect().At(520f, BattleHudLayout.BottomRowTop - 20f, 72f, 72f);
        var auto = root.AddComponent<UI_AutoAttack>();
        // The visible parts hang under this child because UI_AutoAttack switches it off and on.
        // The component itself stays on the parent, where hiding the child does not stop its
        // updates.
        var body = HudUi.Node(root, "Body");
        body.Rect().Stretch();
        auto.Body = body;
        var image = HudUi.Image(body, "AutoImage", AutoIcon, ImageMode.Simple);
        image.PreserveAspect = true;
        image.Rect.Stretch();
        auto.AutoImage = image;
        // The button is added to the picture's own object, so the whole icon takes the tap. The
        // label over it is no hit target, or it would catch taps meant for the button.
        auto.Button_AutoTimeIncrease = image.Owner.AddComponent<Button>();
        auto.Text_AutoRemainSec = HudUi.Label(body, "Text_AutoRemainSec", string.Empty, 20f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        auto.Text_AutoRemainSec.HitTarget = false;
        auto.Text_AutoRemainSec.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(90f, 24f));
    }

    public const string AutoIcon = "Gorun/Collections/AutoAttack";

    private static Card_AdReward Card(SceneObject list, string name, string icon)
    {
        var plate = GrowthUi.Card(list, name, CardHeight);
        var root = plate.Owner;
        var card = root.AddComponent<Card_AdReward>();
        // Across the card, the well ends at 16 + 110 = 126, the name runs from 142 to 362, and the
        // state labels from 362 to 482. Widening one box means moving those after it.
        var well = HudUi.Image(root, "IconWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.Place(new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(110f, 110f), new Vector2(0f, 0.5f));
        card.Icon = HudUi.Image(well.Owner, "Icon", icon, ImageMode.Simple);
        card.Icon.PreserveAspect = true;
        card.Icon.HitTarget = false;
        card.Icon.Rect.Stretch(12f, 12f, 12f, 12f);
        card.Text_Name = Label(root, "Text_Name", 25f, Palette.TextLight, new Vector2(142f, 0f), new Vector2(220f, 90f));
        card.Text_Dsec = Label(root, "Text_Dsec", 20f, Palette.Gem, new Vector2(362f, 0f), new Vector2(120f, 70f));
        // Shares its box with Text_Dsec. That works because Card_AdReward picks one label state
        // per frame and never shows both.
        card.Text_RemainSec = Label(root, "Text_RemainSec", 20f, Palette.Gold, new Vector2(362f, 0f), new Vector2(120f, 70f));
        card.Button_ShowAd = HudUi.TextButton(root, "Button_ShowAd", "광고 보기", "Positive", 22f);
        card.Button_ShowAd.Owner.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(136f, 76f), new Vector2(1f, 0.5f));
        card.Button_GetFreeGacha = HudUi.TextButton(root, "Button_GetFreeGacha", "무료 받기", "Gold", 22f);
        card.Button_GetFreeGacha.Owner.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(136f, 76f), new Vector2(1f, 0.5f));
        // This button covers exactly the same rectangle as Button_ShowAd, so it starts hidden to
        // keep the two from lying on top of each other.
        card.Button_GetFreeGacha.Owner.SetActive(false);
        return card;
    }

    private static Label Label(SceneObject parent, string name, float size, uint color, Vector2 offset, Vector2 box)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, color, UiAlign.Left, bold: true);
        label.Wrap = true;
        label.HitTarget = false;
        label.Rect.Place(new Vector2(0f, 0.5f), offset, box, new Vector2(0f, 0.5f));
        return label;
    }
}
