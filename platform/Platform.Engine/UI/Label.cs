using System.Runtime.InteropServices;
using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.RichText;
using Platform.Engine.Text;

namespace Platform.Engine.UI;

/// <summary>
/// Rich text in its object's rectangle (markup: see <see cref="RichTextParser"/>), in the game font at its
/// real pixel size. The text is laid out again only when the text, size, weight, wrapping width, line
/// spacing or glyph sheet change; colour, alignment and the visible-character count apply at drawing.
/// </summary>
public sealed class Label : UiGraphic, ILayoutSource
{
    private readonly List<RichSpan> _spans = [];
    private readonly RichTextLayout _layout = new();
    private readonly Func<float, bool, SpriteFontBase> _fontOfSize;
    private readonly Func<int, Sprite?> _glyphOfIndex;
    private FontLibrary? _fonts;

    // The text is a string, or (after SetText) the characters of _chars with _text null until someone reads it.
    private string? _text = string.Empty;
    private char[] _chars = [];
    private int _charCount;
    private StringBuilder? _drawnRun;
    private float _fontSize = 32f;
    private bool _bold;
    private bool _wrap;
    private float _lineSpacing = 1f;
    private string? _glyphSheet;
    private IReadOnlyList<Sprite>? _glyphs;
    private bool _dirty = true;
    private bool _rich = true;
    private float _laidOutWidth = -1f;

    public Label()
    {
        HitTarget = false;
        _fontOfSize = (size, bold) => _fonts!.Get(MathF.Round(size), bold);
        _glyphOfIndex = index => _glyphs is { } g && index >= 0 && index < g.Count ? g[index] : null;
    }

    public string Text
    {
        get => _text ??= new string(_chars, 0, _charCount);
        set
        {
            value ??= string.Empty;
            if (!CurrentText.SequenceEqual(value))
            {
                _dirty = true;
            }

            _text = value;
        }
    }

    /// <summary>
    /// Sets the text from characters without making a string (a number that changes every hit): they are copied
    /// into the label's own buffer, which grows only for a longer text than it has held.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (CurrentText.SequenceEqual(text))
        {
            return;
        }

        if (_chars.Length < text.Length)
        {
            _chars = new char[Math.Max(text.Length, Math.Max(16, _chars.Length * 2))];
        }

