using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The player record's place in the scene: it is created, started and destroyed with this component.</summary>
public sealed class RFPlayerDataHost : Component
{
    [Inject]
    private RFPlayerData _playerData = null!;

    public RFPlayerData PlayerData => _playerData;

    protected override void OnCreated() => _playerData.OnCreated();

    protected override void OnStarted() => _playerData.OnStarted();

    protected override void OnDestroyed() => _playerData.OnDestroyed();
}
