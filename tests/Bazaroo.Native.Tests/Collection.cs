namespace Bazaroo.Native.Tests;

/// <summary>The model shares the process's random source, log sink and settings store: one test at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "A test collection definition, named as test collections are.")]
public sealed class ModelCollection
{
    public const string Name = "Dice model";
}
