/*
 * Builds one canvas holding the ranking, profile and coupon panels. Build calls a method per
 * panel, and each gets its frame from Dimmed, fills the returned card with widgets and stores the
 * references in a component on the canvas root. Because those components sit on the root and not
 * on the panel, they stay active when their panel is switched off. Row, Line and Well make the
 * repeated pieces. Nothing is loaded or shown from here: texts start empty and the components own
 * the panels' behaviour.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The online panels over the HUD and under the modal messages: the ranking, a player's profile and the coupon entry.</summary>
public static class OnlinePanelsLayout
{
    private const float RowHeight = 58f;

    /// <summary>
    /// Returns the canvas detached from a scene; the caller has to add it. Siblings made later are
    /// drawn over earlier ones, so the order of the three calls puts the profile over the ranking
    /// and the coupon entry over both.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("OnlineCanvas");
        root.AddComponent<Canvas>().SortOrder = 50;
        Ranking(root);
        Profile(root);
        Coupon(root);
        return root;
    }

    private static void Ranking(SceneObject root)
    {
        // The dim is what the component receives as its panel, so switching it off hides the card
        // and the dimming together.
        var panel = Dimmed(root, "Panel_Ranking", new Vector2(680f, 1000f), "랭킹 (최고 공격력)", out var card, out var close);
        var ranking = root.AddComponent<UI_TotalRanking>();
        ranking.Panel_Ranking = panel;
        ranking.Button_Close = close;
        ranking.Text_Page = HudUi.Label(card, "Text_Page", string.Empty, 24f, Palette.TextMuted, UiAlign.Left, bold: true);
        // Page number and error share one line: each is 300 wide and inset 30 from its own side,
        // so 680 - 660 = 20 stays free between them.
        ranking.Text_Page.Rect.Place(new Vector2(0f, 1f), new Vector2(30f, -84f), new Vector2(300f, 32f), new Vector2(0f, 1f));
        ranking.Text_Error = HudUi.Label(card, "Text_Error", string.Empty, 24f, Palette.Accent, UiAlign.Right, bold: true);
        ranking.Text_Error.Rect.Place(new Vector2(1f, 1f), new Vector2(-30f, -84f), new Vector2(300f, 32f), new Vector2(1f, 1f));

        var well = HudUi.Image(card, "RankingTitleLayoutGroup", "UI/Well");
        well.BorderScale = 0.6f;
        // The insets leave room above for the title and page line and below for the page buttons,
        // which reach 30 + 76 = 106 from the card's bottom. The well itself is 1000 - 124 - 130 =
        // 746 high.
        well.Rect.Stretch(24f, 124f, 24f, 130f);
        var column = well.Owner.AddComponent<VerticalLayout>();
        column.Padding = new Vector4(10f, 10f, 10f, 10f);
        column.Spacing = 8f;
        column.ControlChildWidth = true;
        column.ControlChildHeight = true;
        column.ExpandChildWidth = true;
        var rows = new List<UI_RankingTitle>();
        // One fixed row per entry of a page; the rows are reused when the page changes, so their
        // number must match RankingPages.PageSize. With 20 of padding, 58 per row and 8 between
        // rows, n rows need 66n + 12, so eleven (738) are the most that fit in the well.
        for (var i = 0; i < RankingPages.PageSize; i++)
        {
            rows.Add(Row(well.Owner, i));
        }

        ranking.RankingTitles = rows;

        var buttons = HudUi.Node(card, "PageButtons");
        // Six buttons share 630 with five gaps of 8, about 98 each. Another button narrows them
        // all, as the layout expands its children to fill the width.
        buttons.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(630f, 76f), new Vector2(0.5f, 0f));
        var line = buttons.AddComponent<HorizontalLayout>();
        line.Spacing = 8f;
        line.ExpandChildWidth = true;
        line.ControlChildWidth = true;
        line.ControlChildHeight = true;
        line.ExpandChildHeight = true;
        (string Name, string Text, ERankingPageMove Move)[] pages =
        [
            ("Button_FirstFage", "처음", ERankingPageMove.First), ("Minus100Button", "-100", ERankingPageMove.Minus100),
            ("Minus10Button", "-10", ERankingPageMove.Minus10), ("Plus10Button", "+10", ERankingPageMove.Plus10),
            ("Plus100Button", "+100", ERankingPageMove.Plus100), ("Button_LastFage", "끝", ERankingPageMove.Last),
        ];
        // Pairs each button with its move, so the component needs no knowledge of names or
        // positions. ToList matters: Select is lazy, and without it the buttons would be created
        // anew on each enumeration and not at all before the first.
        ranking.PageButtons = pages.Select(p => (HudUi.TextButton(buttons, p.Name, p.Text, "Neutral", 26f), p.Move)).ToList();
    }

    /// <summary>
    /// A ranking row whose whole plate is the button that opens the profile. The index only makes
    /// the object name unique.
    /// </summary>
    private static UI_RankingTitle Row(SceneObject parent, int index)
    {
        var plate = HudUi.Image(parent, "UI_RankingTitle" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), "UI/PanelPaper");
        plate.BorderScale = 0.4f;
        // The minimum equals the preferred height, so the column cannot squeeze rows when space
        // runs short.
        plate.Owner.AddComponent(new LayoutElement { PreferredHeight = RowHeight, MinHeight = RowHeight });
        var row = plate.Owner.AddComponent<UI_RankingTitle>();
        row.Button_OpenProfile = plate.Owner.AddComponent<Button>();
        row.Text_Title = HudUi.Label(plate.Owner, "Text_Title", string.Empty, 26f, Palette.TextDark, UiAlign.Left, bold: true);
        row.Text_Title.Rect.Stretch(22f, 6f, 16f, 10f);
        return row;
    }

    /// <summary>
    /// The profile panel, laid out from the top of a 760-high card, with the memo button fixed to
    /// the bottom edge.
    /// </summary>
    private static void Profile(SceneObject root)
    {
        // A full-size layer of its own, made after the ranking panel, keeps the profile above the
        // ranking from whose rows it is opened.
        var canvas = HudUi.Node(root, "ProfileLayer");
        canvas.Rect().Stretch();
        var panel = Dimmed(canvas, "Panel_UserProfile", new Vector2(600f, 760f), "프로필", out var card, out var close);
        var profile = root.AddComponent<UI_UserProfile>();
        profile.Panel = panel;
        profile.Button_Close = close;
        profile.Text_Nick = Line(card, "Text_Nick", -90f, 30f, bold: true);

        var looks = HudUi.Node(card, "Looks");
        // Three wells with two gaps of 20 in 520 come to 160 each, which matches the height and
        // makes them square.
        looks.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(520f, 160f), new Vector2(0.5f, 1f));
        var row = looks.AddComponent<HorizontalLayout>();
        row.Spacing = 20f;
        row.ExpandChildWidth = true;
        row.ControlChildWidth = true;
        row.ControlChildHeight = true;
        row.ExpandChildHeight = true;
        profile.AvatarImage = Well(looks, "AvatarImage", "Icon/Avatar");
        profile.UsingWeaponImage = Well(looks, "UsingWeaponImage", "Icon/Weapon");
        profile.UsingAcceImage = Well(looks, "UsingAcceImage", "Icon/Accessory");

        // Lines step down by 44: each is 28 + 12 = 40 high, with 4 between them. A new line here
        // must also move the memo well, which starts at -470.
        profile.Text_MaxHuntingMonster = Line(card, "Text_MaxHuntingMonster", -330f, 28f);
        profile.Text_TotalUpgradeLv = Line(card, "Text_TotalUpgradeLv", -374f, 28f);
        profile.Text_CrewName = Line(card, "Text_CrewName", -418f, 28f);
        var memoWell = HudUi.Image(card, "MemoWell", "UI/WellPaper");
        // Ends 470 + 140 = 610 below the top, while the button starts at 760 - 28 - 70 = 662.
        memoWell.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -470f), new Vector2(520f, 140f), new Vector2(0.5f, 1f));
        profile.Text_Memo = HudUi.Label(memoWell.Owner, "Text_Memo", string.Empty, 26f, Palette.TextDark, UiAlign.Center);
        profile.Text_Memo.Wrap = true;
        profile.Text_Memo.Rect.Stretch(18f, 12f, 18f, 12f);
        profile.Button_ChangeMemo = HudUi.TextButton(card, "Button_ChangeMemo", "소개 수정", "Primary", 26f);
        profile.Button_ChangeMemo.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(240f, 70f), new Vector2(0.5f, 0f));
    }

    /// <summary>
    /// The coupon panel: a hint, one input field and two buttons side by side at the bottom.
    /// </summary>
    private static void Coupon(SceneObject root)
    {
        var panel = Dimmed(root, "Panel_Coupon", new Vector2(600f, 460f), "쿠폰 입력", out var card, out var close);
        var coupon = root.AddComponent<UI_Coupon>();
        coupon.Panel = panel;
        coupon.Button_Close = close;
        var hint = Line(card, "Text_Hint", -92f, 24f);
        hint.Text = "공식 카페에서 받은 쿠폰 번호를 입력해 주세요.";
        var field = TitleUi.Input("InputField", card, "쿠폰 번호", characterLimit: 32);
        field.Owner.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(520f, 84f), new Vector2(0.5f, 1f));
        coupon.InputField = field;
        coupon.Button_Confirm = HudUi.TextButton(card, "Button_Confirm", "사용하기", "Positive", 28f);
        // The two buttons are centred at +130 and -130 and 240 wide, so they leave a gap of 20
        // around the card's middle.
        coupon.Button_Confirm.Rect.Place(new Vector2(0.5f, 0f), new Vector2(130f, 36f), new Vector2(240f, 76f), new Vector2(0.5f, 0f));
        coupon.Button_ShowCouponList = HudUi.TextButton(card, "Button_ShowCouponList", "쿠폰 목록", "Neutral", 26f);
        coupon.Button_ShowCouponList.Rect.Place(new Vector2(0.5f, 0f), new Vector2(-130f, 36f), new Vector2(240f, 76f), new Vector2(0.5f, 0f));
    }

    // A full-screen dim with a centred panel, its title and a close control; returns the dim (the panel's root).
    private static SceneObject Dimmed(SceneObject parent, string name, Vector2 size, string title, out SceneObject card, out Button close)
    {
        var root = HudUi.Node(parent, name);
        root.Rect().Stretch();
        // An image without a sprite, used as a plain tinted layer. It is not switched off as a hit
        // target, unlike the icons.
        var dim = HudUi.Image(root, "Dim", null);
        dim.Color = HudUi.Of(Palette.Ink, 0.6f);
        dim.Rect.Stretch();
        var panel = HudUi.Image(root, "Card", "UI/Panel");
        panel.BorderScale = 0.8f;
        panel.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        card = panel.Owner;
        var heading = HudUi.Label(card, "Title", title, 34f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        heading.Rect.TopBand(60f, 16f, 30f, 110f);
        var closeImage = HudUi.Image(card, "Button_Close", "UI/ButtonDanger");
        closeImage.BorderScale = 0.5f;
        closeImage.Rect.Place(new Vector2(1f, 1f), new Vector2(-18f, -14f), new Vector2(64f, 56f));
        var cross = HudUi.Image(closeImage.Owner, "Icon", "Icon/Close", ImageMode.Simple);
        cross.PreserveAspect = true;
        // The cross lies on top of the button image, so it must let presses through to it.
        cross.HitTarget = false;
        cross.Rect.Stretch(12f, 8f, 12f, 14f);
        close = closeImage.Owner.AddComponent<Button>();
        return root;
    }

    /// <summary>
    /// A centred one-line label; top is the negative distance from the card's top edge, and the
    /// height follows the font size with 12 to spare, so 28 gives 40.
    /// </summary>
    private static Label Line(SceneObject card, string name, float top, float size, bool bold = false)
    {
        var label = HudUi.Label(card, name, string.Empty, size, Palette.TextLight, UiAlign.Center, bold).Shadowed();
        label.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(540f, size + 12f), new Vector2(0.5f, 1f));
        return label;
    }

    /// <summary>
    /// Returns the inner picture and not its frame, so a caller that swaps the sprite keeps the
    /// paper well around it. The placeholder shows until then.
    /// </summary>
    private static Image Well(SceneObject parent, string name, string placeholder)
    {
        var well = HudUi.Image(parent, name + "Well", "UI/WellPaper");
        var image = HudUi.Image(well.Owner, name, placeholder, ImageMode.Simple);
        image.PreserveAspect = true;
        image.HitTarget = false;
        image.Rect.Stretch(14f, 14f, 14f, 14f);
        return image;
    }
}
