/*
 * Places the online widgets on the HUD's top line and wires them to their components. Build puts
 * the visible plates under line but the components that drive them on root, and gives each
 * component its buttons and labels. RankingWidget draws the left plate, while Chip makes the
 * buttons of the right column and hangs them from the line's top-right corner at the height the
 * caller passes. The labels of the ranking, buff and ticket widgets start empty.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The HUD's online widgets on the top line, in the sky under the monster's bar: the ranking widget on the left, and
/// on the right the coupon (or cafe) button, the friendship-buff badge and the ticket button.
/// </summary>
public static class OnlineHudLayout
{
    private const float ColumnWidth = 170f;

    public static void Build(SceneObject root, SceneObject line)
    {
        RankingWidget(root, line);

        var cafeOrCoupon = root.AddComponent<Button_CafeOrCoupon>();
        // Both chips take the same slot at -366, so they lie exactly over each other while both
        // are active.
        cafeOrCoupon.Button_CouponOpen = Chip(line, "Button_CouponOpen", "Icon/Gift", "쿠폰", Palette.Accent, -366f);
        cafeOrCoupon.Button_CafeOpen = Chip(line, "Button_CafeOpen", "Icon/Heart", "공식 카페", Palette.Primary, -366f);

        // One slot lower: 366 + 48 of chip height + 8 of gap = 422. The ticket chip follows at 478
        // by the same sum.
        var badgeButton = Chip(line, "UI_FriendBuff", "Icon/Heart", string.Empty, Palette.Positive, -422f);
        var badge = root.AddComponent<UI_FriendBuff>();
        badge.Button_ShowDetailBuffInfo = badgeButton;
        // Relies on Chip naming its text child "Label". Renaming it there breaks this lookup and
        // the ticket's below.
        badge.Text_TotalBuff = badgeButton.Owner.FindChild("Label")!.GetComponent<Label>()!;
        badge.Text_TotalBuff.FontSize = 17f;
        var glow = HudUi.Image(badgeButton.Owner, "ActiveEffect", "UI/Glow", ImageMode.Simple, Palette.Gold);
        glow.HitTarget = false;
        // Same anchor and offset as the chip's 38-pixel icon, so the 60-pixel glow shows around
        // it.
        glow.Rect.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(60f, 60f));

        // Behind the heart and the text: on top it covered the first letters of "우정버프 x500배".
        glow.Owner.SetAsFirstSibling();
        badge.ActiveEffect = glow.Owner;

        var ticketButton = Chip(line, "UI_FriendBuffTicket", "Icon/Ticket", string.Empty, Palette.Neutral, -478f);
        var ticket = root.AddComponent<UI_FriendBuffTicket>();
        ticket.Button_UseTicket = ticketButton;
        ticket.Text_Count = ticketButton.Owner.FindChild("Label")!.GetComponent<Label>()!;
    }

    private static void RankingWidget(SceneObject root, SceneObject line)
    {
        var plate = HudUi.Image(line, "UI_Ranking", "UI/Pill", tint: Palette.Ink);
        plate.Color = HudUi.Of(Palette.Ink, 0.7f);
        plate.BorderScale = 0.5f;
        plate.Rect.Place(new Vector2(0f, 1f), new Vector2(14f, -366f), new Vector2(ColumnWidth, 98f), new Vector2(0f, 1f));
        var icon = HudUi.Image(plate.Owner, "Icon", "Icon/Ranking", ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Place(new Vector2(0f, 1f), new Vector2(6f, -6f), new Vector2(34f, 34f), new Vector2(0f, 1f));
        var widget = root.AddComponent<UI_Ranking>();
        // The whole plate is the button, so the icon on it is no hit target and lets the press
        // through.
        widget.Button_ToggleRank = plate.Owner.AddComponent<Button>();
        widget.Text_NickAndRank = HudUi.Label(plate.Owner, "Text_NickAndRank", string.Empty, 19f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        // The icon ends at x 6 + 34 = 40. The text starts at 42 and, being 170 - 46 = 124 wide,
        // stops 4 short of the plate's right edge.
        widget.Text_NickAndRank.Rect.Place(new Vector2(0f, 1f), new Vector2(42f, -6f), new Vector2(ColumnWidth - 46f, 54f), new Vector2(0f, 1f));
        widget.Text_MaxAttackDmg = HudUi.Label(plate.Owner, "Text_MaxAttackDmg", string.Empty, 18f, Palette.Gold, UiAlign.Left, bold: true).Shadowed();
        widget.Text_MaxAttackDmg.Rect.Place(new Vector2(0f, 0f), new Vector2(10f, 6f), new Vector2(ColumnWidth - 16f, 30f), new Vector2(0f, 0f));
    }

    // A small rounded button of the right column with an icon and a label.
    private static Button Chip(SceneObject line, string name, string icon, string text, uint tint, float top)
    {
        var plate = HudUi.Image(line, name, "UI/Pill", tint: tint);
        plate.BorderScale = 0.5f;
        plate.Rect.Place(new Vector2(1f, 1f), new Vector2(-14f, top), new Vector2(ColumnWidth, 48f), new Vector2(1f, 1f));
        var image = HudUi.Image(plate.Owner, "Icon", icon, ImageMode.Simple);
        image.PreserveAspect = true;
        image.HitTarget = false;
        image.Rect.Place(new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(38f, 38f));
        var label = HudUi.Label(plate.Owner, "Label", text, 22f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        // The inset of 40 on the icon's side keeps the centred text clear of it.
        label.Rect.Stretch(40f, 4f, 6f, 6f);
        return plate.Owner.AddComponent<Button>();
    }
}
