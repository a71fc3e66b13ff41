/*
 * Tests the dependency setup of the game by building a real container from the installer and
 * checking what comes out of it. The constructor binds the settings, the event hub and a scene
 * reloader around the installer, and building the container runs the start-up hooks, whose log
 * lines are captured. The tests then check the hook order, that several interfaces lead to one
 * shared object, and that events sent through a resolved hub reach the resolved player state.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.MainScene;

[Collection(ProcessStateCollection.Name)]
public sealed class NativeClassesInstallerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the settings scope and the log
    /// capture are in place when the container is built there.
    /// </summary>
    private readonly SettingsScope _settings = new();
    private readonly LogCapture _log = new();
    private readonly Container _container;

    public NativeClassesInstallerTests()
    {
        var builder = new ContainerBuilder();
        var setting = new GameSetting();
        builder.BindInstance(setting);
        // The installer is given its surroundings from outside: this hub, the settings above and
        // the reloader below are bound by the test.
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Install(new NativeClassesInstaller(setting));
        // Serves only as the scene reloader. The fixture's own hubs and console are separate from
        // those in the container.
        builder.BindInstance<ISceneReloader>(new ConsoleFixture());
        _container = builder.Build();
    }

    [Fact]
    public void StartUpHooks_RunOnce_InBindingOrder_PlayerDataFirst()
    {
        // The hooks have already run during construction, so the test only reads the captured
        // lines and drops those with another prefix.
        var hooks = _log.Lines.Where(l => l.StartsWith("Initialize: ", StringComparison.Ordinal)).ToList();

        // The exact list checks three things at once: no hook is missing, none runs twice, and the
        // order holds. A new hook has to be added here at its binding position.
        Assert.Equal(
            [
                "Initialize: PlayerData", "Initialize: ConsoleManager", "Initialize: MonsterManager", "Initialize: GameClockTimer", "Initialize: GachaManager", "Initialize: MailManager",
                "Initialize: RootManager", "Initialize: HeroFormManager", "Initialize: HeroAttackManager", "Initialize: ScenarioManager",
                "Initialize: InventoryManager", "Initialize: AchievementManager", "Initialize: HeroUpgradeManager", "Initialize: DdakjiManager",
                "Initialize: OfflineRewardGiver", "Initialize: BookKeeper", "Initialize: DailyStampManager", "Initialize: PetManager",
                "Initialize: AvatarManager", "Initialize: FriendBuffManager", "Initialize: DailyStatisticManager", "Initialize: ProfileManager", "Initialize: CrewManager",
                "Initialize: AdRewardManager",
            ],
            hooks);
    }

    [Fact]
    public void PlayerData_IsOneObject_BehindEachOfItsInterfaces()
    {
        var player = _container.Resolve<PlayerData>();

        Assert.Same(player, _container.Resolve<IPlayerDataDTOProvider>());
        Assert.Same(player, _container.Resolve<IPlayerResourceSupplier>());
        Assert.Same(player, _container.Resolve<IHeroUpgradeProvider>());
        Assert.Same(player, _container.Resolve<IBuffInfoProvider>());

        // Behaviour is checked as well as identity: a grant sent through the hub must be readable
        // through the supplier interface.
        _container.Resolve<GrEventManager>().Notify_RewardGem(250, EGemResource.Console, 0);
        Assert.Equal(250, _container.Resolve<IPlayerResourceSupplier>().Gem);
    }

    [Fact]
    public void GrowthServices_AreOneObjectEach_AndThePlayerStateReadsThemBack()
    {
        var items = _container.Resolve<InventoryManager>();
        Assert.Same(items, _container.Resolve<IInventoryManager>());
        Assert.Same(items, _container.Resolve<IWeaponDamageProvider>());
        Assert.Same(_container.Resolve<HeroUpgradeManager>(), _container.Resolve<IStudyEffectProvider>());
        Assert.Same(_container.Resolve<RootManager>(), _container.Resolve<ILootBoxStash>());

        // The accessory must be owned before it can be equipped, so the grant comes first.
        _container.Resolve<GrEventManager>().Notify_RewardAcce(3, 1);
        items.TryEquip(EEquipType.Acce, 3);
        _container.Resolve<PlayerData>().GetPlayerDataDto().Study_GoldUpLv = 2;

        // The accessory's own multiplier is combined with the study bonus, which is 1.3 at level
        // 2. A match shows that the player state reads the same inventory and upgrade objects that
        // were changed above; 9 is the number of decimal places compared.
        Assert.Equal(TemplateDic.AcceTemplateDic.GetTemplate(3)!.GoldMultiplier * 1.3, _container.Resolve<PlayerData>().GetStudyAcceGoldMultiplier(), 9);
    }

    [Fact]
    public void BackendFacade_ServesBothItsInterfaces_AsOneObject()
    {
        var backend = _container.Resolve<BackendHelper>();

        Assert.Same(backend, _container.Resolve<IServerDateTimeProvider>());
        Assert.Same(backend, _container.Resolve<IFriendBuffServerBridge>());
    }

    [Fact]
    public void CrewConnector_IsOneObject_ForTheCrewRulesAndBehindItsInterface()
    {
        var connector = _container.Resolve<CrewServerConnectorBackend>();

        Assert.Same(connector, _container.Resolve<ICrewServerConnector>());
        Assert.Same(_container.Resolve<CrewManager>(), _container.Resolve<CrewManager>());
    }

    [Fact]
    public void Console_IsSubscribed_ThroughItsHook()
    {
        // The console obeys commands only with developer rights, so the scope is opened before the
        // line is sent.
        using var developerBuild = new ProcessStateScope(captureLog: false, isEditor: true);
        Assert.Equal("5 보석 지급완료.", _container.Resolve<EventManager>().Raise_ConsoleTextInput("getgem 5"));
        Assert.Equal(5, _container.Resolve<PlayerData>().Gem);
    }

    [Fact]
    public void SecondContainer_BuildsANewPlayerState_ThatLoadsTheRecordAgain()
    {
        var builder = new ContainerBuilder();
        var setting = new GameSetting();
        builder.BindInstance(setting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Install(new NativeClassesInstaller(setting));
        builder.BindInstance<ISceneReloader>(new ConsoleFixture());
        // Only the first container's player gets the 99 gems, before the second container is
        // built. The 0 read below therefore shows that the state is not carried over through
        // something static.
        _container.Resolve<GrEventManager>().Notify_RewardGem(99, EGemResource.Console, 0);

        using var second = builder.Build();

        Assert.NotSame(_container.Resolve<PlayerData>(), second.Resolve<PlayerData>());
        Assert.Equal(0, second.Resolve<PlayerData>().Gem);
    }

    public void Dispose()
    {
        // The container goes first, while the capturing log sink and the settings scope are still
        // in place for whatever its disposal touches.
        _container.Dispose();
        _log.Dispose();
        _settings.Dispose();
    }
}
