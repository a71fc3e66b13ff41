/*
 * Builds the waiting, text input and rating popups and a hold-to-repeat button. Each popup follows
 * one path: a canvas root, a full panel, a dimmed dialog box, the controls in it, and last a
 * driver component on the root that receives the panel and those controls. The driver's references
 * are set before it is added, so they are in place whenever its OnCreated runs. The button has no
 * canvas or dialog and is public, so other code can build one with its own caption.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

public static partial class ZuLibTemplates
{
    private static SceneObject BuildAsyncPopup()
    {
        // Order 820 puts the waiting panel above the input popup at 810 and the rating popup at
        // 800, yet below the loader at 900.
        var root = ZuLibUi.CanvasRoot("AsyncPopupPrf", PopupOrder + 20);
        var panel = FullPanel(root);
        var box = Dialog(panel, new Vector2(480f, 300f));
        // Centred 110 below the box's top edge and 104 high, the spinner ends 162 down. The
        // message starts 168 down (300 - 36 - 96), so a taller spinner or message would make them
        // overlap.
        var spinner = ZuLibUi.Node("Image_Loading", box, r => r.Place(new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(104f, 104f), new Vector2(0.5f, 0.5f)))
            .AddComponent(new Image { SpriteName = "UI/Spinner", HitTarget = false, Color = ZuLibUi.Rgba(Palette.Gem) });
        var message = ZuLibUi.Text(box, "Text_Message", string.Empty, ZuLibUi.BodySize, Palette.TextLight, UiAlign.Center,
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(420f, 96f), new Vector2(0.5f, 0f)));
        root.AddComponent(new UI_AsyncPopup { Panel = panel, Image_Loading = spinner, Text_Message = message });
        return root;
    }

    private static SceneObject BuildInputMessagePopup()
    {
        var root = ZuLibUi.CanvasRoot("InputMessagePopupPrf", PopupOrder + 10);
        var panel = FullPanel(root);
        var box = Dialog(panel, new Vector2(620f, 560f), "UI/PanelPaper");
        var message = ZuLibUi.Text(box, "Text_Message", string.Empty, ZuLibUi.BodySize, Palette.TextDark, UiAlign.Center,
            r => r.TopBand(150f, 40f, 44f, 44f), bold: true);
        // The height of 50 equals UI_InputMessagePopup.SmallFieldHeight and is only a start: the
        // popup sets the height again for each request through InputFieldRect.
        var field = ZuLibUi.Input(box, "InputField", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(520f, 50f)));
        var close = ZuLibUi.Button(box, "Button_Close", "닫기", "Neutral",
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(-130f, 44f), new Vector2(220f, 84f), new Vector2(0.5f, 0f)));
        // Centres at -130 and 130 with a width of 220 leave a gap of 40 between the two buttons.
        var confirm = ZuLibUi.Button(box, "Button_Confirm", "확인", "Positive",
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(130f, 44f), new Vector2(220f, 84f), new Vector2(0.5f, 0f)));
        root.AddComponent(new UI_InputMessagePopup
        {
            Panel = panel,
            Text_Message = message,
            InputField = field,
            InputFieldRect = field.Rect,
            Button_Confirm = confirm,
            Button_Close = close,
        });
        return root;
    }

    /// <summary>
    /// The sprite library is needed because the popup holds both star pictures as sprites, while
    /// the other images here are given by name.
    /// </summary>
    private static SceneObject BuildRateGamePopup(SpriteLibrary sprites)
    {
        var root = ZuLibUi.CanvasRoot("RateGamePopupPrf", PopupOrder);
        var panel = FullPanel(root);
        var box = Dialog(panel, new Vector2(620f, 500f), "UI/PanelPaper");
        ZuLibUi.Text(box, "Title", "게임이 재미있으신가요?", ZuLibUi.TitleSize, Palette.TextDark, UiAlign.Center, r => r.TopBand(56f, 44f, 30f, 30f), bold: true);
        ZuLibUi.Text(box, "Text_Message", "별을 눌러 평가해 주세요.", ZuLibUi.SmallSize, Palette.TextDark, UiAlign.Center, r => r.TopBand(40f, 108f, 30f, 30f));

        // Created before the stars because the loop reads DisabledStar from it and fills its
        // lists. It joins the root only after its buttons are set too.
        var popup = new RateGamePopup
        {
            Panel = panel,
            ActiveStar = sprites.GetSprite("Rarity/Star"),
            DisabledStar = sprites.GetSprite("Rarity/StarEmpty"),
        };
        for (var i = 0; i < 5; i++)
        {
            // Centres the row on the box: x runs -208, -104, 0, 104, 208. Stars 92 wide leave gaps
            // of 12, and the outer edges at 254 stay inside the box's half width of 310.
            var x = (i - 2) * 104f;
            var star = ZuLibUi.Node("Button_Rate" + (i + 1), box, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(x, 16f), new Vector2(92f, 92f)));
            var image = star.AddComponent(new Image { Sprite = popup.DisabledStar, PreserveAspect = true });
            // Image and button are added in the same pass, so one index means the same star in
            // both lists. Index 0 is Button_Rate1.
            popup.Stars.Add(image);
            popup.Button_Rates.Add(star.AddComponent<Button>());
        }

        popup.Button_close = ZuLibUi.Button(box, "Button_close", "나중에", "Neutral",
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(-130f, 40f), new Vector2(220f, 84f), new Vector2(0.5f, 0f)));
        popup.Button_Submit = ZuLibUi.Button(box, "Button_Submit", "평가하기", "Primary",
            r => r.Place(new Vector2(0.5f, 0f), new Vector2(130f, 40f), new Vector2(220f, 84f), new Vector2(0.5f, 0f)));
        root.AddComponent(popup);
        return root;
    }

    /// <summary>A hold-to-repeat button to place under a canvas; <paramref name="caption"/> on its face.</summary>
    public static SceneObject BuildHoldableButton(string caption)
    {
        // CanvasRoot is not used here, so the root needs a RectLayout of its own for its size and
        // place.
        var root = new SceneObject("HoldableButtonPrf");
        root.AddComponent<RectLayout>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 100f));
        var bg = root.AddComponent(new Image { SpriteName = "UI/ButtonAccent", Mode = ImageMode.Sliced, BorderScale = 0.7f });
        var button = root.AddComponent<Button>();
        var track = ZuLibUi.Node("Hold", root, r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = new Vector2(1f, 0f);
            r.Pivot = new Vector2(0.5f, 0f);
            // The track is 10 high (26 - 16) and 216 wide (260 - 2 * 22).
            r.OffsetMin = new Vector2(22f, 16f);
            r.OffsetMax = new Vector2(-22f, 26f);
        });
        track.AddComponent(new Image { Color = ZuLibUi.Rgba(Palette.Ink) * 0.35f, HitTarget = false });
        var fill = ZuLibUi.Node("Fill", track, r => r.Stretch()).AddComponent(new Image
        {
            SpriteName = "UI/White",
            Color = ZuLibUi.Rgba(Palette.Gold),
            Mode = ImageMode.Filled,
            FillAmount = 0f,
            HitTarget = false,
        });
        // The bottom inset of 26 matches the track's upper edge, so the caption is centred in the
        // space above it.
        var text = ZuLibUi.Text(root, "ButtonText", caption, ZuLibUi.BodySize, Palette.TextLight, UiAlign.Center, r => r.Stretch(8f, 0f, 8f, 26f), bold: true);
        text.ShadowColor = ZuLibUi.Rgba(Palette.Ink) * 0.5f;
        root.AddComponent(new Button_Holdable { Button = button, BG = bg, ButtonText = text, fillImage = fill });
        return root;
    }
}
