/*
 * Builds the whole avatar option panel as one layer and returns its root. Build makes the canvas,
 * the dark shade and the plate, then goes down the plate: avatar card, level row, option slots and
 * bottom row, with the list of all options last. Each helper makes one of these parts and either
 * returns its component or stores its pieces on Canvas_AvatarOption, which sits on the layer's
 * root. The bands are placed by fixed distances from the plate's top, so a change in one height
 * has to be carried on to those below.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The option panel's layer: over the sub menu and under the modal messages, dark over the whole screen and a hit
/// target while shown, so taps never reach the page or the field behind.
/// </summary>
public static class AvatarOptionLayout
{
    public const int SortOrder = 45;
    /// <summary>
    /// BottomRow derives its width from this: 680 - 48 = 632, the same width as the bands that keep
    /// 24 free on each side. Its buttons have fixed places, so a new width means moving them too.
    /// </summary>
    private const float PlateWidth = 680f;
    private const float PlateHeight = 1180f;

    public static SceneObject Build()
    {
        var layer = new SceneObject("AvatarOptionLayer");
        layer.AddComponent<Canvas>().SortOrder = SortOrder;
        var canvas = layer.AddComponent<Canvas_AvatarOption>();

        var shade = HudUi.Image(layer, "Panel", "UI/White", ImageMode.Simple);
        shade.Color = HudUi.Of(Palette.Ink, 0.88f);
        shade.Rect.Stretch();
        // The shade is the parent of the plate and so of everything visible, which makes this one
        // object enough to show or hide the panel. The canvas component is on the layer above it
        // and is not switched off with it.
        canvas.Panel = shade.Owner;

        var plate = HudUi.Image(shade.Owner, "BG", "UI/Panel");
        plate.BorderScale = 0.8f;
        plate.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PlateWidth, PlateHeight), new Vector2(0.5f, 0.5f));
        var bg = plate.Owner;
        var title = HudUi.Label(bg, "Text_Title", "아바타 옵션", 36f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        title.Rect.TopBand(52f, 22f, 90f, 90f);
        canvas.Button_Close = HudUi.TextButton(bg, "Button_CloseOption", "닫기", "Danger", 22f);
        // Top left: the developer console's toggle sits over the top right corner of the screen.
        canvas.Button_Close.Owner.Rect().Place(new Vector2(0f, 1f), new Vector2(20f, -20f), new Vector2(96f, 54f), new Vector2(0f, 1f));

        canvas.AvatarCard = Card(bg);
        canvas.Button_prevAvatar = HudUi.TextButton(bg, "Button_prevAvatar", "이전", "Neutral", 22f);
        // These two buttons belong to the plate but lie inside the avatar card's band, which runs
        // from 92 to 392. At 330 they start 8 below the total effects text (92 + 146 + 84 = 322)
        // and end 12 above the band's edge.
        canvas.Button_prevAvatar.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-146f, -330f), new Vector2(110f, 50f), new Vector2(1f, 1f));
        canvas.Button_nextAvatar = HudUi.TextButton(bg, "Button_nextAvatar", "다음", "Neutral", 22f);
        canvas.Button_nextAvatar.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-30f, -330f), new Vector2(110f, 50f), new Vector2(1f, 1f));

        // The bands follow one another from the plate's top: the card ends at 392, the level row
        // runs from 404 to 524, the section title from 540 to 574, and the option slots start at
        // 582.
        canvas.UiAvatarLevel = Level(bg);
        Section(bg, "Text_OptionsTitle", "옵션 재설정", -540f);
        var options = HudUi.Node(bg, "OptionsLayoutGroup");
        // Room for three slots, each with the 10 of spacing. Three slots have only two gaps
        // between them, so 10 stays free at the end. A fourth slot would need a larger factor
        // here.
        options.Rect().TopBand(3f * (AvatarOptionSlotTemplate.Height + 10f), 582f, 24f, 24f);
        var column = options.AddComponent<VerticalLayout>();
        column.Spacing = 10f;
        column.ControlChildWidth = true;
        column.ExpandChildWidth = true;
        // The layout sets the height of its children as well as their width, so a slot's height
        // comes from the size it reports and not from its own rectangle. The group is left empty
        // here and handed to the canvas.
        column.ControlChildHeight = true;
        column.ChildAlignment = UiAlign.Top;
        canvas.OptionsLayoutGroup = options;

        BottomRow(bg, canvas);
        // Made last because it covers the parts built before it.
        AllOptions(bg, canvas);
        return layer;
    }

    private static Card_Avatar_InOption Card(SceneObject bg)
    {
        var well = HudUi.Image(bg, "AvatarCard", "UI/Well");
        well.BorderScale = 0.6f;
        well.Rect.TopBand(300f, 92f, 24f, 24f);
        var root = well.Owner;
        var card = root.AddComponent<Card_Avatar_InOption>();
        card.BodyImage = AvatarCardTemplate.BodyWell(root, new Vector2(14f, 14f), 230f);
        card.AvatarBody = card.BodyImage.Owner.AddComponent<AvatarBody>();
        card.AvatarBody.BodyImage = card.BodyImage;
        var stars = GrowthUi.Stars(root, card.RarelityStars, 28f);
        // Centred under the picture: 14 + 230 / 2 = 129. The picture ends 244 below the top and
        // the stars start at 300 - 44 = 256, so unlike on the page card they stay clear of it.
        stars.Rect().Place(new Vector2(0f, 0f), new Vector2(129f, 14f), new Vector2(200f, 30f), new Vector2(0.5f, 0f));

        card.Text_Name = GrowthUi.Text(root, "Text_Name", 30f, Palette.TextLight, UiAlign.Left, bold: true);
        // The four texts share one column from 262 to 622, inside the band's 632. Going down they
        // fill 16 to 54, 58 to 88, 92 to 140 and 146 to 230, so a taller text box needs the next
        // ones moved.
        card.Text_Name.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(262f, -16f), new Vector2(360f, 38f), new Vector2(0f, 1f));
        card.Text_Option = GrowthUi.Text(root, "Text_Option", 21f, Palette.Gem, UiAlign.Left, bold: true);
        card.Text_Option.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(262f, -58f), new Vector2(360f, 30f), new Vector2(0f, 1f));
        card.Text_Desc = GrowthUi.Text(root, "Text_Desc", 17f, Palette.TextMuted, UiAlign.Left);
        card.Text_Desc.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(262f, -92f), new Vector2(360f, 48f), new Vector2(0f, 1f));
        card.Text_TotalEffects = GrowthUi.Text(root, "Text_TotalEffects", 19f, Palette.Gold, UiAlign.Left, bold: true);
        card.Text_TotalEffects.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(262f, -146f), new Vector2(360f, 84f), new Vector2(0f, 1f));
        return card;
    }

    private static UI_AvatarLevel Level(SceneObject bg)
    {
        var row = HudUi.Image(bg, "UI_AvatarLevel", "UI/Well");
        row.BorderScale = 0.6f;
        row.Rect.TopBand(120f, 404f, 24f, 24f);
        var level = row.Owner.AddComponent<UI_AvatarLevel>();
        // The lowest badge is only a starting picture; the component keeps the image in Badge so
        // that it can be changed.
        var badge = HudUi.Image(row.Owner, "Badge", AvatarSprites.Badge(Gorun.Native.EAvatarLevelBadge.Low), ImageMode.Simple);
        badge.PreserveAspect = true;
        badge.HitTarget = false;
        badge.Rect.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(100f, 100f), new Vector2(0f, 0.5f));
        level.Badge = badge;
        // The level number is a child of the badge and moves with it. Its insets of 26 above and
        // 18 below put the text 4 under the badge's middle.
        level.Text_Lv = GrowthUi.Text(badge.Owner, "Text_Lv", 34f, Palette.TextLight, UiAlign.Center, bold: true);
        level.Text_Lv.UiLabel!.Shadowed();
        level.Text_Lv.UiLabel!.Rect.Stretch(0f, 26f, 0f, 18f);

        var caption = HudUi.Label(row.Owner, "Text_LevelCaption", "아바타 레벨", 22f, Palette.TextLight, UiAlign.Left, bold: true);
        caption.HitTarget = false;
        caption.Rect.Place(new Vector2(0f, 1f), new Vector2(132f, -14f), new Vector2(220f, 30f), new Vector2(0f, 1f));
        var back = HudUi.Image(row.Owner, "GaugeBack", GrowthSprites.GaugeBack);
        back.HitTarget = false;
        // The gauge ends at 132 + 350 = 482 and the effect button starts at 632 - 14 - 110 = 508,
        // which leaves 26 between them. Its top lies 120 - 62 = 58 below the row's top, under the
        // caption that ends at 44.
        back.Rect.Place(new Vector2(0f, 0f), new Vector2(132f, 18f), new Vector2(350f, 44f), new Vector2(0f, 0f));
        var fill = HudUi.Image(back.Owner, "GaugeBar", GrowthSprites.GaugeFill, ImageMode.Filled, Palette.Gem);
        fill.FillMethod = FillMethod.Horizontal;
        fill.HitTarget = false;
        fill.Rect.Stretch(4f, 4f, 4f, 4f);
        level.GaugeBar = fill;
        level.Text_ExpInfo = GrowthUi.Text(back.Owner, "Text_ExpInfo", 21f, Palette.TextLight, UiAlign.Center, bold: true);
        level.Text_ExpInfo.UiLabel!.Shadowed();
        level.Text_ExpInfo.UiLabel!.Rect.Stretch();
        level.Text_IncreasedEXP = GrowthUi.Text(row.Owner, "Text_IncreasedEXP", 26f, Palette.Gold, UiAlign.Center, bold: true);
        level.Text_IncreasedEXP.UiLabel!.Shadowed();
        // Placed by its top centre, so the box runs from 340 to 440 above the right part of the
        // gauge.
        level.Text_IncreasedEXP.UiLabel!.Rect.Place(new Vector2(0f, 1f), new Vector2(390f, -12f), new Vector2(100f, 34f), new Vector2(0.5f, 1f));
        level.Button_ShowEffect = HudUi.TextButton(row.Owner, "Button_ShowEffect", "효과", "Primary", 22f);
        level.Button_ShowEffect.Owner.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(110f, 60f), new Vector2(1f, 0.5f));
        return level;
    }

    private static void Section(SceneObject bg, string name, string text, float top)
    {
        var label = HudUi.Label(bg, name, text, 24f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        label.HitTarget = false;
        // The caller passes the position as a negative offset while TopBand takes a positive
        // distance, so -540 becomes 540 below the top.
        label.Rect.TopBand(34f, -top, 30f, 30f);
    }

    private static void BottomRow(SceneObject bg, Canvas_AvatarOption canvas)
    {
        var row = HudUi.Node(bg, "BottomRow");
        // The row is filled exactly: the pill takes 0 to 170, and the buttons, each 144 wide,
        // start at 180, 334 and 488, with gaps of 10. The last ends at 632, so another button
        // needs narrower ones.
        row.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(PlateWidth - 48f, 60f), new Vector2(0.5f, 0f));
        var pill = HudUi.Image(row, "GThread", "UI/Pill", tint: Palette.Ink);
        pill.BorderScale = 0.5f;
        pill.HitTarget = false;
        pill.Rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(170f, 56f), new Vector2(0f, 0.5f));
        var spool = HudUi.Image(pill.Owner, "Icon", "Icon/GoldThread", ImageMode.Simple);
        spool.PreserveAspect = true;
        spool.HitTarget = false;
        spool.Rect.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(44f, 44f), new Vector2(0f, 0.5f));
        canvas.Text_GThreadAmount = GrowthUi.Text(pill.Owner, "Text_GThreadAmount", 26f, Palette.Gold, UiAlign.Left, bold: true);
        canvas.Text_GThreadAmount.UiLabel!.Wrap = false;
        // The left inset of 60 clears the spool, which ends at 8 + 44 = 52. With wrapping off, a
        // long amount stays on one line.
        canvas.Text_GThreadAmount.UiLabel!.Rect.Stretch(60f, 6f, 10f, 8f);

        canvas.Button_MergeSilverString = Bottom(row, "Button_MergeSilverString", "은실 합성", "Accent", 180f);
        canvas.Button_ShowChance = Bottom(row, "Button_ShowChance", "확률", "Neutral", 334f);
        canvas.Button_ShowAllOptions = Bottom(row, "Button_ShowAllOptions", "모든 옵션", "Primary", 488f);
    }

    private static Button Bottom(SceneObject row, string name, string text, string face, float x)
    {
        var button = HudUi.TextButton(row, name, text, face, 21f);
        button.Owner.Rect().Place(new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(144f, 56f), new Vector2(0f, 0.5f));
        return button;
    }

    // The list of every option over the panel, closed by its own button.
    private static void AllOptions(SceneObject bg, Canvas_AvatarOption canvas)
    {
        var rect = HudUi.Image(bg, "AllOptionListRect", "UI/Panel");
        rect.BorderScale = 0.7f;
        rect.Rect.Stretch(30f, 90f, 30f, 100f);
        canvas.AllOptionListRect = rect.Owner;
        var well = HudUi.Image(rect.Owner, "ListWell", "UI/Well");
        well.BorderScale = 0.6f;
        // The 90 left free at the bottom holds the close button, which reaches 18 + 56 = 74, so 16
        // remain between it and the list.
        well.Rect.Stretch(16f, 16f, 16f, 90f);
        var scroll = well.Owner.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        // The mask cuts the content off at the well's edge; without it, scrolled text would be
        // drawn over the title area and the close button.
        well.Owner.AddComponent<Mask>();
        var content = HudUi.Node(well.Owner, "Content");
        // The content starts with no height because the fitter below sets it: the text's preferred
        // height plus 16 of padding above and below. Without the fitter it would stay at zero and
        // the list would have nothing to scroll.
        content.Rect().TopBand(0f);
        var column = content.AddComponent<VerticalLayout>();
        column.Padding = new Vector4(16f, 16f, 16f, 16f);
        column.ControlChildWidth = true;
        column.ExpandChildWidth = true;
        column.ControlChildHeight = true;
        content.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        scroll.Content = content.Rect();
        canvas.Text_AllOptionsList = GrowthUi.Text(content, "Text_AllOptionsList", 19f, Palette.TextLight, UiAlign.Left);
        var close = HudUi.TextButton(rect.Owner, "Button_CloseAllOptions", "닫기", "Neutral", 22f);
        close.Owner.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(160f, 56f), new Vector2(0.5f, 0f));
        // Hides only the list, so the option panel behind it stays open. The listener keeps hold
        // of this list's own object, so the canvas needs no reference to the button.
        close.AddListener(() => rect.Owner.SetActive(false));
    }
}
