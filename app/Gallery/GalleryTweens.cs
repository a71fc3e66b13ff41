/*
 * Lays out seven captioned tiles in one section and starts an endless animation on the icon of
 * each. Build hands Tile a callback per tile; Tile creates and places the icon first and only then
 * runs the callback, so relative tweens start from the final layout. Tweens with a way back use
 * Yoyo, the rotation adds up turn by turn, and punch and shake repeat as sequences with a pause.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>One tile per kind of tween, each running for good: move, scale, rotate, fade, colour, punch, shake.</summary>
internal static class GalleryTweens
{
    public static void Build(SceneObject canvas, float top)
    {
        var panel = GalleryLook.Section(canvas, "Tweens", "트윈", top, 176f).Owner;
        Tile(panel, 0, "이동", "Icon/Gold", icon => icon.Rect.MoveBy(new Vector2(0f, 12f), 0.8f).WithEase(Ease.InOutSine).Looping(-1, LoopKind.Yoyo));
        Tile(panel, 1, "크기", "Icon/Gem", icon => icon.Owner.ScaleTo(1.25f, 0.7f).WithEase(Ease.InOutSine).Looping(-1, LoopKind.Yoyo));
        Tile(panel, 2, "회전", "Icon/Settings", icon => icon.Owner.RotateBy(-360f, 2f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental));
        Tile(panel, 3, "페이드", "Icon/Heart", icon => icon.FadeTo(0.15f, 0.9f).WithEase(Ease.InOutSine).Looping(-1, LoopKind.Yoyo));
        Tile(panel, 4, "색상", "Icon/Crew", icon => icon.ColorTo(UiColors.Rarity(5), 1f).WithEase(Ease.InOutSine).Looping(-1, LoopKind.Yoyo));
        Tile(panel, 5, "펀치", "Icon/LootBox", icon =>
        {
            var beat = Tween.Sequence();
            // The interval inside the sequence repeats with it: 0.9 s of rest and a 0.5 s punch
            // make a beat of 1.4 s.
            beat.AppendInterval(0.9f).Append(icon.Owner.PunchScale(new Vector2(0.4f, 0.4f), 0.5f, vibrato: 6, elasticity: 0.8f));
            beat.Looping(-1);
        });
        Tile(panel, 6, "흔들기", "Icon/Lock", icon =>
        {
            var beat = Tween.Sequence();
            beat.AppendInterval(1.1f).Append(icon.Rect.ShakeOffset(0.6f, new Vector2(10f, 6f), vibrato: 24));
            beat.Looping(-1);
        });
    }

    private static void Tile(SceneObject panel, int index, string caption, string sprite, Action<Image> animate)
    {
        // Tiles are 80 wide at a step of 90, leaving gaps of 10; the last one, index 6, spans 566
        // to 646.
        float x = 26f + index * 90f;
        var well = panel.Image("Tile" + index, "UI/Well").At(x, 62f, 80f, 80f);
        well.HitTarget = false;
        var icon = well.Owner.Image("Icon", sprite);
        icon.Rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
        icon.HitTarget = false;
        // The caption is 10 wider than the tile and starts 5 further left, so its centred text
        // sits under the tile's middle.
        panel.Text("Caption" + index, caption, TextStyle.Caption, UiColors.TextMuted, UiAlign.Center).At(x - 5f, 144f, 90f, 28f);
        animate(icon);
    }
}
