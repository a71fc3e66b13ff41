using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>The title band with the gold and gem counters; the gold counter counts up with a value tween.</summary>
internal static class GalleryHeader
{
    public static void Build(SceneObject canvas)
    {
        var title = canvas.Text("Title", "플랫폼 갤러리", TextStyle.Title, UiColors.Gold, bold: true);
        title.Rect.TopBand(56f, 26f, GalleryLook.Margin + 4f, 300f);
        canvas.Text("Subtitle", "위젯 · 트윈 · 시퀀스 · 사운드 · 물리", TextStyle.Small, UiColors.TextMuted)
            .Rect.TopBand(32f, 84f, GalleryLook.Margin + 6f, 300f);

        var gold = Counter(canvas, "GoldCounter", "Icon/Gold", top: 24f);
        var gem = Counter(canvas, "GemCounter", "Icon/Gem", top: 76f);
        gem.Text = "9,999";
        double shown = 0d;
        Tween.Value(0f, 123_456_789f, 6f, v =>
        {
            // Whole ten millions: the text (a new string, laid out again) changes a few times a second, not every frame.
            double next = Math.Floor(v / 10_000_000d) * 10_000_000d + 2345d * 10_000d;
            if (next != shown)
            {
                shown = next;
                gold.Text = KoreanAmount.Format(next);
            }
        }).WithEase(Ease.OutCubic).Looping(-1, LoopKind.Restart);
    }

    private static Label Counter(SceneObject canvas, string name, string icon, float top)
    {
        var pill = canvas.Image(name, "UI/Pill");
        pill.Rect.Place(new Vector2(1f, 1f), new Vector2(-GalleryLook.Margin, -top), new Vector2(230f, 44f), new Vector2(1f, 1f));
        var image = pill.Owner.Image("Icon", icon);
        image.Rect.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(52f, 52f), new Vector2(0f, 0.5f));
        var label = pill.Owner.Text("Amount", "0", TextStyle.Body, UiColors.TextLight, UiAlign.Right, bold: true);
        label.Rect.Stretch(56f, 0f, 16f, 2f);
        return label;
    }
}
