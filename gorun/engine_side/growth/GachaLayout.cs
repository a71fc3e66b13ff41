/*
 * Builds the draw screen: a level gauge in the given row and four cards in the content. The
 * UI_GachaManager is created first, because the cards bind their buttons to its methods and
 * register their price labels in its PriceTexts. Gauge and Card only lay out and connect objects;
 * the draws themselves run in the manager. Build returns that manager to its caller.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The draw content: one card per kind with its 1, 50 and 200 draws and their gem prices, and the draw-level gauge in the row above.</summary>
public static class GachaLayout
{
    private const float CardHeight = 206f;

    public static UI_GachaManager Build(SceneObject content, SceneObject gaugeRow)
    {
        var screen = content.AddComponent<UI_GachaManager>();
        Gauge(gaugeRow);
        Card(screen, content, "무기 뽑기", "Icon/Weapon", EGachaType.weapon,
            (1, screen.TryWeaponGacha1), (50, screen.TryWeaponGacha50), (200, screen.TryWeaponGacha200));
        Card(screen, content, "악세사리 뽑기", "Icon/Accessory", EGachaType.acce,
            (1, screen.TryAcceGacha1), (50, screen.TryAcceGacha50), (200, screen.TryAccGacha200));
        // The pet and avatar cards are kept on the screen component so it can reach them later;
        // the weapon and accessory cards are not.
        screen.PetCard = Card(screen, content, "펫 뽑기", "Icon/Pet", EGachaType.pet,
            (1, screen.TryPetGacha1), (50, screen.TryPetGacha50), (200, screen.TryPetGacha200));
        screen.AvatarCard = Card(screen, content, "아바타 뽑기", "Icon/Avatar", EGachaType.avatar,
            (1, screen.TryAvatarGacha1), (50, screen.TryAvatarGacha50), (200, screen.TryAvatarGacha200));
        return screen;
    }

    private static void Gauge(SceneObject row)
    {
        var holder = HudUi.Node(row, "UI_GachaLvGauge");
        // The holder is 636 by 56; the back is inset by 6 at top and bottom, leaving a bar 44
        // high.
        holder.Rect().Size = new Vector2(636f, 56f);
        var gauge = holder.AddComponent<UI_GachaLvGauge>();
        var back = HudUi.Image(holder, "GaugeBack", GrowthSprites.GaugeBack);
        back.BorderScale = 0.5f;
        back.HitTarget = false;
        back.Rect.Stretch(0f, 6f, 0f, 6f);
        // Filled mode with a horizontal method lets the gauge show progress by the fill amount,
        // without resizing the image.
        var fill = HudUi.Image(back.Owner, "GaugeFill", GrowthSprites.GaugeFill, ImageMode.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        fill.HitTarget = false;
        fill.Rect.Stretch(4f, 4f, 4f, 4f);
        gauge.GaugeFill = fill;
        gauge.Text_GachaLvProgress = GrowthUi.Text(back.Owner, "Text_GachaLvProgress", 22f, Palette.TextLight, UiAlign.Center, bold: true);
        gauge.Text_GachaLvProgress.UiLabel!.Shadowed().Rect.Stretch(8f, 4f, 8f, 6f);
        gauge.Text_IncreasedEXP = GrowthUi.Text(holder, "Text_IncreasedEXP", 28f, Palette.Gold, UiAlign.Right, bold: true);
        gauge.Text_IncreasedEXP.UiLabel!.Shadowed().Rect.Place(new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(120f, 40f), new Vector2(1f, 0.5f));
    }

    /// <summary>
    /// Makes one card, with a button for each draws entry in the order given. Type names the card
    /// and tags both the chance button and the price labels.
    /// </summary>
    private static SceneObject Card(UI_GachaManager screen, SceneObject content, string title, string icon, EGachaType type, params (int Amount, Action Draw)[] draws)
    {
        var root = GrowthUi.Card(content, "Card_Gacha_" + type, CardHeight).Owner;
        var well = HudUi.Image(root, "IconWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.Place(new Vector2(0f, 1f), new Vector2(16f, -14f), new Vector2(84f, 84f), new Vector2(0f, 1f));
        var picture = HudUi.Image(well.Owner, "Icon", icon, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Stretch(8f, 8f, 8f, 8f);

        var name = HudUi.Label(root, "Text_Title", title, 30f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        name.Rect.Place(new Vector2(0f, 1f), new Vector2(116f, -18f), new Vector2(320f, 40f), new Vector2(0f, 1f));
        var hint = HudUi.Label(root, "Text_Hint", "뽑기 레벨이 오를수록 높은 등급이 나옵니다", 17f, Palette.TextMuted, UiAlign.Left);
        hint.Rect.Place(new Vector2(0f, 1f), new Vector2(116f, -62f), new Vector2(380f, 26f), new Vector2(0f, 1f));

        var chance = HudUi.TextButton(root, "Button_ShowGachaChance", "확률", "Neutral", 20f);
        chance.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-16f, -16f), new Vector2(104f, 46f), new Vector2(1f, 1f));
        chance.Owner.AddComponent<Button_ShowGachaChance>().GachaType = type;

        var buttons = HudUi.Node(root, "DrawButtons");
        // The row covers 14 to 98 from the bottom of the 206-high card, and the icon well 108 to
        // 192, so 10 stays free between them.
        buttons.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(620f, 84f), new Vector2(0.5f, 0f));
        var layout = buttons.AddComponent<HorizontalLayout>();
        layout.Spacing = 12f;
        layout.ControlChildWidth = true;
        // The buttons share the width evenly: three of them in 620 with two gaps of 12 get about
        // 198.7 each.
        layout.ExpandChildWidth = true;
        layout.ControlChildHeight = true;
        // Matched to the draws by position, so a card can take at most three draws; a fourth would
        // index past the end.
        string[] faces = ["Primary", "Accent", "Gold"];
        for (var i = 0; i < draws.Length; i++)
        {
            var (amount, draw) = draws[i];
            var button = HudUi.TextButton(buttons, "Button_Gacha" + amount, amount + "회 뽑기", faces[i], 24f);
            // Fetched before the price label is added, while the caption is the only label under
            // the button; later the search would have two candidates.
            var label = button.Owner.GetComponentInChildren<Label>()!;
            // Caption and price lie at opposite ends of the 84-high button: the insets leave 40
            // for the caption and 32 for the price.
            label.Rect.Stretch(8f, 6f, 8f, 38f);
            var cost = HudUi.Label(button.Owner, "Text_Price", string.Empty, 20f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
            // The label starts empty and is registered under its kind and amount, for example
            // (pet, 50), so the screen can write the price into it.
            screen.PriceTexts.Add((type, amount, cost));
            cost.Rect.Stretch(8f, 42f, 8f, 10f);
            button.AddListener(draw);
        }

        return root;
    }
}
