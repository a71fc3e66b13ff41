using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Core.Settings;
using ZuLib.Native;

namespace Bazaroo.Native.Tests;

/// <summary>
/// The dice game's model services in a container of their own, with a battle display that holds each battle until
/// the test lets it finish, the sounds asked for, a captured log and an isolated settings store.
/// </summary>
internal sealed class NativeMatch : IDisposable, ILogSink
{
    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;
    private readonly Container _container;

    public NativeMatch(int seed = 1, BZGameSetting? setting = null)
    {
        EngineLog.Sink = this;
        StoredSettings.Current = Settings;
        TRandom.Seed = seed;
        var builder = new ContainerBuilder();
        var bzSetting = setting ?? new BZGameSetting();
        builder.BindInstance(bzSetting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Install(new NativeClassesInstaller(bzSetting));
        _container = builder.Build();
        Hub.StartRollDiceFX += (_, _, _, _, _, done) => PendingBattles.Enqueue(done);
        Hub.GameStateChanged += s => States.Add(s);
        Studio.PlaySoundUI += (name, _, _, _) =>
        {
            Sounds.Add(name);
            return null;
        };
    }

    public MemorySettingsStore Settings { get; } = new();

    public Queue<Action> PendingBattles { get; } = new();

    public List<GameState> States { get; } = [];

    public List<string> Sounds { get; } = [];

    public List<string> Log { get; } = [];

    public BZEventManager Hub => Resolve<BZEventManager>();

    public EventManager Studio => Resolve<EventManager>();

    public MapManager Map => Resolve<MapManager>();

    public TurnManager Turns => Resolve<TurnManager>();

    public UserTurn User => Resolve<UserTurn>();

    public AttackManager Attacks => Resolve<AttackManager>();

    public Player UserPlayer => Map.UserPayer!;

    public T Resolve<T>() => _container.Resolve<T>();

    /// <summary>The first frame: the map is dealt and the first turns run until a battle or the user's turn.</summary>
    public NativeMatch Start()
    {
        Resolve<GameStarter>().Tick();
        return this;
    }

    /// <summary>Lets the oldest battle finish (its display called back); false when none is waiting.</summary>
    public bool FinishBattle()
    {
        if (!PendingBattles.TryDequeue(out var done))
        {
            return false;
        }

        done();
        return true;
    }

    /// <summary>Finishes battles until none is waiting (the user's turn, or the game's end).</summary>
    public void FinishAllBattles(int limit = 10000)
    {
        for (var i = 0; i < limit && FinishBattle(); i++)
        {
        }
    }

    public void Write(LogLevel level, string message) => Log.Add(message);

    public void Dispose()
    {
        _container.Dispose();
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
    }
}
