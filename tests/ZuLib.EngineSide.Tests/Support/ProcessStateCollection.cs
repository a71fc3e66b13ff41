namespace ZuLib.EngineSide.Tests.Support;

/// <summary>Tests that swap process-wide state (stored settings, the log hook, launchers) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class ProcessStateCollection
{
    public const string Name = "process-wide state";
}
