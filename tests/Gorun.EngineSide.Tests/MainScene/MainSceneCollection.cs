namespace Gorun.EngineSide.Tests.MainScene;

/// <summary>Main-scene tests share the process's settings store, log sink, audio and login state: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MainSceneCollection
{
    public const string Name = "Main scene";
}
