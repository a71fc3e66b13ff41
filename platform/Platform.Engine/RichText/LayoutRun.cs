using FontStashSharp;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;

namespace Platform.Engine.RichText;

/// <summary>
/// One drawable piece of laid-out rich text: characters of one style on one line, or one sprite glyph.
/// Positions are from the top-left of the text block; lines are aligned when drawn.
/// </summary>
public readonly record struct LayoutRun(
    int Line,
    int Start,
    int Length,
    int CharIndex,
    SpriteFontBase? Font,
    Sprite? Sprite,
    Vector2 Position,
    Vector2 Size,
    bool HasColor,
    Color Color)
{
    public bool IsSprite => Sprite is not null;
}

/// <summary>A laid-out line: its width (for alignment), top and height.</summary>
public readonly record struct LayoutLine(float Width, float Top, float Height);
