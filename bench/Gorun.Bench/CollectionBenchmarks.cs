/*
 * Times the collection factors and two kinds of avatar option reroll against a signed-in embedded
 * backend whose SQLite file lives in a temporary folder. Setup opens the backend first, then
 * builds the container and resolves the managers from it, so the benchmarks share one player, one
 * avatar and one option batch. The reroll benchmarks set the batch index themselves before each
 * call, which makes them independent of how often they have run. Setup also changes process-wide
 * state (the random seed, the data path and the backend helper's service); Cleanup puts back the
 * last two.
 */
using BenchmarkDotNet.Attributes;
using Gorun.Native;
using Microsoft.Data.Sqlite;
using Platform.Backend.Embedded;
using Platform.Core.Injection;
using Platform.Core.Paths;
using ZuLib.Native;

namespace Gorun.Bench;

/// <summary>
/// The pet and avatar factors every hit reads, and a gold-thread option reroll over the player's 100-option batch on
/// the embedded backend: one that reads the batch in memory, and one at the last entry that stores a new batch.
/// </summary>
[MemoryDiagnoser]
public class CollectionBenchmarks : IDisposable
{
    private string _folder = string.Empty;
    private EmbeddedBackendService _service = null!;
    private Container _container = null!;
    private PlayerData _player = null!;
    private PetManager _pets = null!;
    private AvatarManager _avatars = null!;
    private Avatar _avatar = null!;

    [GlobalSetup]
    public void Setup()
    {
        TRandom.Seed = 11;
        // A new GUID for each run gives an empty database, so signing up the fixed name
        // "bench-player" can't meet an account left by an earlier run.
        _folder = Path.Combine(Path.GetTempPath(), "gorun-collection-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        DataPaths.Override(_folder);
        _service = new EmbeddedBackendService(new EmbeddedBackendOptions("1.0.0", Path.Combine(_folder, "backend.db")));
        Require(_service.Initialize().IsSuccess);
        Require(_service.Accounts.CustomSignUp("bench-player", "bench-password").IsSuccess);
        BackendHelper.UseService(_service);

        var builder = new ContainerBuilder();
        builder.BindInstance(new GameSetting());
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();
        builder.Bind<PlayerData>().AsSelf().As<IPlayerDataDTOProvider>().As<IPlayerResourceSupplier>().NonLazy();
        builder.Bind<InventoryManager>().AsSelf().As<IWeaponDamageProvider>().As<IInventoryManager>().NonLazy();
        builder.Bind<HeroUpgradeManager>().AsSelf().As<IStudyEffectProvider>().NonLazy();
        builder.Bind<BackendAvatarOptSupplier>().As<IAvatarOptionRollingSupplier>();
        builder.Bind<PetManager>().AsSelf().NonLazy();
        builder.Bind<AvatarManager>().AsSelf().NonLazy();
        _container = builder.Build();
        _player = _container.Resolve<PlayerData>();
        _pets = _container.Resolve<PetManager>();
        _avatars = _container.Resolve<AvatarManager>();

        // Three pets slotted and a three-slot avatar in use, its options rolled: every factor has work to do.
        _pets.AddPets([7, 19]);
        _pets.TryAssignPetToFreeSlot(_pets.GetPet(7)!);
        _pets.TryAssignPetToFreeSlot(_pets.GetPet(19)!);
        _avatars.AddAvatars([16]);
        _avatars.TryEquip(16);
        _avatar = _avatars.GetAvatar(16);
        _player.GetPlayerDataDto().TotalUsedSilverThread = 500;
        // Half of int.MaxValue, 1,073,741,823, leaves plenty to spend over many rerolls and as
        // much room again before the int would overflow.
        _player.GoldThread = int.MaxValue / 2;
        // The benchmarks ignore the success flag of their rerolls, so this checked one is what
        // stops a run in which rerolling doesn't work.
        Require(_avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 0, out _));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _container.Dispose();
        BackendHelper.UseService(null);
        _service.Dispose();
        // Disposed SQLite connections stay open in the pool and can keep backend.db locked; the
        // pools are emptied before the folder is deleted, or the delete could fail.
        SqliteConnection.ClearAllPools();
        DataPaths.Override(null);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Math.Max keeps a gold power below 1 from shrinking or zeroing the product. Returning the
    /// product keeps the JIT from dropping the reads as unused.
    /// </summary>
    [Benchmark(Description = "pet factors of one hit")]
    public double PetFactors() =>
        _pets.GetTotalPetDamageMultiplier(out _, out _, out _) * Math.Max(1, _pets.GetTotalEffectPower(EPetType.Gold)) * _pets.GetTotalFormHelpSec();

    [Benchmark(Description = "avatar factors of one hit")]
    public double AvatarFactors() =>
        _avatars.GetAvatarAttackMultiplierFromAvatarLv() * _avatars.GetAvatarEffectForCalc(EAvatarOption.DamageUp)
        * _avatars.GetAvatarEffectForCalc(EAvatarOption.GoldUp) * _avatars.GetAvatarEffectForCalc(EAvatarOption.SkillConvUp)
        * (1 - _avatars.GetAvatarEffectForCalc(EAvatarOption.FormChargeUp));

    [Benchmark(Description = "gold reroll from the batch in memory")]
    public AOpt? SteadyReroll()
    {
        // Put back to 40 on every call, so the reroll stays inside the batch however many
        // invocations came before.
        _avatars.AvatarInvenDto.AOptRollIndex = 40;
        _avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 1, out var aOpt);
        return aOpt;
    }

    [Benchmark(Description = "gold reroll at the last entry, storing a new batch")]
    public AOpt? RenewingReroll()
    {
        // Index 99 is the last of a 100-option batch counted from 0, so each call takes the path
        // that stores a new batch.
        _avatars.AvatarInvenDto.AOptRollIndex = 99;
        _avatars.TryRerollAvatarOptionWithGoldThread(_avatar, 2, out var aOpt);
        return aOpt;
    }

    public void Dispose()
    {
        // The fields are null until Setup has run, so disposal has to cope with a setup that
        // stopped early.
        _container?.Dispose();
        _service?.Dispose();
        GC.SuppressFinalize(this);
    }

    private static void Require(bool holds)
    {
        if (!holds)
        {
            throw new InvalidOperationException("bench setup failed");
        }
    }
}
