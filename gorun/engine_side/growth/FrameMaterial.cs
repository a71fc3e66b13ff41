using Microsoft.Xna.Framework;

namespace Gorun.EngineSide;

/// <summary>The look a rarity frame takes on beyond its sprite: a tint and a glow drawn behind it.</summary>
public sealed record FrameMaterial(string Name, Color Tint, string GlowSprite, Color GlowColor);
