/*
 * Names the board's sprites and builds the card object registered under CardName, from which the
 * board page creates its cards. BuildCard only wires the parts of DdakjiGo together; rank and
 * state arrive later through DdakjiGo.Init.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stored template of one board card and the board's own pictures.</summary>
public static class BoardTemplates
{
    public const string CardName = "Prf/DdakjiGoPrf";
    public const string Card = "Gorun/Collections/DdakjiCard";
    public const string Tag = "Gorun/Collections/DdakjiTag";
    public const string MenuIcon = "Gorun/Collections/IconBoard";
    public const string GemSprite = "Gorun/Collections/RewardGem";
    public const string BPotionSprite = "Gorun/Collections/RewardBPotion";
    public const string HPotionSprite = "Gorun/Collections/RewardHPotion";
    public const string SThreadSprite = "Gorun/Collections/RewardSThread";
    public const float CardSize = 84f;

    /// <summary>A card: its face with the rank, covered by its tag until turned.</summary>
    public static SceneObject BuildCard()
    {
        // The face image's own object serves as the card's root, so the label, tag and button all
        // hang on it.
        var face = HudUi.Image(null, "DdakjiGo", Card, ImageMode.Simple);
        var root = face.Owner;
        root.Rect().Size = new Vector2(CardSize, CardSize);
        var card = root.AddComponent<DdakjiGo>();
        card.Text_Rank = HudUi.Label(root, "Text_Rank", string.Empty, 24f, Palette.TextDark, UiAlign.Center, bold: true);
        card.Text_Rank.HitTarget = false;
        card.Text_Rank.Rect.Stretch(4f, 4f, 4f, 8f);
        var tag = HudUi.Image(root, "DdakjiTagGo", Tag, ImageMode.Simple);
        tag.HitTarget = false;
        tag.Rect.Stretch();
        card.DdakjiTagGo = tag.Owner;
        // The button sits on the root while the tag is its target graphic. The label and tag take
        // no hits, so they do not catch presses meant for the card.
        card.Button_Pick = root.AddComponent<Button>();
        card.Button_Pick.TargetGraphic = tag;
        return root;
    }
}
