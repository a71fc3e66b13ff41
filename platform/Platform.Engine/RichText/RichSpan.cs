using Microsoft.Xna.Framework;

namespace Platform.Engine.RichText;

/// <summary>
/// One piece of parsed rich text. Text spans point into the source string (no copies); the style is what
/// the tags around it set: a colour (when <see cref="HasColor"/>), a size, bold.
/// </summary>
public readonly record struct RichSpan(
    RichSpanKind Kind,
    int Start,
    int Length,
    bool HasColor,
    Color Color,
    float Size,
    bool SizeIsScale,
    bool Bold,
    int SpriteIndex)
{
    /// <summary>Characters this span counts for the visible-character count (a sprite is one, a break none).</summary>
    public int VisibleLength => Kind switch
    {
        RichSpanKind.Text => Length,
        RichSpanKind.Sprite => 1,
        _ => 0,
    };

    /// <summary>The pixel size of this span for a label of <paramref name="baseSize"/> pixels.</summary>
    public float SizeFor(float baseSize) => Size <= 0f ? baseSize : SizeIsScale ? baseSize * Size : Size;
}
