namespace Bazaroo.Native.Tests;

/// <summary>The model shares the process's random source, log sink and settings store: one test at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ModelCollection
{
    public const string Name = "Dice model";
}
