/*
 * Creates the battle widgets as children of a root the caller supplies, in two passes:
 * BuildUnderlay makes the full-field layers that belong beneath, and Build makes the panels,
 * buttons and banners. Most top-level widgets are placed with At, in pixels from the top-left of a
 * 720 by 1280 canvas, and FieldTop and BottomRowTop tie the rows together. The methods only create
 * nodes and hand the references to components, which fill in the texts that start empty.
 * Decorations have HitTarget switched off so that taps reach the button or tap area they cover.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The battle's part of the HUD: the concentration overlay, the damage numbers' layers (clipped to the field, so
/// they never run over the panels), the tap area and attack button, the monster panel, the stage progress and
/// boss button, the two form buttons, the story button and the stage boss's banners.
/// </summary>
public static class BattleHudLayout
{
    /// <summary>
    /// The monster panel ends at 240 + 116 = 356, so the field begins 6 pixels below it. The tap
    /// area and the damage clip both start here; move the panel and this value together.
    /// </summary>
    public const float FieldTop = 362f;
    /// <summary>
    /// The tap area ends here and the form buttons begin here; the other widgets of the row are
    /// offset from it.
    /// </summary>
    public const float BottomRowTop = 904f;

    public static void BuildUnderlay(SceneObject root)
    {
        // The overlay stretches over the whole root, so as a hit target it would compete for taps
        // with everything it covers.
        var concentrate = HudUi.Image(root, "Concentrate", "Gorun/Battle/Concentrate", ImageMode.Simple);
        concentrate.HitTarget = false;
        concentrate.Rect.Stretch();
        root.AddComponent<UI_FormChangeEffect_Concentrate>().EffecTransform = concentrate.Owner;

        // Anywhere on the field is the attack button too.
        var tapArea = HudUi.Image(root, "Button_MainControll", null, tint: Palette.Clear);
        // The clear tint makes the area invisible, yet it stays a hit target. Its height is 904 -
        // 362 = 542 pixels, which leaves the bottom row to its own buttons.
        tapArea.Rect.At(0f, FieldTop, 720f, BottomRowTop - FieldTop);
        tapArea.Owner.AddComponent<Button>();
        tapArea.Owner.AddComponent<Button_MainControll>();

        DamageLayers(root);
    }

    public static void Build(SceneObject root)
    {
        MonsterPanel(root);
        BottomRow(root);
        StoryButton(root);
        Banners(root);
    }

    /// <summary>
    /// The four damage parents share one masked layer, which cuts the numbers off at the field's
    /// top and at the menu bar. The plain floating texts get a separate, unmasked layer over the
    /// whole root.
    /// </summary>
    private static void DamageLayers(SceneObject root)
    {
        var layer = HudUi.Node(root, "DamageTexts");
        layer.Rect().At(0f, FieldTop, 720f, 1280f - FieldTop - HudLayout.MenuBarHeight);
        layer.AddComponent<Mask>();
        var manager = layer.AddComponent<UI_DamageFloatingTextManager>();
        manager.SmallDamageParent = Parent(layer, "SmallDamageParent");
        manager.MidDamageParent = Parent(layer, "MidDamageParent");
        manager.HighDamageParent = Parent(layer, "HighDamageParent");
        manager.HugeDamageParent = Parent(layer, "HugeDamageParent");

        var plain = HudUi.Node(root, "FloatingTexts");
        plain.Rect().Stretch();
        plain.AddComponent<UI_FloatingTextManager>();
    }

    // Each parent covers the whole canvas, so a number anchored at a viewport point lands on that point.
    private static SceneObject Parent(SceneObject layer, string name)
    {
        // The layer's top lies 362 pixels down the canvas, so the parent is raised by the same
        // FieldTop to start at the canvas top again. The viewport's middle is then canvas pixel
        // (360, 640), 278 pixels below the clip edge. A change to the layer's top must be matched
        // here.
        var node = HudUi.Node(layer, name);
        node.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, FieldTop), new Vector2(720f, 1280f), new Vector2(0.5f, 1f));
        return node;
    }

    /// <summary>
    /// The rows inside the 116-pixel plate run from 8 to 42 for the name, 44 to 80 for health and
    /// 84 to 106 for time. The component gets both the frame and the fill of a bar, so it can treat
    /// the whole bar apart from its level.
    /// </summary>
    private static void MonsterPanel(SceneObject root)
    {
        var plate = HudUi.Image(root, "MonsterInfo", "UI/Panel");
        plate.BorderScale = 0.7f;
        plate.HitTarget = false;
        plate.Color = HudUi.Of(Palette.White, 0.92f);
        plate.Rect.At(40f, 240f, 640f, 116f);
        var info = plate.Owner.AddComponent<UI_MonsterInfo>();
        info.Text_Name = BattleUi.Text(plate.Owner, "Text_MonsterName", string.Empty, 28f, Palette.TextLight, UiAlign.Center);
        info.Text_Name.UiLabel!.Rect.At(16f, 8f, 608f, 34f);

        info.HPBarFill = BattleUi.Bar(plate.Owner, "HPBar", Palette.Danger, out var hpBar);
        hpBar.Rect().At(20f, 44f, 600f, 36f);
        info.HPBar = hpBar;
        // The text is a child of the bar's frame and is created after the fill, so it goes with
        // the frame and reads over the fill.
        info.Text_HP = BattleUi.Text(hpBar, "Text_HP", string.Empty, 22f, Palette.TextLight, UiAlign.Center);
        info.Text_HP.UiLabel!.Rect.Stretch(8f, 2f, 8f, 4f);

        info.TimeBarFill = BattleUi.Bar(plate.Owner, "TimeBar", Palette.Gold, out var timeBar);
        timeBar.Rect().At(20f, 84f, 470f, 22f);
        info.TimeBar = timeBar;
        var timer = HudUi.Image(timeBar, "Icon", "Icon/Timer", ImageMode.Simple);
        timer.PreserveAspect = true;
        timer.HitTarget = false;
        timer.Rect.Place(new Vector2(0f, 0.5f), new Vector2(-6f, 0f), new Vector2(30f, 30f));
        // This text sits on the plate, not on the time bar, so it does not go with the bar's
        // frame. It spans 494 to 620, starting just after the bar's end at 490 and lining up with
        // the health bar's right edge.
        info.Text_RemainSec = BattleUi.Text(plate.Owner, "Text_RemainSec", string.Empty, 22f, Palette.Gold, UiAlign.Right);
        info.Text_RemainSec.UiLabel!.Rect.At(494f, 80f, 126f, 30f);
    }

    /// <summary>
    /// The columns span 16 to 144, 150 to 278, 290 to 516 and 540 to 704 across the 720-pixel
    /// canvas, so widening one means shifting its neighbours. In the third, the progress pill ends
    /// at 972 and the boss button starts at 980.
    /// </summary>
    private static void BottomRow(SceneObject root)
    {
        FormButton<UI_HeroFormBerserk>(root, "UI_HeroFormBerserk", "Gorun/Battle/FormBerserk", "버서커", 16f, Palette.Danger);
        FormButton<Ui_HeroFormHeroism>(root, "Ui_HeroFormHeroism", "Gorun/Battle/FormHeroism", "히어로", 150f, Palette.Gold);

        var progress = HudUi.Image(root, "StageProgress", "UI/Pill");
        progress.HitTarget = false;
        progress.Color = HudUi.Of(Palette.Ink, 0.75f);
        progress.Rect.At(290f, BottomRowTop + 8f, 226f, 60f);
        var counter = progress.Owner.AddComponent<UI_StageProgress>();
        counter.Text_Stage = BattleUi.Text(progress.Owner, "Text_StageProgress", string.Empty, 22f, Palette.TextLight, UiAlign.Center);
        counter.Text_Stage.UiLabel!.Rect.At(0f, 4f, 226f, 26f);
        counter.Text_Level = BattleUi.Text(progress.Owner, "Text_LevelProgress", string.Empty, 22f, Palette.Gold, UiAlign.Center);
        counter.Text_Level.UiLabel!.Rect.At(0f, 30f, 226f, 26f);

        var boss = HudUi.TextButton(root, "Button_CallBoss", "보스 도전", "Danger", 28f);
        boss.Owner.Rect().At(290f, BottomRowTop + 76f, 226f, 72f);
        boss.Owner.AddComponent<Button_CallBoss>();

        var attack = HudUi.Image(root, "Button_Attack", "Gorun/Battle/AttackButton", ImageMode.Simple);
        attack.PreserveAspect = true;
        // The button starts 8 pixels above the row and so overlaps the tap area. Both carry
        // Button_MainControll, so a tap in the shared strip reaches the same kind of component
        // either way.
        attack.Rect.At(540f, BottomRowTop - 8f, 164f, 164f);
        attack.Owner.AddComponent<Button>().TargetGraphic = attack;
        attack.Owner.AddComponent<Button_MainControll>();
    }

    /// <summary>
    /// Builds one form button as a stack of circles around a common centre 64 pixels below the
    /// cell's top, then gives the parts to a new T. A part's top offset follows from its size: the
    /// 116-pixel gauge sits at -6 because 6 + 58 = 64, and the 100-pixel face at -14 because 14 +
    /// 50 = 64. Change a size and its offset together, or the circles drift apart.
    /// </summary>
    private static void FormButton<T>(SceneObject root, string name, string icon, string title, float x, uint usingColour)
        where T : HeroFormButton, new()
    {
        var cell = HudUi.Node(root, name);
        cell.Rect().At(x, BottomRowTop, 128f, 160f);
        var glow = HudUi.Image(cell, "FullChargedEffect1", "UI/Glow", ImageMode.Simple, Palette.Gold);
        glow.HitTarget = false;
        // At 156 pixels the glow is wider than the 128-pixel cell, so it is raised by 14 to stay
        // centred and spills 14 pixels over the sides.
        glow.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 14f), new Vector2(156f, 156f), new Vector2(0.5f, 1f));
        var ring = HudUi.Image(cell, "FullChargedEffect2", "UI/Ring", ImageMode.Simple, Palette.Gold);
        ring.HitTarget = false;
        ring.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(128f, 128f), new Vector2(0.5f, 1f));
        var back = HudUi.Image(cell, "Gauge", "UI/Circle", ImageMode.Simple, Palette.Ink);
        back.HitTarget = false;
        back.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(116f, 116f), new Vector2(0.5f, 1f));
        // The fill has the same rectangle as the dark circle made just before it, so the unfilled
        // part of the gauge shows that circle.
        var gauge = HudUi.Image(cell, "GaugeFill", "UI/Circle", ImageMode.Filled, Palette.Danger);
        gauge.FillMethod = FillMethod.Radial;
        gauge.HitTarget = false;
        gauge.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(116f, 116f), new Vector2(0.5f, 1f));
        var face = HudUi.Image(cell, "ActivateButton", icon, ImageMode.Simple);
        face.PreserveAspect = true;
        face.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(100f, 100f), new Vector2(0.5f, 1f));
        // The face alone takes taps in this cell. The effect, the pill and the labels created
        // after it lie over it and must keep HitTarget off, or they would get in the way of the
        // press.
        var button = face.Owner.AddComponent<Button>();
        button.TargetGraphic = face;
        var usingEffect = HudUi.Image(cell, "UsingEffect", "UI/Glow", ImageMode.Simple, usingColour);
        usingEffect.HitTarget = false;
        usingEffect.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(150f, 150f), new Vector2(0.5f, 1f));
        var timeBack = HudUi.Image(cell, "TimeInfoBack", "UI/Pill", tint: Palette.Ink);
        timeBack.Color = HudUi.Of(Palette.Ink, 0.8f);
        timeBack.BorderScale = 0.4f;
        timeBack.HitTarget = false;
        timeBack.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -47f), new Vector2(76f, 32f), new Vector2(0.5f, 1f));
        var time = HudUi.Label(cell, "Text_TimeInfo", string.Empty, 22f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        time.HitTarget = false;
        time.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(128f, 30f), new Vector2(0.5f, 1f));
        var label = HudUi.Label(cell, "Text_Title", title, 20f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.HitTarget = false;
        // Measured from the cell's bottom, the title covers 132 to 158 of the 160 pixels, just
        // under the ring, which ends at 128.
        label.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(128f, 26f), new Vector2(0.5f, 0f));
        var potions = HudUi.Label(cell, "Text_PotionAmount", string.Empty, 18f, Palette.Gem, UiAlign.Right, bold: true).Shadowed();
        potions.HitTarget = false;
        potions.Rect.Place(new Vector2(1f, 1f), new Vector2(0f, -2f), new Vector2(80f, 44f), new Vector2(1f, 1f));

        // Fields first, then the component, so it finds them when it is created.
        var form = new T
        {
            ActivateButton = button,
            Text_PotionAmount = potions,
            Text_TimeInfo = time,
            TimeInfoBack = timeBack.Owner,
            GaugeFill = gauge,
            FullChargedEffect1 = glow.Owner,
            FullChargedEffect2 = ring.Owner,
            UsingEffect = usingEffect.Owner,
            UsingGaugeColor = HudUi.Of(usingColour),
            ChargingGaugeColor = HudUi.Of(Palette.Danger),
        };
        cell.AddComponent(form);
    }

    /// <summary>
    /// The button ends at 152 + 76 = 228, 12 pixels above the monster panel. The plate is the press
    /// target; its icon and label let taps through to it.
    /// </summary>
    private static void StoryButton(SceneObject root)
    {
        var button = HudUi.Image(root, "Button_OpenScenarioSelector", "Gorun/Hud/MenuSlot");
        button.BorderScale = 0.6f;
        button.Rect.At(16f, 152f, 110f, 76f);
        var icon = HudUi.Image(button.Owner, "Icon", "Gorun/Battle/IconStory", ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(56f, 56f), new Vector2(0f, 0.5f));
        var label = HudUi.Label(button.Owner, "Label", "스토리", 18f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.HitTarget = false;
        label.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-4f, 0f), new Vector2(56f, 30f), new Vector2(1f, 0.5f));
        button.Owner.AddComponent<Button>().TargetGraphic = button;
        button.Owner.AddComponent<Button_OpenScenarioSelector>();
    }

    private static void Banners(SceneObject root)
    {
        // One component on the root holds both banners, so it stays separate from the images it
        // controls.
        var fx = root.AddComponent<UI_StageBoxxBattleFX>();
        fx.StageBossApearImage = Banner(root, "StageBossApearImage", "Gorun/Battle/BossAppear");
        fx.StageBossClearImage = Banner(root, "StageBossClearImage", "Gorun/Battle/BossClear");
    }

    private static Image Banner(SceneObject root, string name, string sprite)
    {
        var image = HudUi.Image(root, name, sprite, ImageMode.Simple);
        // The banner lies across the field, so it must let taps through for the player to keep
        // attacking while it shows.
        image.HitTarget = false;
        image.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -470f), new Vector2(620f, 190f));
        return image;
    }
}