        text.CopyTo(_chars);
        _charCount = text.Length;
        _text = null;
        _dirty = true;
    }

    private ReadOnlySpan<char> CurrentText => _text is { } text ? text.AsSpan() : _chars.AsSpan(0, _charCount);

    private ReadOnlyMemory<char> CurrentSource => _text is { } text ? text.AsMemory() : _chars.AsMemory(0, _charCount);

    /// <summary>Pixels of the base font size on the canvas.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(1f, value));
    }

    public bool Bold
    {
        get => _bold;
        set => Set(ref _bold, value);
    }

    /// <summary>Breaks lines to fit the rectangle's width.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    /// <summary>Line height factor (1 = the font's own).</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, Math.Max(0.1f, value));
    }

    /// <summary>The sheet &lt;sprite=i&gt; draws from ("Font/DamageRed").</summary>
    public string? GlyphSheet
    {
        get => _glyphSheet;
        set
        {
            if (_glyphSheet != value)
            {
                _glyphSheet = value;
                _glyphs = null;
                _dirty = true;
            }
        }
    }

    public UiAlign Alignment { get; set; } = UiAlign.TopLeft;

    /// <summary>Reads markup; off shows the text exactly as written (player input).</summary>
    public bool RichTextEnabled
    {
        get => _rich;
        set => Set(ref _rich, value);
    }

    /// <summary>How many characters show (typewriter); negative shows all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>A drop shadow under the text for legibility on busy art; transparent for none.</summary>
    public Color ShadowColor { get; set; } = Color.Transparent;

    public Vector2 ShadowOffset { get; set; } = new(0f, 2f);

    /// <summary>Characters (and sprites) of the whole text, after layout.</summary>
    public int CharacterCount
    {
        get
        {
            EnsureLayout();
            return _layout.CharacterCount;
        }
    }

    /// <summary>Size of the laid-out text block.</summary>
    public Vector2 TextSize
    {
        get
        {
            EnsureLayout();
            return _layout.Size;
        }
    }

    /// <summary>Number of layouts so far (a steady label stays at its count).</summary>
    public int LayoutCount { get; private set; }

    public RichTextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    public LayoutSizes MeasureContent(RectLayout self)
    {
        EnsureLayout();
        var size = _layout.Size;
        return new LayoutSizes(Vector2.Zero, new Vector2(MathF.Ceiling(size.X), MathF.Ceiling(size.Y)), Vector2.Zero);
    }

    internal override void Paint(UiPainter painter, float groupAlpha)
    {
        EnsureLayout();
        var rect = Rect.Rect;
        float alpha = Math.Clamp(Alpha * groupAlpha, 0f, 1f);
        if (alpha <= 0f || _layout.Runs.Count == 0)
        {
            return;
        }

        var baseColor = FinalColor(groupAlpha);
        if (ShadowColor.A > 0)
        {
            Draw(painter, rect, ShadowOffset, ShadowColor * alpha, shadow: true);
        }

        Draw(painter, rect, Vector2.Zero, baseColor, shadow: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _dirty = true;
    }

    private void Draw(UiPainter painter, UiRect rect, Vector2 offset, Color baseColor, bool shadow)
    {
        var lines = _layout.Lines;
        var runs = _layout.Runs;
        float blockTop = rect.Y + (rect.Height - _layout.Size.Y) * Alignment.Vertical();
        int visible = VisibleCharacters < 0 ? int.MaxValue : VisibleCharacters;
        bool snap = painter.IsTranslationOnly;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.CharIndex >= visible)
            {
                break;
            }

            var line = lines[run.Line];
            float x = rect.X + (rect.Width - line.Width) * Alignment.Horizontal() + run.Position.X + offset.X;
            float y = blockTop + run.Position.Y + offset.Y;
            if (snap)
            {
                x = MathF.Round(x + painter.Matrix.M41) - painter.Matrix.M41;
                y = MathF.Round(y + painter.Matrix.M42) - painter.Matrix.M42;
            }

            var color = shadow ? baseColor : run.HasColor ? run.Color * (baseColor.A / 255f) : baseColor;
            if (run.Sprite is { } sprite)
            {
                if (sprite.Texture.Gpu is { } texture)
                {
                    // Glyph sprites keep their own colours unless a colour tag tints them.
                    var tint = shadow ? baseColor : run.HasColor ? color : Color.White * (baseColor.A / 255f);
                    painter.Quad(texture, new UiRect(x, y, run.Size.X, run.Size.Y), sprite.Source, tint);
                }

                continue;
            }

            int length = Math.Min(run.Length, visible - run.CharIndex);
            DrawRun(painter, run.Font!, run.Start, length, new Vector2(x, y), color);
        }
    }

    // A string's run is drawn straight from it; a run of the label's own buffer through one reused builder.
    private void DrawRun(UiPainter painter, SpriteFontBase font, int start, int length, Vector2 position, Color color)
    {
        if (MemoryMarshal.TryGetString(_layout.Source, out var source, out var offset, out _))
        {
            font.DrawText(painter, new StringSegment(source, offset + start, length), position, color);
            return;
        }

        _drawnRun ??= new StringBuilder(Math.Max(16, _chars.Length));
        _drawnRun.Clear().Append(_layout.Source.Span.Slice(start, length));
        font.DrawText(painter, _drawnRun, position, color);
    }

    private void EnsureLayout()
    {
        float width = _wrap ? Rect.Rect.Width : 0f;
        if (!_dirty && (!_wrap || MathF.Abs(width - _laidOutWidth) < 0.5f))
        {
            return;
        }

        if (Owner?.Scene is { } scene)
        {
            Relayout(scene, width);
        }
    }

    // The font and glyph look-ups are made once in the constructor, so a layout allocates no delegates.
    private void Relayout(Scenes.Scene scene, float width)
    {
        _fonts = scene.Runtime.Fonts;
        if (_glyphSheet is not null && _glyphs is null)
        {
            _glyphs = scene.Runtime.Sprites.GetSheet(_glyphSheet);
        }

        var source = CurrentSource;
        if (_rich)
        {
            RichTextParser.Parse(source.Span, _spans);
        }
        else
        {
            RichTextParser.ParsePlain(source.Span, _spans);
        }

        _layout.Build(source, _spans, _fontSize, _bold, _lineSpacing, _wrap ? Math.Max(1f, width) : 0f, _fontOfSize, _glyphOfIndex);
        _laidOutWidth = width;
        _dirty = false;
        LayoutCount++;
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _dirty = true;
        }
    }
}
