using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;

namespace Platform.Engine.RichText;

/// <summary>
/// Lays parsed rich text out into lines: words wrap at spaces when a width is given (a word longer than
/// the line breaks between characters, as Hangul may), runs of one style stay together, sprites sit on the
/// line like characters as tall as its font's line. Built only when the text or its style changes.
/// </summary>
public sealed class RichTextLayout
{
    private readonly List<LayoutRun> _runs = [];
    private readonly List<LayoutLine> _lines = [];
    private readonly StringBuilder _measure = new();
    private ReadOnlyMemory<char> _source = ReadOnlyMemory<char>.Empty;
    private float _x;
    private float _lineHeight;
    private float _lineContent;
    private int _lineRuns;
    private float _top;
    private bool _lineHasContent;

    public IReadOnlyList<LayoutRun> Runs => _runs;

    public IReadOnlyList<LayoutLine> Lines => _lines;

    /// <summary>Width of the widest line and height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Characters (and sprites) the whole text shows.</summary>
    public int CharacterCount { get; private set; }

    /// <summary>The laid-out text: a string's characters or a label's own buffer.</summary>
    public ReadOnlyMemory<char> Source => _source;

    /// <summary>
    /// Lays out <paramref name="spans"/> of <paramref name="source"/>. <paramref name="fonts"/> gives the face of a
    /// pixel size (bold or not); <paramref name="glyph"/> the sprite of a glyph index (null: skipped).
    /// A <paramref name="maxWidth"/> of 0 or less never wraps.
    /// </summary>
    public void Build(ReadOnlyMemory<char> source, List<RichSpan> spans, float baseSize, bool baseBold, float lineSpacing, float maxWidth,
        Func<float, bool, SpriteFontBase> fonts, Func<int, Sprite?> glyph)
    {
        _source = source;
        _runs.Clear();
        _lines.Clear();
        _x = 0f;
        _top = 0f;
        _lineHeight = 0f;
        _lineContent = 0f;
        _lineRuns = 0;
        _lineHasContent = false;
        int charIndex = 0;
        bool wrap = maxWidth > 0f;
        float baseLine = fonts(baseSize, baseBold).LineHeight;
        foreach (var span in spans)
        {
            float size = span.SizeFor(baseSize);
            var font = fonts(size, baseBold || span.Bold);
            switch (span.Kind)
            {
                case RichSpanKind.LineBreak:
                    EndLine(font.LineHeight * lineSpacing);
                    break;
                case RichSpanKind.Sprite:
                {
                    var sprite = glyph(span.SpriteIndex);
                    if (sprite is not null && sprite.Height > 0)
                    {
                        float h = font.LineHeight;
                        float w = sprite.Width * h / sprite.Height;
                        if (wrap && _lineHasContent && _x + w > maxWidth)
                        {
                            EndLine(baseLine * lineSpacing);
                        }

                        AddRun(new LayoutRun(_lines.Count, span.Start, 1, charIndex, null, sprite, new Vector2(_x, 0f), new Vector2(w, h), span.HasColor, span.Color), h * lineSpacing);
                        _x += w;
                    }

                    charIndex++;
                    break;
                }

                default:
                    LayText(span, font, charIndex, wrap, maxWidth, lineSpacing);
                    charIndex += span.Length;
                    break;
            }
        }

        EndLine(0f, last: true);
        CharacterCount = charIndex;
        float width = 0f;
        foreach (var line in _lines)
        {
            width = MathF.Max(width, line.Width);
        }

        Size = new Vector2(width, _top);
    }

