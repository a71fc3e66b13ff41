namespace Gorun.Native.Tests.MainScene;

/// <summary>Tests that swap the process's stored settings or the player's static flags run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStateCollection
{
    public const string Name = "MainScene process state";
}
