/*
 * Times a bulk weapon draw and a merge of the whole weapon inventory on services resolved from one
 * container, without a scene or frames. Setup seeds the random source, builds the container and
 * fills the player's inventory directly through its DTO. Both benchmarks work on that same
 * inventory, so what one invocation changes is still there for the next; only the merge resets the
 * amounts it depends on.
 */
using BenchmarkDotNet.Attributes;
using Gorun.Native;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Bench;

/// <summary>
/// A 200-item weapon draw (rolls, inventory, draw count and level, the save request) and a merge-all over an
/// inventory that holds 100 copies of every weapon ID, on the growth services the main scene's container makes.
/// </summary>
[MemoryDiagnoser]
public class GrowthBenchmarks
{
    private Container _container = null!;
    private GachaManager _gacha = null!;
    private InventoryManager _items = null!;
    private InventoryDTO _inventory = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Seeded before the services are built, so the rolls start from the same point in each
        // run.
        TRandom.Seed = 11;
        var builder = new ContainerBuilder();
        builder.BindInstance(new GameSetting());
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();
        builder.Bind<PlayerData>().AsSelf().As<IPlayerDataDTOProvider>().As<IPlayerResourceSupplier>().NonLazy();
        builder.Bind<GachaManager>().AsSelf().NonLazy();
        builder.Bind<RootManager>().AsSelf().NonLazy();
        builder.Bind<InventoryManager>().AsSelf().As<IWeaponDamageProvider>().As<IInventoryManager>().NonLazy();
        builder.Bind<HeroUpgradeManager>().AsSelf().As<IStudyEffectProvider>().NonLazy();
        builder.Bind<BackendAvatarOptSupplier>().As<IAvatarOptionRollingSupplier>();
        builder.Bind<PetManager>().AsSelf().As<IPetDrawPool>().As<IPetEffectProvider>().NonLazy();
        builder.Bind<AvatarManager>().AsSelf().As<IAvatarDrawPool>().As<IAvatarEffectProvider>().NonLazy();
        _container = builder.Build();
        _gacha = _container.Resolve<GachaManager>();
        _items = _container.Resolve<InventoryManager>();
        _inventory = _container.Resolve<PlayerData>().InventoryDto;
        for (var id = 1; id <= 50; id++)
        {
            // Assigning through the indexer replaces an entry the player may already have, so IDs
            // 1 to 50 all start with 100 copies at level 1.
            _inventory.Weapons[id] = new IEquipDTO { ID = id, Amount = 100, LV = 1 };
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _container.Dispose();

    [Benchmark]
    public int Draw200Weapons()
    {
        // The drawn count is returned so that the result is used.
        _gacha.ProcessGachaResult(EGachaType.weapon, 200, 0, out var drawn);
        return drawn.Count;
    }

    [Benchmark]
    public int MergeAllFullInventory()
    {
        // Merging uses up copies, so without this refill later invocations would find less to
        // merge. The refill is part of the measured time. It changes the entries and not the
        // dictionary, which keeps the enumeration valid.
        foreach (var entry in _inventory.Weapons.Values)
        {
            entry.Amount = 100;
        }

        return _items.OnMergeAll(EEquipType.Weapon).Count;
    }
}
