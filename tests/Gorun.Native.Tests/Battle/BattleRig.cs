/*
 * Gives battle tests one object through which to drive and observe the real battle services. The
 * constructor applies the settings callback, creates the player, subscribes the log and finally
 * builds the container, and that order decides what the start-up hooks see and what gets recorded.
 * Afterwards a test changes the fakes or the record, raises events on Game, moves time with Tick,
 * and reads Log, Boxes or ChapterDone.
 */
using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Battle;

/// <summary>
/// The battle services on a small container with fakes for growth, collections and online, and the shipped
/// monster and Heroism tables. The start-up hooks run in binding order when it is built, the player state's first,
/// which loads a new player's record. Nothing is ticked by itself.
/// </summary>
internal sealed class BattleRig : OfflineStart, IDisposable
{
    private readonly Container _container;

    public BattleRig(Action<GameSetting>? setUp = null)
    {
        // The flag is static, so it is cleared before the callback and again in Dispose; a
        // callback may turn it on for one rig without affecting the next.
        PlayerData.IsDevelopMode = false;
        setUp?.Invoke(Setting);
        Player = PlayerData.WithGrowth(Hub, Setting, Game, Inventory, Study);
        // The log and the handlers below are attached before the container is built, so events
        // raised by the start-up hooks are recorded too.
        Log = new EventLog(Hub, Game);
        Game.Popup_BossKillResult += ok => Log.Lines.Add("BossKillResult " + ok);
        // Adds up requested amounts: requests for 1 and 3 boxes give 4. Boxes actually stored are
        // listed in Stash instead.
        Game.RequestRootBoxGo += (monster, amount) => Boxes += amount;
        Game.MonsterDeSpawned += () => Log.Lines.Add("MonsterDeSpawned");
        Game.StageChanged += stage => Log.Lines.Add("StageChanged " + stage);
        Game.SetMusicVolume += volume => Log.Lines.Add("SetMusicVolume " + volume);
        Game.PlayScenarioFinished += id => Log.Lines.Add("PlayScenarioFinished " + id);
        Game.PlayScenario += name => Log.Lines.Add("PlayScenario " + name);
        Game.ChapterScreenShow += (title, done) =>
        {
            Log.Lines.Add("ChapterScreenShow " + title);
            // The callback is held and not run, so a chapter screen stays open until the test
            // invokes ChapterDone.
            ChapterDone = done;
        };

        var builder = new ContainerBuilder();
        builder.BindInstance(Setting);
        builder.BindInstance(Hub);
        builder.BindInstance(Game);
        builder.BindInstance(Player).AsSelf().As<IPlayerDataDTOProvider>().As<IHeroUpgradeProvider>().As<IBuffInfoProvider>();
        builder.BindInstance<IStudyEffectProvider>(Study);
        builder.BindInstance<IInventoryManager>(Inventory);
        builder.BindInstance<IWeaponDamageProvider>(Weapon);
        builder.BindInstance<ILootBoxStash>(Stash);
        // Form multipliers come from the fake even though the real HeroFormManager is bound below,
        // because that one is bound only as itself.
        builder.BindInstance<IFormEffectProvider>(Forms);
        builder.BindInstance<IPetEffectProvider>(Collection);
        builder.BindInstance<IAvatarEffectProvider>(Collection);
        builder.BindInstance<IFriendDamageProvider>(Friend);
        builder.BindInstance<IServerDateTimeProvider>(ServerClock);
        builder.BindFactory<Monster, Monster.Factory>();
        builder.Bind<ScenarioPlayState>().AsSelf();
        builder.Bind<MonsterManager>().AsSelf();
        builder.Bind<HeroAttackManager>().AsSelf().As<IHeroDamageProvider>();
        builder.Bind<HeroFormManager>().AsSelf();
        builder.Bind<ScenarioManager>().AsSelf();
        builder.Bind<OfflineRewardGiver>().AsSelf();
        _container = builder.Build();
    }

    public EventManager Hub { get; } = new();

    public GrEventManager Game { get; } = new();

    public GameSetting Setting { get; } = new();

    public FakeInventory Inventory { get; } = new();

    public FakeStudy Study { get; } = new();

    public FakeWeapon Weapon { get; } = new();

    public FakeStash Stash { get; } = new();

    public FakeForms Forms { get; } = new();

    public FakeCollection Collection { get; } = new();

    public FakeFriend Friend { get; } = new();

    public FakeServerClock ServerClock { get; } = new();

    public PlayerData Player { get; }

    public EventLog Log { get; }

    public int Boxes { get; private set; }

    public Action? ChapterDone { get; private set; }

    public PlayerDataDTO Record => Player.GetPlayerDataDto();

    public ScenarioPlayState PlayState => _container.Resolve<ScenarioPlayState>();

    public T Resolve<T>() => _container.Resolve<T>();

    /// <summary>
    /// Raises the tick event once per step instead of one long tick, so Tick(0.05f, 302) passes
    /// 15.1 seconds in small steps.
    /// </summary>
    public void Tick(float dt, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Hub.Raise_Tick(dt);
        }
    }

    public void Dispose()
    {
        PlayerData.IsDevelopMode = false;
        _container.Dispose();
    }
}
