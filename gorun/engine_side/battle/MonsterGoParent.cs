using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Marks the one place on the field where monster views stand.</summary>
public sealed class MonsterGoParent : Component
{
}
