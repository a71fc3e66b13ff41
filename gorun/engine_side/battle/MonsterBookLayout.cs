/*
 * Builds the monster book's widgets in code. Build fills the stage row with buttons, then puts a
 * card manager on the list content and hands it a delegate that makes one card under a given
 * parent. Each call of that delegate runs Card, which assembles a detached plate, wires its parts
 * into a Card_MonsterInfo and only then adds it to the page's scene.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The monster book in the sub-menu panel: the page of 40 cards in the list and one button per stage in its row.</summary>
public static class MonsterBookLayout
{
    /// <summary>
    /// Used for both the plate's size and its preferred height in the list, so the two can't drift
    /// apart; the offsets in Card are fixed numbers and don't follow it.
    /// </summary>
    public const float CardHeight = 128f;

    public static void Build(SceneObject content, SceneObject stageRow)
    {
        // Stages count from 1, so the names, captions and Stage values run from 1 to 6.
        for (var stage = 1; stage <= 6; stage++)
        {
            var button = HudUi.TextButton(stageRow, "Button_ShowMonsterListStage" + stage, stage + "장", "Primary", 24f);
            button.Owner.Rect().Size = new Vector2(96f, 56f);
            button.Owner.AddComponent<Button_ShowMonsterListStage>().Stage = stage;
        }

        var page = new UI_CardManager_MonsterList { CardParentTrasform = content };
        // Set before AddComponent, so the page already has its card maker when it joins the
        // content.
        page.CardPrf = parent => Card(page, parent);
        content.AddComponent(page);
    }

    private static Card_MonsterInfo Card(UI_CardManager_MonsterList page, SceneObject parent)
    {
        var plate = HudUi.Image(null, "Card_MonsterInfo", "UI/PanelPaper");
        plate.BorderScale = 0.6f;
        plate.HitTarget = false;
        plate.Rect.Size = new Vector2(640f, CardHeight);
        plate.Owner.AddComponent<LayoutElement>().PreferredHeight = CardHeight;

        var well = HudUi.Image(plate.Owner, "Portrait", "UI/WellPaper");
        well.BorderScale = 0.6f;
        well.HitTarget = false;
        // The well spans 12 to 120 from the left edge, and the texts start at 134, a gap of 14.
        well.Rect.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(108f, 108f), new Vector2(0f, 0.5f));
        var picture = HudUi.Image(well.Owner, "MonsterImage", null, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Stretch(4f, 4f, 4f, 4f);

        var name = HudUi.Label(plate.Owner, "Text_Name", string.Empty, 26f, Palette.TextDark, UiAlign.Left, bold: true);
        name.HitTarget = false;
        // Ends at 134 + 300 = 434, just where the gold label begins: 640 - 16 - 190 = 434.
        // Widening either one makes them overlap.
        name.Rect.Place(new Vector2(0f, 1f), new Vector2(134f, -12f), new Vector2(300f, 32f), new Vector2(0f, 1f));
        var desc = HudUi.Label(plate.Owner, "Text_Desc", string.Empty, 18f, Palette.TextDark, UiAlign.TopLeft);
        desc.Wrap = true;
        desc.Color = HudUi.Of(Palette.TextDark, 0.8f);
        desc.HitTarget = false;
        desc.Rect.Place(new Vector2(0f, 1f), new Vector2(134f, -48f), new Vector2(330f, 70f), new Vector2(0f, 1f));
        var gold = HudUi.Label(plate.Owner, "Text_Gold", string.Empty, 20f, Palette.GoldDeep, UiAlign.Right, bold: true);
        gold.HitTarget = false;
        gold.Rect.Place(new Vector2(1f, 1f), new Vector2(-16f, -12f), new Vector2(190f, 28f), new Vector2(1f, 1f));
        var kills = HudUi.Label(plate.Owner, "Text_KillCount", string.Empty, 20f, Palette.TextDark, UiAlign.Right, bold: true);
        kills.HitTarget = false;
        kills.Rect.Place(new Vector2(1f, 1f), new Vector2(-16f, -42f), new Vector2(190f, 28f), new Vector2(1f, 1f));
        var hunt = HudUi.TextButton(plate.Owner, "Button_ChangeTargetMonster", "사냥", "Positive", 24f);
        hunt.Owner.Rect().Place(new Vector2(1f, 0f), new Vector2(-16f, 12f), new Vector2(120f, 52f), new Vector2(1f, 0f));

        // Both image members get the same picture, and the labels start empty for the card to
        // fill.
        var card = plate.Owner.AddComponent<Card_MonsterInfo>();
        card.MonsterImage = picture;
        card.MonsteImage = picture;
        card.Text_Name = name;
        card.Text_Desc = desc;
        card.Text_Gold = gold;
        card.Text_KillCount = kills;
        card.Button_ChangeTargetMonster = hunt;
        // Needs the page to be in a scene already. The plate was made without a parent, so it
        // joins the scene here with its card fully wired.
        page.Scene!.Add(plate.Owner, parent);
        return card;
    }
}
