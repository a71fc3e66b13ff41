namespace Bazaroo.EngineSide.Tests;

/// <summary>Scene tests share the process's settings store, log sink, audio and random source: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DiceSceneCollection
{
    public const string Name = "Dice scene";
}
