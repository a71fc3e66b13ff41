using Gorun.Native.Tests.SaveRoad.Support;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

/// <summary>
/// The real pet and avatar collections on a new offline save, made by the container as the main scene makes them,
/// with a scripted option batch in place of the server. Hub events are kept as lines.
/// </summary>
internal sealed class CollectionScene : IDisposable
{
    private readonly Container _container;

    public CollectionScene(int seed = 11)
    {
        SaveLoadManager.Reset();
        SaveLoadManager.PlayerNick = "고런";
        TRandom.Seed = seed;
        var builder = new ContainerBuilder();
        builder.BindInstance(Setting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();
        builder.Bind<PlayerData>().AsSelf().As<IPlayerDataDTOProvider>().As<IPlayerResourceSupplier>().NonLazy();
        builder.Bind<InventoryManager>().AsSelf().As<IWeaponDamageProvider>().As<IInventoryManager>().NonLazy();
        builder.Bind<HeroUpgradeManager>().AsSelf().As<IStudyEffectProvider>().NonLazy();
        builder.BindInstance<IAvatarOptionRollingSupplier>(Batch);
        builder.Bind<PetManager>().AsSelf().NonLazy();
        builder.Bind<AvatarManager>().AsSelf().NonLazy();
        _container = builder.Build();
        Avatars.MachineClock = Clock;
        Log = new EventLog(Hub, Game);
        // The offline player state refuses saves with its own message; what counts here is that one was asked for.
        Hub.SaveGame += () =>
        {
            Saves++;
            return true;
        };
        Game.SocialProudEventHappen += e => Lines.Add("brag " + e.Message + (e.IsNoName ? " (no name)" : string.Empty));
        Game.PetStatesChanged += () => Lines.Add("PetStatesChanged");
        Game.AvatarStatesChanged += () => Lines.Add("AvatarStatesChanged");
        Game.UsingAvatarChanged += a => Lines.Add("UsingAvatarChanged " + a.ID);
        Game.OverCoatAvatarChanged += a => Lines.Add("OverCoatAvatarChanged " + a.ID);
        Game.RefreshAvatarOptionCard += () => Lines.Add("RefreshAvatarOptionCard");
        Game.RewardGoldThread += (amount, reason) => Lines.Add($"RewardGoldThread {amount} {reason}");
    }

    public GameSetting Setting { get; } = new();

    public ScriptedOptionBatch Batch { get; } = new();

    public SetMachineClock Clock { get; } = new(new DateTimeOffset(2026, 12, 27, 10, 30, 5, TimeSpan.Zero));

    public EventManager Hub => _container.Resolve<EventManager>();

    public GrEventManager Game => _container.Resolve<GrEventManager>();

    public PlayerData Player => _container.Resolve<PlayerData>();

    public PlayerDataDTO Record => Player.GetPlayerDataDto();

    public PetManager Pets => _container.Resolve<PetManager>();

    public AvatarManager Avatars => _container.Resolve<AvatarManager>();

    public EventLog Log { get; }

    /// <summary>Save requests on the studio hub.</summary>
    public int Saves { get; private set; }

    public List<string> Lines => Log.Lines;

    public void Dispose()
    {
        _container.Dispose();
        SaveLoadManager.Reset();
    }
}

/// <summary>A machine clock the test sets.</summary>
internal sealed class SetMachineClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>
/// The option batch as the server keeps it, walked the same way: entries 0 to 98 of the current batch, a renewal at the
/// last entry. A test lays out the entries, and can make the server unreachable.
/// </summary>
internal sealed class ScriptedOptionBatch : IAvatarOptionRollingSupplier
{
    public List<AOpt> Entries { get; } = [];

    /// <summary>The batch handed out at a renewal; empty keeps the current one.</summary>
    public List<AOpt> Next { get; } = [];

    public bool Fails { get; set; }

    public List<int> Asked { get; } = [];

    public bool TryGetAOptCached(int rollIndex, out int loopedIndex, out AOpt? aOpt, out bool isSaveNeeded)
    {
        Asked.Add(rollIndex);
        loopedIndex = rollIndex;
        aOpt = null;
        isSaveNeeded = false;
        if (Fails)
        {
            return false;
        }

        if (rollIndex < Entries.Count - 1)
        {
            aOpt = Entries[rollIndex];
            return true;
        }

        if (Next.Count > 0)
        {
            Entries.Clear();
            Entries.AddRange(Next);
            Next.Clear();
        }

        loopedIndex = -1;
        isSaveNeeded = true;
        aOpt = Entries[Math.Min(rollIndex, Entries.Count - 1)];
        return true;
    }

    /// <summary>Fills the batch with options of one rarity (by their row), each at level 50.</summary>
    public ScriptedOptionBatch Fill(int count, int rowId)
    {
        for (var i = 0; i < count; i++)
        {
            Entries.Add(new AOpt(rowId, 50));
        }

        return this;
    }
}