    private void LayText(RichSpan span, SpriteFontBase font, int charIndex, bool wrap, float maxWidth, float lineSpacing)
    {
        var source = _source.Span;
        int end = span.Start + span.Length;
        int i = span.Start;
        int runStart = -1;
        float runX = 0f;
        float height = font.LineHeight;
        while (i < end)
        {
            bool space = source[i] == ' ';
            int tokenEnd = i;
            while (tokenEnd < end && (source[tokenEnd] == ' ') == space)
            {
                tokenEnd++;
            }

            if (space && !_lineHasContent && runStart < 0 && _lines.Count > 0 && wrap)
            {
                // Spaces that a wrap moved to the start of a line are not drawn; they still count as characters.
                i = tokenEnd;
                continue;
            }

            float w = Measure(font, i, tokenEnd - i);
            if (!space && wrap && _x + w > maxWidth && (_lineHasContent || runStart >= 0))
            {
                Close(ref runStart, runX, i, span, font, charIndex, height, lineSpacing);
                EndLine(height * lineSpacing);
                continue;
            }

            if (!space && wrap && w > maxWidth)
            {
                // A word wider than the line: as many characters as fit, then the rest on the next line.
                int fit = i;
                float fitWidth = 0f;
                while (fit < tokenEnd)
                {
                    float next = Measure(font, i, fit + 1 - i);
                    if (_x + next > maxWidth && fit > i)
                    {
                        break;
                    }

                    fitWidth = next;
                    fit++;
                }

                if (runStart < 0)
                {
                    runStart = i;
                    runX = _x;
                }

                _x += fitWidth;
                _lineHasContent = true;
                Close(ref runStart, runX, fit, span, font, charIndex, height, lineSpacing);
                if (fit < tokenEnd || tokenEnd < end)
                {
                    EndLine(height * lineSpacing);
                }

                i = fit;
                continue;
            }

            if (runStart < 0)
            {
                runStart = i;
                runX = _x;
            }

            _x += w;
            _lineHasContent |= !space;
            i = tokenEnd;
        }

        Close(ref runStart, runX, end, span, font, charIndex, height, lineSpacing);
    }

    private void Close(ref int runStart, float runX, int end, RichSpan span, SpriteFontBase font, int spanCharIndex, float height, float lineSpacing)
    {
        if (runStart < 0 || end <= runStart)
        {
            runStart = -1;
            return;
        }

        int length = end - runStart;
        float width = Measure(font, runStart, length);
        AddRun(new LayoutRun(_lines.Count, runStart, length, spanCharIndex + (runStart - span.Start), font, null, new Vector2(runX, 0f), new Vector2(width, height), span.HasColor, span.Color), height * lineSpacing);
        runStart = -1;
    }

    private void AddRun(LayoutRun run, float lineHeight)
    {
        _runs.Add(run);
        _lineRuns++;
        _lineHeight = MathF.Max(_lineHeight, lineHeight);
        _lineContent = MathF.Max(_lineContent, run.Size.Y);
        _lineHasContent = true;
    }

    private void EndLine(float emptyHeight, bool last = false)
    {
        if (last && _lineRuns == 0 && _lines.Count > 0 && emptyHeight <= 0f)
        {
            // Text that ends with a break keeps that empty line's height only when something follows it.
            return;
        }

        float height = _lineRuns > 0 ? _lineHeight : emptyHeight;
        float width = 0f;
        // Runs of this line were placed at y 0: bottoms together (near enough a shared baseline), the extra
        // line spacing split above and below.
        float contentTop = _top + (height - _lineContent) / 2f;
        for (int i = _runs.Count - _lineRuns; i < _runs.Count; i++)
        {
            var run = _runs[i];
            width = MathF.Max(width, run.Position.X + run.Size.X);
            _runs[i] = run with { Position = new Vector2(run.Position.X, contentTop + _lineContent - run.Size.Y) };
        }

        _lines.Add(new LayoutLine(width, _top, height));
        _top += height;
        _x = 0f;
        _lineHeight = 0f;
        _lineContent = 0f;
        _lineRuns = 0;
        _lineHasContent = false;
    }

    private float Measure(SpriteFontBase font, int start, int length)
    {
        if (length <= 0)
        {
            return 0f;
        }

        _measure.Clear();
        _measure.Append(_source.Span.Slice(start, length));
        return font.MeasureString(_measure).X;
    }
}
