/*
 * Builds the mailbox page under a given list object. Build places the empty-mailbox note and a
 * CardManager_MailBox, then hands that component the list as the parent for cards, the note, and
 * MailCard as the card factory. Build itself makes no card: MailCard runs when the factory is
 * called, and returns a Card_MailBox whose labels and button are in place but whose texts are
 * still blank.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The mailbox page of the sub menu: paper cards of the posts, or a note that none is waiting.</summary>
public static class MailBoxLayout
{
    private const float CardHeight = 190f;

    public static void Build(SceneObject list)
    {
        var empty = HudUi.Label(list, "NoMailIndicator", "받은 우편이 없습니다.", 30f, Palette.TextMuted, UiAlign.Center, bold: true);
        empty.Owner.AddComponent<LayoutElement>().PreferredHeight = 120f;
        var page = list.AddComponent<CardManager_MailBox>();
        page.MailParentLayout = list;
        page.NoMailIndicator = empty.Owner;
        // Passed as a method, not called: the manager supplies the parent each time it wants a
        // card.
        page.Card_MailBoxPrf = MailCard;
    }

    private static Card_MailBox MailCard(SceneObject parent)
    {
        var background = HudUi.Image(null, "Card_MailBox", "UI/PanelPaper");
        background.BorderScale = 0.6f;
        var size = background.Owner.AddComponent<LayoutElement>();
        size.PreferredHeight = CardHeight;
        size.MinHeight = CardHeight;
        var root = background.Owner;
        var card = root.AddComponent<Card_MailBox>();

        var icon = HudUi.Image(root, "Icon", "Icon/Mail", ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        // Offsets run from the card's top-left corner with y negative downward. The icon covers x
        // 22 to 78, so the title can start at 90.
        icon.Rect.Place(new Vector2(0f, 1f), new Vector2(22f, -22f), new Vector2(56f, 56f), new Vector2(0f, 1f));
        card.Text_Title = HudUi.Label(root, "Text_Title", string.Empty, 30f, Palette.TextDark, UiAlign.Left, bold: true);
        card.Text_Title.Rect.Place(new Vector2(0f, 1f), new Vector2(90f, -22f), new Vector2(380f, 44f), new Vector2(0f, 1f));
        card.Text_Contents = HudUi.Label(root, "Text_Contents", string.Empty, 22f, Palette.TextDark, UiAlign.Left);
        card.Text_Contents.Wrap = true;
        card.Text_Contents.Rect.Place(new Vector2(0f, 1f), new Vector2(26f, -76f), new Vector2(440f, 90f), new Vector2(0f, 1f));
        card.Text_Reward = HudUi.Label(root, "Text_Reward", string.Empty, 26f, Palette.GemDeep, UiAlign.Center, bold: true);
        card.Text_Reward.Wrap = true;
        // Hangs from the top-right corner and ends 94 below the top. The receive button starts at
        // 190 - 20 - 68 = 102, which leaves 8 between them.
        card.Text_Reward.Rect.Place(new Vector2(1f, 1f), new Vector2(-20f, -18f), new Vector2(180f, 76f), new Vector2(1f, 1f));
        card.Button_Receive = HudUi.TextButton(root, "Button_Receive", "받기", "Positive", 28f);
        card.Button_Receive.Rect.Place(new Vector2(1f, 0f), new Vector2(-22f, 20f), new Vector2(170f, 68f), new Vector2(1f, 0f));
        // Joined to the parent last, so the card enters the tree with its references already set.
        root.SetParent(parent);
        return card;
    }
}
