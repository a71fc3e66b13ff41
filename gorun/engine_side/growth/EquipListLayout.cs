/*
 * Builds the controls and the empty card column of one equipment list. Build puts the two bulk
 * actions and the column into the content, adds the list component there, then makes one tab per
 * rarity in a separate row. The tabs are handed to the list component through its properties,
 * while the listeners added here only repaint them through ShowChosen.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// A weapon or accessory content: the six rarity tabs in the sub-menu's row, merge-all and equip-strongest at the
/// head of the list, then the cards of the chosen rarity.
/// </summary>
public static class EquipListLayout
{
    /// <summary>
    /// The order matters twice: Build assigns the buttons to the list by position, and ShowChosen
    /// uses the position as the rarity number for its colours. Reordering this array means changing
    /// both.
    /// </summary>
    private static readonly ERarelity[] Tabs = [ERarelity.Normal, ERarelity.Superior, ERarelity.Great, ERarelity.Rare, ERarelity.Epic, ERarelity.Legendary];

    public static UI_CardManager_Equip Build(SceneObject content, SceneObject tabRow, EEquipType type)
    {
        var head = HudUi.Node(content, "EquipActions");
        head.AddComponent<LayoutElement>().PreferredHeight = 64f;
        var row = head.AddComponent<HorizontalLayout>();
        row.Spacing = 12f;
        row.ControlChildWidth = true;
        row.ExpandChildWidth = true;
        row.ControlChildHeight = true;
        var mergeAll = HudUi.TextButton(head, "Button_MergeAll", "모두 합성", "Accent", 26f);
        // The same type goes to both bulk buttons and to the list, so all three act on one kind of
        // equipment.
        mergeAll.Owner.AddComponent<Button_MergeAll>().EquipType = type;
        var strongest = HudUi.TextButton(head, "Button_EquipStrongest", "최강 장착", "Positive", 26f);
        strongest.Owner.AddComponent<Button_EquipStrongest>().EquipType = type;

        var cards = HudUi.Node(content, "CardsLayoutGroup");
        var column = cards.AddComponent<VerticalLayout>();
        column.Spacing = 10f;
        column.ControlChildWidth = true;
        column.ExpandChildWidth = true;
        column.ControlChildHeight = true;
        // Lets the column grow to the height its cards ask for.
        cards.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;

        var list = content.AddComponent<UI_CardManager_Equip>();
        list.EquipType = type;
        list.CardsLayoutGroup = cards;
        var buttons = new Button[Tabs.Length];
        var faces = new Image[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            (buttons[i], faces[i]) = Tab(tabRow, Tabs[i]);
        }

        for (var i = 0; i < Tabs.Length; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy each
            // listener would see i after the loop, 6, which matches no tab, so a click would dim
            // all six.
            var chosen = i;
            buttons[i].AddListener(() => ShowChosen(faces, chosen));
        }

        // Paints the Normal tab as chosen before any click.
        ShowChosen(faces, 0);
        list.Button_OpenAcce_Normal = buttons[0];
        list.Button_OpenAcce_Superior = buttons[1];
        list.Button_OpenAcce_Great = buttons[2];
        list.Button_OpenAcce_Rare = buttons[3];
        list.Button_OpenAcce_Epic = buttons[4];
        list.Button_OpenAcce_Legend = buttons[5];
        return list;
    }

    // A tab in its rarity's colour, so the six bands read apart at a glance.
    private static (Button Button, Image Face) Tab(SceneObject row, ERarelity rarity)
    {
        var face = HudUi.Image(row, "Tab_" + rarity, "UI/ButtonWhite", tint: Palette.Rarity((int)rarity));
        face.BorderScale = 0.5f;
        face.Rect.Size = new Vector2(96f, 56f);
        var label = HudUi.Label(face.Owner, "Label", InventoryDTO.GetRareString(rarity), 19f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        label.HitTarget = false;
        label.Rect.Stretch(2f, 4f, 2f, 6f);
        // The button goes on the face's own object, so scaling that object in ShowChosen scales
        // the label and the click area's object with it.
        return (face.Owner.AddComponent<Button>(), face);
    }

    /// <summary>
    /// Repaints all tabs, so the earlier choice needs no record. With chosen = 2, tab 2 gets its
    /// full colour at 1 and scale 1.08, and the other five get the deep colour at 0.7 and scale
    /// 0.96.
    /// </summary>
    private static void ShowChosen(Image[] faces, int chosen)
    {
        for (var i = 0; i < faces.Length; i++)
        {
            // The chosen band in its full colour and a little larger, the others dimmed in theirs.
            faces[i].Color = HudUi.Of(i == chosen ? Palette.Rarity(i) : Palette.RarityDeep(i), i == chosen ? 1f : 0.7f);
            faces[i].Owner.LocalScale = i == chosen ? new Vector2(1.08f, 1.08f) : new Vector2(0.96f, 0.96f);
        }
    }
}
