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
    public NativeClassesInstaller(GameSetting gameSetting)
    {
        ArgumentNullException.ThrowIfNull(gameSetting);
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        // 1
        builder.Bind<GrEventManager>().AsSelf().NonLazy();

        // 2. The inventory (13) and the upgrade service (15) take the player state by constructor; the player state
        // takes them as [Inject] fields, filled once it is published, which breaks the cycle.
        builder.Bind<PlayerData>().AsSelf().As<IPlayerDataDTOProvider>().As<IPlayerResourceSupplier>().As<IHeroUpgradeProvider>().As<IBuffInfoProvider>()
            .NonLazy();

        // 3
        builder.Bind<ConsoleManager>().AsSelf();

        // 4
        builder.Bind<MonsterManager>().AsSelf().NonLazy();

        // 5
        builder.BindFactory<Monster, Monster.Factory>();

        // 6
        builder.Bind<GameClockTimer>().AsSelf().NonLazy();

        // 7
        builder.Bind<GachaManager>().AsSelf().NonLazy();

        // 8
        builder.Bind<MailManager>().AsSelf().As<IMailManager>().NonLazy();

        // 9
        builder.Bind<RootManager>().AsSelf().As<ILootBoxStash>().NonLazy();

        // 10
        builder.Bind<HeroFormManager>().AsSelf().As<IFormEffectProvider>().NonLazy();

        // 11, with the friendship buff of row 25.
        builder.BindFromMethod(MakeHeroAttackManager).AsSelf().As<IHeroDamageProvider>().NonLazy();

        // 12, with the flag of the episode playing, which the hunt and the hero read.
        builder.Bind<ScenarioManager>().AsSelf().NonLazy();
        builder.Bind<ScenarioPlayState>().AsSelf();

        // 13
        builder.Bind<InventoryManager>().AsSelf().As<IWeaponDamageProvider>().As<IInventoryManager>().NonLazy();

        // 14
        builder.Bind<AchievementManager>().AsSelf().NonLazy();

        // 15
        builder.Bind<HeroUpgradeManager>().AsSelf().As<IStudyEffectProvider>().NonLazy();

        // 16
        builder.Bind<DailyEventServerInfoManager>().AsSelf().NonLazy();

        // 17
        builder.Bind<BackendHelper>().AsSelf().As<IServerDateTimeProvider>().As<IFriendBuffServerBridge>().NonLazy();

        // 18, made when the avatar collection first asks for an option.
        builder.Bind<BackendAvatarOptSupplier>().As<IAvatarOptionRollingSupplier>();

        // 19
        builder.Bind<DdakjiManager>().AsSelf().NonLazy();

        // 20
        builder.Bind<OfflineRewardGiver>().AsSelf().NonLazy();

        // 21
        builder.Bind<BookKeeper>().AsSelf().NonLazy();

        // 22
        builder.Bind<DailyStampManager>().AsSelf().NonLazy();

        // 23
        builder.Bind<PetManager>().AsSelf().As<IPetEffectProvider>().As<IPetDrawPool>().NonLazy();

        // 24
        builder.Bind<AvatarManager>().AsSelf().As<IAvatarEffectProvider>().As<IAvatarDrawPool>().NonLazy();

        // 25
        builder.Bind<FriendBuffManager>().AsSelf().As<IFriendDamageProvider>().NonLazy();

        // 26
        builder.Bind<DailyStatisticManager>().AsSelf().NonLazy();

        // 27
        builder.Bind<ProfileManager>().AsSelf().NonLazy();

        // 28
        builder.Bind<CrewManager>().AsSelf().NonLazy();

        // 29
        builder.Bind<AdRewardManager>().AsSelf().NonLazy();

        // 30
        builder.Bind<CrewServerConnectorBackend>().AsSelf().As<ICrewServerConnector>().NonLazy();
    }

    private static HeroAttackManager MakeHeroAttackManager(IResolver resolver)
    {
        resolver.TryResolve<IFriendDamageProvider>(out var friendDamageProvider);
        return new HeroAttackManager(
            resolver.Resolve<IHeroUpgradeProvider>(), resolver.Resolve<IPlayerDataDTOProvider>(), resolver.Resolve<IWeaponDamageProvider>(),
            resolver.Resolve<IInventoryManager>(), resolver.Resolve<IPetEffectProvider>(), resolver.Resolve<IAvatarEffectProvider>(),
            friendDamageProvider, resolver.Resolve<IBuffInfoProvider>(), resolver.Resolve<IFormEffectProvider>(), resolver.Resolve<GameSetting>());
    }
}
