/*
 * Builds the ad manager's object with the rewarded video screen beneath it. The root carries only
 * AdManager and is no canvas; the overlay is a child with its own canvas at order 1000, the
 * highest in ZuLibTemplates. DesktopRewardedVideo goes on the overlay last, once the panel,
 * countdown, progress fill, close button and picture it refers to exist.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Network;

namespace ZuLib.UI;

public static partial class ZuLibTemplates
{
    private static SceneObject BuildAdManager()
    {
        var root = new SceneObject("AdManagerPrf");
        root.AddComponent<AdManager>();

        var overlay = ZuLibUi.CanvasRoot("RewardedVideoOverlay", VideoOrder);
        overlay.SetParent(root);
        var panel = FullPanel(overlay);
        panel.AddComponent(new Image { Color = ZuLibUi.Rgba(Palette.Ink) * 0.97f });

        // The right inset of 260 keeps the title clear of the close button, which takes up 232
        // from that edge (32 + 200).
        ZuLibUi.Text(panel, "Title", "광고", ZuLibUi.SmallSize, Palette.TextMuted, UiAlign.Left, r => r.TopBand(40f, 40f, 40f, 260f), bold: true);
        var close = ZuLibUi.Button(panel, "Button_Close", "건너뛰기", "Neutral",
            r => r.Place(new Vector2(1f, 1f), new Vector2(-32f, -28f), new Vector2(200f, 76f), new Vector2(1f, 1f)), ZuLibUi.SmallSize);

        var screen = ZuLibUi.Node("Video", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(660f, 372f)));
        screen.AddComponent(new Image { SpriteName = "UI/Well", Mode = ImageMode.Sliced });
        screen.AddComponent<Mask>();
        var picture = ZuLibUi.Node("Picture", screen, r => r.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 240f)));
        picture.AddComponent(new Image { SpriteName = "UI/Glow", HitTarget = false, Color = ZuLibUi.Rgba(Palette.Primary) });
        ZuLibUi.Text(screen, "Caption", "스튜디오 신작 게임", ZuLibUi.TitleSize, Palette.TextLight, UiAlign.Center, r => r.Stretch(20f, 20f, 20f, 20f), bold: true)
            .ShadowColor = ZuLibUi.Rgba(Palette.Ink) * 0.6f;

        var countdown = ZuLibUi.Text(panel, "Text_Countdown", string.Empty, ZuLibUi.BodySize, Palette.Gold, UiAlign.Center,
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -190f), new Vector2(600f, 48f)), bold: true);
        // The video's lower edge lies at 60 - 186 = -126 and the bar spans -140 to -160, with the
        // countdown from -166 down. Resizing the video means moving both.
        var bar = ZuLibUi.Node("Bar", panel, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(660f, 20f)));
        bar.AddComponent(new Image { SpriteName = "UI/BarBack", Mode = ImageMode.Sliced, BorderScale = 0.7f, HitTarget = false });
        var fill = ZuLibUi.Node("Fill", bar, r => r.Stretch(3f, 3f, 3f, 3f)).AddComponent(new Image
        {
            SpriteName = "UI/BarFill",
            Mode = ImageMode.Filled,
            FillAmount = 0f,
            HitTarget = false,
            Color = ZuLibUi.Rgba(Palette.Gold),
        });

        // Text_Close is found by the child name "Text" inside the button. If that child or its
        // Label is missing, the property is null and nothing fails here, so a renamed child goes
        // unnoticed at this point.
        overlay.AddComponent(new DesktopRewardedVideo
        {
            Panel = panel,
            Text_Countdown = countdown,
            Button_Close = close,
            Text_Close = close.Owner.FindChild("Text")?.GetComponent<Label>(),
            ProgressFill = fill,
            Picture = picture.GetComponent<RectLayout>(),
        });
        return root;
    }
}
