namespace RuffoClicker.script;

/// <summary>
/// What an item's effect and pay type reach in the scene: the tap hub and the scene's player record, looked up
/// each time it is needed (the record may come and go with the scene).
/// </summary>
public sealed class ItemScene
{
    private readonly Func<RFPlayerData?> _findPlayerData;

    public ItemScene(RFEventManager hub, Func<RFPlayerData?> findPlayerData)
    {
        Hub = hub;
        _findPlayerData = findPlayerData;
    }

    public RFEventManager Hub { get; }

    /// <summary>The scene's player record; none is an error of the scene.</summary>
    public RFPlayerData PlayerData => _findPlayerData() ?? throw new InvalidOperationException("playerDataRef가 없습니다");
}

/// <summary>An effect or pay type that acts on the scene; the factories make them unbound.</summary>
public interface ISceneBound
{
    void BindScene(ItemScene scene);
}
