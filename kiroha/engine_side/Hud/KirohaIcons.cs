/*
 * Loads the HUD's sprites once, in the constructor, and hands them out by property or by character
 * kind. OfKind serves the next-character strip and the special-move gauges, while the plus sprites
 * are read directly by the special-move portrait.
 */
using Kiroha.Native;
using Platform.Engine.Rendering;

namespace Kiroha.EngineSide;

/// <summary>The nine icons of the HUD: a kind's boost (icons and gauges) and the special-move portraits.</summary>
public sealed class KirohaIcons
{
    /// <summary>
    /// Common prefix of the sprite names: with "_Up45" it gives "Kiroha/Icons_Up45".
    /// </summary>
    public const string Sheet = "Kiroha/Icons";

    public KirohaIcons(SpriteLibrary sprites)
    {
        up45 = sprites.GetSprite(Sheet + "_Up45");
        up30 = sprites.GetSprite(Sheet + "_Up30");
        up60 = sprites.GetSprite(Sheet + "_Up60");
        down30 = sprites.GetSprite(Sheet + "_Down30");
        down60 = sprites.GetSprite(Sheet + "_Down60");
        stop = sprites.GetSprite(Sheet + "_Stop");
        plus45 = sprites.GetSprite(Sheet + "_Plus45");
        plus30 = sprites.GetSprite(Sheet + "_Plus30");
        plus60 = sprites.GetSprite(Sheet + "_Plus60");
    }

    public Sprite up45 { get; }

    public Sprite up30 { get; }

    public Sprite up60 { get; }

    public Sprite down30 { get; }

    public Sprite down60 { get; }

    public Sprite stop { get; }

    public Sprite plus45 { get; }

    public Sprite plus30 { get; }

    public Sprite plus60 { get; }

    /// <summary>
    /// Covers six kinds and throws for any other value, so a new kind needs an arm here before it
    /// can appear in the strip or a gauge. The plus sprites are not reachable this way.
    /// </summary>
    public Sprite OfKind(LandObjectType type) => type switch
    {
        LandObjectType.Dragon => stop,
        LandObjectType.Dog => down30,
        LandObjectType.Goblin => down60,
        LandObjectType.Singer => up45,
        LandObjectType.Hammer => up30,
        LandObjectType.Priest => up60,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "not a LandObjectType of the icons"),
    };
}
