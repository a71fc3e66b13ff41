namespace Platform.Core.Tests.Support;

/// <summary>Tests that swap the process-wide engine log run alone, after the parallel ones.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class EngineLogCollection
{
    public const string Name = "EngineLog";
}
