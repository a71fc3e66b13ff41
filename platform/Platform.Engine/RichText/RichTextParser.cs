/*
 * Turns label markup into a flat list of styled spans in one left-to-right pass. Parse keeps the
 * start of a pending text run and a Style holding the open tags; each recognised tag or line break
 * first flushes the run with the style as it stood, then changes the style or adds its own span. A
 * tag that is not recognised simply stays in the run. Text spans hold offsets, not characters, so
 * a list is only meaningful beside the text it was parsed from, as PlainText shows.
 */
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
    /// <summary>
    /// Open tags allowed per kind, colours and sizes counted apart; an opening tag beyond this
    /// fails its case guard and is shown as text.
    /// </summary>
    private const int MaxDepth = 16;

    /// <summary>Parses <paramref name="text"/> into <paramref name="spans"/> (cleared first); allocates nothing beyond the list's growth.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<RichSpan> spans)
    {
        spans.Clear();
        // Allocated once, before the loop, because stackalloc memory is only released when the
        // method returns.
        var style = new Style(stackalloc Color[MaxDepth], stackalloc (float, bool)[MaxDepth]);
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n' || c == '\r')
            {
                Flush(runStart, i, spans, ref style);
                spans.Add(style.Make(RichSpanKind.LineBreak, i, 0, -1));
                // A carriage return followed by a line feed is one break, so both are skipped;
                // either one alone advances by one.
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
                        Flush(runStart, i, spans, ref style);
                        spans.Add(style.Make(RichSpanKind.LineBreak, i, 0, -1));
                        break;
                    case "b":
                        Flush(runStart, i, spans, ref style);
                        // A counter, not a flag: in "<b><b>x</b>y</b>" the y is still bold.
                        style.Bold++;
                        break;
                    case "/b":
                        Flush(runStart, i, spans, ref style);
                        // Held at zero so that a stray end tag, which is swallowed, cannot cancel
                        // a later <b>.
                        style.Bold = Math.Max(0, style.Bold - 1);
                        break;
                    // The guards run before any flush, so a bad value or a full stack falls to
                    // default without splitting the text run.
                    case "color" when TryColor(value, out var color) && style.ColorDepth < MaxDepth:
                        Flush(runStart, i, spans, ref style);
                        style.Colors[style.ColorDepth++] = color;
                        break;
                    case "/color":
                        Flush(runStart, i, spans, ref style);
                        // Closing only lowers the depth; the old entry stays in the buffer until
                        // the next push overwrites it.
                        style.ColorDepth = Math.Max(0, style.ColorDepth - 1);
                        break;
                    case "size" when TrySize(value, out var size) && style.SizeDepth < MaxDepth:
                        Flush(runStart, i, spans, ref style);
                        style.Sizes[style.SizeDepth++] = size;
                        break;
                    case "/size":
                        Flush(runStart, i, spans, ref style);
                        style.SizeDepth = Math.Max(0, style.SizeDepth - 1);
                        break;
                    // NumberStyles.None accepts digits only, so "-1", the index given to spans
                    // that are not sprites, cannot come from markup.
                    case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index):
                        Flush(runStart, i, spans, ref style);
                        spans.Add(style.Make(RichSpanKind.Sprite, i, end - i, index));
                        break;
                    default:
                        known = false;
                        break;
                }

                if (known)
                {
                    // Resumes after the '>' and starts the next run there, which keeps the tag's
                    // characters out of the text spans.
                    i = end;
                    runStart = i;
                    continue;
                }
            }

            // Ordinary characters and rejected '<' alike just lengthen the current run.
            i++;
        }

        Flush(runStart, text.Length, spans, ref style);
    }

    /// <summary>Text without markup: every character shows as written, line feeds still break lines.</summary>
    public static void ParsePlain(ReadOnlySpan<char> text, List<RichSpan> spans)
    {
        spans.Clear();
        int start = 0;
        // Runs one step past the last character so that the end of the text closes the final run
        // like a line feed. "a\nb" gives text at 0, a break at 1 and text at 2.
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
        // Breaks come out as '\n' whatever wrote them: <br>, a carriage return or a pair of both
        // line characters.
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

    /// <summary>
    /// Must be called before the style changes, since Make reads the current one. Empty runs add
    /// nothing, so adjacent tags leave no blank spans.
    /// </summary>
    private static void Flush(int start, int end, List<RichSpan> spans, ref Style style)
    {
        if (end > start)
        {
            spans.Add(style.Make(RichSpanKind.Text, start, end - start, -1));
        }
    }

    /// <summary>Reads "&lt;name&gt;" or "&lt;name=value&gt;" at <paramref name="at"/>; lower-case names only.</summary>
    private static bool TryTag(ReadOnlySpan<char> text, int at, out int end, out ReadOnlySpan<char> tag, out ReadOnlySpan<char> value)
    {
        end = 0;
        tag = value = default;
        // The search starts after the '<', so the result is relative and is shifted back to a
        // position in the whole text.
        int found = text[(at + 1)..].IndexOf('>');
        int close = found < 0 ? -1 : at + 1 + found;
        if (close < 0 || close - at > 64)
        {
            return false;
        }

        // For "<size=50%>" at 0, close is 9, the body is "size=50%", the name "size", the value
        // "50%" and end 10.
        var body = text.Slice(at + 1, close - at - 1);
        int eq = body.IndexOf('=');
        var name = eq >= 0 ? body[..eq] : body;
        if (name.Length == 0)
        {
            return false;
        }

        foreach (char ch in name)
        {
            // A space, digit or capital in the name rejects the tag, so "<b >" stays text. The
            // slash may stand anywhere here; the switch in Parse decides which names exist.
            if (!(ch is >= 'a' and <= 'z' || ch == '/'))
            {
                return false;
            }
        }

        tag = name;
        // Spaces go first, then quotes, so color="red" and color=red read the same.
        value = eq >= 0 ? body[(eq + 1)..].Trim().Trim('"') : default;
        end = close + 1;
        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = Color.White;
        if (value.StartsWith("#"))
        {
            var hex = value[1..];
            if ((hex.Length == 6 || hex.Length == 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgba))
            {
                if (hex.Length == 6)
                {
                    // Six digits mean opaque: FF8000 becomes FF8000FF, giving both forms the same
                    // layout with alpha in the lowest byte.
                    rgba = (rgba << 8) | 0xFF;
                }

                // Premultiplied, as every colour of the renderer.
                byte a = (byte)rgba;
                // The multiplication scales all four channels: #FF000080 has alpha 128, a factor
                // of about 0.5, and ends near (128, 0, 0, 128).
                color = new Color((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8)) * (a / 255f);
                return true;
            }

            // A malformed '#' value is refused here and never tried as a colour name.
            return false;
        }

        // A tag is at most 64 characters long (TryTag), so its value fits on the stack.
        Span<char> lower = stackalloc char[value.Length];
        // Names match in any case, unlike tag names: <color=Red> works, <Color=red> does not.
        value.ToLowerInvariant(lower);
        switch (lower)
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

    private static bool TrySize(ReadOnlySpan<char> value, out (float Size, bool Scale) size)
    {
        size = default;
        bool percent = value.EndsWith("%");
        var number = percent ? value[..^1] : value;
        // The limits apply to the number as written, before the percent division, so "1000%"
        // passes as a scale of 10. Decimals use a point in every culture.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) || n <= 0f || n > 1000f)
        {
            return false;
        }

        // "150%" becomes (1.5, true) and "24" becomes (24, false); the flag tells a factor from
        // pixels.
        size = percent ? (n / 100f, true) : (n, false);
        return true;
    }

    // The open colour and size tags, innermost last, on the caller's stack.
    private ref struct Style(Span<Color> colors, Span<(float Size, bool Scale)> sizes)
    {
        public readonly Span<Color> Colors = colors;
        public readonly Span<(float Size, bool Scale)> Sizes = sizes;
        /// <summary>
        /// Each depth is both the number of open tags and the index of the next free slot.
        /// </summary>
        public int ColorDepth;
        public int SizeDepth;
        public int Bold;

        /// <summary>
        /// Only the innermost colour and size count; nested percentages are not multiplied, so 50%
        /// inside 50% gives 0.5. With no size open the span carries 0.
        /// </summary>
        public readonly RichSpan Make(RichSpanKind kind, int start, int length, int sprite)
        {
            // A separate flag is needed because the default colour, all zero, can also be written
            // as #00000000.
            bool hasColor = ColorDepth > 0;
            var color = hasColor ? Colors[ColorDepth - 1] : default;
            var size = SizeDepth > 0 ? Sizes[SizeDepth - 1] : (0f, false);
            return new RichSpan(kind, start, length, hasColor, color, size.Item1, size.Item2, Bold > 0, sprite);
        }
    }
}
