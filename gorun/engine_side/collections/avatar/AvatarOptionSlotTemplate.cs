/*
 * Builds the object tree of one reroll row in code and returns its root, wiring it by filling the
 * properties of the UI_AvatarOptionSlot component placed on that root. AvatarScreens registers
 * Build under Name, and the option panel creates its rows by that same name. The two fires are
 * added before the frame, so the frame with its sign and text lies over them, and the four buttons
 * come last.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>The stored object template of one option row: the option in its rarity frame with a fire behind it, and four reroll buttons.</summary>
public static class AvatarOptionSlotTemplate
{
    public const string Name = "Prf/AvatarOptionSlotPrf";
    public const float Height = 124f;
    private const float FrameWidth = 370f;

    public static SceneObject Build()
    {
        // The null parent leaves the card as a root of its own; the row gets its parent when it is
        // instantiated.
        var plate = GrowthUi.Card(null, "UI_AvatarOptionSlot", Height);
        var root = plate.Owner;
        var slot = root.AddComponent<UI_AvatarOptionSlot>();

        slot.RareFire_Epic = Fire(root, "RareFire_Epic", AvatarSprites.FireEpic, Palette.Rarity(4));
        slot.RareFire_Legend = Fire(root, "RareFire_Legend", AvatarSprites.FireLegendary, Palette.Rarity(5));

        var frame = HudUi.Image(root, "RareFrame", GrowthSprites.Frame('N'));
        frame.BorderScale = 0.5f;
        frame.HitTarget = false;
        // The frame is 124 - 24 = 100 high and centred vertically, which leaves 12 above and below
        // it.
        frame.Rect.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(FrameWidth, Height - 24f), new Vector2(0f, 0.5f));
        slot.RareFrame = frame;
        var sign = HudUi.Image(frame.Owner, "RareSign", GrowthSprites.Sign('N'), ImageMode.Simple);
        sign.PreserveAspect = true;
        sign.HitTarget = false;
        sign.Rect.Place(new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(46f, 46f), new Vector2(0f, 0.5f));
        slot.RareSign = sign;
        slot.Text_OptionEffect = GrowthUi.Text(frame.Owner, "Text_OptionEffect", 20f, Palette.TextLight, UiAlign.Left, bold: true);
        slot.Text_OptionEffect.UiLabel!.Shadowed();
        // The left inset of 70 clears the sign, which spans 14 to 14 + 46 = 60.
        slot.Text_OptionEffect.UiLabel!.Rect.Stretch(70f, 10f, 12f, 10f);

        slot.Button_Roll1Silver = RollButton(root, "Button_Roll1Silver", "은실 x1", "Neutral", 0, 0);
        slot.Button_Roll50Silver = RollButton(root, "Button_Roll50Silver", "은실 자동", "Neutral", 1, 0);
        slot.Button_Roll1Gold = RollButton(root, "Button_Roll1Gold", "황금실 x1", "Gold", 0, 1);
        slot.Button_Roll50Gold = RollButton(root, "Button_Roll50Gold", "황금실 자동", "Gold", 1, 1);
        return root;
    }

    // A breathing glow behind the frame, in the rarity's colour.
    private static SceneObject Fire(SceneObject root, string name, string sprite, uint color)
    {
        var fire = HudUi.Image(root, name, sprite, ImageMode.Simple, color);
        fire.HitTarget = false;
        // The centre is 12 + 370 / 2 = 197, the middle of the frame. At 410 by 134 the glow
        // reaches 20 past the frame at each side and 17 above and below.
        fire.Rect.Place(new Vector2(0f, 0.5f), new Vector2(12f + (FrameWidth / 2f), 0f), new Vector2(FrameWidth + 40f, Height + 10f), new Vector2(0.5f, 0.5f));
        var loop = fire.Owner.AddComponent<GlowLoop>();
        loop.Image = fire;
        // GlowLoop overwrites the image's colour on every update, so without this the tint would
        // turn to its default white.
        loop.BaseColor = HudUi.Of(color);
        return fire.Owner;
    }

    private static Button RollButton(SceneObject root, string name, string text, string face, int column, int row)
    {
        var button = HudUi.TextButton(root, name, text, face, 18f);
        const float width = 110f;
        const float height = 46f;
        // Offsets run from the top right corner: column 1 sits at -12 and column 0 at -12 - 118 =
        // -130; rows sit at -12 and -66. The lower row ends at 66 + 46 = 112, leaving 12 of the
        // 124 height.
        var x = -12f - ((1 - column) * (width + 8f));
        var y = -12f - (row * (height + 8f));
        button.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(x, y), new Vector2(width, height), new Vector2(1f, 1f));
        return button;
    }
}
