namespace ArtGen.Areas;

/// <summary>Every area the generator draws, in writing order. A new game area adds one line here.</summary>
public static class AreaList
{
    public static IReadOnlyList<IArtArea> All { get; } =
    [
        new PlatformArea(),
        new MainSceneArea(),
        new TitleArea(),
        new RuffoClickerArea(),
        new RuffoSideArea(),
        new KirohaArea(),
        new VexiloArea(),
        new BazarooArea(),
        new BattleArea(),
        new AvatarArea(),
        new RewardsArea(),
        new StoryArea(),
        new GrowthArea(),
        new CollectionsArea(),
        new DungeonArea(),
    ];
}
