namespace Bazaroo.EngineSide.Tests;

/// <summary>Scene tests share the process's settings store, log sink, audio and random source: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
public sealed class DiceSceneCollection
{
    public const string Name = "Dice scene";
}
