/*
 * Builds the upgrade cards under a given content object and returns the panel component that
 * refers to them. BuildHero and BuildStudy add the panel, then fill its properties through one
 * builder per kind of card, and those builders share the helpers for icon, texts and price labels.
 * The order of the calls is the order in which the cards are added to the content. Prices, levels
 * and effects get no values here; the builders only hand the cards their widgets and connect the
 * hold buttons.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The hero upgrade content (seven stat cards, then the three form cards) and the study content (six study cards).</summary>
public static class UpgradeCardsLayout
{
    /// <summary>
    /// The effect text ends 50 + 76 = 126 below the card's top edge, so a height under 126 would
    /// let it run out of the card.
    /// </summary>
    private const float StatHeight = 132f;
    private const float StudyHeight = 150f;

    public static CardManager_HeroUpgrade BuildHero(SceneObject content)
    {
        var panel = content.AddComponent<CardManager_HeroUpgrade>();
        panel.AttackCard = StatCard(content, EHeroUpgrade.BaseAttack);
        panel.HookCard = StatCard(content, EHeroUpgrade.Hook);
        panel.HookChanceCard = StatCard(content, EHeroUpgrade.HookChance);
        panel.KickCard = StatCard(content, EHeroUpgrade.Kick);
        panel.KickChanceCard = StatCard(content, EHeroUpgrade.KickChance);
        panel.SlashCard = StatCard(content, EHeroUpgrade.Slash);
        panel.SlahshChanceCard = StatCard(content, EHeroUpgrade.SlashChance);
        var header = HudUi.Label(content, "FormHeader", "각성", 28f, Palette.Gold, UiAlign.Left, bold: true).Shadowed();
        // Gives the layout a row height for the header, which is a bare label and not a card with
        // a height of its own.
        header.Owner.AddComponent<LayoutElement>().PreferredHeight = 40f;
        panel.BerserkCard = FormCard(content, EHeroForm.Berserk);
        panel.AwakeningCard = FormCard(content, EHeroForm.Heroism);
        panel.KiwamiCard = FormCard(content, EHeroForm.Kiwami);
        return panel;
    }

    public static UI_StudyUpgradeManager BuildStudy(SceneObject content)
    {
        // The panel exists before its cards do, and its OnCreated uses all six, so they must be
        // assigned before creation runs.
        var panel = content.AddComponent<UI_StudyUpgradeManager>();
        panel.PhysicalStudyCard = StudyCard(content, EStudyUpgrade.PhysicalUpLv);
        panel.GoldupStudyCard = StudyCard(content, EStudyUpgrade.GoldUpLv);
        panel.GemupStudyCard = StudyCard(content, EStudyUpgrade.GemUpLv);
        panel.CritupStudyCard = StudyCard(content, EStudyUpgrade.CritUpLv);
        panel.SpeedupStudyCard = StudyCard(content, EStudyUpgrade.SpeedUpLv);
        panel.MonsterhealthDownStudyCard = StudyCard(content, EStudyUpgrade.MonsterHealthDownLv);
        return panel;
    }

    private static Card_UpgradeHero StatCard(SceneObject content, EHeroUpgrade type)
    {
        // The name comes from the enum value, so EHeroUpgrade.Hook gives "Card_Hook"; renaming a
        // value renames the object.
        var root = GrowthUi.Card(content, "Card_" + type, StatHeight).Owner;
        var card = root.AddComponent<Card_UpgradeHero>();
        Icon(root, GrowthSprites.StatIcon(type));
        (card.Text_title, card.Text_LV, card.Text_Effect) = Texts(root, 296f);
        card.Button_Buy = GrowthUi.HoldButton(root, "Button_Buy", "Positive", 20f, new Vector2(1f, 1f), new Vector2(-104f, -38f), new Vector2(184f, 56f));
        // Relies on HoldButton having made a label; Cached would fail on a null one.
        card.Text_Price = Cached(card.Button_Buy.ButtonText!);
        card.Button_Buy.FireEditorEvent = card.TryUpgrade;
        var max = HudUi.TextButton(root, "Button_MaxUpgrade", "최대 강화", "Neutral", 19f);
        // Centred 30 above the bottom edge and 42 high, it covers 9 to 51, which leaves the upper
        // 81 of the card's 132 for the buy button.
        max.Owner.Rect().Place(new Vector2(1f, 0f), new Vector2(-104f, 30f), new Vector2(184f, 42f), new Vector2(0.5f, 0.5f));
        // Unlike the hold button, this one gets no press handler here; it is only handed to the
        // card.
        card.Button_MaxUpgrade = max;
        return card;
    }

    private static Card_UpgradeHeroForm FormCard(SceneObject content, EHeroForm form)
    {
        var root = GrowthUi.Card(content, "Card_" + form, StatHeight).Owner;
        var card = root.AddComponent<Card_UpgradeHeroForm>();
        // The icon starts with the locked picture, while the form's own sprite is handed over
        // separately on the next line.
        card.SkillIcon = Icon(root, GrowthSprites.FormLocked);
        card.SkillSpriete = GrowthSprites.FormIcon(form);
        (card.Text_title, card.Text_LV, card.Text_Effect) = Texts(root, 296f);
        // Anchored at mid-height, because a form card has no maximum button below it.
        card.Button_Buy = GrowthUi.HoldButton(root, "Button_Buy", "Accent", 20f, new Vector2(1f, 0.5f), new Vector2(-104f, 0f), new Vector2(184f, 60f));
        card.Text_Price = Cached(card.Button_Buy.ButtonText!);
        card.Button_Buy.FireEditorEvent = card.TryUpgrade;
        return card;
    }

    private static Card_UpgradeStudy StudyCard(SceneObject content, EStudyUpgrade type)
    {
        var root = GrowthUi.Card(content, "Card_" + type, StudyHeight).Owner;
        var card = root.AddComponent<Card_UpgradeStudy>();
        // The returned image is not kept, as a study's picture is set once here; FormCard keeps
        // its own.
        Icon(root, GrowthSprites.StudyIcon(type));
        (card.Text_Title, card.Text_LV, card.Text_Effect) = Texts(root, 212f);
        // A study has two ways to pay, each with its own button, price text and handler. The two
        // buttons stand side by side, which is why the texts get a width of 212 here and 296 on
        // the other cards.
        var gold = GrowthUi.HoldButton(root, "Button_GoldBuy", "Gold", 19f, new Vector2(1f, 1f), new Vector2(-210f, -38f), new Vector2(140f, 52f));
        card.Text_GoldPrice = Cached(gold.ButtonText!);
        gold.FireEditorEvent = card.TryUpgrade_ByGold;
        var gem = GrowthUi.HoldButton(root, "Button_GemBuy", "Primary", 19f, new Vector2(1f, 1f), new Vector2(-72f, -38f), new Vector2(116f, 52f));
        card.Text_GemPrice = Cached(gem.ButtonText!);
        gem.FireEditorEvent = card.TryUpgrade_ByGem;
        var max = HudUi.TextButton(root, "Button_MaxUpgrade", "최대 강화", "Neutral", 19f);
        // Its 266 width, centred 141 from the right edge, reaches from 274 to 8 before that edge,
        // so it runs beneath both buy buttons.
        max.Owner.Rect().Place(new Vector2(1f, 0f), new Vector2(-141f, 36f), new Vector2(266f, 44f), new Vector2(0.5f, 0.5f));
        card.Button_MaxUpgrade = max;
        return card;
    }

    /// <summary>
    /// Returns the inner picture, not the well around it. The 8 margin on each side leaves 84 by 84
    /// of the well's 100 by 100. Neither image is a hit target, so they take no presses themselves.
    /// </summary>
    private static Image Icon(SceneObject root, string sprite)
    {
        var well = HudUi.Image(root, "IconWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(100f, 100f), new Vector2(0f, 0.5f));
        var icon = HudUi.Image(well.Owner, "SkillIcon", sprite, ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Stretch(8f, 8f, 8f, 8f);
        return icon;
    }

    // The title and level share the top line; the effect takes the two lines under it.
    private static (UIText Title, UIText Level, UIText Effect) Texts(SceneObject root, float width)
    {
        // Taken off the title's width so that the two meet without overlapping: for a width of 296
        // the title runs from 128 to 348 and the level from 348 to 424. The start at 128 leaves 14
        // after the icon well, which ends at 14 + 100 = 114.
        const float levelWidth = 76f;
        var title = GrowthUi.Text(root, "Text_title", 23f, Palette.TextLight, UiAlign.Left, bold: true);
        // Kept to one line, since a wrapped title would run into the effect text, which starts 6
        // below the title's box.
        title.UiLabel!.Wrap = false;
        title.UiLabel.Rect.Place(new Vector2(0f, 1f), new Vector2(128f, -12f), new Vector2(width - levelWidth, 32f), new Vector2(0f, 1f));
        var level = GrowthUi.Text(root, "Text_LV", 19f, Palette.Gold, UiAlign.Right, bold: true);
        level.UiLabel!.Wrap = false;
        level.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(128f + width - levelWidth, -14f), new Vector2(levelWidth, 30f), new Vector2(0f, 1f));
        var effect = GrowthUi.Text(root, "Text_Effect", 19f, Palette.Gem, UiAlign.Left);
        effect.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(128f, -50f), new Vector2(width, 76f), new Vector2(0f, 1f));
        return (title, level, effect);
    }

    /// <summary>
    /// Puts a UIText on a button's existing label, so that a card holds its prices as the same type
    /// as its other texts.
    /// </summary>
    private static UIText Cached(Label label)
    {
        var text = label.Owner.AddComponent<UIText>();
        text.UiLabel = label;
        return text;
    }
}
