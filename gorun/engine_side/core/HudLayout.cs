/*
 * Assembles the main scene's HUD as a tree of objects and hands each view component the labels and
 * images it will later update. Build creates the canvas root and passes it through the helpers;
 * view components mostly sit on that root, while visuals that must shift with the ad banner go
 * under the top line. The order matters in one place: TopBar creates the UI_Stat whose stage label
 * StageBanner then moves. The bottom bar is generated from a table, and MenuCell gives its buttons
 * and the crew button the same look.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The always-visible HUD of the main scene on the portrait canvas: the currency counters and status texts
/// at the top, the stage banner under them, the saved notice, the crew button, and the bottom bar of sub-menu buttons.
/// </summary>
public static class HudLayout
{
    /// <summary>
    /// Layout elsewhere depends on this: the version text sits just above the bar, and the
    /// console's log backdrop stops at the same height.
    /// </summary>
    public const float MenuBarHeight = 212f;

    /// <summary>
    /// Table order is screen order, cut into rows of seven. A new entry needs a case in
    /// Button_SubMenuCaller.HasNewInfo if its badge should ever light; Avatar, Pet, Shop,
    /// MonsterList and Option fall to the default there, so theirs stays off.
    /// </summary>
    private static readonly (ESubMenu Menu, string Label, string Icon)[] MenuButtons =
    [
        (ESubMenu.HeroUpgrade, "강화", "Gorun/Hud/IconUpgrade"),
        (ESubMenu.Weapon, "무기", "Icon/Weapon"),
        (ESubMenu.Acce, "악세사리", "Icon/Accessory"),
        (ESubMenu.Study, "과외", "Gorun/Hud/IconStudy"),
        (ESubMenu.Avatar, "아바타", "Icon/Avatar"),
        (ESubMenu.Pet, "펫", "Icon/Pet"),
        (ESubMenu.Gacha, "뽑기", "Gorun/Hud/IconGacha"),
        (ESubMenu.Achievement, "보상", "Gorun/Hud/IconMedal"),
        (ESubMenu.AdReward, "도핑", "Gorun/Hud/IconDoping"),
        (ESubMenu.Shop, "상점", "Gorun/Hud/IconShop"),
        (ESubMenu.MonsterList, "도감", "Icon/Book"),
        (ESubMenu.MailBox, "우편함", "Icon/Mail"),
        (ESubMenu.Option, "옵션", "Icon/Settings"),
    ];

    /// <summary>The HUD canvas (sort order 0); the sub-menu panel is placed into it by its own builder.</summary>
    public static SceneObject Build(out SceneObject canvasRoot)
    {
        var root = new SceneObject(LootField.HudCanvasName);
        root.AddComponent<Canvas>().SortOrder = 0;
        // The out value and the return value are the same object.
        canvasRoot = root;
        BattleHudLayout.BuildUnderlay(root);

        // The top line moves down by the banner's height and gap while a banner shows; the band behind it fills that room.
        var bannerBand = HudUi.Image(root, "TopLineBannerBG", null, tint: Palette.Ink);
        bannerBand.HitTarget = false;
        bannerBand.Rect.TopBand(0f);
        root.AddComponent<UI_TopLineBannerBG>().BackGround = bannerBand.Rect;
        var topLine = HudUi.Node(root, "TopLine");
        topLine.Rect().Stretch();
        // Whatever is parented to the top line shifts with it; the saved notice, version text and
        // menu bar hang on the root and stay where they are.
        var adapt = topLine.AddComponent<ZuLib.UI.Rect_SmartBannerAdapt>();
        adapt.CanvasRect = topLine.Rect();
        adapt.isTop = true;
        TopBar(root, topLine);
        StageBanner(root, topLine);
        CrewButton(topLine);
        SaveNotice(root);
        OnlineHudLayout.Build(root, topLine);
        ChatLayout.BuildOverlay(root);
        BattleHudLayout.Build(root);
        MenuBar(root);
        return root;
    }

    /// <summary>
    /// Takes two parents: root receives the view components, line receives the visuals that move
    /// with the banner. The version text is the exception and goes on root, since it belongs to the
    /// bottom edge.
    /// </summary>
    private static void TopBar(SceneObject root, SceneObject line)
    {
        var shade = HudUi.Image(line, "TopShade", null, tint: Palette.Ink);
        // Replaces the opaque tint with the same ink at 55% opacity, so the scene stays visible
        // behind the counters.
        shade.Color = HudUi.Of(Palette.Ink, 0.55f);
        shade.HitTarget = false;
        shade.Rect.TopBand(138f);

        var money = root.AddComponent<UI_Money>();
        money.Text_Gold = Counter(line, "GoldCounter", "Icon/Gold", new Vector2(0f, 1f), new Vector2(20f, -18f), 336f, Palette.Gold, out var goldIncrease);
        money.Text_GoldIncrease = goldIncrease;
        money.Text_Gem = Counter(line, "GemCounter", "Icon/Gem", new Vector2(1f, 1f), new Vector2(-20f, -18f), 300f, Palette.Gem, out var gemIncrease);
        money.Text_GemIncrease = gemIncrease;

        var stat = root.AddComponent<UI_Stat>();
        stat.Text_Attack = HudUi.Label(line, "Text_Attack", string.Empty, 24f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        stat.Text_Attack.Rect.Place(new Vector2(0f, 1f), new Vector2(28f, -88f), new Vector2(420f, 32f));
        stat.Text_Indate = HudUi.Label(line, "Text_Indate", string.Empty, 18f, Palette.TextMuted, UiAlign.Left);
        stat.Text_Indate.Rect.Place(new Vector2(0f, 1f), new Vector2(28f, -120f), new Vector2(440f, 24f));
        // Gets no rect here because StageBanner reparents and stretches it.
        stat.Text_Stage = HudUi.Label(line, "Text_Stage", string.Empty, 30f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();

        var version = HudUi.Label(root, "Text_Version", string.Empty, 18f, Palette.TextMuted, UiAlign.Right);
        version.Rect.Place(new Vector2(1f, 0f), new Vector2(-16f, MenuBarHeight + 6f), new Vector2(240f, 24f));
        version.ShadowColor = HudUi.Of(Palette.Ink, 0.6f);
        version.Owner.AddComponent<UI_VersionText>();
    }

    /// <summary>
    /// Returns the amount label and hands out the label for the increase, which is parented beside
    /// the plate rather than inside it.
    /// </summary>
    private static Label Counter(SceneObject root, string name, string icon, Vector2 anchor, Vector2 offset, float width, uint increaseColor, out Label increase)
    {
        var plate = HudUi.Image(root, name, "Gorun/Hud/CounterPlate");
        plate.BorderScale = 0.9f;
        plate.Rect.Place(anchor, offset, new Vector2(width, 60f));
        var iconImage = HudUi.Image(plate.Owner, "Icon", icon, ImageMode.Simple);
        iconImage.PreserveAspect = true;
        iconImage.HitTarget = false;
        iconImage.Rect.Place(new Vector2(0f, 0.5f), new Vector2(-6f, 0f), new Vector2(68f, 68f));
        var text = HudUi.Label(plate.Owner, "Text_Amount", "0", 28f, Palette.TextLight, UiAlign.Right, bold: true).Shadowed();
        // The left inset of 64 clears the icon, which starts at -6 and is 68 wide, so it ends at
        // 62.
        text.Rect.Stretch(64f, 6f, 20f, 8f);

        // Right-aligned under its plate, so the gold pop-up ends under the amount and clears the attack line on the left.
        increase = HudUi.Label(root, name + "Increase", string.Empty, 28f, increaseColor, UiAlign.Right, bold: true).Shadowed();
        // The anchor's side picks the shift. Gold, at (20, -18) and 336 wide, gives (92, -80) and
        // 264, and 92 + 264 matches the plate's right edge at 20 + 336. Gem gives (-40, -80) and
        // 228, its right end 20 further in.
        increase.Rect.Place(anchor, offset + new Vector2(anchor.X < 0.5f ? 72f : -20f, -62f), new Vector2(width - 72f, 34f));
        return text;
    }

    private static void StageBanner(SceneObject root, SceneObject line)
    {
        var banner = HudUi.Image(line, "StageBanner", "Gorun/Hud/StageBanner");
        banner.HitTarget = false;
        banner.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(380f, 76f));
        // Requires TopBar to have run on the same root; without its UI_Stat this fails on null.
        // UI_Stat keeps its reference to the label, so its later texts appear inside the banner.
        var stage = root.GetComponent<UI_Stat>()!.Text_Stage;
        stage.Owner.SetParent(banner.Owner);
        // Stretching comes after the reparenting because the insets are meant against the banner.
        // The larger bottom inset lifts the text above centre.
        stage.Rect.Stretch(40f, 8f, 40f, 16f);
    }

    private static void SaveNotice(SceneObject root)
    {
        var notice = HudUi.Label(root, "Text_SaveNotify", "저장되었습니다", 30f, Palette.Positive, UiAlign.Center, bold: true).Shadowed();
        // The stage banner spans 150 to 226 below the top, so at 240 the notice clears it by 14
        // while the top line is unshifted.
        notice.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(400f, 44f));
        root.AddComponent<UI_SaveNotify>().Label = notice;
    }

    private static void MenuBar(SceneObject root)
    {
        var bar = HudUi.Image(root, "MenuBar", "Gorun/Hud/MenuBar");
        bar.Rect.Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(720f, MenuBarHeight), new Vector2(0.5f, 0f));
        var column = bar.Owner.AddComponent<VerticalLayout>();
        column.Padding = new Vector4(6f, 16f, 6f, 12f);
        column.Spacing = 8f;
        // Width is imposed on the rows but height is not, so each row keeps the 92 it sets for
        // itself.
        column.ControlChildWidth = true;
        column.ControlChildHeight = false;
        column.ChildAlignment = UiAlign.Top;

        // Seven buttons over six, the shorter row centred.
        for (var start = 0; start < MenuButtons.Length; start += 7)
        {
            var row = HudUi.Node(bar.Owner, "MenuRow" + (start / 7));
            // Seven cells of 96 and six gaps of 6 make 708, which is also the bar's 720 less its
            // side padding of 6 each. Changing the cell size, gap or row length means redoing this
            // sum.
            row.Rect().Size = new Vector2(708f, 92f);
            var layout = row.AddComponent<HorizontalLayout>();
            layout.Spacing = 6f;
            layout.ChildAlignment = UiAlign.Center;
            layout.ControlChildWidth = false;
            layout.ControlChildHeight = false;
            // The minimum ends the last row early: with 13 entries the second row runs from 7 to
            // 12.
            for (var i = start; i < Math.Min(start + 7, MenuButtons.Length); i++)
            {
                var (menu, label, icon) = MenuButtons[i];
                MenuButton(row, menu, label, icon);
            }
        }
    }

    // The crew canvas is no sub menu: its button, right of the stage banner, opens the canvas over the HUD.
    private static void CrewButton(SceneObject line)
    {
        var button = MenuCell(line, "Menu_Crew", "크루", "Icon/Crew", out var badge);
        // MenuCell returns the inner hit button, not the cell, so the cell is found by name to be
        // placed as a whole.
        line.FindChild("Menu_Crew")!.Rect().Place(new Vector2(1f, 1f), new Vector2(-14f, -142f), new Vector2(96f, 92f));
        // No Button_SubMenuCaller runs on this cell to switch the badge, so it is hidden once
        // here.
        badge.Owner.SetActive(false);
        // Menu buttons get this from Button_SubMenuCaller when it starts; here it must be done by
        // hand, or the hit image would cover the art.
        button.GetComponent<Image>()!.Color = Microsoft.Xna.Framework.Color.Transparent;
        button.Owner.AddComponent<Button_OpenCrewPage>().Button = button;
    }

    private static void MenuButton(SceneObject bar, ESubMenu menu, string text, string icon)
    {
        var button = MenuCell(bar, "Menu_" + menu, text, icon, out var badge);
        // Sits on the hit object with the Button and its Image, and from then on decides by itself
        // when the badge shows.
        var caller = button.Owner.AddComponent<Button_SubMenuCaller>();
        caller.Button = button;
        caller.CallingMenu = menu;
        caller.Image_HasNewInfo = badge;
    }

    /// <summary>
    /// Builds the art, a full-size hit area and the badge as siblings in one cell. The caller must
    /// make the hit image transparent and decide the badge's visibility, as both are left showing.
    /// </summary>
    internal static Button MenuCell(SceneObject bar, string name, string text, string icon, out Image badge)
    {
        var cell = HudUi.Node(bar, name);
        cell.Rect().Size = new Vector2(96f, 92f);
        var slot = HudUi.Image(cell, "Slot", "Gorun/Hud/MenuSlot");
        slot.BorderScale = 0.6f;
        slot.HitTarget = false;
        slot.Rect.Stretch();
        var iconImage = HudUi.Image(cell, "Icon", icon, ImageMode.Simple);
        iconImage.PreserveAspect = true;
        iconImage.HitTarget = false;
        iconImage.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(54f, 54f));
        var label = HudUi.Label(cell, "Label", text, 20f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(96f, 26f));

        // The one part meant to take taps: slot, icon and badge have their hit target off, so the
        // whole cell reacts as a single button.
        var hit = HudUi.Image(cell, "Button", null);
        hit.Rect.Stretch();
        var button = hit.Owner.AddComponent<Button>();
        // Pressing tints the slot, since a tint on the transparent hit image would not be seen.
        button.TargetGraphic = slot;

        badge = HudUi.Image(cell, "Image_HasNewInfo", "UI/Badge", ImageMode.Simple);
        badge.HitTarget = false;
        // The positive offsets push the badge 4 right and 6 up, past the cell's corner.
        badge.Rect.Place(new Vector2(1f, 1f), new Vector2(4f, 6f), new Vector2(30f, 30f));
        return button;
    }
}
