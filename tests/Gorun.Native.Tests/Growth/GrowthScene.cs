using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Growth;

/// <summary>
/// The growth services on a fresh offline player state, made by the container as the main scene makes them, with a
/// collection fake in place of pets and avatars. Every hub event the growth services raise is kept as a line.
/// </summary>
internal sealed class GrowthScene : IDisposable
{
    private readonly Container _container;

    public GrowthScene(int seed = 7, FakeCollection? collection = null)
    {
        SaveLoadManager.Reset();
        TRandom.Seed = seed;
        Collection = collection ?? new FakeCollection();
        var builder = new ContainerBuilder();
        builder.BindInstance(Setting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();
        builder.Bind<PlayerData>().AsSelf().As<IPlayerDataDTOProvider>().NonLazy();
        builder.Bind<GachaManager>().AsSelf().NonLazy();
        builder.Bind<RootManager>().AsSelf().NonLazy();
        builder.Bind<InventoryManager>().AsSelf().As<IWeaponDamageProvider>().As<IInventoryManager>().NonLazy();
        builder.Bind<HeroUpgradeManager>().AsSelf().As<IStudyEffectProvider>().NonLazy();
        builder.BindInstance(Collection).As<IPetDrawPool>().As<IAvatarDrawPool>().As<IPetEffectProvider>().As<IAvatarEffectProvider>();
        _container = builder.Build();
        Log = new EventLog(Hub, Game);
        Game.SocialProudEventHappen += e => Lines.Add("brag " + e.Message);
        Game.EquipStateChanged += (type, id) => Lines.Add($"EquipStateChanged {type} {id}");
        Game.RewardGem += (final, resource, bonus) => Lines.Add($"RewardGem {final} {resource} {bonus}");
        Game.RewardPotion += (potion, resource, amount) => Lines.Add($"RewardPotion {potion} {resource} {amount}");
        Game.RewardGoldThread += (amount, reason) => Lines.Add($"RewardGoldThread {amount} {reason}");
        Game.RewardSilverThread += (amount, reason) => Lines.Add($"RewardSilverThread {amount} {reason}");
        Game.IncreaseGachaCount += (type, amount) => Lines.Add($"IncreaseGachaCount {type} {amount}");
    }

    public GameSetting Setting { get; } = new();

    public FakeCollection Collection { get; }

    public EventManager Hub => _container.Resolve<EventManager>();

    public GrEventManager Game => _container.Resolve<GrEventManager>();

    public PlayerData Player => _container.Resolve<PlayerData>();

    public PlayerDataDTO Record => Player.GetPlayerDataDto();

    public InventoryDTO Inventory => Player.InventoryDto;

    public InventoryManager Items => _container.Resolve<InventoryManager>();

    public HeroUpgradeManager Upgrades => _container.Resolve<HeroUpgradeManager>();

    public GachaManager Gacha => _container.Resolve<GachaManager>();

    public RootManager Loot => _container.Resolve<RootManager>();

    /// <summary>Hub events as text lines, in the order raised (toasts and stash changes through the save road's log).</summary>
    public EventLog Log { get; }

    public List<string> Lines => Log.Lines;

    /// <summary>Sets how many copies of each listed weapon are held, creating entries.</summary>
    public void HoldWeapons(params (int Id, int Amount)[] items) => Hold(Inventory.Weapons, items);

    public void HoldAcces(params (int Id, int Amount)[] items) => Hold(Inventory.Acces, items);

    public void Dispose()
    {
        _container.Dispose();
        SaveLoadManager.Reset();
    }

    private static void Hold(Dictionary<int, IEquipDTO> side, (int Id, int Amount)[] items)
    {
        foreach (var (id, amount) in items)
        {
            side[id] = new IEquipDTO { Amount = amount, ID = id, LV = 1 };
        }
    }
}
