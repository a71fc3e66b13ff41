namespace ZuLib.EngineSide.Tests.Support;

/// <summary>Tests that swap process-wide state (stored settings, the log hook, launchers) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "process-wide state";
}
