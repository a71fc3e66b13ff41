namespace Gorun.Native.Tests.MainScene;

/// <summary>Tests that swap the process's stored settings or the player's static flags run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class ProcessStateCollection
{
    public const string Name = "MainScene process state";
}
