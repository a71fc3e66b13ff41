using Platform.Engine.Rendering;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The picture of a flag record, loaded from its sprite path on every read.</summary>
public static class FlagSprites
{
    /// <summary>The flag's sprite; none for the empty record.</summary>
    public static Sprite? Sprite(this FlagData flagData, SpriteLibrary sprites) =>
        string.IsNullOrEmpty(flagData.SpritePath) ? null : sprites.GetSprite(flagData.SpritePath);
}
