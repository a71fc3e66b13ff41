using System.Globalization;
using Microsoft.Xna.Framework;

namespace Platform.Engine.RichText;

/// <summary>
/// Reads the label markup: &lt;color=#RRGGBB[AA]&gt; or a colour name, &lt;size=N&gt; (pixels) or
/// &lt;size=N%&gt;, &lt;b&gt;, each closed by its end tag; &lt;br&gt; and line feeds break lines;
/// &lt;sprite=i&gt; draws glyph i of the label's glyph sheet. Anything else that looks like a tag is shown
/// as written, so odd player text never disappears. Tags nest; an end tag closes the latest open one of its kind.
/// </summary>
public static class RichTextParser
{
    private const int MaxDepth = 16;

    /// <summary>Parses <paramref name="text"/> into <paramref name="spans"/> (cleared first).</summary>
    public static void Parse(string text, List<RichSpan> spans)
    {
        spans.Clear();
        var colors = new Stack<Color>();
        var sizes = new Stack<(float Size, bool Scale)>();
        int bold = 0;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n' || c == '\r')
            {
                Flush(text, runStart, i, spans, colors, sizes, bold);
                spans.Add(Make(RichSpanKind.LineBreak, i, 0, colors, sizes, bold, -1));
                i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                runStart = i;
                continue;
            }

            if (c == '<' && TryTag(text, i, out int end, out var tag, out var value))
            {
                bool known = true;
                switch (tag)
                {
                    case "br":
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        spans.Add(Make(RichSpanKind.LineBreak, i, 0, colors, sizes, bold, -1));
                        break;
                    case "b":
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        bold++;
                        break;
                    case "/b":
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        bold = Math.Max(0, bold - 1);
                        break;
                    case "color" when TryColor(value, out var color) && colors.Count < MaxDepth:
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        colors.Push(color);
                        break;
                    case "/color":
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        colors.TryPop(out _);
                        break;
                    case "size" when TrySize(value, out var size) && sizes.Count < MaxDepth:
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        sizes.Push(size);
                        break;
                    case "/size":
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        sizes.TryPop(out _);
                        break;
                    case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index):
                        Flush(text, runStart, i, spans, colors, sizes, bold);
                        spans.Add(Make(RichSpanKind.Sprite, i, end - i, colors, sizes, bold, index));
                        break;
                    default:
                        known = false;
                        break;
                }

                if (known)
                {
                    i = end;
                    runStart = i;
                    continue;
                }
            }

            i++;
        }

        Flush(text, runStart, text.Length, spans, colors, sizes, bold);
    }

    /// <summary>Text without markup: every character shows as written, line feeds still break lines.</summary>
    public static void ParsePlain(string text, List<RichSpan> spans)
    {
        spans.Clear();
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                if (i > start)
                {
                    spans.Add(new RichSpan(RichSpanKind.Text, start, i - start, false, Color.White, 0f, false, false, -1));
                }

                if (i < text.Length)
                {
                    spans.Add(new RichSpan(RichSpanKind.LineBreak, i, 0, false, Color.White, 0f, false, false, -1));
                }

                start = i + 1;
            }
        }
    }

    /// <summary>Characters a fully shown text has: text characters and sprites, not tags or breaks.</summary>
    public static int VisibleCount(List<RichSpan> spans)
    {
        int count = 0;
        foreach (var span in spans)
        {
            count += span.VisibleLength;
        }

        return count;
    }

    /// <summary>The text without markup (sprites as U+FFFC), for measuring and tests.</summary>
    public static string PlainText(string text)
    {
        var spans = new List<RichSpan>();
        Parse(text, spans);
        var sb = new System.Text.StringBuilder();
        foreach (var span in spans)
        {
            switch (span.Kind)
            {
                case RichSpanKind.Text:
                    sb.Append(text, span.Start, span.Length);
                    break;
                case RichSpanKind.Sprite:
                    sb.Append('\uFFFC');
                    break;
                default:
                    sb.Append('\n');
                    break;
            }
        }

        return sb.ToString();
    }

    private static void Flush(string text, int start, int end, List<RichSpan> spans, Stack<Color> colors, Stack<(float, bool)> sizes, int bold)
    {
        if (end > start)
        {
            spans.Add(Make(RichSpanKind.Text, start, end - start, colors, sizes, bold, -1));
        }
    }

    private static RichSpan Make(RichSpanKind kind, int start, int length, Stack<Color> colors, Stack<(float Size, bool Scale)> sizes, int bold, int sprite)
    {
        bool hasColor = colors.TryPeek(out var color);
        var size = sizes.TryPeek(out var s) ? s : (0f, false);
        return new RichSpan(kind, start, length, hasColor, color, size.Item1, size.Item2, bold > 0, sprite);
    }

    /// <summary>Reads "&lt;name&gt;" or "&lt;name=value&gt;" at <paramref name="at"/>; lower-case names only.</summary>
    private static bool TryTag(string text, int at, out int end, out string tag, out string value)
    {
        end = 0;
        tag = value = string.Empty;
        int close = text.IndexOf('>', at + 1);
        if (close < 0 || close - at > 64)
        {
            return false;
        }

        var body = text.AsSpan(at + 1, close - at - 1);
        int eq = body.IndexOf('=');
        var name = eq >= 0 ? body[..eq] : body;
        if (name.Length == 0)
        {
            return false;
        }

        foreach (char ch in name)
        {
            if (!(ch is >= 'a' and <= 'z' || ch == '/'))
            {
                return false;
            }
        }

        tag = name.ToString();
        value = eq >= 0 ? body[(eq + 1)..].Trim().Trim('"').ToString() : string.Empty;
        end = close + 1;
        return true;
    }

    private static bool TryColor(string value, out Color color)
    {
        color = Color.White;
        if (value.StartsWith('#'))
        {
            var hex = value.AsSpan(1);
            if ((hex.Length == 6 || hex.Length == 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba))
            {
                if (hex.Length == 6)
                {
                    rgba = (rgba << 8) | 0xFF;
                }

                // Premultiplied, as every colour of the renderer.
                byte a = (byte)rgba;
                color = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8)) * (a / 255f);
                return true;
            }

            return false;
        }

        switch (value.ToLowerInvariant())
        {
            case "white": color = Color.White; return true;
            case "black": color = Color.Black; return true;
            case "red": color = new Color(255, 72, 72); return true;
            case "green": color = new Color(90, 214, 110); return true;
            case "blue": color = new Color(80, 150, 255); return true;
            case "yellow": color = new Color(255, 222, 70); return true;
            case "orange": color = new Color(255, 150, 40); return true;
            case "purple": color = new Color(190, 110, 255); return true;
            case "grey" or "gray": color = new Color(170, 176, 196); return true;
            default: return false;
        }
    }

    private static bool TrySize(string value, out (float Size, bool Scale) size)
    {
        size = default;
        bool percent = value.EndsWith('%');
        var number = percent ? value[..^1] : value;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) || n <= 0f || n > 1000f)
        {
            return false;
        }

        size = percent ? (n / 100f, true) : (n, false);
        return true;
    }
}
