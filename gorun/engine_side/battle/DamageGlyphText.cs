using System.Text;

namespace Gorun.EngineSide;

/// <summary>
/// Damage texts as inline glyphs of the damage font: every character is its index in <see cref="DamageFontsString"/>
/// ("<sprite=i>"), a space four spaces. The builder is reused and the last texts are remembered, so a run of
/// equal hits builds nothing new.
/// </summary>
public sealed class DamageGlyphText
{
    /// <summary>Glyph i of every damage sheet draws character i of this text.</summary>
    public const string DamageFontsString = "0123456789+-!?()x훅잽킥베기보석골드만억조경해시양구간정재극항아나불무빵진킹왕짱신";

    private const int Remembered = 16;
    private readonly StringBuilder _builder = new(256);
    private readonly string?[] _texts = new string?[Remembered];
    private readonly string?[] _glyphs = new string?[Remembered];
    private int _next;

    /// <summary>The glyph markup of <paramref name="text"/>; a character the font lacks throws.</summary>
    public string Build(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < Remembered; i++)
        {
            if (_texts[i] is { } known && string.Equals(known, text, StringComparison.Ordinal))
            {
                return _glyphs[i]!;
            }
        }

        _builder.Clear();
        foreach (var c in text)
        {
            if (c == ' ')
            {
                _builder.Append("    ");
                continue;
            }

            var index = DamageFontsString.IndexOf(c, StringComparison.Ordinal);
            if (index < 0)
            {
                throw new ArgumentException($"the damage font has no glyph for '{c}'", nameof(text));
            }

            _builder.Append("<sprite=").Append(index).Append('>');
        }

        var glyphs = _builder.ToString();
        _texts[_next] = text;
        _glyphs[_next] = glyphs;
        _next = (_next + 1) % Remembered;
        return glyphs;
    }
}
