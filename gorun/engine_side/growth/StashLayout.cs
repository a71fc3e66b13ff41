using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stash widget at the right of the field, under the monster's name plate: the stash picture, its fill and count, and a tap to open every box.</summary>
public static class StashLayout
{
    // In the left column under the ranking widget: the right column holds the coupon and friendship chips, the
    // corner above the bottom bar the battle buttons.
    private const float TopOffset = 478f;

    public static UI_RootBox Build(SceneObject hudRoot, UI_RootResult result)
    {
        var plate = HudUi.Image(hudRoot, "UI_RootBox", "Gorun/Hud/CounterPlate");
        plate.BorderScale = 0.8f;
        plate.Rect.Place(new Vector2(0f, 1f), new Vector2(14f, -TopOffset), new Vector2(236f, 74f), new Vector2(0f, 1f));
        var stash = plate.Owner.AddComponent<UI_RootBox>();
        stash.uiRootResult = result;
        stash.Button_OpenStash = plate.Owner.AddComponent<Button>();

        var picture = HudUi.Image(plate.Owner, "BoxImage", GrowthSprites.Stash, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Place(new Vector2(0f, 0.5f), new Vector2(-8f, 4f), new Vector2(88f, 88f), new Vector2(0f, 0.5f));
        stash.BoxImage = picture;
        stash.StashRect = picture.Rect;

        var back = HudUi.Image(plate.Owner, "FillBack", GrowthSprites.GaugeBack);
        back.BorderScale = 0.4f;
        back.HitTarget = false;
        back.Rect.Place(new Vector2(0f, 0f), new Vector2(84f, 12f), new Vector2(136f, 26f), new Vector2(0f, 0f));
        var fill = HudUi.Image(back.Owner, "Fill", GrowthSprites.StashFill, ImageMode.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        fill.HitTarget = false;
        fill.Rect.Stretch(3f, 3f, 3f, 3f);
        stash.Fill = fill;

        stash.Text_Amount = GrowthUi.Text(plate.Owner, "Text_Amount", 24f, Palette.TextLight, UiAlign.Center, bold: true);
        stash.Text_Amount.UiLabel!.Shadowed().Rect.Place(new Vector2(0f, 1f), new Vector2(84f, -6f), new Vector2(136f, 30f), new Vector2(0f, 1f));
        var open = HudUi.Label(plate.Owner, "Text_Open", "열기", 16f, Palette.Gold, UiAlign.Left, bold: true).Shadowed();
        open.HitTarget = false;
        open.Rect.Place(new Vector2(0f, 0f), new Vector2(6f, 2f), new Vector2(60f, 20f), new Vector2(0f, 0f));
        return stash;
    }
}
