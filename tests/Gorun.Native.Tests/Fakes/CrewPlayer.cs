using ZuLib.Native;

namespace Gorun.Native.Tests.Fakes;

/// <summary>
/// One player's side of the crew rules: gems and a save record, both hubs, and every modal message shown, in order.
/// </summary>
internal sealed class CrewPlayer : IPlayerResourceSupplier, IPlayerDataDTOProvider
{
    private readonly PlayerDataDTO _record = new();

    /// <summary>A player on <paramref name="connector"/>; without one, on the backend connector over the connected service.</summary>
    public CrewPlayer(ICrewServerConnector? connector = null, int gem = 0, int maxMonsterLevel = 1)
    {
        Gem = gem;
        _record.MaxMonsterLevel = maxMonsterLevel;
        GrHub.AlertMessageSpawn += info => Alerts.Add(info.Message);
        Hub.SaveGame += () =>
        {
            Saves++;
            return true;
        };
        Backend = new CrewServerConnectorBackend(GrHub);
        Manager = new CrewManager(connector ?? Backend, Backend, Hub, new GameSetting(), GrHub, this, this);
    }

    public EventManager Hub { get; } = new();

    public GrEventManager GrHub { get; } = new();

    public CrewServerConnectorBackend Backend { get; }

    public CrewManager Manager { get; }

    public List<string> Alerts { get; } = new();

    public List<(int Amount, EGemUseReason Reason)> GemUses { get; } = new();

    public int Saves { get; private set; }

    public int Gem { get; set; }

    public double Gold { get; set; }

    public int GoldThread { get; set; }

    public int PotionBerserk { get; set; }

    public int SilverThread { get; set; }

    public string LastAlert => Alerts.Count == 0 ? string.Empty : Alerts[^1];

    public PlayerDataDTO GetPlayerDataDto() => _record;

    public bool TryUseGem(int amount, EGemUseReason reason)
    {
        if (Gem < amount)
        {
            return false;
        }

        Gem -= amount;
        GemUses.Add((amount, reason));
        return true;
    }

    public bool TryUseGoldThread(int amount, EThreadReason reason) => false;

    public bool TryUseSilverThread(int amount, EThreadReason reason) => false;
}
