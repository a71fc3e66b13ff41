namespace Gorun.EngineSide.Tests.Title;

/// <summary>Title-scene tests share the process's backend facade, settings store, log sink and login state: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class TitleSceneCollection
{
    public const string Name = "Title scene";
}
