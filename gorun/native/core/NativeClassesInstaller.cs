using Platform.Core.Injection;

namespace Gorun.Native;

/// <summary>
/// Binds the game's model services, one shared instance each per scene container, in the fixed order whose
/// start-up hooks are also the order in which their handlers of one event run: <see cref="PlayerData"/> first,
/// so every later hook finds the loaded record. The numbers are the rows of that order; a row still missing
/// belongs to a subsystem not built yet and is added at its number when that subsystem lands.
/// </summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public NativeClassesInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        // 1
        builder.Bind<GrEventManager>().AsSelf().NonLazy();

        // 2. Made by hand while the equipment and study services (rows 13 and 15) are not built: the player
        // state asserts on them only where those subsystems read it.
        builder.BindFromMethod(MakePlayerData)
            .As<PlayerData>().As<IPlayerDataDTOProvider>().As<IPlayerResourceSupplier>().As<IHeroUpgradeProvider>().As<IBuffInfoProvider>()
            .NonLazy();

        // 3
        builder.Bind<ConsoleManager>().AsSelf();

        // 4 MonsterManager, 5 the Monster factory: hunting.

        // 6
        builder.Bind<GameClockTimer>().AsSelf().NonLazy();

        // 7 GachaManager: growth. 8 MailManager as IMailManager: online. 9 RootManager: growth.
        // 10 HeroFormManager as IFormEffectProvider, 11 HeroAttackManager as IHeroDamageProvider, 12 ScenarioManager: hunting.
        // 13 InventoryManager as IWeaponDamageProvider and IInventoryManager: growth. 14 AchievementManager: collections.
        // 15 HeroUpgradeManager as IStudyEffectProvider: growth. 16 DailyEventServerInfoManager: collections.

        // 17
        builder.Bind<BackendHelper>().AsSelf().As<IServerDateTimeProvider>().As<IFriendBuffServerBridge>().NonLazy();

        // 18 BackendAvatarOptSupplier as IAvatarOptionRollingSupplier, 19 DdakjiManager: collections. 20 OfflineRewardGiver: hunting.

        // 21
        builder.Bind<BookKeeper>().AsSelf().NonLazy();

        // 22 DailyStampManager, 23 PetManager as IPetEffectProvider, 24 AvatarManager as IAvatarEffectProvider: collections.
        // 25 FriendBuffManager as IFriendDamageProvider: online.

        // 26
        builder.Bind<DailyStatisticManager>().AsSelf().NonLazy();

        // 27 ProfileManager, 28 CrewManager: online. 29 AdRewardManager: collections.
        // 30 CrewServerConnectorBackend as ICrewServerConnector: online.
    }

    private PlayerData MakePlayerData(IResolver resolver)
    {
        resolver.TryResolve<IInventoryManager>(out var inventoryManager);
        resolver.TryResolve<IStudyEffectProvider>(out var studyEffectProvider);
        return new PlayerData(
            resolver.Resolve<ZuLib.Native.EventManager>(), _gameSetting, resolver.Resolve<GrEventManager>(), inventoryManager!, studyEffectProvider!);
    }
}
