namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>Main-scene tests share the process's settings store, log sink, audio and login state: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class MainSceneCollection
{
    public const string Name = "Main scene";
}
