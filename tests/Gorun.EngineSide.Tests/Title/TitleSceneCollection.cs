namespace Gorun.EngineSide.Tests.Title;

/// <summary>Title-scene tests share the process's backend facade, settings store, log sink and login state: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TitleSceneCollection
{
    public const string Name = "Title scene";
}
