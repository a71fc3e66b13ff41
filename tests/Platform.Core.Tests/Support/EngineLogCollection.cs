namespace Platform.Core.Tests.Support;

/// <summary>Tests that swap the process-wide engine log run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineLogCollection
{
    public const string Name = "EngineLog";
}
