/*
 * Covers rich text from markup to placed glyphs. The parser tests turn tags into styled spans and
 * count the visible characters; the label tests run those through a scene and watch LayoutCount to
 * see when text is laid out again. That counter matters because layout is the costly step, so
 * unchanged text must not repeat it, and changed text must do so without allocating.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.RichText;
using Platform.Engine.Tests.Runtime;
using Platform.Engine.UI;

namespace Platform.Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// Spaces count as visible but line breaks do not, so the fourth case has 7. A sprite counts as
    /// one character and stands as U+FFFC in the plain text. Unknown or malformed tags stay as
    /// literal text, yet in the last case the closing colour tag is still removed.
    /// </summary>
    [Theory]
    [InlineData("평범한 글", "평범한 글", 5)]
    [InlineData("<color=#FF0000>빨강</color> 글", "빨강 글", 4)]
    [InlineData("<b>굵게</b><size=40>크게</size><size=150%>!</size>", "굵게크게!", 5)]
    [InlineData("첫 줄<br>둘째\r\n셋째\n", "첫 줄\n둘째\n셋째\n", 7)]
    [InlineData("<sprite=3><sprite=12>만", "\uFFFC\uFFFC만", 3)]
    [InlineData("a < b > c <unknown> <sprite=x>", "a < b > c <unknown> <sprite=x>", 30)]
    [InlineData("<color=nope>x</color>", "<color=nope>x", 13)]
    public void Parse_KeepsTheTextAndCountsWhatShows(string markup, string plain, int visible)
    {
        var spans = new List<RichSpan>();
        RichTextParser.Parse(markup, spans);

        Assert.Equal(plain, RichTextParser.PlainText(markup));
        Assert.Equal(visible, RichTextParser.VisibleCount(spans));
    }

    [Fact]
    public void Parse_NestsStylesAndClosesTheLatest()
    {
        var spans = new List<RichSpan>();
        RichTextParser.Parse("<color=#00FF00>a<color=#0000FF80>b</color>c</color>d", spans);

        Assert.Equal(4, spans.Count);
        Assert.Equal(new Color(0, 255, 0), spans[0].Color);
        // The alpha byte scales all the channels, not just alpha, so the colour is premultiplied.
        // Closing the inner tag returns to the outer green, and after the last one no colour is
        // set.
        Assert.Equal(new Color(0, 0, 255) * (0x80 / 255f), spans[1].Color);
        Assert.Equal(new Color(0, 255, 0), spans[2].Color);
        Assert.False(spans[3].HasColor);
    }

    [Fact]
    public void Label_LaysOutAgainOnlyWhenTheTextChanges()
    {
        var ui = new UiScene();
        var label = ui.Add("Label", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(400f, 100f))).Owner.AddComponent(new Label { Text = "골드 1만2345" });
        ui.Frames(3);
        int layouts = label.LayoutCount;

        // Assigning equal text, a new colour or a new visible count affects only drawing, so none
        // of them may trigger a layout.
        label.Text = "골드 1만2345";
        label.Color = Color.Red;
        label.VisibleCharacters = 3;
        ui.Frames(10);
        Assert.Equal(layouts, label.LayoutCount);

        label.Text = "골드 2만";
        ui.Frames();
        Assert.Equal(layouts + 1, label.LayoutCount);
        Assert.Equal(5, label.CharacterCount);
    }

    // A number rebuilt every hit reaches the label as characters of a reused buffer, never as a string.
    [Theory]
    [InlineData(false, "12만/3억", "9999/3억")]
    [InlineData(true, "<sprite=1><sprite=2>", "<color=#FF0000><size=150%><b><sprite=7></b></size></color>")]
    public void Label_TakesCharactersOfAReusedBuffer_LaysOutOnlyOnAChange_AndAllocatesNothingForIt(bool rich, string first, string second)
    {
        var ui = new UiScene();
        var label = ui.Add("Label", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(400f, 100f))).Owner
            .AddComponent(new Label { RichTextEnabled = rich });
        // Must hold the longest text below, which is 58 characters; copying into a shorter buffer
        // would throw.
        var buffer = new char[64];
        void Show(string text)
        {
            text.CopyTo(buffer);
            label.SetText(buffer.AsSpan(0, text.Length));
            // Wiping the buffer right after the call exposes a label that holds on to it instead
            // of taking over the characters.
            Array.Clear(buffer);
        }

        Show(first);
        ui.Frames();
        Assert.Equal(first, label.Text);
        var firstCount = label.CharacterCount;
        int layouts = label.LayoutCount;

        // The same content, once as characters and once as a string, must be recognised as
        // unchanged either way.
        Show(first);
        label.Text = first;
        Assert.Equal(firstCount, label.CharacterCount);
        Assert.Equal(layouts, label.LayoutCount);

        Show(second);
        // No frame has run since the text changed, so the layout has to be up to date by the time
        // the count is read.
        Assert.Equal(RichTextParser.VisibleCount(Parsed(second, rich)), label.CharacterCount);
        Assert.Equal(layouts + 1, label.LayoutCount);
        Assert.Equal(second, label.Text);

        var bytes = Allocations.FewestBytes(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // Each pass begins with the first text and ends with the second, which the label
                // also shows on entry. So all 50 calls are real changes, in repeated runs too.
                Show(i % 2 == 0 ? first : second);
                _ = label.CharacterCount;
            }
        });
        Assert.Equal(0, bytes);
        // One layout for the earlier change, plus 150 for three runs of the 50 changes by the
        // allocation helper.
        Assert.Equal(layouts + 1 + 150, label.LayoutCount);
    }

    /// <summary>
    /// Plain labels need ParsePlain, since there a tag would count as ordinary characters.
    /// </summary>
    private static List<RichSpan> Parsed(string text, bool rich)
    {
        var spans = new List<RichSpan>();
        if (rich)
        {
            RichTextParser.Parse(text, spans);
        }
        else
        {
            RichTextParser.ParsePlain(text, spans);
        }

        return spans;
    }

    [Fact]
    public void Label_WrapsKoreanAtSpacesToFitItsWidth()
    {
        var ui = new UiScene();
        var label = ui.Add("Label", place: r => r.Place(new(0.5f, 0.5f), Vector2.Zero, new(200f, 400f))).Owner
            .AddComponent(new Label { Text = "보스 도전에 성공하면 다음 스테이지가 열립니다", FontSize = 28f, Wrap = true });
        ui.Frames(2);

        var layout = label.Layout;
        Assert.True(layout.Lines.Count >= 3, $"{layout.Lines.Count} lines");
        foreach (var line in layout.Lines)
        {
            // Half a unit over the width of 200 is allowed for rounding in the measured widths.
            Assert.True(line.Width <= 200.5f, $"line of {line.Width}");
        }
    }

    [Fact]
    public void Label_SpriteGlyphsTakeTheirPlaceOnTheLine()
    {
        // Uses the repository's real resources, because the label takes its glyphs from a sprite
        // sheet.
        var test = new Runtime.TestScene(resourceRoot: RepoResources.Root);
        var canvas = test.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var go = new Scenes.SceneObject("Damage");
        go.AddComponent<RectLayout>().Place(new(0.5f, 0.5f), Vector2.Zero, new(400f, 100f));
        // Rich text is not switched on here, so this also relies on labels parsing tags by
        // default.
        var label = go.AddComponent(new Label { Text = "<sprite=1><sprite=2><sprite=26>", FontSize = 50f, GlyphSheet = "Font/DamageRed" });
        go.SetParent(canvas);
        test.Frames();

        var runs = label.Layout.Runs;
        Assert.Equal(3, runs.Count);
        Assert.All(runs, r => Assert.True(r.IsSprite));
        // The second glyph may not start before the first one ends; the small tolerance absorbs
        // float error.
        Assert.True(runs[1].Position.X >= runs[0].Position.X + runs[0].Size.X - 0.01f);
        Assert.Equal(3, label.CharacterCount);
    }
}
