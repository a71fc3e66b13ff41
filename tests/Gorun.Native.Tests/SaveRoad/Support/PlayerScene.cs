using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>
/// The main scene's model as far as the player state goes: both hubs, a default setting and the player state
/// with its start-up hook run, plus an event log subscribed before it (so the log sees its start-up events too).
/// </summary>
internal sealed class PlayerScene
{
    public PlayerScene(bool initialize = true)
    {
        Log = new EventLog(Hub, Game);
        Player = PlayerData.WithGrowth(Hub, Setting, Game, Inventory, Study);
        if (initialize)
        {
            Player.Initialize();
        }
    }

    public EventManager Hub { get; } = new();

    public GrEventManager Game { get; } = new();

    public GameSetting Setting { get; } = new();

    public FakeInventory Inventory { get; } = new();

    public FakeStudy Study { get; } = new();

    public PlayerData Player { get; }

    public EventLog Log { get; }

    public PlayerDataDTO Record => Player.GetPlayerDataDto();
}
